using Microsoft.Win32.SafeHandles;

namespace Lagoon.Game.Sdk;

/// <summary>Mends the end of a JSON-lines file that a crash or power cut left with a half line or NUL bytes.</summary>
internal static class FileTail
{
    private const int ChunkBytes = 4096;

    /// <summary>Cuts the file back to its last whole line that holds no NUL byte; a device or an unreadable file is left alone.</summary>
    public static void CutToLastWholeLine(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return;
            }
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Read);
            if (!stream.CanSeek || stream.Length == 0)
            {
                return;
            }
            var keep = LastGoodEnd(stream);
            if (keep < stream.Length)
            {
                stream.SetLength(keep);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file stays as it is; appending still works or fails on its own.
        }
    }

    /// <summary>The length of an open file, or 0 for a device that has none.</summary>
    public static long LengthOf(SafeFileHandle handle)
    {
        try
        {
            return RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            return 0;
        }
    }

    // Walks back from the end: the bytes after the last newline are a half line; a line with a NUL in it
    // is what a power cut leaves, so the cut goes on past it.
    private static long LastGoodEnd(FileStream stream)
    {
        var chunk = new byte[ChunkBytes];
        long candidate = -1;
        var sawNul = false;
        for (var end = stream.Length; end > 0;)
        {
            var start = Math.Max(0, end - ChunkBytes);
            var count = (int)(end - start);
            stream.Position = start;
            stream.ReadExactly(chunk, 0, count);
            for (var i = count - 1; i >= 0; i--)
            {
                var b = chunk[i];
                if (b == (byte)'\n')
                {
                    if (candidate >= 0 && !sawNul)
                    {
                        return candidate;
                    }
                    candidate = start + i + 1;
                    sawNul = false;
                }
                else if (b == 0)
                {
                    sawNul = true;
                }
            }
            end = start;
        }
        return candidate >= 0 && !sawNul ? candidate : 0;
    }
}
