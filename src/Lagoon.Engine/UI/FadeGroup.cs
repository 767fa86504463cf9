using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>
/// Alpha and input switches for a subtree. Alpha multiplies down the tree; interactable and
/// blocks-raycasts are and-ed with the groups above unless <see cref="IgnoreParentGroups"/>.
/// An alpha of 0 hides but still blocks input; turn <see cref="BlocksRaycasts"/> off to let it through.
/// </summary>
public sealed class FadeGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes the buttons, toggles and fields below non-interactable (they still block).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets hits pass through every graphic below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True starts a fresh combination here, as if no group were above.</summary>
    public bool IgnoreParentGroups { get; set; }
}
