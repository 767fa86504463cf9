/*
 * Parses a letter, an optional sharp or flat and an octave number, then derives the frequency in
 * equal temperament from A4.
 */
using System.Globalization;

namespace Lagoon.Engine.Audio;

/// <summary>Note names in scientific pitch notation ("A4" = 440 Hz) to frequencies.</summary>
public static class NoteNames
{
    private static readonly int[] semitoneOfLetter = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static float ToFrequency(string name)
    {
        if (!TryToFrequency(name, out var hz))
        {
            throw new FormatException($"Not a note name: '{name}' (expected e.g. A4, C#5, Eb3).");
        }
        return hz;
    }

    public static bool TryToFrequency(string? name, out float hz)
    {
        hz = 0f;
        if (string.IsNullOrWhiteSpace(name))
        {
            return false;
        }
        var s = name.Trim();
        var letter = char.ToUpperInvariant(s[0]);
        if (letter is < 'A' or > 'G')
        {
            return false;
        }
        var semitone = semitoneOfLetter[letter - 'A'];
        var i = 1;
        if (i < s.Length && (s[i] == '#' || s[i] == 'b'))
        {
            // Only a lower-case b is a flat. The value may leave 0..11: Cb gives -1, which lands
            // in the octave below.
            semitone += s[i] == '#' ? 1 : -1;
            i++;
        }
        // A missing octave or trailing text fails here, while a negative octave such as A-1
        // passes.
        if (!int.TryParse(s.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            return false;
        }
        // For C5 this is 0 - 9 + 12 = 3 semitones, about 523.25 Hz.
        var fromA4 = semitone - 9 + (octave - 4) * 12;
        hz = 440f * MathF.Pow(2f, fromA4 / 12f);
        return true;
    }
}
