/*
 * Holds states in the order added, under unique names; Animator looks names up here to play them
 * and walks States to bind their clips.
 */
namespace Lagoon.Engine.Animation;

/// <summary>The named states an animator can be in: authored once and shared by copies of a model.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState Add(AnimatorState state)
    {
        // Find returns the first match, so a second state of the same name could never be reached.
        if (Find(state.Name) is not null)
        {
            throw new ArgumentException($"The controller already has a state '{state.Name}'.", nameof(state));
        }
        states.Add(state);
        return state;
    }

    public AnimatorState Add(string name, float length, bool loop = false, AnimationClip? clip = null) =>
        Add(new AnimatorState(name, length, loop) { Clip = clip });

    /// <summary>
    /// Exact, case-sensitive match; null when absent.
    /// </summary>
    public AnimatorState? Find(string name)
    {
        foreach (var s in states)
        {
            if (s.Name == name)
            {
                return s;
            }
        }
        return null;
    }
}
