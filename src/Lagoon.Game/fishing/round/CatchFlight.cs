/*
 * Animates the catch as a coroutine: Fly starts overlapping tweens on each fish, waits out the
 * flight, then hides the fish and has ShowExpLabel put a label where each one ended. Fish tweens
 * are targeted at the fish's node, so one kill by node stops them all. Labels live on their own
 * timer on the host, and Fly ends without waiting for them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>At the end of a round the catch leaps out of the water in a fan, then each fish turns into its "+exp" label.</summary>
internal sealed class CatchFlight
{
    /// <summary>
    /// Rise and fall add up to FlyTime, so a fish that starts without delay lands just as the
    /// flight ends.
    /// </summary>
    private const float RiseTime = 0.78f;
    private const float FallTime = 0.42f;
    private const float ShrinkTime = 0.35f;
    private const float TurnTime = 1.44f;
    private const float FlyTime = 1.2f;
    private const float LabelGrow = 0.1f;
    private const float LabelLife = 1f;

    private readonly Behaviour host;
    private readonly FishingRig rig;
    private readonly FishField field;

    public CatchFlight(Behaviour host, FishingRig rig, FishField field)
    {
        this.host = host;
        this.rig = rig;
        this.field = field;
    }

    private EngineContext Context => host.Context;

    /// <summary>The fan of <paramref name="catchList"/>, leaping from just below <paramref name="rest"/>.</summary>
    public IEnumerator Fly(IReadOnlyList<Fish> catchList, Vector3 rest)
    {
        yield return new WaitForSeconds(0.01f);
        var n = catchList.Count;
        if (n == 0)
        {
            yield break;
        }
        var border = field.leftRightBorder;
        // The fan widens with the catch and is full from 20 fish on: a border width of 5 gives 2.8
        // for 10 fish and 4 for 20.
        var w = 0.8f * (border.Y - border.X) * (0.4f + 0.6f * MathF.Min(n * 0.05f, 1f));
        var h = w / n;
        var step = Context.Time.FixedDeltaTime;
        var random = Context.Random;
        for (var i = 0; i < n; i++)
        {
            var fish = catchList[i];
            // Runs from -w/2 upwards, and the x tween subtracts it, so the first fish lands
            // furthest right; the peak is 6.95 there and 7.2 in the middle.
            var o = h * (i - n / 2f);
            var peak = 7.2f - 0.5f * MathF.Min(MathF.Abs(o) / w, 1f);
            var node = fish.Node;
            var start = rest + new Vector3(random.Range(0f, 0.5f) - 0.5f, random.Range(0f, 1f) - 2f, 0f);
            node.LocalPosition = start;
            // Stays below five fixed steps whatever the count: with a step of 0.02, the last of 10
            // fish waits 0.09 s.
            var stagger = step * i / (0.2f * n);
            var image = fish.Image;
            // Targeted at the node, not the image, so that killing by node reaches it too.
            image.TweenScale(2f, RiseTime).SetEase(Ease.Linear).SetTarget(node);
            node.TweenLocalPositionX(start.X - 0.2f - o, FlyTime * (1f + stagger)).SetEase(Ease.Linear).SetTarget(node);
            var fall = start.Y + peak - 1.2f - random.Range(0.3f, 0.4f);
            node.TweenLocalPositionY(start.Y + peak, RiseTime).SetDelay(stagger).SetEase(Ease.OutQuad).SetTarget(node)
                .OnComplete(() =>
                {
                    node.TweenLocalPositionY(fall, FallTime).SetEase(Ease.InQuad).SetTarget(node);
                    image.TweenScale(0.4f, ShrinkTime).SetEase(Ease.InQuad).SetTarget(node);
                });
            var angle = node.LocalEulerAngles.Z;
            // Settles the fish almost level on its nearer side: 60 becomes 6, 120 becomes 177.
            var turn = angle > 90f ? 180f - 0.1f * (angle - 90f) : 0.1f * angle;
            node.TweenLocalEulerAngles(new Vector3(0f, 0f, turn), TurnTime).SetTarget(node);
        }
        yield return new WaitForSeconds(FlyTime);
        for (var i = 0; i < catchList.Count; i++)
        {
            var fish = catchList[i];
            // The turn and the delayed fish are still moving at this point, so they are stopped
            // before the label takes their position.
            Context.Tweens.Kill(fish.Node);
            fish.Node.SetActive(false);
            ShowExpLabel(fish, i);
        }
    }

    private void ShowExpLabel(Fish fish, int i)
    {
        // Each later label sits 0.01 further along negative z, so overlapping ones do not share a
        // depth.
        var at = fish.Image.Position + new Vector3(0f, 0f, -0.01f * i);
        var parent = rig.gameRoot ?? host.Node;
        Node label;
        if (rig.fishExpText is { } template)
        {
            label = Context.Instantiate(template, parent);
            label.SetActive(true);
        }
        else
        {
            label = new Node(Context, FishingRoundNames.FishExpText, parent);
            label.AddComponent<WorldText>();
        }
        label.Position = at;
        if (label.GetComponent<WorldText>() is { } text)
        {
            text.Text = "+" + fish.expValue.ToString(CultureInfo.InvariantCulture);
        }
        label.LocalScale = new Vector3(0.1f);
        label.TweenScale(1f, LabelGrow).SetTarget(label);
        label.TweenLocalPositionY(label.LocalPosition.Y + 0.3f, LabelLife).SetTarget(label);
        // Tweens go first, so none is left writing to a destroyed label.
        host.Delay(LabelLife, () =>
        {
            Context.Tweens.Kill(label);
            Context.Destroy(label);
        });
    }
}
