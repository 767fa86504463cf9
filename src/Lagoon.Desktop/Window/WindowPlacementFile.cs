using System.Text.Json;

namespace Lagoon.Desktop.Window;

/// <summary>
/// The window's placement in "window.json" beside the save: a small file of its own, so the
/// save never changes because the window moved. A missing or unreadable file reads as none.
/// </summary>
internal static class WindowPlacementFile
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions options = new() { WriteIndented = true };

    public static WindowPlacement? Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Writes through a temporary file, so a crash mid-write leaves the old placement; false when the folder refuses.</summary>
    public static bool Write(string folder, WindowPlacement placement)
    {
        var path = Path.Combine(folder, FileName);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(placement, options));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
