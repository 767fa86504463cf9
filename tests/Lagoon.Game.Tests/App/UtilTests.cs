/*
 * Exercises the small helpers the game leans on: walking a node tree, parsing HTML colours,
 * testing whether a point is on screen, reading animation time, and building strings from pooled
 * builders. Tests that touch the engine first construct a HeadlessHost, which becomes the current
 * context that nodes, cameras and logs then use. The string tests work differently: their data
 * rows hold delegates, and the private helper classes at the bottom call back into the formatter
 * from ToString, so formatting is re-entered while an outer call is unfinished.
 */
using System.Globalization;
using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class UtilTests
{
    [Theory]
    [InlineData(false, "A,A1,B")]
    [InlineData(true, "Root,A,A1,B")]
    public void GetAllChildListsDepthFirst(bool containSelf, string names)
    {
        _ = new HeadlessHost();
        var root = new Node("Root");
        var a = new Node("A", root);
        _ = new Node("A1", a);
        _ = new Node("B", root);
        var list = new List<Node>();
        // Children come out parent first, so A1 is listed before its parent's sibling B. The root
        // is listed first or left out, depending on containSelf.
        SceneUtil.GetAllChild(list, root, containSelf);
        Assert.Equal(names, string.Join(",", list.Select(n => n.Name)));
    }

    [Fact]
    public void GetAllChildStopsOnceTheListIsFull()
    {
        _ = new HeadlessHost();
        var root = new Node("Root");
        _ = new Node("A", root);
        // The list starts with 100,000 entries. Without the cap, the root and its child would
        // bring the count to 100,002.
        var list = Enumerable.Repeat(root, 100_000).ToList();
        SceneUtil.GetAllChild(list, root, true);
        Assert.Equal(100_000, list.Count);
    }

    /// <summary>
    /// Each pair of digits is divided by 255: 0x87 is 135, giving 0.529. A fourth pair is alpha,
    /// and short forms double each digit, so the 8 in #00F8 becomes 0x88, or 0.533. A missing #, an
    /// inner space, five digits or a non-hex letter yields zero in all four channels, alpha
    /// included.
    /// </summary>
    [Theory]
    [InlineData("#878A86", 0.529f, 0.541f, 0.525f, 1f)]
    [InlineData("#6BD739", 0.420f, 0.843f, 0.224f, 1f)]
    [InlineData("#FF000080", 1f, 0f, 0f, 0.502f)]
    [InlineData("#0F0", 0f, 1f, 0f, 1f)]
    [InlineData("#00F8", 0f, 0f, 1f, 0.533f)]
    [InlineData("878A86", 0f, 0f, 0f, 0f)]
    [InlineData("#87 8A86", 0f, 0f, 0f, 0f)]
    [InlineData("#12345", 0f, 0f, 0f, 0f)]
    [InlineData("#GGGGGG", 0f, 0f, 0f, 0f)]
    [InlineData("", 0f, 0f, 0f, 0f)]
    public void Color16ToColorReadsHtmlHexAndGivesZeroOtherwise(string text, float r, float g, float b, float a)
    {
        var c = Utility.Color16ToColor(text);
        // Expected values are rounded to three decimals, hence the tolerance. It stays below 1/255
        // (about 0.0039), so a channel that is one step off still fails.
        Assert.Equal(new[] { r, g, b, a }, new[] { c.R, c.G, c.B, c.A }, new ToleranceComparer(0.002f));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 10f, true)]
    [InlineData(0.01f, 0.99f, 10f, true)]
    [InlineData(0f, 0.5f, 10f, false)] // on the left edge
    [InlineData(1f, 0.5f, 10f, false)] // on the right edge
    [InlineData(0.5f, 1f, 10f, false)] // on the bottom edge
    [InlineData(0.5f, 0.5f, -10f, false)] // behind the camera
    [InlineData(0.5f, 0.5f, 0f, false)] // at the camera
    public void IsInViewportNeedsAPointInFrontAndStrictlyInside(float x, float y, float depth, bool inView)
    {
        var host = new HeadlessHost();
        host.Context.Screen.SetSize(1000, 1000);
        // IsInViewport is handed no camera, so the scene needs one tagged as the main camera to
        // measure against.
        var cameraNode = new Node("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraNode.AddComponent<Camera>();
        // The same camera turns viewport coordinates into a world point, so rows can state the
        // position as fractions of the screen plus a depth. A depth of 10 is in front, -10 behind.
        var point = camera.ViewportToWorldPoint(new Vector3(x, y, depth));
        Assert.Equal(inView, SceneUtil.IsInViewport(point));
        Assert.Equal(inView, SceneUtil.IsInViewport(new Node("Probe") { Position = point }));
    }

    [Fact]
    public void AnimationResidueIsTheTimeLeftInTheCurrentPassOfALoop()
    {
        var host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.25f });
        var controller = new AnimatorController();
        controller.Add("Swim", 2f, loop: true);
        var animator = new Node("Fish").AddComponent<Animator>();
        animator.Controller = controller;
        animator.Play("Swim");
        // Three seconds of a two-second loop end inside the second pass, which leaves roughly one
        // second. That is more than the 0.25 of the next frame, so the residue falls by exactly
        // one frame without wrapping to a new pass.
        host.RunFor(3f);
        Assert.True(animator.NormalizedTime > 1f);
        Assert.Equal(2f, Utility.GetCurAnimationDuration(animator));
        var residue = Utility.GetCurAnimationResidue(animator);
        Assert.InRange(residue, 0.01f, 1.99f);
        host.RunFrame();
        Assert.Equal(residue - 0.25f, Utility.GetCurAnimationResidue(animator), 3);
    }

    /// <summary>
    /// Rows hold delegates rather than finished strings, so the text is built inside the test,
    /// after the culture has been switched. A null argument to Concat adds nothing: null, 2 and "x"
    /// give "2x".
    /// </summary>
    public static TheoryData<Func<string>, string> Texts => new()
    {
        { () => StringUtility.Concat("a", 1.5), "a1.5" },
        { () => StringUtility.Concat(null, 2, "x"), "2x" },
        { () => StringUtility.Format("{0}:{1}", "Online", 45), "Online:45" },
        { () => StringUtility.Format("{0}/{1}/{2}", 1, 2.25f, "z"), "1/2.25/z" },
        { () => StringUtility.Format("{3}{2}{1}{0}", 1, 2, 3, 4), "4321" },
        { () => StringUtility.Format("[{0}]", new Nested()), "[<in:7>]" },
        { () => Str.Format("{0}-{1}", new Nested(), new Nested()), "<in:7>-<in:7>" },
        { () => Str.Concat(new Nested(), "!"), "<in:7>!" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void StringHelpersBuildTheSameTextOnEveryMachineEvenWhenNested(Func<string> build, string text)
    {
        _ = new HeadlessHost();
        var culture = CultureInfo.CurrentCulture;
        // German formatting writes 1.5 as "1,5", so a helper that used the current culture would
        // fail the "a1.5" and "1/2.25/z" rows.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(text, build());
        }
        finally
        {
            // Put back even when the assertion fails, because the culture stays with the thread
            // and could leak into later tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ThePoolWarnsWhileItHasCreatedMaxCountBuilders()
    {
        var host = new HeadlessHost();
        Assert.Equal("<<<x>>>", Deep(3));
        Assert.Equal(0, host.Logs.Count("Pool count reach to MaxCount."));

        // Ninety-nine nested calls stay silent and one hundred log the warning, which pins the
        // limit from both sides. The shallow call before them checks the text itself.
        Assert.Equal(new string('<', 99) + "x" + new string('>', 99), Deep(99));
        Assert.Equal(0, host.Logs.Count("Pool count reach to MaxCount."));
        _ = Deep(100);
        Assert.True(host.Logs.Count("Pool count reach to MaxCount.") > 0);
    }

    /// <summary>
    /// The argument's ToString runs while the enclosing Format is still building, so Deep(n) keeps
    /// n calls open at once. Deep(0) returns "x" without formatting, and Deep(2) gives
    /// "&lt;&lt;x&gt;&gt;".
    /// </summary>
    private static string Deep(int depth) => depth == 0 ? "x" : StringUtility.Format("<{0}>", new Lazy(() => Deep(depth - 1)));

    private sealed class Lazy(Func<string> text)
    {
        public override string ToString() => text();
    }

    /// <summary>
    /// ToString formats again in the middle of an outer Format or Concat. If both calls shared one
    /// builder, the inner text would corrupt the outer.
    /// </summary>
    private sealed class Nested
    {
        public override string ToString() => StringUtility.Format("<{0}:{1}>", "in", 7);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values that compare equal must share a hash code, and nearness within a tolerance cannot
        /// be hashed consistently, so one constant serves for every value.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
