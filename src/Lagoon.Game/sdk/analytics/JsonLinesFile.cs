using System.Text;
using Lagoon.Engine.Logging;
using Microsoft.Win32.SafeHandles;

namespace Lagoon.Game.Sdk;

/// <summary>
/// Appends lines to a file on the calling thread, each in one unbuffered write, so a killed process
/// loses nothing already written; a sync to the disk follows now and then on a worker. Past
/// <see cref="RotateBytes"/> the file becomes "name.1.ext" (the previous one is dropped) and a fresh
/// file starts. A write that fails (full disk, unwritable file) costs that line and nothing else;
/// the next line tries again.
/// </summary>
public sealed class JsonLinesFile : IDisposable
{
    public const long DefaultRotateBytes = 4L * 1024 * 1024;

    /// <summary>How long after a write the worker syncs the file: often enough for a power cut to cost seconds, rarely enough to cost nothing.</summary>
    public static readonly TimeSpan SyncDelay = TimeSpan.FromSeconds(2);

    private byte[] buffer = new byte[512];
    private SafeFileHandle? handle;
    private long length;
    private long lostInOutage;
    private int syncPending;
    private bool opened;

    public JsonLinesFile(string path, long rotateBytes = DefaultRotateBytes)
    {
        Path = path;
        RotateBytes = rotateBytes;
    }

    public string Path { get; }

    public long RotateBytes { get; }

    /// <summary>Lines that could not be written since the file was first used.</summary>
    public long LostLines { get; private set; }

    public string RotatedPath =>
        System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Path) ?? "", System.IO.Path.GetFileNameWithoutExtension(Path) + ".1" + System.IO.Path.GetExtension(Path));

    public void Append(string line)
    {
        var count = Encode(line);
        try
        {
            var h = Open();
            if (length > 0 && length + count > RotateBytes)
            {
                h = Rotate();
            }
            RandomAccess.Write(h, buffer.AsSpan(0, count), length);
            length += count;
            if (lostInOutage > 0)
            {
                Log.Info($"analytics log written again: {Path} ({lostInOutage} lines lost)");
                lostInOutage = 0;
            }
            RequestSync();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The handle is dropped without a flush (nothing is buffered), so the next line starts clean.
            Close();
            LostLines++;
            if (lostInOutage++ == 0)
            {
                Log.Error("analytics log not written: " + Path + ": " + e.Message);
            }
        }
    }

    public void Dispose() => Close();

    private int Encode(string line)
    {
        var count = Encoding.UTF8.GetByteCount(line) + 1;
        if (buffer.Length < count)
        {
            buffer = new byte[Math.Max(count, buffer.Length * 2)];
        }
        Encoding.UTF8.GetBytes(line, buffer);
        buffer[count - 1] = (byte)'\n';
        return count;
    }

    private SafeFileHandle Open()
    {
        if (handle is not null)
        {
            return handle;
        }
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        if (!opened)
        {
            // Once per run: a power cut can leave a half line or a run of NUL bytes at the end.
            opened = true;
            FileTail.CutToLastWholeLine(Path);
        }
        handle = File.OpenHandle(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
        length = FileTail.LengthOf(handle);
        return handle;
    }

    private SafeFileHandle Rotate()
    {
        Close();
        File.Move(Path, RotatedPath, overwrite: true);
        return Open();
    }

    private void Close()
    {
        handle?.Dispose();
        handle = null;
    }

    private void RequestSync()
    {
        if (Interlocked.Exchange(ref syncPending, 1) == 1)
        {
            return;
        }
        var h = handle!;
        _ = Task.Delay(SyncDelay).ContinueWith(_ => Sync(h), TaskScheduler.Default);
    }

    // On a worker: the handle may be closed meanwhile (rotation, failure), which only skips this sync.
    private void Sync(SafeFileHandle h)
    {
        Volatile.Write(ref syncPending, 0);
        var added = false;
        try
        {
            h.DangerousAddRef(ref added);
            RandomAccess.FlushToDisk(h);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or NotSupportedException)
        {
            // A failed sync loses nothing that a later one cannot still save.
        }
        finally
        {
            if (added)
            {
                h.DangerousRelease();
            }
        }
    }
}
