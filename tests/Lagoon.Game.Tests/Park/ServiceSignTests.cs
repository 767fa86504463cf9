/*
 * Checks in three worlds that nothing is painted over the centre of a service's sign and that a
 * roof piece lies directly beneath it. For each service the camera is moved over the building, the
 * draw list is rebuilt, and the items before and after the sign are searched, since later items
 * are painted on top.
 */
using System.Numerics;
using Lagoon.Engine.World;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class ServiceSignTests
{
    // Standing things sort by height, so a sign left at ground height drew under the roof it sat on.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryServiceSignShowsOnTopOfItsBuildingsRoof(int world)
    {
        var f = new AttractionFixture(world);
        var services = f.Host.Context.FindObjectOfType<ParkServices>()!;
        Assert.Equal(5, services.services.Count);
        var camera = Camera.Main!;
        var list = new WorldDrawList();
        foreach (var s in services.services)
        {
            var sign = s.Node.Find("Art/Sign")!.GetComponent<SpriteRenderer>()!;
            // X and Z alone change, so the camera keeps its height. The list must be built after
            // this move, as it depends on the camera.
            camera.Node.Position = camera.Node.Position with { X = s.Node.Position.X, Z = s.Node.Position.Z };
            list.Build(camera);
            var items = list.Items.ToArray();
            var at = Array.FindIndex(items, i => i.Source == sign);
            Assert.True(at >= 0, $"{s.data.kind}'s sign is drawn");
            var centre = (items[at].TopLeft + items[at].BottomRight) * 0.5f;
            var over = items.Skip(at + 1).Where(i => Covers(i, centre)).Select(i => i.Source.Node.Name);
            Assert.Empty(over);
            // The last covering item before the sign is the topmost one beneath it. Last throws if
            // nothing covers the point, which also fails the test.
            var under = items.Take(at).Last(i => Covers(i, centre)).Source.Node.Name;
            Assert.Contains(under, new[] { "Roof", "Ridge", "Awning" });
        }
    }

    /// <summary>
    /// Uses the upright box around the four corners, edges included, so a rotated item covers
    /// somewhat more than its own shape. Text items never count as covering.
    /// </summary>
    private static bool Covers(WorldDrawItem item, Vector2 p)
    {
        var min = Vector2.Min(Vector2.Min(item.TopLeft, item.TopRight), Vector2.Min(item.BottomLeft, item.BottomRight));
        var max = Vector2.Max(Vector2.Max(item.TopLeft, item.TopRight), Vector2.Max(item.BottomLeft, item.BottomRight));
        return item.Kind != WorldDrawKind.Text && p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }
}
