/*
 * Holds the inherited state as a value, so the copy With returns for one branch leaves its
 * siblings' state untouched.
 */
namespace Lagoon.Engine.UI;

/// <summary>What a node inherits from its ancestors during the canvas walk.</summary>
internal record struct WalkState(
    Canvas Canvas,
    int Order,
    float Alpha,
    bool Interactable,
    bool BlocksRaycasts,
    bool ReceivesInput,
    bool HasClip,
    Rect Clip)
{
    /// <summary>
    /// Alpha 0.5 under 0.5 gives 0.25, and a flag once false stays false below unless a group
    /// ignores its parents.
    /// </summary>
    public readonly WalkState With(FadeGroup group) => group.IgnoreParentGroups
        ? this with { Alpha = group.Alpha, Interactable = group.Interactable, BlocksRaycasts = group.BlocksRaycasts }
        : this with
        {
            Alpha = Alpha * group.Alpha,
            Interactable = Interactable && group.Interactable,
            BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts,
        };
}
