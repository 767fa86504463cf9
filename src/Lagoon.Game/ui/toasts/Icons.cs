/*
 * Switches a set of icon images so that those whose key matches the requested resource type show,
 * and records the match in curShowIcon. Toast calls ShowIcon whenever a message comes with a
 * resource type.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>A strip of resource icons of which exactly the one for the shown key is visible.</summary>
public sealed class Icons : Behaviour
{
    public List<ShowIcon> icons = new();
    public Image? curShowIcon;
    public ResourcesType showType;
    public string showKey = "";

    /// <summary>The icon key of a type: machines share one icon per kind.</summary>
    public static string IconKey(ResourcesType type) => type switch
    {
        >= ResourcesType.TimeMachine1 and <= ResourcesType.TimeMachine3 => "WoodMachine",
        >= ResourcesType.FoodMachine1 and <= ResourcesType.FoodMachine3 => "FoodMachine",
        _ => type.ToString(),
    };

    public void ShowIcon(ResourcesType type)
    {
        showType = type;
        // The key, not the type, is compared: TimeMachine2 becomes "WoodMachine", so entries in
        // icons must use the shared name.
        showKey = IconKey(type);
        curShowIcon = null;
        foreach (var entry in icons)
        {
            var match = entry.iconKey == showKey;
            // Non-matching images are switched off in the same pass, which clears the previous
            // icon. If two entries share a key, both show and the last becomes curShowIcon.
            entry.imgIcon?.Node.SetActive(match);
            if (match)
            {
                curShowIcon = entry.imgIcon;
            }
        }
        if (showKey == nameof(ResourcesType.OfflineTime) && Node.GetComponentInChildren<Text>(true) is { } label)
        {
            label.Value = LanguageManager.Instance.GetNewLanguage(G.dc.Ltext?.TextData.Text_OfflineTime);
        }
        // Also reached when an entry matched but has no image assigned.
        if (curShowIcon is null)
        {
            Log.Error(Node.Name + " 没有正确显示icon " + showKey);
        }
    }
}
