using Lagoon.Game.Core;
using static Lagoon.Game.Fishing.FishingPanelPaths;
using static Lagoon.Game.Fishing.PanelText;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The advisor on the upgrade cards: a mark with its one-line reason on the card worth buying next,
/// and under every card the player cannot afford yet, how many rounds of their recent average it is away.
/// </summary>
public sealed class UpgradeAdviceView
{
    private readonly FishingPanel panel;
    private RecentRounds? recent;

    internal UpgradeAdviceView(FishingPanel panel) => this.panel = panel;

    /// <summary>The last advice shown.</summary>
    public UpgradeAdvice? Advice { get; private set; }

    /// <summary>The recent rounds as saved; read once, then kept up to date by <see cref="AddRound"/>.</summary>
    public RecentRounds Recent => recent ??= RecentRounds.Load();

    /// <summary>A paid round joins the recent ones the advice counts on.</summary>
    public void AddRound(int exp, int fish)
    {
        Recent.Add(exp, fish);
        Recent.Save();
    }

    public void Refresh()
    {
        var fishing = FishingGameManager.Instance;
        var shown = new List<FishingUpgradeType>();
        var levels = new int[UpgradeAdvisor.TrackCount];
        foreach (var track in FishingPanelTrack.All)
        {
            levels[(int)track.Type] = fishing.GetUpgradeLevel(track.Type);
            if (panel.Node.Find(track.Path) is { ActiveSelf: true } && !fishing.Tracks.UpgradeMaxLevel(track.Type))
            {
                shown.Add(track.Type);
            }
        }
        var advice = UpgradeAdvisor.Advise(FishingGameManager.State.fishingData, new AdvisorState
        {
            Levels = levels,
            Shown = shown,
            Allowed = fishing.CanUpgradeFromLimit,
            Balance = G.dc.GetItems(nameof(App.ResourcesType.FishingExp), 0).GetValueFloat(),
            Recent = Recent,
        });
        Advice = advice;
        foreach (var track in FishingPanelTrack.All)
        {
            if (panel.Node.Find(track.Path) is not { } card)
            {
                continue;
            }
            var best = advice.Best == track.Type;
            card.Find(TrackAdvice)?.SetActive(best);
            if (best)
            {
                Set(card, TrackAdviceText, Lang(k => k.Text_Fishing_AdviceMark));
                Set(card, TrackAdviceReason, "+" + Num(advice.GainPercent) + "% " + Lang(k => k.Text_Fishing_AdviceReason));
            }
            var rounds = shown.Contains(track.Type) ? advice.RoundsToAfford[(int)track.Type] : 0;
            card.Find(TrackRounds)?.SetActive(rounds > 0);
            if (rounds > 0)
            {
                Set(card, TrackRounds, Lang(k => k.Text_Fishing_RoundsToAfford) + ": " + Num(rounds));
            }
        }
    }
}
