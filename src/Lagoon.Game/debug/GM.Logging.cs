/*
 * Ties the console's logging toggles to the SDKLog switches through a table of getters and
 * setters. Wire calls WireLogToggles once, which shows each switch's current value and then passes
 * later changes back. SDKLog holds the state, so a new switch needs a row here and a toggle node
 * of the same name.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    /// <summary>The eight logging toggles and the switch each drives.</summary>
    public static readonly (string Toggle, string Caption, Func<bool> Get, Action<bool> Set)[] LogToggles =
    [
        ("AddResToggle", "GM_Log_AddRes", static () => SDKLog.AddResLog, static v => SDKLog.AddResLog = v),
        ("UseResToggle", "GM_Log_UseRes", static () => SDKLog.UseResLog, static v => SDKLog.UseResLog = v),
        ("AddWoodToggle", "Text_Wood", static () => SDKLog.AddWoodLog, static v => SDKLog.AddWoodLog = v),
        ("AddFoodToggle", "Text_Food", static () => SDKLog.AddFoodLog, static v => SDKLog.AddFoodLog = v),
        ("AddMetalToggle", "Text_Metal", static () => SDKLog.AddMetalLog, static v => SDKLog.AddMetalLog = v),
        ("AddDiamondToggle", "Text_Diamond", static () => SDKLog.AddDiamondLog, static v => SDKLog.AddDiamondLog = v),
        ("AddCoinToggle", "Text_Coin", static () => SDKLog.AddCoinLog, static v => SDKLog.AddCoinLog = v),
        ("AddGearToggle", "Text_Gear", static () => SDKLog.AddGeardLog, static v => SDKLog.AddGeardLog = v),
    ];

    public Toggle? ToggleOf(string name) => Control(name)?.GetComponent<Toggle>();

    private void WireLogToggles()
    {
        foreach (var (name, _, get, set) in LogToggles)
        {
            // A row whose toggle is not in the scene is skipped.
            if (ToggleOf(name) is { } toggle)
            {
                // Set without notifying, so showing the current value does not count as a change.
                toggle.SetIsOnWithoutNotify(get());
                toggle.OnValueChanged.AddListener(v => set(v));
            }
        }
    }
}
