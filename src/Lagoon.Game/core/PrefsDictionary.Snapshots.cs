/*
 * Moves the mirrors ints, floats and strings to and from three JSON object texts in the store.
 * Read parses each text into its mirror, and the snapshot writers serialize a whole mirror back
 * through WriteJson. WriteJson reuses one buffer and one writer, so its calls must not nest or
 * overlap. Text that is not a JSON object goes to KeepAside and adds nothing to the mirror.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class PrefsDictionary
{
    // Saved text stays readable (Chinese keys and texts unescaped) and is written without spaces.
    internal static readonly JsonWriterOptions writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ArrayBufferWriter<byte> buffer = new(1024);
    private Utf8JsonWriter? writer;

    /// <summary>Start-up load of the three snapshots into the mirrors.</summary>
    public static void Read()
    {
        var self = State;
        self.ReadSnapshot(PlayerPrefsInt, (key, member) =>
        {
            // Both 5 and "5" load as 5; 5.5, true or a number beyond int gives false, and
            // ReadSnapshot then logs and skips that entry.
            var number = 0;
            var ok = member.ValueKind switch
            {
                JsonValueKind.Number => member.TryGetInt32(out number),
                JsonValueKind.String => int.TryParse(member.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out number),
                _ => false,
            };
            if (ok)
            {
                self.ints[key] = number;
            }
            return ok;
        });
        self.ReadSnapshot(PlayerPrefsFloat, (key, member) =>
        {
            // Floats stay text, so a bare 0.10 is kept as "0.10" with no rounding through a binary
            // float.
            self.floats[key] = member.ValueKind == JsonValueKind.String ? member.GetString()! : member.GetRawText();
            return true;
        });
        self.ReadSnapshot(PlayerPrefsString, (key, member) =>
        {
            if (member.ValueKind == JsonValueKind.String)
            {
                self.strings[key] = member.GetString()!;
            }
            return true;
        });
    }

    /// <summary>Forgets the mirrors and reads them again from the store (after it dropped writes).</summary>
    internal static void Reread()
    {
        var self = State;
        // Read only adds or overwrites keys, so without clearing first, entries from dropped
        // writes would survive.
        self.ints.Clear();
        self.floats.Clear();
        self.strings.Clear();
        Read();
    }

    private void ReadSnapshot(string snapshot, Func<string, JsonElement, bool> member)
    {
        var text = Store.GetString(snapshot, "");
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        try
        {
            // The whole text is parsed before the first member is handed on, so malformed text
            // cannot leave a mirror half loaded.
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                KeepAside(snapshot, text, "it is not a JSON object");
                return;
            }
            // A repeated name is handed on each time, and the later usable value overwrites the
            // earlier one.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!member(property.Name, property.Value))
                {
                    Log.Error($"{snapshot}: \"{OutsideText.ForLog(property.Name)}\" is not an integer, skipped");
                }
            }
        }
        catch (JsonException e)
        {
            KeepAside(snapshot, text, e.Message);
        }
    }

    /// <summary>Writes the JSON that <paramref name="write"/> produces into a reused buffer and returns its text.</summary>
    internal string WriteJson<TState>(TState state, Action<Utf8JsonWriter, TState> write)
    {
        buffer.ResetWrittenCount();
        if (writer is null)
        {
            writer = new Utf8JsonWriter(buffer, writerOptions);
        }
        else
        {
            // Reset also clears the writer's nesting state, so it accepts a new root object after
            // the last one was closed.
            writer.Reset(buffer);
        }
        write(writer, state);
        // The writer holds bytes back until flushed; without this the text could come out cut
        // short.
        writer.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private void WriteIntSnapshot() => Store.SetString(PlayerPrefsInt, WriteJson(ints, static (w, map) =>
    {
        w.WriteStartObject();
        foreach (var (key, value) in map)
        {
            w.WriteNumber(key, value);
        }
        w.WriteEndObject();
    }));

    /// <summary>
    /// Values go out as JSON strings, so 0.10 is saved as "0.10", a form Read takes back unchanged.
    /// </summary>
    private void WriteFloatSnapshot() => Store.SetString(PlayerPrefsFloat, WriteJson(floats, WriteStrings));

    private void WriteStringSnapshot() => Store.SetString(PlayerPrefsString, WriteJson(strings, WriteStrings));

    private static void WriteStrings(Utf8JsonWriter w, Dictionary<string, string> map)
    {
        w.WriteStartObject();
        foreach (var (key, value) in map)
        {
            w.WriteString(key, value);
        }
        w.WriteEndObject();
    }
}
