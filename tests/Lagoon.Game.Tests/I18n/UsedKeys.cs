using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Tests.I18n;

// Every text key the game can ask for: the key records, the label enumeration, configured keys
// and the literal keys the source hands to the lookup.
internal static partial class UsedKeys
{
    public static SortedSet<string> All()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        var ltext = G.dc.Ltext!;
        foreach (var record in new object[] { ltext.ButtonData, ltext.TextData, ltext.ToastData })
        {
            foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                keys.Add((string)field.GetValue(record)!);
            }
        }
        keys.UnionWith(Enum.GetNames<UIButtonLanguage>());
        var loading = G.dc.gd!.loadingConfig;
        keys.UnionWith(loading.LoadingTips);
        keys.UnionWith([loading.LoadingWorld_1NameText, loading.LoadingWorld_2NameText, loading.LoadingWorld_3NameText]);
        keys.UnionWith(FromSource());
        keys.UnionWith(FromKeyLists());
        keys.UnionWith(FromContent());
        // Nothing to translate: a label that shows no text.
        keys.Remove("Button_Nothing");
        return keys;
    }

    // The source tree this file was compiled from; test output may live anywhere.
    public static string RepositoryRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", ".."));

    private static IEnumerable<string> FromSource()
    {
        var files = Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src", "Lagoon.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText)
            .ToList();
        // Constants by "Type.Name", read from the compiled game so that two types' same-named constants never mix.
        var constants = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in typeof(LanguageManager).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                if (field.IsLiteral && field.FieldType == typeof(string) && field.GetRawConstantValue() is string value)
                {
                    constants.TryAdd(type.Name + "." + field.Name, value);
                }
            }
        }
        foreach (var text in files)
        {
            var declared = DeclaredType().Matches(text).Select(m => m.Groups[1].Value).ToList();
            foreach (Match m in LookupCall().Matches(text))
            {
                var argument = m.Groups["arg"].Value.Trim();
                if (argument.StartsWith('"'))
                {
                    yield return argument.Trim('"');
                    continue;
                }
                var parts = argument.Split('.');
                // "Type.Name" names its type; a bare "Name" is a constant of a type declared in this file;
                // "info.Name" is a variable's member and says nothing.
                var candidates = parts.Length >= 2
                    ? [parts[^2] + "." + parts[^1]]
                    : declared.Select(t => t + "." + argument);
                foreach (var candidate in candidates)
                {
                    if (constants.TryGetValue(candidate, out var value))
                    {
                        yield return value;
                        break;
                    }
                }
            }
        }
    }

    [GeneratedRegex(@"\b(?:class|struct|record|interface)\s+(\w+)")]
    private static partial Regex DeclaredType();

    // A type that hands keys around in variables lists them in a static AllKeys array.
    private static IEnumerable<string> FromKeyLists() =>
        typeof(LanguageManager).Assembly.GetTypes()
            .Select(t => t.GetField("AllKeys", BindingFlags.Public | BindingFlags.Static))
            .Where(f => f?.FieldType == typeof(string[]))
            .SelectMany(f => (string[])f!.GetValue(null)!);

    // Collection entries name their texts by key.
    private static IEnumerable<string> FromContent()
    {
        var path = Path.Combine(LanguageHost.ContentRoot, "GameData", "collection_data.json");
        if (!File.Exists(path))
        {
            yield break;
        }
        using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var stack = new Stack<JsonElement>([doc.RootElement]);
        while (stack.Count > 0)
        {
            var e = stack.Pop();
            if (e.ValueKind == JsonValueKind.Array)
            {
                foreach (var item in e.EnumerateArray())
                {
                    stack.Push(item);
                }
            }
            else if (e.ValueKind == JsonValueKind.Object)
            {
                foreach (var p in e.EnumerateObject())
                {
                    if (p.Name is "Name" or "des" or "conditionDes" && p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { Length: > 0 } key)
                    {
                        yield return key;
                    }
                    stack.Push(p.Value);
                }
            }
        }
    }

    [GeneratedRegex(@"(?:TextLookup\.Get|TextLookup\.Format|GetNewLanguage|LoadingTexts\.Get|LanguageText\.Attach\([^,()]+,)\s*\(?\s*(?<arg>""[^""]+""|[A-Za-z_][\w.]*)\s*[,)]")]
    private static partial Regex LookupCall();
}
