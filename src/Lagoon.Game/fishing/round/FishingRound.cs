using System.Collections;
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Tweening;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

/// <summary>
/// One dive of the hook: the cast, the protected stretch, the dive, the climb and the final pull,
/// hooking on the way, then the tally handed to the panel and the reset for the next round.
/// Positions are world positions, y up, depth d at y = -d.
/// </summary>
public sealed class FishingRound
{
    public const float ResultDelay = 2f;

    private const float ProtectRampTime = 0.3f;
    private const float DangleDrop = 0.5f;
    private const float DangleStack = 0.01f;
    private const float CameraDistance = -50f;
    private const int SnapDepth = 9;
    private const float SnapTime = 0.01f;
    private const float BobTime = 2f;

    private static readonly ResourcesType[] diamondBar = [ResourcesType.Diamond];
    private static readonly Vector3 hitOffset = new(0f, 0.2f, 0f);
    private static readonly Vector3 restSide = new(0.5f, 0f, 0f);

    private readonly Behaviour host;
    private readonly FishingRig rig;
    private readonly FishField field;
    private readonly FishingTracks tracks;
    private readonly RoundAllowance allowance;
    private readonly KeptRound kept;
    private readonly HookShield shield;
    private readonly HookTrail trail;
    private readonly HookSplash splash;
    private readonly CatchFlight flight;

    private Coroutine? prepareRoutine;
    private Coroutine? endRoutine;
    private Coroutine? speedRamp;

    public GameState gameState = GameState.None;

    /// <summary>A round is running.</summary>
    public bool gameStart;

    /// <summary>The minigame is shown.</summary>
    public bool fishingGaming;

    /// <summary>Hook sink speed in units per second; negative rises.</summary>
    public float curSpeed;

    // Sink and rise speeds; the tuning sets them at Init.
    public float downSpeed;
    public float upSpeed;

    /// <summary>Sink speed in the protected stretch (the scene's value until a round sets it).</summary>
    public float protectSpeed = 1;

    /// <summary>Rise speed of the final pull.</summary>
    public float upMaxFishSpeed = 1;

    public int curDepth;
    public int dropMaxDepth;

    /// <summary>Fish hooked this round.</summary>
    public int fishCount;

    /// <summary>Rest position of the hook: the rod's line end at start-up.</summary>
    public Vector3 hangerStartPos;

    /// <summary>Target of the hook: x steered, y integrated from the speed.</summary>
    public Vector3 hangerPos;

    public float hangePosY;
    public float currentVelocity;
    public float smoothTime = 0.1f;

    public float cameraHeightOffset;
    public float cameraStartHeightOffset;
    public float cameraHeight;

    /// <summary>Hooked fish in hooking order.</summary>
    public readonly List<Fish> hungUpFish = [];

    /// <summary>The end-of-round fly animation has begun; the catch stops dangling.</summary>
    public bool fishFly;

    /// <summary>The last round's tally, as handed to the panel.</summary>
    public RoundTally? lastTally;

    /// <summary>The dive as its chart draws it: depth over time and where each fish bit.</summary>
    public readonly DiveRecord dive = new();

    /// <summary>Whether the last round beat the deepest dive and the biggest catch kept in the save.</summary>
    public (bool Depth, bool Catch) lastBests;

    internal FishingRound(Behaviour host, FishingRig rig, FishField field, FishingTracks tracks, RoundAllowance allowance, KeptRound kept)
    {
        this.kept = kept;
        this.host = host;
        this.rig = rig;
        this.field = field;
        this.tracks = tracks;
        this.allowance = allowance;
        shield = new HookShield(host, rig);
        trail = new HookTrail(rig);
        splash = new HookSplash(host, rig);
        flight = new CatchFlight(host, rig, field);
        Steering = new HookSteering(host, this, rig, field);
    }

    public HookSteering Steering { get; }

    private EngineContext Context => host.Context;

