namespace Lagoon.Game.Core;

public sealed class LoadingConfig
{
    /// <summary>Seconds between two loading tips.</summary>
    public float RefreshTime;

    /// <summary>Text keys of the tips the loading screen cycles through.</summary>
    public List<string> LoadingTips = [];

    public float MinLoadtime;
    public string LoadingWorld_1NameText = "";
    public string LoadingWorld_2NameText = "";
    public string LoadingWorld_3NameText = "";
}
