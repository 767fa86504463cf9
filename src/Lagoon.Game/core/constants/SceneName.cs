namespace Lagoon.Game.Core;

public static class SceneName
{
    /// <summary>Prefix of a park world's scene, followed by the world number.</summary>
    public const string Scene = "Scene_";

    public const string Scene_1 = "Scene_1";
    public const string Scene_2 = "Scene_2";
    public const string Scene_3 = "Scene_3";
}