    internal void ReadTuning(FishingBase tuning)
    {
        downSpeed = tuning.gameDownSpeed;
        upSpeed = tuning.gameUpSpeed;
        if (FishingGameManager.State.isBTest)
        {
            protectSpeed = upMaxFishSpeed;
        }
    }

    // Before the controller's first frame: everything at rest where the rod's line ends.
    internal void Start()
    {
        rig.Bind(field);
        hangerStartPos = rig.fishingLineEnd!.Position with { Z = 0f };
        hangerPos = hangerStartPos;
        hangePosY = hangerStartPos.Y;
        rig.hanger!.Position = hangerStartPos;
        rig.fishingLineEnd.Position = hangerStartPos;
        rig.hangerPoint!.Position = hangerStartPos;
        rig.cord!.Position = hangerStartPos;
        rig.cord.LocalScale = new Vector3(1f, 0f, 1f);
        cameraStartHeightOffset = rig.fishingCamera!.Node.Position.Y - rig.hangerPoint.Position.Y;
        cameraHeightOffset = cameraStartHeightOffset;
        // Hidden until the player enters, unless the controller itself lives under it.
        if (!fishingGaming && rig.gameRoot is { } root && !host.Node.IsChildOf(root) && host.Node != root)
        {
            root.SetActive(false);
        }
    }

    /// <summary>Starts a round: the rod casts, and the dive begins when the cast is over.</summary>
    public void GamePrepare()
    {
        gameState = GameState.Prepare;
        UIManager.Instance.HideUI(UIName.ResPanel);
        host.StopCoroutine(prepareRoutine);
        prepareRoutine = host.StartCoroutine(PrepareRoutine());
    }

    private IEnumerator PrepareRoutine()
    {
        rig.PlayRod(FishingRoundNames.Work);
        for (var t = 0f; t < FishingRodAnimations.WorkLength; t += Context.Time.DeltaTime)
        {
            rig.FollowAnimation();
            yield return null;
        }
        rig.PlaceAtRest(hangerStartPos);
        prepareRoutine = null;
        GameStart();
    }

    public void GameStart()
    {
        dive.Begin(tracks.protectDepth, tracks.maxDepth);
        HangerProtectQuick();
        gameStart = true;
        RampCameraOffset(cameraHeightOffset - 3f, 0.5f);
        var panel = FishingPanelLookup.Shown();
        panel?.SetFishCountText(fishCount, tracks.maxFishCount);
        panel?.SetProjectDepth((int)tracks.protectDepth);
        panel?.PrepareDepthTexts((int)tracks.maxDepth);
        allowance.UseFishCount();
        kept.Spent();
        PrefsDictionary.SetInt(FishingKeys.StartCountKey, PrefsDictionary.GetInt(FishingKeys.StartCountKey, 0) + 1);
        if (PrefsDictionary.GetInt(FishingKeys.LogFirstMinigameKey, 0) == 0)
        {
            PrefsDictionary.SetInt(FishingKeys.LogFirstMinigameKey, 1);
            SDKLog.FirstEnterFishingGame();
        }
    }

    public void HangerProtectQuick()
    {
        shield.Show(true);
        gameState = GameState.ProtectQuick;
        protectSpeed = ProtectStretch.Speed(FishingGameManager.State.fishingData.fishingBase, tracks.protectDepth);
        curSpeed = protectSpeed;
        shield.StartPulse();
    }

    public void HangerProtectSlow()
    {
        gameState = GameState.ProtectSlow;
        SpeedChange(downSpeed, ProtectRampTime);
        shield.StartBlink();
    }

    public void HangerDown()
    {
        gameState = GameState.Down;
        StopSpeedRamp();
        curSpeed = downSpeed;
        shield.Stop();
        shield.Show(false);
    }

    public void HangerUp()
    {
        gameState = GameState.Up;
        SpeedChange(-upSpeed * (10000f - tracks.upSpeedSlow) * 0.0001f, 1f);
        RampCameraOffset(cameraHeightOffset + 3f, 1.5f);
        trail.Start(2f, 3f);
    }

