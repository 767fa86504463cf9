using Lagoon.Engine.Logging;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>Opens the shipped faces, or a system face through fontconfig when one is missing or damaged.</summary>
public static class FontLoader
{
    /// <summary>Each shipped file with the fontconfig pattern that stands in for it.</summary>
    public static FontSet Open(Logger log, params (string Path, string FallbackPattern)[] files)
    {
        var faces = new List<FontFace>();
        foreach (var (path, pattern) in files)
        {
            var face = FontFace.TryOpen(path);
            if (face is null)
            {
                var system = SystemFonts.Match(pattern);
                face = FontFace.TryOpen(system);
                log.Write(LogLevel.Warning, face is null
                    ? $"Font {path} is missing or damaged and no system font matches '{pattern}'; its characters show as '?'."
                    : $"Font {path} is missing or damaged; using {system} instead.");
            }
            if (face is not null && !faces.Exists(f => f.Path == face.Path))
            {
                faces.Add(face);
            }
        }
        return new FontSet(faces);
    }
}
