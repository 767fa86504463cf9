using System.Numerics;

namespace Lagoon.Engine.World;

/// <summary>
/// A camera's placement frozen for one pass: projection between world space and screen pixels
/// (top-left origin, y down) with the distance along the camera's forward axis as depth.
/// </summary>
public readonly struct CameraView
{
    private readonly Quaternion inverseRotation;

    public CameraView(Vector3 position, Quaternion rotation, float orthographicSize, int width, int height, float near, float far)
    {
        Position = position;
        Rotation = Quaternion.Normalize(rotation);
        inverseRotation = Quaternion.Inverse(Rotation);
        Width = width;
        Height = height;
        PixelsPerUnit = orthographicSize <= 0f ? 0f : height / (2f * orthographicSize);
        Near = near;
        Far = far;
        Right = Vector3.Transform(Vector3.UnitX, Rotation);
        Up = Vector3.Transform(Vector3.UnitY, Rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, Rotation);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public int Width { get; }

    public int Height { get; }

    public float PixelsPerUnit { get; }

    public float Near { get; }

    public float Far { get; }

    /// <summary>World point to (screen x, screen y, depth).</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var v = Vector3.Transform(world - Position, inverseRotation);
        return new Vector3(Width * 0.5f + v.X * PixelsPerUnit, Height * 0.5f - v.Y * PixelsPerUnit, v.Z);
    }

    /// <summary>(screen x, screen y, depth) back to a world point.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        if (PixelsPerUnit <= 0f)
        {
            return Position + Forward * screen.Z;
        }
        var v = new Vector3((screen.X - Width * 0.5f) / PixelsPerUnit, (Height * 0.5f - screen.Y) / PixelsPerUnit, screen.Z);
        return Position + Vector3.Transform(v, Rotation);
    }
}
