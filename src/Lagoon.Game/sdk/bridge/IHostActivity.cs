namespace Lagoon.Game.Sdk;

/// <summary>
/// The host the game runs in: named methods with positional arguments (strings and boxed ints).
/// A method the host does not have throws, as any failing call may.
/// </summary>
public interface IHostActivity
{
    void Call(string method, object[] args);

    /// <summary>A method that answers with a string.</summary>
    string CallString(string method, object[] args);
}