    /// <summary>The fast final pull: up to 500 units per second from 600 deep, reached over up to a second.</summary>
    public void HangerMaxFishUp()
    {
        var a = Math.Clamp((MathF.Abs(hangerPos.Y) - 100f) / 500f, 0f, 1f);
        upMaxFishSpeed = 100f + 400f * a;
        gameState = GameState.MaxFishUp;
        SpeedChange(-upMaxFishSpeed, 0.5f + 0.5f * a);
        trail.Start(3f, 5f);
        host.StartCoroutine(SlideToCentre());
    }

    private IEnumerator SlideToCentre()
    {
        var from = hangerPos.X;
        for (var t = 0f; t < 1f;)
        {
            yield return null;
            t += Context.Time.DeltaTime;
            hangerPos.X = from + (hangerStartPos.X - from) * MathF.Min(t, 1f);
        }
    }

    /// <summary>Ramps <see cref="curSpeed"/> to <paramref name="end"/> over <paramref name="time"/> seconds, replacing the running ramp.</summary>
    public void SpeedChange(float end, float time)
    {
        StopSpeedRamp();
        speedRamp = host.StartCoroutine(LinearRamp.Run(Context, () => curSpeed, v => curSpeed = v, end, time, () => speedRamp = null));
    }

    private void StopSpeedRamp()
    {
        host.StopCoroutine(speedRamp);
        speedRamp = null;
    }

    // Camera ramps run side by side and are never cancelled by later ones.
    private void RampCameraOffset(float end, float time) =>
        host.StartCoroutine(LinearRamp.Run(Context, () => cameraHeightOffset, v => cameraHeightOffset = v, end, time));

    // One frame of a running round, in a fixed order: input, depth transitions, motion, camera, field, hooking.
    internal void Update()
    {
        if (!gameStart)
        {
            if (prepareRoutine is null && endRoutine is null && rig.hanger is { } rest && rig.fishingLineEnd is { } end)
            {
                end.Position = rest.Position;
            }
            return;
        }
        var dt = Context.Time.DeltaTime;
        Steering.ReadInput();
        var hanger = rig.hanger!;
        var y = hanger.Position.Y;
        var protectDepth = tracks.protectDepth;
        switch (gameState)
        {
            case GameState.ProtectQuick when y < (7.0 - protectDepth) + (protectSpeed + (double)downSpeed) * 0.5 * 0.3:
                HangerProtectSlow();
                break;
            case GameState.ProtectSlow when y < -protectDepth:
                HangerDown();
                break;
            case GameState.Down when y < -tracks.maxDepth:
                HangerUp();
                break;
        }
        if (y >= hangerStartPos.Y - 1f && gameState is GameState.Up or GameState.MaxFishUp)
        {
            GameEnd();
            return;
        }
        hangerPos.Y = MathF.Min(hangerStartPos.Y, hangerPos.Y - dt * curSpeed);
        hangePosY = Smoothing.SmoothDamp(hangePosY, hangerPos.Y, ref currentVelocity, smoothTime, dt);
        PlaceLine();
        // The hook overshoots its maximum by a frame; the depth it reports never does.
        curDepth = Math.Min(-(int)y, (int)tracks.maxDepth);
        dropMaxDepth = Math.Max(dropMaxDepth, curDepth);
        dive.Sample(dt, -y);
        cameraHeight = cameraHeightOffset + MathF.Min(hangePosY, 0f);
        rig.fishingCamera!.Node.Position = new Vector3(host.Node.Position.X, cameraHeight, CameraDistance);
        FishingPanelLookup.Shown()?.SetDepthText(curDepth, (int)tracks.maxDepth);
        if (gameState is GameState.Up or GameState.MaxFishUp && curDepth <= SnapDepth)
        {
            rig.fishingLineEnd!.Position = new Vector3(hangerPos.X, hangerStartPos.Y, 0f);
            if (gameState == GameState.Up)
            {
                HangerMaxFishUp();
            }
        }
        hanger.Position = rig.hangerPoint!.Position;
        trail.Emit();
        field.SwimFish(dt);
        Dangle(dt);
        HookFish();
    }

