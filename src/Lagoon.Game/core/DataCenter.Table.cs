using System.Text.Json;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class DataCenter
{
    /// <summary>Writes the whole balance table as the "data_center" entry.</summary>
    public void Save() => PrefsDictionary.SetString(G.DATA_CENTER, TableJson());

    public void LogData() => Log.Info(TableJson());

    public void CleanallPrefsDictionary()
    {
        PrefsDictionary.str_int.Clear();
        PrefsDictionary.str_float.Clear();
        PrefsDictionary.str_str.Clear();
        Save();
    }

    /// <summary>{"keys":[...],"values":[{"value":[groups]},...]}, in the map's order, without spaces.</summary>
    internal string TableJson() => PrefsDictionary.Current.WriteJson(items, static (w, map) =>
    {
        w.WriteStartObject();
        w.WriteStartArray("keys");
        foreach (var (key, _) in map)
        {
            w.WriteStringValue(key);
        }
        w.WriteEndArray();
        w.WriteStartArray("values");
        foreach (var (_, amount) in map)
        {
            w.WriteStartObject();
            w.WriteStartArray("value");
            foreach (var group in amount.value)
            {
                w.WriteNumberValue(group);
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    });

    private void LoadTable(string text)
    {
        var table = DataCenterTable.Parse(text, out var fault);
        if (table is null)
        {
            // Kept under another key: the next change rewrites "data_center", and the player's
            // balances must still exist somewhere to be recovered.
            PrefsDictionary.KeepAside(G.DATA_CENTER, text, fault!);
            items.Clear();
            return;
        }
        items = table;
    }
}
