using System.Diagnostics;

namespace Lagoon.Storage.Tests;

/// <summary>
/// A small file system of its own (tmpfs) for one test, that can be filled to the last byte, freed
/// again, or made read-only: the disk troubles a player meets, without touching the machine's disks.
/// Mounting needs root, which the test machines have.
/// </summary>
public sealed class LimitedDisk : IDisposable
{
    private readonly string filler;

    public LimitedDisk(int kilobytes = 2048)
    {
        Folder = Path.Combine(Path.GetTempPath(), "lagoon-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Folder);
        filler = Path.Combine(Folder, "filler");
    }

    public string Folder { get; }

    /// <summary>Takes every free byte.</summary>
    public void Fill()
    {
        // Unbuffered, so the write that fails leaves nothing behind for the close to flush.
        using var stream = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                stream.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(filler);

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Folder);

    public void Dispose()
    {
        Run("umount", "-l", Folder);
        Directory.Delete(Folder);
    }

    private static void Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {error}");
        }
    }
}
