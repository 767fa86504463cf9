using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class DataCenter
{
    private readonly DataCenterTableWriter tableWriter = new();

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

    internal string TableJson() => tableWriter.Write(items);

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
