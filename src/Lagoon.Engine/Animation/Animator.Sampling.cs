/*
 * Turns the playing state's clip, and during a cross-fade the outgoing one's, into values on scene
 * nodes. Advance calls Sample last, once times are updated and events have fired, so a state
 * switched to by an event handler is already the one shown. Sample rebinds if the controller
 * reference changed, resets each binding to its rest value, lets Evaluate overwrite the driven
 * ones, then blends and writes. All of this passes through the shared bindings list, so Evaluate
 * can reach only what Bind found.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.World;

namespace Lagoon.Engine.Animation;

public sealed partial class Animator
{
    private List<Binding> bindings = new();
    private AnimatorController? boundController;

    /// <summary>One (node, property) the controller's clips drive, with its value before animation.</summary>
    private sealed class Binding
    {
        /// <summary>
        /// Path and Property together are the key Find looks up; Bind keeps each pair unique, so
        /// curves from several states share one binding.
        /// </summary>
        public required string Path;
        public required AnimatedProperty Property;
        public Node? Target;
        public WorldRenderer? Renderer;
        /// <summary>
        /// Value held at bind time; a property the sampled clip has no curve for falls back to it.
        /// </summary>
        public float Rest;
        /// <summary>
        /// Full local angles at bind time, kept so that writing Z can restore X and Y with it.
        /// </summary>
        public Vector3 RestEuler;
        public float From;
        public float To;
    }

    /// <summary>Writes the blended pose of the current (and outgoing) state to the bound nodes.</summary>
    private void Sample()
    {
        // Compares references only, so curves added to an already bound controller get no binding
        // until a different controller is assigned.
        if (!ReferenceEquals(boundController, Controller))
        {
            Bind();
        }
        if (bindings.Count == 0 || current is null)
        {
            return;
        }
        for (var i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            // Both sides start at rest, so a property driven by only one of two fading clips
            // blends to or from its rest value instead of a stale one.
            b.From = b.Rest;
            b.To = b.Rest;
        }
        var weight = TransitionWeight;
        if (previous is not null && weight < 1f)
        {
            Evaluate(previous, previousTime, fromSide: true);
        }
        Evaluate(current, currentTime, fromSide: false);
        for (var i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            // With From 10, To 20 and weight 0.25 this writes 12.5; outside a fade, To is written
            // as it is.
            var value = previous is not null && weight < 1f ? b.From + (b.To - b.From) * weight : b.To;
            Write(b, value);
        }
    }

    private void Evaluate(AnimatorState state, float time, bool fromSide)
    {
        var clip = state.Clip;
        if (clip is null)
        {
            return;
        }
        var length = state.SafeLength;
        // Folds a looping time into one pass: at length 2, time 5 gives 1. SafeLength is at least
        // a millisecond, so the division is never by zero.
        var local = state.Loop ? time - MathF.Floor(time / length) * length : MathF.Min(time, length);
        // A loop that just ended shows its last frame, not its first.
        if (state.Loop && local == 0f && time > 0f)
        {
            // At length 2, time 4 folds to 0 and becomes 2; time 0 stays 0, so a fresh start still
            // shows the first frame.
            local = length;
        }
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var c = curves[i];
            var b = Find(c.Path, c.Property);
            if (b is null)
            {
                // Bind has already warned about a path without a node, so the curve is skipped
                // quietly each frame.
                continue;
            }
            var v = c.Curve.Evaluate(local);
            if (fromSide)
            {
                b.From = v;
            }
            else
            {
                b.To = v;
            }
        }
    }

    private Binding? Find(string path, AnimatedProperty property)
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            if (b.Property == property && b.Path == path)
            {
                return b;
            }
        }
        return null;
    }

    /// <summary>Finds every node the controller's clips drive and remembers its value as the rest pose.</summary>
    private void Bind()
    {
        bindings = new List<Binding>();
        // Recorded even when null, so Sample does not bind again every frame while no controller
        // is set.
        boundController = Controller;
        if (Controller is null)
        {
            return;
        }
        foreach (var state in Controller.States)
        {
            if (state.Clip is null)
            {
                continue;
            }
            foreach (var c in state.Clip.Curves)
            {
                // The first curve for a pair captures the rest value; later states reuse that
                // binding.
                if (Find(c.Path, c.Property) is not null)
                {
                    continue;
                }
                // An empty path means the animator's own node.
                var target = c.Path.Length == 0 ? Node : Node.Find(c.Path);
                if (target is null)
                {
                    Context.Logger.Write(LogLevel.Warning, $"Animator on '{Node.Name}': no node at '{c.Path}' for state '{state.Name}'.");
                    continue;
                }
                var b = new Binding { Path = c.Path, Property = c.Property, Target = target };
                b.Renderer = target.GetComponent<WorldRenderer>();
                // Must precede Read, which takes the rotation's rest value from RestEuler.
                b.RestEuler = target.LocalEulerAngles;
                b.Rest = Read(b);
                bindings.Add(b);
            }
        }
    }

    /// <summary>
    /// Rotation above 180 is made negative, so a rest of 350 reads as -10 and a blend towards 10
    /// passes through 0 rather than sweeping back through 180. Scale is represented by its X axis,
    /// and alpha without a renderer reads as 1.
    /// </summary>
    private static float Read(Binding b)
    {
        var n = b.Target!;
        return b.Property switch
        {
            AnimatedProperty.PositionX => n.LocalPosition.X,
            AnimatedProperty.PositionY => n.LocalPosition.Y,
            AnimatedProperty.PositionZ => n.LocalPosition.Z,
            AnimatedProperty.RotationZ => b.RestEuler.Z > 180f ? b.RestEuler.Z - 360f : b.RestEuler.Z,
            AnimatedProperty.ScaleY => n.LocalScale.Y,
            AnimatedProperty.ScaleZ => n.LocalScale.Z,
            AnimatedProperty.ScaleX or AnimatedProperty.Scale => n.LocalScale.X,
            AnimatedProperty.ColorAlpha => b.Renderer?.Color.A ?? 1f,
            _ => 0f,
        };
    }

    private static void Write(Binding b, float value)
    {
        var n = b.Target!;
        // Bindings outlive their nodes, so a destroyed target is skipped here.
        if (n.IsDestroyed)
        {
            return;
        }
        switch (b.Property)
        {
            case AnimatedProperty.PositionX:
                n.LocalPosition = n.LocalPosition with { X = value };
                break;
            case AnimatedProperty.PositionY:
                n.LocalPosition = n.LocalPosition with { Y = value };
                break;
            case AnimatedProperty.PositionZ:
                n.LocalPosition = n.LocalPosition with { Z = value };
                break;
            case AnimatedProperty.RotationZ:
                // Rebuilt from the rest angles, so X and Y return to their bind-time values on
                // every write.
                n.LocalEulerAngles = b.RestEuler with { Z = value };
                break;
            case AnimatedProperty.ScaleX:
                n.LocalScale = n.LocalScale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                n.LocalScale = n.LocalScale with { Y = value };
                break;
            case AnimatedProperty.ScaleZ:
                n.LocalScale = n.LocalScale with { Z = value };
                break;
            case AnimatedProperty.Scale:
                // Sets all axes at once; if a single axis of the same node is bound too, the later
                // binding in the list wins.
                n.LocalScale = new Vector3(value);
                break;
            // Without a renderer no case matches and nothing is written.
            case AnimatedProperty.ColorAlpha when b.Renderer is not null:
                b.Renderer.Color = b.Renderer.Color with { A = value };
                break;
        }
    }
}
