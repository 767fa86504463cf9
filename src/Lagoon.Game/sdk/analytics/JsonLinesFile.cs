using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

/// <summary>
/// Appends lines to a file on the calling thread and flushes each one, so a killed process loses
/// nothing already written. Past <see cref="RotateBytes"/> the file becomes "name.1.ext" (the
/// previous one is dropped) and a fresh file starts.
/// </summary>
public sealed class JsonLinesFile
{
    public const long DefaultRotateBytes = 4L * 1024 * 1024;

    private static readonly byte[] newLine = [(byte)'\n'];

    private FileStream? stream;
    private bool failureLogged;

    public JsonLinesFile(string path, long rotateBytes = DefaultRotateBytes)
    {
        Path = path;
        RotateBytes = rotateBytes;
    }

    public string Path { get; }

    public long RotateBytes { get; }

    public string RotatedPath =>
        System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Path) ?? "", System.IO.Path.GetFileNameWithoutExtension(Path) + ".1" + System.IO.Path.GetExtension(Path));

    public void Append(string line)
    {
        try
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(line);
            var s = Open();
            if (s.Length > 0 && s.Length + bytes.Length + 1 > RotateBytes)
            {
                s = Rotate();
            }
            s.Write(bytes);
            s.Write(newLine);
            s.Flush();
            failureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk or a locked file costs analytics lines, never the game; said once per outage.
            stream?.Dispose();
            stream = null;
            if (!failureLogged)
            {
                failureLogged = true;
                Log.Error("analytics log not written: " + Path + ": " + e.Message);
            }
        }
    }

    private FileStream Open()
    {
        if (stream is null)
        {
            var folder = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
        }
        return stream;
    }

    private FileStream Rotate()
    {
        stream?.Dispose();
        stream = null;
        File.Move(Path, RotatedPath, overwrite: true);
        return Open();
    }
}
