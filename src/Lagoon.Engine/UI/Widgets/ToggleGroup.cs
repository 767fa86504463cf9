using Lagoon.Engine.Core;

namespace Lagoon.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle on)
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i] != on && toggles[i].IsOn)
            {
                toggles[i].IsOn = false;
            }
        }
    }
}
