using System.Numerics;
using Lagoon.Game.Fishing;
using Lagoon.Game.Sdk;
using static Lagoon.Game.Fishing.FishingPanelPaths;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>
/// A player who steers: through the real panel it starts each of the day's rounds, steers the hook
/// toward the nearest fish it can still reach (no faster than a thumb or a held key), claims the
/// catch, buys the cheapest upgrade the panel allows after every round, watches one experience
/// advert a day and sleeps until the next morning on the hand-set wall clock. It records what a
/// tuning pass needs: each dive's length, and the round and day of every upgrade.
/// </summary>
internal sealed class SteeringBot
{
    /// <summary>How fast the bot may move the hook sideways, in units a second.</summary>
    public const float SteerSpeed = SteeringKeys.Speed;

    private const int RoundFrames = 20_000;

    private readonly PanelFixture f;

    public SteeringBot(PanelFixture fixture) => f = fixture;

    public static SteeringBot Start() => new(PanelFixture.Start(adverts: true));

    public PanelFixture Fixture => f;

    /// <summary>Each round, from the tap on start to the result on screen (the cast, the dive and the catch's flight), in game seconds.</summary>
    public List<float> RoundLengths { get; } = [];

    /// <summary>For every upgrade bought: the round after which it was bought (1-based) and the day (0-based).</summary>
    public List<(int Round, int Day)> Upgrades { get; } = [];

    public int Day { get; private set; }

    private FishingGameManager Fishing => f.Fishing;

    /// <summary>Plays rounds until <paramref name="rounds"/> have been played, sleeping to the next day whenever today's run out.</summary>
    public void PlayRounds(int rounds)
    {
        while (RoundLengths.Count < rounds)
        {
            if (Fishing.Allowance.iceFishingCount <= 0)
            {
                NextDay();
                continue;
            }
            PlayRound();
            BuyUpgrades();
        }
    }

    /// <summary>Plays <paramref name="days"/> days: the day's experience advert, then every free round with the upgrades after each.</summary>
    public void PlayDays(int days)
    {
        for (var d = 0; d < days; d++)
        {
            WatchExpAdvert();
            BuyUpgrades();
            while (Fishing.Allowance.iceFishingCount > 0)
            {
                PlayRound();
                BuyUpgrades();
            }
            NextDay();
        }
    }

    /// <summary>The longest stretch, in days, without an upgrade: from the first day to the first upgrade, between upgrades, and from the last one to the end.</summary>
    public int LongestWait()
    {
        var longest = 0;
        var last = 0;
        foreach (var (_, day) in Upgrades)
        {
            longest = Math.Max(longest, day - last);
            last = day;
        }
        return Math.Max(longest, Day - last);
    }

    /// <summary>Where the player stands: skill level, the three shown tracks' levels and the fishing experience in hand.</summary>
    public string Summary()
    {
        var m = Fishing;
        var next = string.Join(" ", FishingPanelTrack.All.Where(t => f.Shown(t.Path)).Select(t =>
            $"{t.Type}={m.GetUpgradeLevel(t.Type)} (next {m.GetFishingUpgradeData(t.Type)!.costCur.GetValueOmit()}, {(m.CanUpgradeFromLimit(t.Type) ? "open" : "gated")})"));
        return $"skill level {m.Skill.iceFishLevel}, {next}, fishing exp {f.Balance(Lagoon.Game.App.ResourcesType.FishingExp)}";
    }

    public void PlayRound()
    {
        f.Click(StartButton);
        var frames = 0;
        var dt = f.Host.Host.FrameTime;
        while (!f.Panel.Result.resultOpen)
        {
            if (Fishing.Round.gameStart)
            {
                Steer(dt);
            }
            f.Host.Host.RunFrame();
            if (++frames > RoundFrames)
            {
                throw new InvalidOperationException($"A round ran past {RoundFrames} frames in {Fishing.Round.gameState}.");
            }
        }
        RoundLengths.Add(frames * dt);
        f.Click(ClaimButton);
        f.Host.Host.RunFor(SkillOverlay.TapDelay);
        f.Click(SkillPanel);
        f.Host.Host.RunFrame();
    }

