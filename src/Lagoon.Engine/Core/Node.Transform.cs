/*
 * Stores a node's position, rotation and scale relative to its parent and derives the world values
 * from them. World getters climb the parents on each read and nothing is cached, so a change to a
 * parent shows at once, at a cost that grows with depth. World setters convert through the parent
 * and write only the local fields. A scene root's own transform is left out of these walks, so for
 * a node directly below it local and world values are equal.
 */
using System.Numerics;

namespace Lagoon.Engine.Core;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Normalizing keeps the stored quaternion at unit length, so rounding errors do not build
        // up over repeated turns.
        set => localRotation = Quaternion.Normalize(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Local rotation as Euler angles in degrees (x, then y, then z as in <see cref="MathEx.Euler(System.Numerics.Vector3)"/>).</summary>
    public Vector3 LocalEulerAngles
    {
        // Angles are rebuilt from the quaternion, so they may differ from those set: a yaw of -90
        // reads back as 270.
        get => MathEx.ToEuler(localRotation);
        set => localRotation = MathEx.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => MathEx.ToEuler(Rotation);
        set => Rotation = MathEx.Euler(value);
    }

    /// <summary>Matrix from this node's space to world space (System.Numerics row-vector convention).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            // With row vectors the leftmost matrix acts first: scale, rotation, translation, then
            // the parent. A child at (1, 0, 0) under an unrotated parent at (10, 0, 0) with scale
            // 2 lands at (12, 0, 0).
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
            return parent is null || parent.IsSceneRoot ? local : local * parent.LocalToWorld;
        }
    }

    /// <summary>
    /// A scale of zero on some axis leaves no inverse; identity is returned then, so points pass
    /// through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => parent is null || parent.IsSceneRoot ? localPosition : Vector3.Transform(localPosition, parent.LocalToWorld);
        set => localPosition = parent is null || parent.IsSceneRoot ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    /// <summary>World rotation: the local rotation first, then the parents', as <see cref="LocalToWorld"/> applies them.</summary>
    public Quaternion Rotation
    {
        get => parent is null || parent.IsSceneRoot ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        // Undoes the parent's rotation: under a parent yawed 90 degrees, a world yaw of 120 is
        // stored as 30.
        set => localRotation = parent is null || parent.IsSceneRoot
            ? Quaternion.Normalize(value)
            : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
    }

    /// <summary>World scale, ignoring skew from rotated non-uniform parents.</summary>
    public Vector3 LossyScale => parent is null || parent.IsSceneRoot ? localScale : localScale * parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Uses the rotation alone, so unlike TransformPoint it keeps the vector's length and ignores
    /// position and scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns the node so its forward axis points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var dir = target - Position;
        // A target at the node's own position gives no direction, and normalizing a zero vector
        // would yield NaN, so the rotation stays.
        if (dir.LengthSquared() > 1e-12f)
        {
            Rotation = MathEx.LookRotation(dir, up ?? Vector3.UnitY);
        }
    }

    /// <summary>
    /// The turn is the right-hand factor and so acts first, which makes it a turn about the node's
    /// own axes, not the parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * MathEx.Euler(eulerDegrees);
}
