/*
 * Runs a round's changes of state, from the cast through the dive to the ascent. GamePrepare
 * starts a coroutine that copies the cast animation onto the hook each frame, then calls
 * GameStart, which enters the shielded dive through HangerProtectQuick. Each Hanger method sets
 * gameState and then a vertical speed, positive for the dive and negative for the ascent, either
 * at once in curSpeed or ramped by SpeedChange.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

// The round's states: the cast, then each state's entry with its speeds and ramps.
public sealed partial class FishingGameManager
{
    private const float ProtectRampTime = 0.3f;

    /// <summary>
    /// Handle of the cast in progress, null once the cast has run out.
    /// </summary>
    private Coroutine? prepareRoutine;

    /// <summary>Starts a round: the rod casts, and the dive begins when the cast is over.</summary>
    public void GamePrepare()
    {
        gameState = GameState.Prepare;
        UIManager.Instance.HideUI(UIName.ResPanel);
        // A repeated call drops the earlier cast; two running together would each reach GameStart
        // and count the start twice.
        StopCoroutine(prepareRoutine);
        prepareRoutine = StartCoroutine(PrepareRoutine());
    }

    private IEnumerator PrepareRoutine()
    {
        rodAnimator?.Play(FishingRoundNames.Work);
        followAnimator?.Play(FishingRoundNames.Work);
        // Measured in game time: 56/60 s, about 56 passes at 60 frames per second.
        for (var t = 0f; t < FishingRodAnimations.WorkLength; t += Context.Time.DeltaTime)
        {
            FollowAnimation();
            yield return null;
        }
        // The last copied pose comes from before the clip's end, so the hook is snapped to its
        // exact rest point.
        PlaceAtRest(Vector3.Zero);
        prepareRoutine = null;
        GameStart();
    }

    public void GameStart()
    {
        HangerProtectQuick();
        gameStart = true;
        RampCameraOffset(cameraHeightOffset - 3f, 0.5f);
        var panel = Panel;
        panel?.SetFishCountText(fishCount, maxFishCount);
        panel?.SetProjectDepth((int)protectDepth);
        UseFishCount();
        PrefsDictionary.SetInt(StartCountKey, PrefsDictionary.GetInt(StartCountKey, 0) + 1);
        if (PrefsDictionary.GetInt(LogFirstMinigameKey, 0) == 0)
        {
            PrefsDictionary.SetInt(LogFirstMinigameKey, 1);
            SDKLog.FirstEnterFishingGame();
        }
    }

    public void HangerProtectQuick()
    {
        protect?.SetActive(true);
        gameState = GameState.ProtectQuick;
        // Depth 500 gives 50 + 250 * 0.5 = 175, and 1000 or more gives 300. At 100 or less
        // protectSpeed keeps its present value.
        if (protectDepth > 100f)
        {
            protectSpeed = 50f + 250f * Math.Clamp(protectDepth / 1000f, 0f, 1f);
        }
        curSpeed = protectSpeed;
        StartShieldPulse();
    }

    public void HangerProtectSlow()
    {
        gameState = GameState.ProtectSlow;
        SpeedChange(downSpeed, ProtectRampTime);
        StartShieldBlink();
    }

    public void HangerDown()
    {
        gameState = GameState.Down;
        // Ends the ramp begun by HangerProtectSlow before curSpeed is set directly.
        StopSpeedRamp();
        curSpeed = downSpeed;
        StopShield();
        protect?.SetActive(false);
    }

    public void HangerUp()
    {
        gameState = GameState.Up;
        // upSpeedSlow counts ten-thousandths taken off: 2500 leaves 75% of upSpeed.
        SpeedChange(-upSpeed * (10000f - upSpeedSlow) * 0.0001f, 1f);
        RampCameraOffset(cameraHeightOffset + 3f, 1.5f);
        StartTrail(2f, 3f);
    }

    /// <summary>The fast final pull: up to 500 units per second from 600 deep, reached over up to a second.</summary>
    public void HangerMaxFishUp()
    {
        // Depth 350 gives a = 0.5, so speed 300 reached in 0.75 s; at 100 or less it is 100 in 0.5
        // s.
        var a = Math.Clamp((MathF.Abs(hangerPos.Y) - 100f) / 500f, 0f, 1f);
        upMaxFishSpeed = 100f + 400f * a;
        gameState = GameState.MaxFishUp;
        SpeedChange(-upMaxFishSpeed, 0.5f + 0.5f * a);
        StartTrail(3f, 5f);
        StartCoroutine(SlideToCentre());
    }

    /// <summary>
    /// ControlMove ignores drags in MaxFishUp, so steering does not compete with this slide.
    /// Capping t at 1 keeps a long last frame from overshooting.
    /// </summary>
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

    // Hook and line end where the rod's animation has them, turned about the view axis only.
    private void FollowAnimation()
    {
        if (animationHanger is not null && hanger is not null)
        {
            hanger.Position = animationHanger.Position;
            hanger.Rotation = MathEx.Euler(0f, 0f, animationHanger.EulerAngles.Z);
        }
        if (animationLineEnd is not null && fishingLineEnd is not null)
        {
            fishingLineEnd.Position = animationLineEnd.Position;
        }
    }

    private void PlaceAtRest(Vector3 offset)
    {
        hanger!.Position = hangerStartPos + offset;
        hanger.Rotation = Quaternion.Identity;
        fishingLineEnd!.Position = hangerStartPos + offset;
    }

    // Only a panel already made: asking the registry for a missing one would start loading it.
    private IFishingPanel? Panel
    {
        // Null also when the panel is not an IFishingPanel; GameStart then skips its texts.
        get
        {
            var ui = UIManager.Instance;
            return ui.IsExistPanel(UIName.FishingPanel) ? ui.GetPanel<PanelBase>(UIName.FishingPanel) as IFishingPanel : null;
        }
    }
}
