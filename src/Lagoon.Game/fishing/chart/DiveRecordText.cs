using System.Globalization;

namespace Lagoon.Game.Fishing;

/// <summary>
/// A dive's chart figures as saved text beside an unpaid result, so a result shown again after a
/// restart draws the dive it came from: "length|protect|max|deepestTime|deepestDepth|bestDepth|bestCatch|samples|catches",
/// samples as "time:depth" and catches as "time:depth:species", each list joined with ";".
/// </summary>
public static class DiveRecordText
{
    private const int Fields = 9;

    public static string Write(DiveRecord dive, (bool Depth, bool Catch) bests)
    {
        var samples = new string[dive.SampleCount];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Number(dive.SampleTime(i)) + ":" + Number(dive.SampleDepth(i));
        }
        var catches = new string[dive.CatchCount];
        for (var i = 0; i < catches.Length; i++)
        {
            catches[i] = Number(dive.CatchTime(i)) + ":" + Number(dive.CatchDepth(i)) + ":" + dive.CatchSpecies(i).ToString(CultureInfo.InvariantCulture);
        }
        return string.Join("|", Number(dive.Length), Number(dive.ProtectDepth), Number(dive.MaxDepth), Number(dive.DeepestTime),
            Number(dive.DeepestDepth), Flag(bests.Depth), Flag(bests.Catch), string.Join(";", samples), string.Join(";", catches));
    }

    /// <summary>The dive and its "new best" marks, or null when the text does not read as a whole dive.</summary>
    public static (DiveRecord Dive, (bool Depth, bool Catch) Bests)? Read(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != Fields)
        {
            return null;
        }
        var head = new float[5];
        for (var i = 0; i < head.Length; i++)
        {
            if (!TryFigure(parts[i], out head[i]))
            {
                return null;
            }
        }
        if (!TryFlag(parts[5], out var bestDepth) || !TryFlag(parts[6], out var bestCatch)
            || List(parts[7], 2, DiveRecord.SampleCapacity) is not { Count: > 0 } samples
            || List(parts[8], 3, DiveRecord.CatchCapacity) is not { } catches)
        {
            return null;
        }
        var dive = new DiveRecord();
        var restored = dive.Restore(head[0], head[1], head[2], head[3], head[4],
            samples.Select(static s => (s[0], s[1])).ToList(), catches.Select(static c => (c[0], c[1], (int)c[2])).ToList());
        return restored ? (dive, (bestDepth, bestCatch)) : null;
    }

    // Each entry's figures, or null when one does not read or there are more than the record holds.
    private static List<float[]>? List(string text, int width, int capacity)
    {
        var entries = text.Split(';', StringSplitOptions.RemoveEmptyEntries);
        if (entries.Length > capacity)
        {
            return null;
        }
        var list = new List<float[]>(entries.Length);
        foreach (var entry in entries)
        {
            var figures = entry.Split(':');
            if (figures.Length != width)
            {
                return null;
            }
            var values = new float[width];
            for (var i = 0; i < width; i++)
            {
                if (!TryFigure(figures[i], out values[i]))
                {
                    return null;
                }
            }
            list.Add(values);
        }
        return list;
    }

    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Flag(bool value) => value ? "1" : "0";

    private static bool TryFlag(string text, out bool value)
    {
        value = text == "1";
        return text is "0" or "1";
    }

    // Every figure of a dive is a finite amount of seconds, metres or a species id, never below zero.
    private static bool TryFigure(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value >= 0f;
}
