/*
 * Keeps one reusable copy per effect node, so a repeated effect moves that copy and emits again
 * instead of instantiating anew. The Emit overloads fill in missing rotation and scale, then go
 * through Warm, which finds or builds the copy, and on to Play. The roots and the effect-to-copy
 * map live in ParticleTemplateState.Current; Warm checks them on each call because nodes can be
 * destroyed between plays.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.App;

public sealed partial class ParticleTemplate
{
    /// <summary>The shared copy of <paramref name="effect"/>, made on first use.</summary>
    public static ParticleTemplate Warm(Node effect)
    {
        var state = ParticleTemplateState.Current;
        var context = effect.Context;
        if (Node.IsNullOrDestroyed(state.root))
        {
            state.root = new Node(context, "ParticleTemplateRoot");
            // The money root is created as a child of the root, so a lost root means a new one of
            // each.
            state.moneyRoot = null;
        }
        if (Node.IsNullOrDestroyed(state.moneyRoot))
        {
            state.moneyRoot = new Node(context, "moneyRoot", state.root);
        }
        // An entry can outlast its component or node; dropping it lets the block below build a
        // fresh copy.
        if (state.copies.TryGetValue(effect, out var copy) && (copy.IsDestroyed || Node.IsNullOrDestroyed(copy.NodeOrNull)))
        {
            Log.Error("null particle template.");
            state.copies.Remove(effect);
            copy = null;
        }
        if (copy is null)
        {
            var parent = IsBuildMoney(effect) ? state.moneyRoot : state.root;
            var node = context.Instantiate(effect, parent);
            copy = node.GetComponent<ParticleTemplate>() ?? node.AddComponent<ParticleTemplate>();
            // OnDestroy looks the copy up by this key to take it out of the map.
            copy.effect = effect;
            copy.Init();
            state.copies[effect] = copy;
        }
        return copy;
    }

    public static void Emit(Node effect, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Warm(effect).Play(position, rotation, scale);

    /// <summary>Plays at the node's position and rotation, at its world scale.</summary>
    public static void Emit(Node effect, Node placement) =>
        Emit(effect, placement.Position, placement.Rotation, placement.LossyScale);

    public static void Emit(Node effect, Vector3 position) => Emit(effect, position, Quaternion.Identity, Vector3.One);

    public static void Emit(Node effect, Vector3 position, Quaternion rotation) => Emit(effect, position, rotation, Vector3.One);

    /// <summary>Forgets every shared copy (the copies themselves are left alone).</summary>
    public static void Clear() => ParticleTemplateState.Current.copies.Clear();

    private static bool IsBuildMoney(Node effect) => !EffectManager.IsNull && EffectManager.Instance.buildMoney == effect;
}
