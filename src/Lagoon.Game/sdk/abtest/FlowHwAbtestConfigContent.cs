namespace Lagoon.Game.Sdk;

/// <summary>The shape of the remote A/B payload; the game applies built-in defaults instead.</summary>
public sealed class FlowHwAbtestConfigContent
{
    public string upgrade_ad = "1";
}
