/*
 * Gives the renderer the emitter's extent and one camera-facing quad per live particle. Both
 * methods read only the first count slots of the shared particle array, and use world positions
 * directly, so the node's placement matters only when nothing is alive.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Engine.World;

public sealed partial class ParticleEmitter
{
    public override WorldBounds GetBounds()
    {
        if (count == 0)
        {
            var here = Node.Position;
            return new WorldBounds(here, here);
        }
        // Size runs between the two ends over a life, so the larger one covers every age.
        var half = new Vector3(MathF.Max(StartSize, EndSize) * 0.5f);
        var bounds = new WorldBounds(particles[0].Position - half, particles[0].Position + half);
        for (var i = 1; i < count; i++)
        {
            bounds = bounds.Encapsulate(particles[i].Position - half).Encapsulate(particles[i].Position + half);
        }
        return bounds;
    }

    internal override void AddTo(WorldDrawList list)
    {
        var kind = string.IsNullOrEmpty(SpriteName) ? WorldDrawKind.Circle : WorldDrawKind.Sprite;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.NormalizedAge;
            // Sizes 2 to 0 at half age give 1, hence a half extent of 0.5.
            var half = MathEx.LerpUnclamped(StartSize, EndSize, t) * 0.5f;
            ref var item = ref list.Begin(this, kind);
            item.SpriteName = SpriteName;
            item.Color = Color.LerpUnclamped(StartColor, EndColor, t) * Color;
            list.SetBillboardQuad(ref item, p.Position, -half, half, -half, half, p.Rotation, false, false);
            list.End(ref item);
        }
    }
}
