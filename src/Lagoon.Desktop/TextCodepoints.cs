using System.Text.Json;

namespace Lagoon.Desktop;

/// <summary>The characters the texts use: every string of the language packs and the language list, plus the extra list beside the fonts.</summary>
internal static class TextCodepoints
{
    public static HashSet<int> Collect(string contentFolder)
    {
        var set = new HashSet<int>();
        var packs = Path.Combine(contentFolder, "Language");
        var files = Directory.Exists(packs) ? Directory.EnumerateFiles(packs, "*.json").ToList() : [];
        // The settings popup names each language in its own script, from the language list.
        var languages = Path.Combine(contentFolder, "GameData", "Language_data.json");
        if (File.Exists(languages))
        {
            files.Add(languages);
        }
        foreach (var file in files)
        {
            try
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(file));
                AddStrings(doc.RootElement, set);
            }
            catch (JsonException)
            {
                // The language system reports broken packs; fonts just miss their characters.
            }
        }
        var extra = Path.Combine(contentFolder, "Fonts", "extra-chars.txt");
        if (File.Exists(extra))
        {
            Add(File.ReadAllText(extra), set);
        }
        return set;
    }

    public static void Add(string text, HashSet<int> into)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length)
            {
                // The increment consumes the low surrogate as well, so a pair counts once: D83D
                // DE00 adds 0x1F600.
                into.Add(char.ConvertToUtf32(text[i], text[++i]));
            }
            else if (text[i] >= ' ')
            {
                // Control characters such as line breaks and tabs are below the space and need no
                // glyph.
                into.Add(text[i]);
            }
        }
    }

    private static void AddStrings(JsonElement e, HashSet<int> into)
    {
        // Numbers, booleans and nulls fall through and add nothing.
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                Add(e.GetString()!, into);
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    // Property names are collected too, not just values.
                    Add(p.Name, into);
                    AddStrings(p.Value, into);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                {
                    AddStrings(item, into);
                }
                break;
        }
    }
}
