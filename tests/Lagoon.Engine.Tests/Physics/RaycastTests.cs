/*
 * Exercises ray and overlap queries against box colliders. Box places a collider on a new node,
 * and each test then queries the physics of the host it created first. No test runs a frame, so
 * the queries must see nodes, transforms and enabled flags as they stand at the moment of the
 * call. Distances follow from the geometry: a unit box centred at z = 5 has its near face at 4.5.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Physics;

namespace Lagoon.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Without a size the box is a unit cube centred on the node, so it reaches 0.5 to each side.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, int layer = 0, bool trigger = false, Vector3? size = null)
    {
        var node = new Node(name) { Layer = layer, LocalPosition = position };
        var box = node.AddComponent<BoxCollider>();
        box.IsTrigger = trigger;
        box.Size = size ?? Vector3.One;
        return box;
    }

    /// <summary>Along +z from the origin: a trigger at 3, a solid box at 5 and one on layer 8 at 10.</summary>
    private static HeadlessHost Lane()
    {
        var host = new HeadlessHost();
        Box("trigger", new Vector3(0, 0, 3), layer: 9, trigger: true);
        Box("near", new Vector3(0, 0, 5));
        Box("far", new Vector3(0, 0, 10), layer: 8);
        return host;
    }

    /// <summary>
    /// Each row removes one more candidate. With triggers off the ray passes the one at 2.5 and
    /// meets "near" at 4.5; cut to length 4 it ends before that face and finds nothing. The mask 1
    /// &lt;&lt; 8 lets only layer 8 through, so the ray goes past both nearer boxes to "far".
    /// </summary>
    [Theory]
    [InlineData(LayerMask.Everything, true, 100f, "trigger", 2.5f)]
    [InlineData(LayerMask.Everything, false, 100f, "near", 4.5f)]
    [InlineData(1 << 8, true, 100f, "far", 9.5f)]
    [InlineData(LayerMask.Everything, false, 4f, null, 0f)]
    [InlineData(LayerMask.Nothing, true, 100f, null, 0f)]
    public void NearestHitHonoursMaskTriggersAndLength(int mask, bool triggers, float length, string? expected, float distance)
    {
        var host = Lane();
        var found = host.Context.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, length, mask, triggers);
        Assert.Equal(expected is not null, found);
        if (found)
        {
            Assert.Equal(expected, hit.Node.Name);
            Assert.Equal(distance, hit.Distance, 4);
            Assert.Equal(new Vector3(0, 0, distance), hit.Point);
            // The ray runs along +z, so it enters through the face that looks back along -z.
            Assert.Equal(-Vector3.UnitZ, hit.Normal);
        }
    }

    [Fact]
    public void AllHitsComeNearestFirstAndSkipTheBoxTheRayStartsIn()
    {
        var host = Lane();
        // This box spans -0.5 to 0.5 and so encloses the ray's origin. It is also added last, so
        // the expected order cannot come from creation order.
        Box("own", Vector3.Zero);
        var hits = host.Context.Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), layerMask: LayerMask.Everything);
        Assert.Equal(new[] { "trigger", "near", "far" }, hits.Select(h => h.Node.Name));
    }

    [Fact]
    public void TurnedAndScaledBoxIsHitWhereItReallyIs()
    {
        var host = new HeadlessHost();
        // A long box along its own z, turned to lie along world x and doubled: it spans x 1..9.
        var box = Box("plank", new Vector3(5, 0, 0), size: new Vector3(1, 1, 4));
        // Rotation and scale both enter into the hit: the length of 4 doubles to 8 and turns onto
        // x, giving 5 - 4 = 1 for the near face.
        box.Node.LocalEulerAngles = new Vector3(0, 90, 0);
        box.Node.LocalScale = new Vector3(2, 2, 2);
        Assert.True(host.Context.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out var hit));
        Assert.Equal(1f, hit.Distance, 4);
        Assert.Equal(-1f, hit.Normal.X, 4);
        // Unturned it would span z -4..4 at x = 5 and block this ray; turned it does not.
        Assert.False(host.Context.Physics.Raycast(new Ray(new Vector3(5, 0, -10), Vector3.UnitX), out _));
    }

    [Fact]
    public void IgnoreRaycastLayerDisabledCollidersAndInactiveNodesAreNotHit()
    {
        // The three boxes that must be skipped all stand nearer than the target, so if any one of
        // them counted, its name would come back instead. The ray uses the default mask, which
        // leaves out the ignore layer.
        var host = new HeadlessHost();
        Box("ignored", new Vector3(0, 0, 2), layer: LayerMask.IgnoreRaycastLayer);
        var disabled = Box("disabled", new Vector3(0, 0, 4));
        disabled.Enabled = false;
        Box("hidden", new Vector3(0, 0, 6)).Node.SetActive(false);
        Box("target", new Vector3(0, 0, 8));
        Assert.True(host.Context.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal("target", hit.Node.Name);
    }

    [Fact]
    public void OverlapQueriesFilterByLayerAndTouchingIsNotOverlapping()
    {
        var host = new HeadlessHost();
        Box("a", Vector3.Zero);
        Box("b", new Vector3(0, 0, 0.8f), layer: 8);
        Box("touching", new Vector3(1, 0, 0));
        var physics = host.Context.Physics;
        // The second argument is the half extent: the query reaches 0.5 each way. That overlaps
        // "b", which starts at z = 0.3, and just meets the face of "touching" at x = 0.5, which
        // must not count.
        var query = new UprightBox(Vector3.Zero, new Vector3(0.5f));
        var results = new List<BoxCollider>();

        physics.OverlapBox(query, results);
        Assert.Equal(new[] { "a", "b" }, results.Select(c => c.Name));

        // The list is shared by the three queries, so it is emptied to keep earlier hits out of
        // the next comparison.
        results.Clear();
        physics.OverlapBox(query, results, 1 << 8);
        Assert.Equal(new[] { "b" }, results.Select(c => c.Name));

        results.Clear();
        // The sphere reaches down to z = 1. Box "b" ends at 1.3 and is hit, while "a" ends at 0.5
        // and is not.
        physics.OverlapSphere(new Vector3(0, 0, 2), 1f, results);
        Assert.Equal(new[] { "b" }, results.Select(c => c.Name));
    }
}
