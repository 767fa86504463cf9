using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// Builds vehicle bodies as flat stacks seen from above: a ground shadow, four wheels (the mesh
/// node's first four children), the painted body, glass and lights, and the painted roof on top.
/// </summary>
public static class ParkVehicleModels
{
    /// <summary>Flat pieces lie in their node's x-y plane; a quarter turn about x lays them on the ground, nose forward.</summary>
    private static readonly Quaternion onGround = MathEx.Euler(90f, 0f, 0f);

    public static Node Build(EngineContext context, ParkVehicleLook look, CarPaint[] idle, Node parent)
    {
        var model = new Node(context, look.Name, parent);
        var mesh = new Node(context, look.Name + "_90_car", model) { LocalRotation = onGround };
        var bus = look.Kind == CarType.Bus;
        var size = bus ? ParkVehicleArt.BusSize : ParkVehicleArt.CarSize;
        var wheelX = size.X * 0.47f;
        var wheelY = size.Y * (bus ? 0.36f : 0.32f);
        foreach (var (name, x, y) in new[] { ("WheelFL", -wheelX, wheelY), ("WheelFR", wheelX, wheelY), ("WheelBL", -wheelX, -wheelY), ("WheelBR", wheelX, -wheelY) })
        {
            Piece(context, mesh, name, ParkVehicleArt.Wheel, new Vector2(0.34f, 0.6f), new Vector3(x, y, 0.25f));
        }
        var shadow = Piece(context, mesh, "Shadow", ParkVehicleArt.Shadow, size * 1.15f, new Vector3(0.18f, -0.18f, 0.02f));
        shadow.SortingLayer = 0;
        shadow.SortingOrder = ParkDrawOrder.Shadow;
        var body = Piece(context, mesh, "Body", bus ? ParkVehicleArt.BusBody : ParkVehicleArt.CarBody, size, new Vector3(0f, 0f, 0.5f));
        if (bus)
        {
            Piece(context, mesh, "Glass", ParkVehicleArt.BusGlass, new Vector2(size.X * 0.86f, 0.5f), new Vector3(0f, size.Y * 0.42f, 0.75f));
        }
        else
        {
            Piece(context, mesh, "Glass", ParkVehicleArt.CarGlass, new Vector2(size.X * 0.8f, size.Y * 0.64f), new Vector3(0f, -0.12f, 0.8f));
        }
        Piece(context, mesh, "Lights", ParkVehicleArt.CarLights, new Vector2(size.X * 0.8f, 0.22f), new Vector3(0f, size.Y * 0.45f, 0.55f));
        var roof = bus
            ? Piece(context, mesh, "Roof", ParkVehicleArt.BusRoof, new Vector2(size.X * 0.9f, size.Y * 0.74f), new Vector3(0f, -size.Y * 0.08f, 1.3f))
            : Piece(context, mesh, "Roof", ParkVehicleArt.CarRoof, new Vector2(size.X * 0.72f, size.Y * 0.4f), new Vector3(0f, -0.16f, 0.95f));
        var renderer = mesh.AddComponent<CarBodyRenderer>();
        renderer.slotPieces.Add([body]);
        renderer.slotPieces.Add([roof]);
        renderer.materials = [idle[ParkVehicleArt.PaintIndex(look.Body)], idle[ParkVehicleArt.PaintIndex(look.Roof)]];
        return model;
    }

    /// <summary>A boat's own hull (boats take no pooled body): wake behind, hull, deck with its screen.</summary>
    public static void BuildBoat(EngineContext context, Node modelParent)
    {
        var hull = new Node(context, "Boat_90_car", modelParent) { LocalRotation = onGround };
        var wake = Piece(context, hull, "Wake", ParkVehicleArt.BoatWake, new Vector2(2.2f, 2.2f), new Vector3(0f, -2.3f, 0.02f));
        wake.SortingLayer = 0;
        wake.SortingOrder = ParkDrawOrder.WaterLight;
        Piece(context, hull, "Hull", ParkVehicleArt.BoatHull, new Vector2(1.7f, 3.4f), new Vector3(0f, 0f, 0.3f));
        Piece(context, hull, "Deck", ParkVehicleArt.BoatDeck, new Vector2(1f, 1.3f), new Vector3(0f, -0.4f, 0.7f));
    }

    // Local z is depth below the piece's plane: negative z rises toward the camera.
    private static SpriteRenderer Piece(EngineContext context, Node parent, string name, string sprite, Vector2 size, Vector3 at)
    {
        var node = new Node(context, name, parent) { LocalPosition = new Vector3(at.X, at.Y, -at.Z) };
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.Size = size;
        renderer.SortingLayer = ParkWorldArt.StandingLayer;
        return renderer;
    }
}
