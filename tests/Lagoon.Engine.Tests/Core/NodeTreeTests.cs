/*
 * Covers the node tree: path lookup, sibling order, transforms, rotation helpers, cloning and
 * templates. Nodes created without a context join the host made just before them, which is why
 * each test that builds nodes starts with a HeadlessHost, even where the variable is discarded.
 * Transform results go through AssertClose, and rotations are compared by the angle between them,
 * because float maths rarely gives exact matches.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Core;

public class NodeTreeTests
{
    /// <summary>
    /// Each field is a different case for cloning: a single node reference, a list of references, a
    /// plain value, a read-only list and an array. Awakened shows whether the copy woke by itself.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public Node? Target;
        public List<Node> Targets = new();
        public int Configured;
        public int Awakened;
        public readonly List<int> Scratch = new();
        public float[] Weights = [1f, 2f];
        protected internal override void Awake() => Awakened++;
    }

    [Fact]
    public void FindWalksRelativePathsAndSeesInactiveNodes()
    {
        var host = new HeadlessHost();
        var panel = new Node("Panel");
        var plane = new Node("Plane", panel);
        var start = new Node("GameStart", plane);
        new Node("Level", start);
        start.SetActive(false);

        Assert.Equal("Level", panel.Find("Plane/GameStart/Level")?.Name);
        // A gap in the middle of a path gives null instead of throwing.
        Assert.Null(panel.Find("Plane/Missing/Level"));
        Assert.Same(start, host.Find("Panel/Plane/GameStart"));
        // GetPath starts with the root's own name, whereas Find takes a path relative to the node
        // it is called on.
        Assert.Equal("Panel/Plane/GameStart/Level", panel.Find("Plane/GameStart/Level")!.GetPath());
    }

    [Fact]
    public void SiblingIndexControlsOrder()
    {
        _ = new HeadlessHost();
        var root = new Node("root");
        var a = new Node("a", root);
        var b = new Node("b", root);
        var c = new Node("c", root);
        // The order goes from a b c to c a b, and moving a to the end then gives c b a.
        c.SetAsFirstSibling();
        a.SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, root.Children.Select(n => n.Name));
        Assert.Equal(1, b.SiblingIndex);
    }

    [Fact]
    public void WorldTransformComposesAndReparentingKeepsWorldPlacement()
    {
        _ = new HeadlessHost();
        var parent = new Node("p") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 2) };
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new Node("c", parent) { LocalPosition = new Vector3(1, 0, 0) };
        // Scale comes first, then rotation, then translation: (1, 0, 0) doubles to (2, 0, 0), a
        // quarter turn about Z makes it (0, 2, 0), and the parent's offset gives (10, 2, 0).
        AssertClose(new Vector3(10, 2, 0), child.Position);

        child.SetParent(null, worldPositionStays: true);
        AssertClose(new Vector3(10, 2, 0), child.Position);
        // With no parent left to supply the factor of 2, the child's local scale has to take it
        // over.
        AssertClose(new Vector3(2, 2, 2), child.LocalScale);
    }

    [Fact]
    public void WorldRotationOfNestedTurnsMatchesTheTransformMatrix()
    {
        _ = new HeadlessHost();
        var parent = new Node("p");
        // Turns about different axes do not commute, so composing parent and child in the wrong
        // order would part the quaternion from the matrix.
        parent.LocalEulerAngles = new Vector3(90, 0, 0);
        var child = new Node("c", parent);
        child.LocalEulerAngles = new Vector3(0, 0, 30);

        var byMatrix = Vector3.TransformNormal(Vector3.UnitX, child.LocalToWorld);
        AssertClose(byMatrix, Vector3.Transform(Vector3.UnitX, child.Rotation));

        var wanted = MathEx.Euler(10, 20, 30);
        // The setter takes a world rotation, so it has to cancel the parent's 90 degree turn when
        // it stores the local one.
        child.Rotation = wanted;
        Assert.True(MathEx.Angle(wanted, child.Rotation) < 0.01f);
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 0f, 45f)]
    [InlineData(20f, 135f, 10f)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = MathEx.Euler(x, y, z);
        var back = MathEx.ToEuler(q);
        // Compares the rotations, not the numbers, since different Euler triples can describe the
        // same turn.
        Assert.True(MathEx.Angle(q, MathEx.Euler(back)) < 0.01f, $"got {back}");
    }

    [Fact]
    public void LookRotationPointsForwardAtTheTarget()
    {
        var q = MathEx.LookRotation(new Vector3(1, 0, 0));
        // Forward is +Z, so looking along +X must carry the Z axis onto X.
        AssertClose(new Vector3(1, 0, 0), Vector3.Transform(Vector3.UnitZ, q));
        // The full turn is 90 degrees, so a limit of 45 stops halfway.
        var half = MathEx.RotateTowards(Quaternion.Identity, q, 45f);
        Assert.Equal(45f, MathEx.Angle(Quaternion.Identity, half), 2);
    }

    [Fact]
    public void CloneCopiesSubtreeAndRemapsInternalReferences()
    {
        var host = new HeadlessHost();
        var outside = new Node("outside");
        var template = new Node("template");
        var inner = new Node("inner", template);
        new Node("deep", inner).SetActive(false);
        var holder = template.AddComponent<Holder>();
        holder.Target = inner;
        holder.Targets.Add(inner);
        // Lies outside the cloned subtree, so the copy must keep pointing at this very node.
        holder.Targets.Add(outside);
        holder.Configured = 7;

        var parent = new Node("parent");
        var copy = host.Context.Instantiate(template, parent);

        var copiedHolder = copy.GetComponent<Holder>()!;
        Assert.Equal("template", copy.Name);
        Assert.Same(parent, copy.Parent);
        Assert.Equal(7, copiedHolder.Configured);
        // References into the template's subtree are redirected to the matching nodes of the copy,
        // both in a field and inside a list.
        Assert.Same(copy.Find("inner"), copiedHolder.Target);
        Assert.Same(copy.Find("inner"), copiedHolder.Targets[0]);
        Assert.Same(outside, copiedHolder.Targets[1]);
        Assert.NotSame(holder.Targets, copiedHolder.Targets);
        // Writing through the copy shows that neither the read-only list nor the array is shared
        // with the template.
        copiedHolder.Scratch.Add(1);
        copiedHolder.Weights[0] = 9f;
        Assert.Empty(holder.Scratch);
        Assert.Equal(1f, holder.Weights[0]);
        Assert.False(copy.Find("inner/deep")!.ActiveSelf);
        // The copy carries the copied counter and then wakes itself once.
        Assert.Equal(holder.Awakened + 1, copiedHolder.Awakened);
    }

    [Fact]
    public void ACopiedButtonHasItsOwnListeners()
    {
        var host = new HeadlessHost();
        var template = new Node("Entry");
        var original = template.AddComponent<Lagoon.Engine.UI.Button>();
        // The copy is made before any listener is added, so a click count on the original could
        // only come from a shared event object.
        var copy = host.Context.Instantiate(template).GetComponent<Lagoon.Engine.UI.Button>()!;
        var originalClicks = 0;
        var copyClicks = 0;
        original.OnClick.AddListener(() => originalClicks++);
        copy.OnClick.AddListener(() => copyClicks++);

        copy.OnClick.Invoke();

        Assert.Equal((0, 1), (originalClicks, copyClicks));
    }

    [Fact]
    public void TemplatesBuildUnderTheGivenParent()
    {
        var host = new HeadlessHost();
        // The builder must attach its root to the parent it receives, and the check on Parent
        // relies on that.
        host.Context.Templates.Register("Card", parent =>
        {
            var card = new Node("Card", parent);
            new Node("Title", card);
            return card;
        });
        var root = new Node("root");
        var made = host.Context.Templates.Instantiate("Card", root);
        Assert.Same(root, made!.Parent);
        Assert.NotNull(made.Find("Title"));
        // An unknown template name gives null, not an exception.
        Assert.Null(host.Context.Templates.Instantiate("Nope"));
    }

    /// <summary>
    /// Passes when the points lie less than 0.0001 apart, which absorbs rounding from the
    /// trigonometry.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
