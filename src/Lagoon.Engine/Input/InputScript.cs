/*
 * Turns script text into a list of timed events, kept in the order of the lines. Parse splits each
 * line into time, kind and arguments and checks the time; ParseEvent then maps the kind and reads
 * its arguments, using Numbers for coordinates and wheel amounts. The first bad line throws an
 * InputScriptException with its line number, so a script is accepted whole or not at all.
 */
using System.Globalization;
using System.Numerics;

namespace Lagoon.Engine.Input;

/// <summary>
/// A recorded input script: one event per line, "TIME KIND ARGS", time in seconds from the start,
/// never decreasing. Kinds: down X Y, move X Y, up X Y, tap X Y, key NAME (press and release),
/// keydown NAME, keyup NAME, text REST-OF-LINE, wheel NOTCHES. Points are canvas units (origin
/// bottom-left, y up). Blank lines and lines starting with # are skipped.
/// </summary>
public sealed class InputScript
{
    private InputScript(IReadOnlyList<InputScriptEvent> events) => Events = events;

    public IReadOnlyList<InputScriptEvent> Events { get; }

    public static InputScript Parse(string source)
    {
        var events = new List<InputScriptEvent>();
        var lines = source.Split('\n');
        // Starts at 0, the smallest time allowed, so the first event passes the order check.
        var last = 0.0;
        for (var i = 0; i < lines.Length; i++)
        {
            // Counted from 1 and including blank and comment lines, so it matches what an editor
            // shows.
            var number = i + 1;
            // Also removes the carriage return left by Windows line ends. Text arguments therefore
            // cannot end in a space.
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }
            // At most three parts, so the arguments keep their inner spaces: "1.5 text hello big
            // world" gives "1.5", "text" and "hello big world".
            var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2)
            {
                throw new InputScriptException(number, $"expected 'TIME KIND ARGS', got '{line}'");
            }
            // The invariant culture makes "1.5" read the same on every machine. NaN needs its own
            // test because NaN < 0 is false.
            if (!double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var time) || time < 0 || double.IsNaN(time) || double.IsInfinity(time))
            {
                throw new InputScriptException(number, $"time '{parts[0]}' is not a non-negative number of seconds");
            }
            // Equal times are allowed, so several events can share one moment.
            if (time < last)
            {
                throw new InputScriptException(number, $"time {parts[0]} is earlier than the line before ({last.ToString(CultureInfo.InvariantCulture)})");
            }
            last = time;
            // Missing arguments become an empty string, which text accepts; the other kinds reject
            // it with their own message.
            var args = parts.Length > 2 ? parts[2] : string.Empty;
            events.Add(ParseEvent(number, time, parts[1], args));
        }
        return new InputScript(events);
    }

    private static InputScriptEvent ParseEvent(int line, double time, string kindText, string args)
    {
        var kind = kindText.ToLowerInvariant() switch
        {
            "down" => InputScriptEventKind.Down,
            "move" => InputScriptEventKind.Move,
            "up" => InputScriptEventKind.Up,
            "tap" => InputScriptEventKind.Tap,
            "key" => InputScriptEventKind.Key,
            "keydown" => InputScriptEventKind.KeyDown,
            "keyup" => InputScriptEventKind.KeyUp,
            "text" => InputScriptEventKind.Text,
            "wheel" => InputScriptEventKind.Wheel,
            _ => throw new InputScriptException(line, $"unknown event '{kindText}' (expected down, move, up, tap, key, keydown, keyup, text or wheel)"),
        };
        switch (kind)
        {
            case InputScriptEventKind.Text:
                return new InputScriptEvent(time, kind, default, Key.None, args, 0f, line);
            case InputScriptEventKind.Key or InputScriptEventKind.KeyDown or InputScriptEventKind.KeyUp:
                // The name is matched without regard to case. Key.None is refused because it fills
                // the key slot of events that carry no key.
                var name = args.Trim();
                // Names only: Enum.TryParse would also take "7" as a key number.
                if (name.Length == 0 || !char.IsLetter(name[0]) || !Enum.TryParse<Key>(name, ignoreCase: true, out var key) || key == Key.None)
                {
                    throw new InputScriptException(line, $"unknown key '{name}'");
                }
                return new InputScriptEvent(time, kind, default, key, null, 0f, line);
            case InputScriptEventKind.Wheel:
                var amount = Numbers(line, kindText, args, 1);
                return new InputScriptEvent(time, kind, default, Key.None, null, amount[0], line);
            // Only down, move, up and tap get here, as an unknown kind has already thrown above.
            default:
                var xy = Numbers(line, kindText, args, 2);
                return new InputScriptEvent(time, kind, new Vector2(xy[0], xy[1]), Key.None, null, 0f, line);
        }
    }

    /// <summary>
    /// Reads exactly count numbers; too many fail just as too few do, so "move 10 20 30" is
    /// rejected with "got 3".
    /// </summary>
    private static float[] Numbers(int line, string kind, string args, int count)
    {
        var parts = args.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count)
        {
            var what = count == 2 ? "2 numbers (x y)" : "1 number";
            throw new InputScriptException(line, $"'{kind}' needs {what}, got {parts.Length}");
        }
        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            // TryParse accepts "NaN" and "Infinity", so the finite check is what keeps them out of
            // positions and wheel amounts.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
            {
                throw new InputScriptException(line, $"'{parts[i]}' is not a number");
            }
        }
        return values;
    }
}
