namespace Lagoon.Game.Sdk;

/// <summary>
/// The host's class as the bridge finds it in the host context's services: its shared instance,
/// and fresh objects for the one call the host answers on a new object (the device id).
/// With none registered every host call fails, and is logged as such.
/// </summary>
public interface IHostActivityClass
{
    IHostActivity getInstance();

    IHostActivity Construct();
}
