/*
 * Ends a round and shows its outcome. GameEnd, called from UpdateRound once the rising hook nears
 * the surface, freezes the motion, tallies hungUpFish, starts the fly animation, logs the round
 * and schedules the panel. EndAnimation runs the rod's closing clip and a short bob; while
 * endRoutine is set, UpdateRound leaves the line end alone, and ResetGame may cancel it.
 * ShowSplash is separate: HangerSlingFish calls it when a fish is hooked.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Tweening;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Sdk;

namespace Lagoon.Game.Fishing;

// The hook is out: tally the catch, report it, hand it to the panel after 2 s, and play the rod's end.
public sealed partial class FishingGameManager
{
    public const float ResultDelay = 2f;
    private const float SnapTime = 0.01f;
    private const float BobTime = 2f;

    private static readonly Vector3 restSide = new(0.5f, 0f, 0f);

    private Coroutine? endRoutine;
    private Coroutine? splashRoutine;

    /// <summary>The last round's tally, as handed to the panel.</summary>
    public RoundTally? lastTally;

    public void GameEnd()
    {
        gameState = GameState.End;
        // The ramp must stop before curSpeed is zeroed below, or its next step would write a speed
        // again.
        StopSpeedRamp();
        gameStart = false;
        StopTrail();
        SnapToRest();
        curSpeed = 0f;
        hanger!.Position = hangerStartPos - restSide;

        var tally = RoundTally.Of(hungUpFish);
        lastTally = tally;
        StartCoroutine(FlyCatch());
        var gear = fishingData.GetDropValueValue(tally.drop);
        // The log gets the gear value as looked up, even when it is 0; in that case the panel gets
        // the value for 1 instead.
        SDKLog.FishingGameCompleted(
            PrefsDictionary.GetInt(StartCountKey, 0),
            dropMaxDepth,
            tally.FishText,
            tally.drop,
            string.Format(CultureInfo.InvariantCulture, "[{0},{1},{2}]", tally.food, gear, tally.exp));
        if (gear == 0)
        {
            gear = fishingData.GetDropValueValue(1);
        }
        var result = gear;
        // Panel is read when the delay ends, so with no panel at that moment the result is not
        // shown.
        AfterSeconds(ResultDelay, () => Panel?.GameEnd(tally.fishIds, new Currency(tally.food), new Currency(tally.exp), new Currency(tally.skill), result));
        StopCoroutine(endRoutine);
        endRoutine = StartCoroutine(EndAnimation());
    }

    // Line, line end and camera settle at rest over a hundredth of a second.
    private void SnapToRest()
    {
        var rest = hangerStartPos - restSide;
        var tweens = Context.Tweens;
        var line = cord!;
        // Only Y goes to 0, because PlaceLine uses the cord's Y scale as the length of the line.
        tweens.To(() => line.LocalScale, v => line.LocalScale = v, line.LocalScale with { Y = 0f }, SnapTime).SetEase(Ease.Linear);
        line.TweenPosition(rest, SnapTime).SetEase(Ease.Linear);
        fishingLineEnd!.TweenPosition(rest, SnapTime).SetEase(Ease.Linear);
        fishingCamera!.Node.TweenLocalPosition(new Vector3(0f, 2f, CameraDistance), SnapTime).SetEase(Ease.Linear);
    }

    private IEnumerator EndAnimation()
    {
        rodAnimator?.Play(FishingRoundNames.End);
        followAnimator?.Play(FishingRoundNames.End);
        for (var t = 0f; t < FishingRodAnimations.EndLength; t += Context.Time.DeltaTime)
        {
            FollowAnimation();
            yield return null;
        }
        for (var left = BobTime; left > 0f; left -= Context.Time.DeltaTime)
        {
            // left runs from 2 to 0, so the offset starts at 0.1 * sin(6), about -0.03, and
            // reaches 0 as the time ends, meeting the final rest position without a jump.
            PlaceAtRest(new Vector3(0f, 0.1f * MathF.Sin(3f * left), 0f));
            yield return null;
        }
        PlaceAtRest(Vector3.Zero);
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
            Delay(seconds, action);
        }
    }

    // The splash where a fish bit, for two seconds.
    private void ShowSplash(Vector3 at)
    {
        if (hangeFish is null)
        {
            return;
        }
        hangeFish.Position = at;
        hangeFish.SetActive(false);
        hangeFish.SetActive(true);
        // Cancels the earlier hide, so bites at 0 s and 1 s keep the splash up until 3 s, not 2 s.
        StopCoroutine(splashRoutine);
        splashRoutine = StartCoroutine(HideSplash());
    }

    private IEnumerator HideSplash()
    {
        yield return new WaitForSeconds(ResultDelay);
        hangeFish?.SetActive(false);
        splashRoutine = null;
    }
}