    internal void LateUpdate() => Steering.AdaptScreen();

    // The line hangs from its top at the rest height; the hook point is its lower end.
    private void PlaceLine()
    {
        var cord = rig.cord!;
        cord.Position = new Vector3(hangerPos.X, hangerStartPos.Y, 0f);
        cord.LocalScale = new Vector3(1f, hangerStartPos.Y - hangePosY, 1f);
        rig.hangerPoint!.Position = new Vector3(hangerPos.X, hangePosY, 0f);
    }

    private void Dangle(float dt)
    {
        if (fishFly)
        {
            return;
        }
        var at = rig.hanger!.Position + new Vector3(0f, -DangleDrop, 0f);
        var fast = gameState == GameState.MaxFishUp;
        for (var i = 0; i < hungUpFish.Count; i++)
        {
            hungUpFish[i].HungUp(at + new Vector3(0f, 0f, -DangleStack * i), fast, dt);
        }
    }

    // Hooking: the fish of the hook's depth bucket and its neighbour in the direction of travel.
    private void HookFish()
    {
        if (fishCount >= tracks.maxFishCount || gameState is not (GameState.Down or GameState.Up))
        {
            return;
        }
        var point = rig.hanger!.Position - hitOffset;
        var bucket = curDepth / FishField.BucketSize * FishField.BucketSize;
        if (!HookBucket(bucket, point))
        {
            HookBucket(gameState == GameState.Up ? bucket - FishField.BucketSize : bucket + FishField.BucketSize, point);
        }
    }

    // False while the hook still has room.
    private bool HookBucket(int depth, Vector3 point)
    {
        if (field.GetFishBucket(depth) is not { } fish)
        {
            return false;
        }
        for (var i = 0; i < fish.Count; i++)
        {
            var f = fish[i];
            if (f.hangUp || !f.IsHungUp(point))
            {
                continue;
            }
            f.HangUp();
            hungUpFish.Add(f);
            HangerSlingFish(f);
            if (fishCount >= tracks.maxFishCount)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Counts one hooked fish: the first bite on the way down turns the hook, a full hook starts the pull.</summary>
    public void HangerSlingFish(Fish fish)
    {
        var max = tracks.maxFishCount;
        if (fishCount >= max)
        {
            return;
        }
        if (!GameManager.IsNull)
        {
            GameManager.Instance.PlayShake();
        }
        fishCount++;
        dive.Catch(fish.id, -rig.hanger!.Position.Y);
        FishingPanelLookup.Shown()?.SetFishCountText(fishCount, max);
        if (fishCount == 1 && gameState == GameState.Down)
        {
            HangerUp();
        }
        if (fishCount >= max)
        {
            HangerMaxFishUp();
        }
        splash.Show(fish.Node.Position, ResultDelay);
        AudioManager.instance?.Bo();
    }

    // The hook is out: tally the catch, report it, hand it to the panel after 2 s, and play the rod's end.
    public void GameEnd()
    {
        gameState = GameState.End;
        StopSpeedRamp();
        gameStart = false;
        trail.Stop();
        SnapToRest();
        curSpeed = 0f;
        rig.hanger!.Position = hangerStartPos - restSide;

        var tally = RoundTally.Of(hungUpFish);
        tally.firstCatches.AddRange(FirstCatch.Among(tally.fishIds));
        lastTally = tally;
        dive.End();
        lastBests = DiveBests.Judge(dropMaxDepth, tally.exp);
        Meta.PlayStatistics.RecordRound(tally.fishIds);
        fishFly = true;
        host.StartCoroutine(flight.Fly(hungUpFish, hangerStartPos));
        var data = FishingGameManager.State.fishingData;
        var gear = data.GetDropValueValue(tally.drop);
        SDKLog.FishingGameCompleted(
            PrefsDictionary.GetInt(FishingKeys.StartCountKey, 0),
            dropMaxDepth,
            tally.FishText,
            tally.drop,
            string.Format(CultureInfo.InvariantCulture, "[{0},{1},{2}]", tally.food, gear, tally.exp));
        if (gear == 0)
        {
            gear = data.GetDropValueValue(1);
        }
        kept.Tallied(new PendingResult(tally.fishIds, tally.food, tally.exp, tally.skill, gear, dropMaxDepth, dive, lastBests, tally.firstCatches));
        // The saved result is shown once: here, or by the panel when it shows next (after a call-off or a restart).
        AfterSeconds(ResultDelay, () =>
        {
            if (FishingPanelLookup.Shown() is { } panel && kept.TakeUnshown() is { } result)
            {
                panel.GameEnd(result.fishIds, new Currency(result.food), new Currency(result.exp), new Currency(result.skill), result.gear);
            }
        });
        host.StopCoroutine(endRoutine);
        endRoutine = host.StartCoroutine(EndAnimation());
    }

    // Line, line end and camera settle at rest over a hundredth of a second.
    private void SnapToRest()
    {
        var rest = hangerStartPos - restSide;
        var tweens = Context.Tweens;
        var line = rig.cord!;
        tweens.To(() => line.LocalScale, v => line.LocalScale = v, line.LocalScale with { Y = 0f }, SnapTime).SetEase(Ease.Linear);
        line.TweenPosition(rest, SnapTime).SetEase(Ease.Linear);
        rig.fishingLineEnd!.TweenPosition(rest, SnapTime).SetEase(Ease.Linear);
        rig.fishingCamera!.Node.TweenLocalPosition(new Vector3(0f, 2f, CameraDistance), SnapTime).SetEase(Ease.Linear);
    }

    private IEnumerator EndAnimation()
    {
        rig.PlayRod(FishingRoundNames.End);
        for (var t = 0f; t < FishingRodAnimations.EndLength; t += Context.Time.DeltaTime)
        {
            rig.FollowAnimation();
            yield return null;
        }
        for (var left = BobTime; left > 0f; left -= Context.Time.DeltaTime)
        {
            rig.PlaceAtRest(hangerStartPos + new Vector3(0f, 0.1f * MathF.Sin(3f * left), 0f));
            yield return null;
        }
        rig.PlaceAtRest(hangerStartPos);
        endRoutine = null;
    }

    private void AfterSeconds(float seconds, Action action)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.DelayAction(seconds, action);
        }
        else
        {
            host.Delay(seconds, action);
        }
    }

