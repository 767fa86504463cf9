using System.Numerics;
using Lagoon.Engine.Logging;
using Lagoon.Engine.Physics;

namespace Lagoon.Game.Park;

public sealed partial class SceneCanvas
{
    /// <summary>The building's overlay entry, or null when it has no objects.</summary>
    public BuildSceneUI? GetSceneUI(int id) => dicBuildScenes.TryGetValue(id, out var entry) ? entry : null;

    /// <summary>Moves building <paramref name="id"/>'s anchor; unknown ids are ignored.</summary>
    public void ChangeBuildSceneUIPos(int id, Vector3 pos)
    {
        if (GetSceneUI(id) is { uiObjects: [var first, ..] } && first.Parent is { } anchor)
        {
            anchor.Position = pos;
        }
    }

    /// <summary>Shows or hides every bubble and money text at once.</summary>
    public void ShowOrHideEmoji(bool show)
    {
        Node.Find(EmojiChild)?.SetActive(show);
        Node.Find(MoneyTextChild)?.SetActive(show);
    }

    /// <summary>Authoring check: overlay pieces must not catch the player's taps meant for the park.</summary>
    public void CheckRaycast()
    {
        foreach (var collider in Node.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            Log.Info("没有取消射线：" + collider.Node.Name);
        }
    }
}
