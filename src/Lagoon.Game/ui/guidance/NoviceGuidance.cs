using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// Whether the beginner guidance is finished. Park taps are ignored while it is not; the guidance
/// script sets it when its last step ends or the player skips.
/// </summary>
public sealed partial class NoviceGuidance : SingleInstance<NoviceGuidance>
{
    public const string FinishKey = "noviceGuidance_";

    // The key ends with a space; saved games know it so.
    public const string ChestGuideKey = "StartChestGuide ";

    private const int FirstWorld = 1;

    public bool isFinishGuide;
    public bool isChestGuide;

    /// <summary>A guidance step that waits for a tap in the park lets park taps through; its click validator areas narrow them down.</summary>
    public bool isParkTapGuide;

    /// <summary>Whether a tap on the park may act: after the guidance, or while a step asks for one.</summary>
    public bool ParkTapsAllowed => isFinishGuide || isParkTapGuide;

    public static bool FinishGuideCompled() =>
        EngineContext.Current.Preferences.GetInt(FinishKey + GameManager.Instance.WorldId, 0) == 1;

    public bool IsFinishChestGuide() =>
        EngineContext.Current.Preferences.GetInt(ChestGuideKey, 0) == 1 && !isChestGuide;

    /// <summary>Reads the saved flag and, for a new player, starts the guidance script.</summary>
    public override void Init()
    {
        isFinishGuide = FinishGuideCompled();
        isParkTapGuide = false;
        // The script teaches the game's basics in the first park; a later park has none of its own,
        // and a player who finished it must not be walked through it again (nor kept from tapping).
        if (!isFinishGuide && GameManager.Instance.WorldId != FirstWorld
            && Context.Preferences.GetInt(FinishKey + FirstWorld, 0) == 1)
        {
            FinishGuide();
        }
        if (!isFinishGuide)
        {
            StartScript();
        }
    }

    /// <summary>Saves the guidance of this world as finished; a returning player never sees it again.</summary>
    public void FinishGuide()
    {
        isFinishGuide = true;
        isParkTapGuide = false;
        Context.Preferences.SetInt(FinishKey + GameManager.Instance.WorldId, 1);
    }
}