    /// <summary>Leaving the minigame: a cast or dive under way stops, and the hook, line and field go back to rest.</summary>
    internal void CallOff()
    {
        var busy = prepareRoutine is not null || gameStart || hungUpFish.Count > 0 || fishFly;
        if (gameStart)
        {
            kept.CalledOff(allowance);
        }
        host.StopCoroutine(prepareRoutine);
        prepareRoutine = null;
        StopSpeedRamp();
        curSpeed = 0f;
        if (busy && rig.hanger is not null)
        {
            trail.Stop();
            shield.Stop();
            shield.Show(false);
            ResetRound();
        }
    }

    /// <summary>Between rounds: everything back to rest, the field restored and re-rolled.</summary>
    public void ResetGame()
    {
        ResetRound();
        UIManager.Instance.ShowPopUI(UIName.ResPanel, [diamondBar, UIName.FishingPanel]);
    }

    private void ResetRound()
    {
        gameState = GameState.Prepare;
        gameStart = false;
        fishFly = false;
        host.StopCoroutine(endRoutine);
        endRoutine = null;
        cameraHeightOffset = cameraStartHeightOffset;
        field.ResetFishField();
        hungUpFish.Clear();
        fishCount = 0;
        dropMaxDepth = 0;
        hangerPos = hangerStartPos;
        rig.PlaceAtRest(hangerStartPos);
        rig.cord!.Position = hangerStartPos;
        rig.cord.LocalScale = new Vector3(1f, 0f, 1f);
        rig.hangerPoint!.Position = hangerStartPos;
        var camera = rig.fishingCamera!.Node;
        camera.LocalPosition = camera.LocalPosition with { Y = 0f };
    }
}
