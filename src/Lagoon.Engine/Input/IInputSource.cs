namespace Lagoon.Engine.Input;

/// <summary>
/// Where input comes from: the window backend, a recorded script, or a test. Called once at the
/// start of every frame to bring the snapshot up to the current held state and to add what
/// was typed or scrolled since the last call; edges (pressed, released) are derived from it.
/// </summary>
public interface IInputSource
{
    void Sample(InputSnapshot into);
}
