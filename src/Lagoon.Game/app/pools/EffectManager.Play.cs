/*
 * Plays the scene's effects in three ways. Footprints and cash are borrowed from PoolManager for
 * PooledEffectSeconds; one-shot bursts go through CreateExp to ParticleTemplate.Emit and return
 * nothing; the inspire buff and the repair effect are new copies handed to the caller. The
 * templates are the fields Awake fills, or for Play whatever Template finds by name, and the pools
 * are the ones Start creates.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public sealed partial class EffectManager
{
    /// <summary>
    /// The field's name doubles as the pool's name, so it must match the one Start passes to
    /// CreateObjectPool.
    /// </summary>
    public Node? GetFootprintLeft(Vector3 position, Quaternion rotation) => Footprint(nameof(footprintLeft), position, rotation);

    public Node? GetFootprintRight(Vector3 position, Quaternion rotation) => Footprint(nameof(footprintRight), position, rotation);

    /// <summary>A cash effect from its pool, back in the pool after 3 s.</summary>
    public Node? GetCashExp() => PoolManager.Instance.GetObject(nameof(cash), PooledEffectSeconds);

    public void GetLevelUpExp(Vector3 position) => CreateExp(buildLevelUp, position);

    public void GetRecycleSmoke(Vector3 position) => CreateExp(recycleSmoke, position);

    public void GetBuildMoneyExp(Vector3 position) =>
        CreateExp(buildMoney, position, Quaternion.Identity, new Vector3(BuildMoneyScale));

    /// <summary>Plays the smoke; an all-zero scale plays at scale 1.</summary>
    public void GetSmoke(Vector3 position, Vector3 scale) =>
        CreateExp(smoke, position, Quaternion.Identity, scale.LengthSquared() < 1e-10f ? Vector3.One : scale);

    /// <summary>
    /// The caller gets its own copy, with no timed return such as the pooled effects have.
    /// </summary>
    public Node? CreateInspireBuff() => CreateEffect(inspireBuff);

    /// <summary>A new copy of the template under this manager's node.</summary>
    public Node? CreateEffect(Node? template) => Node.IsNullOrDestroyed(template) ? null : Context.Instantiate(template!, Node);

    /// <summary>
    /// Unlike CreateEffect, this puts the copy under the caller's node, so it belongs to that
    /// node's tree and not to the manager's.
    /// </summary>
    public Node? GetRepair(Vector3 position, Node parent)
    {
        if (Node.IsNullOrDestroyed(repair))
        {
            return null;
        }
        var copy = Context.Instantiate(repair!, parent);
        copy.Position = position;
        return copy;
    }

    /// <summary>Plays a named effect of the library once there ("rewardBurst", "splash", "bubbles", ...).</summary>
    public void Play(string effectName, Vector3 position, float scale = 1f) =>
        CreateExp(Template(effectName), position, Quaternion.Identity, new Vector3(scale));

    /// <summary>
    /// The other position overloads end here, with identity rotation and scale 1 filled in where
    /// they take none.
    /// </summary>
    public static void CreateExp(Node? effect, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Template returns null for a name the library lacks, so Play with an unknown effect ends
        // here without drawing or throwing.
        if (!Node.IsNullOrDestroyed(effect))
        {
            ParticleTemplate.Emit(effect!, position, rotation, scale);
        }
    }

    /// <summary>
    /// Takes the placement from an existing node instead of separate position, rotation and scale
    /// values.
    /// </summary>
    public static void CreateExp(Node? effect, Node placement)
    {
        if (!Node.IsNullOrDestroyed(effect))
        {
            ParticleTemplate.Emit(effect!, placement);
        }
    }

    public static void CreateExp(Node? effect, Vector3 position) => CreateExp(effect, position, Quaternion.Identity, Vector3.One);

    public static void CreateExp(Node? effect, Vector3 position, Quaternion rotation) => CreateExp(effect, position, rotation, Vector3.One);

    private Node? Footprint(string poolName, Vector3 position, Quaternion rotation)
    {
        var print = PoolManager.Instance.GetObject(poolName, Node, PooledEffectSeconds);
        // The pool may give no node; the caller then gets null and has to allow for it.
        if (print is not null)
        {
            print.Position = position;
            print.Rotation = rotation;
        }
        return print;
    }
}
