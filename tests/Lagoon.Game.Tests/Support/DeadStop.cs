using Lagoon.Engine.Core;
using Lagoon.Storage.Sqlite;

namespace Lagoon.Game.Tests.Support;

/// <summary>What a process stopped dead leaves behind, and a hook to act inside a chosen frame phase.</summary>
internal static class DeadStop
{
    /// <summary>The save as a process stopped dead would leave it: the database and its log, copied.</summary>
    public static void CopySave(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var suffix in new[] { "", "-wal" })
        {
            var file = Path.Combine(from, SqliteStoreOptions.DefaultFileName + suffix);
            if (File.Exists(file))
            {
                File.Copy(file, Path.Combine(to, SqliteStoreOptions.DefaultFileName + suffix));
            }
        }
    }
}

/// <summary>A frame system that runs one action at its phase, for faults and stops placed inside a frame.</summary>
internal sealed class Step(Action action) : IFrameSystem
{
    public void Tick(EngineContext context, FramePhase phase) => action();
}
