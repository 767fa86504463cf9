/*
 * Keeps the game assembly free of a direct reference to the Raylib backend, by searching its
 * referenced assembly names.
 */
namespace Lagoon.Game.Tests;

public class GameAssemblyTests
{
    [Fact]
    public void GameDoesNotReferenceTheBackend()
    {
        var refs = typeof(Lagoon.Game.GameAssembly).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.DoesNotContain(refs, n => n != null && n.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
    }
}
