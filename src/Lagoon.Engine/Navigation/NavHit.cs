using System.Numerics;

namespace Lagoon.Engine.Navigation;

/// <summary>A walkable point found near a query point, and how far from it.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance);
