using Lagoon.Game.I18n;

namespace Lagoon.Game.App;

/// <summary>
/// The managers of the whole run, which keep themselves across scene loads: made by the start-up
/// scene, or by the first park when a run starts straight in one. The host bridge is the park
/// boot's to make (it wires the adverts to it).
/// </summary>
public static class RunManagers
{
    public static void EnsureMade()
    {
        if (AppMgr.IsNull)
        {
            AppMgr.Create();
        }
        if (LanguageManager.IsNull)
        {
            LanguageManager.Create();
        }
        if (GameTimeManager.IsNull)
        {
            GameTimeManager.Create();
        }
    }
}
