using System.Diagnostics;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>Finds an installed font through fontconfig, for when a shipped font is missing or damaged.</summary>
public static class SystemFonts
{
    /// <summary>The file fc-match picks for <paramref name="pattern"/> ("sans:bold", ":lang=zh-cn"), or null.</summary>
    public static string? Match(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["--format=%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                return null;
            }
            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(5000);
            return process.ExitCode == 0 && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
