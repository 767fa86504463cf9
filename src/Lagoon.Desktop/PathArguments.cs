using System.Text;

namespace Lagoon.Desktop;

/// <summary>Checks the paths given on the command line, so a bad one is refused in a line instead of failing later.</summary>
internal static class PathArguments
{
    // Linux limits: a name in a folder, and a whole path.
    private const int NameMaxBytes = 255;
    private const int PathMaxBytes = 4095;

    /// <summary>Why <paramref name="value"/> cannot be the save folder, or null when it can.</summary>
    public static string? SaveFolderProblem(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return "--data-dir needs a folder name.";
        }
        if (value.Contains('\0'))
        {
            return "--data-dir holds a character no folder name can have.";
        }
        var full = Path.GetFullPath(value);
        if (TooLong(full))
        {
            return $"--data-dir names a folder longer than the file system allows ({value.Length} characters).";
        }
        // The first part of the path that exists must be a folder: a file or a device cannot hold saves.
        for (var part = full; !string.IsNullOrEmpty(part); part = Path.GetDirectoryName(part))
        {
            if (Directory.Exists(part))
            {
                return null;
            }
            if (File.Exists(part))
            {
                return part == full
                    ? $"--data-dir names a file, not a folder: {value}"
                    : $"--data-dir lies inside a file, not a folder: {part}";
            }
        }
        return null;
    }

    /// <summary>Why <paramref name="value"/> cannot be read as an input script, or null when it can.</summary>
    public static string? ScriptProblem(string value)
    {
        if (Directory.Exists(value))
        {
            return $"--script names a folder, not a file: {value}";
        }
        return File.Exists(value) ? null : $"--script names no file: {value}";
    }

    /// <summary>Why <paramref name="value"/> cannot be imported, or null when it names a file.</summary>
    public static string? ImportProblem(string value)
    {
        if (Directory.Exists(value))
        {
            return $"--import names a folder, not a file: {value}";
        }
        return File.Exists(value) ? null : $"--import names no file: {value}";
    }

    private static bool TooLong(string full) =>
        Encoding.UTF8.GetByteCount(full) > PathMaxBytes
        || full.Split(Path.DirectorySeparatorChar).Any(name => Encoding.UTF8.GetByteCount(name) > NameMaxBytes);
}