    /// <summary>Buys the cheapest upgrade on show that the limits and the balance allow, again while one is left.</summary>
    public void BuyUpgrades()
    {
        while (Cheapest() is { } track)
        {
            var level = Fishing.GetUpgradeLevel(track.Type);
            f.Click(track.Path);
            if (Fishing.GetUpgradeLevel(track.Type) != level + 1)
            {
                throw new InvalidOperationException($"Tapping {track.Type} did not buy its next level.");
            }
            Upgrades.Add((RoundLengths.Count, Day));
        }
    }

    private FishingPanelTrack? Cheapest()
    {
        FishingPanelTrack? best = null;
        var price = float.MaxValue;
        foreach (var track in FishingPanelTrack.All)
        {
            if (!f.Shown(track.Path) || !Fishing.CanUpgradeFromLimit(track.Type) || !Fishing.CanUpgradeFromExp(track.Type))
            {
                continue;
            }
            var cost = Fishing.GetFishingUpgradeData(track.Type)!.costCur.GetValueFloat();
            if (cost < price)
            {
                price = cost;
                best = track;
            }
        }
        return best;
    }

    private void WatchExpAdvert()
    {
        if (f.Panel.ExpAdvert.adRewardExpCount <= 0)
        {
            return;
        }
        f.Answer(SDKCallbackType.RewardAdLoad, 1);
        f.Click(ExpAdButton);
        f.Click(ExpAdPanel + "/" + AdvertButton);
        f.Answer(SDKCallbackType.RewardAdShow, 1);
        f.Host.Host.RunFrames(3);
    }

    /// <summary>Sleeps to ten the next morning; the clock's daily refresh gives the day's rounds back.</summary>
    public void NextDay()
    {
        var clock = f.Host.Clock;
        var now = clock.Now;
        clock.Now = now.Date.AddDays(1).AddHours(10);
        Day++;
        var daily = FishingGameManager.State.fishingData.fishingBase.dailyFishingCount;
        f.Until(() => Fishing.Allowance.iceFishingCount >= daily, 200, "the next day's rounds");
        f.Host.Host.RunFrames(2);
    }

    // Toward the nearest fish ahead that the hook can still reach sideways before it gets there.
    private void Steer(float dt)
    {
        var m = Fishing;
        var round = m.Round;
        if (round.gameState == GameState.MaxFishUp || m.Rig.hanger is null)
        {
            return;
        }
        var hook = m.Rig.hanger.Position;
        var speed = MathF.Abs(round.curSpeed);
        var rising = round.gameState == GameState.Up;
        var border = m.Field.leftRightBorder;
        Fish? target = null;
        var targetX = hook.X;
        var nearest = float.MaxValue;
        foreach (var fish in m.Field.fishList)
        {
            if (fish.hangUp || !fish.Node.ActiveInHierarchy)
            {
                continue;
            }
            var y = fish.Node.Position.Y;
            var ahead = rising ? y - hook.Y : hook.Y - y;
            if (ahead <= 0f || (!rising && -y < m.Tracks.protectDepth))
            {
                continue;
            }
            var time = speed > 0.1f ? ahead / speed : 1f;
            var x = Math.Clamp(fish.fishPos.X + fish.speed * fish.direction * time, border.X, border.Y);
            var reachable = MathF.Abs(x - hook.X) <= SteerSpeed * time;
            var score = reachable ? ahead : ahead + 1000f;
            if (score < nearest)
            {
                nearest = score;
                target = fish;
                targetX = x;
            }
        }
        if (target is null)
        {
            return;
        }
        var step = Math.Clamp(targetX - round.hangerPos.X, -SteerSpeed * dt, SteerSpeed * dt);
        Drag(step);
    }

    // A drag of the pointer that moves the hook by step units.
    private void Drag(float step)
    {
        var steering = Fishing.Round.Steering;
        var perPixel = steering.leftRightSpeed * steering.widthRatio * steering.widthHeightRatio * 0.01f;
        if (perPixel <= 0f)
        {
            return;
        }
        steering.mouseLastPos = Vector2.Zero;
        steering.ControlMove(new Vector2(step / perPixel, 0f));
    }
}
