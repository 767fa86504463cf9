namespace Lagoon.Desktop;

/// <summary>Where the game keeps saves and finds its content on this machine.</summary>
internal static class MachinePaths
{
    /// <summary>The save folder: --data-dir, else $XDG_DATA_HOME/lagoon, else ~/.local/share/lagoon.</summary>
    public static string DataFolder(string? dataDir, Func<string, string?>? environment = null)
    {
        if (!string.IsNullOrWhiteSpace(dataDir))
        {
            return Path.GetFullPath(dataDir);
        }
        environment ??= Environment.GetEnvironmentVariable;
        var xdg = environment("XDG_DATA_HOME");
        // The XDG rules ignore a relative path.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "lagoon");
        }
        var home = environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "lagoon");
    }

    /// <summary>The content folder shipped next to the executable.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");
}
