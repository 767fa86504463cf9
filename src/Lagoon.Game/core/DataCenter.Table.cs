using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class DataCenter
{
    private readonly DataCenterTableWriter tableWriter = new();
    private bool tableChanged;

    /// <summary>Writes the whole balance table as the "data_center" entry, now.</summary>
    public void Save()
    {
        tableChanged = false;
        PrefsDictionary.SetString(G.DATA_CENTER, TableJson());
    }

    /// <summary>Forgets a change not yet written, for a wipe of the whole save that must not see it come back.</summary>
    public void DiscardUnsavedChanges() => tableChanged = false;

    // In a frame the table is written once, just before the frame's saves commit, however many
    // balances changed; outside a frame at once, as nothing else would commit it.
    private void TableChanged()
    {
        if (owner.InFrame)
        {
            tableChanged = true;
        }
        else
        {
            Save();
        }
    }

    private void SaveIfChanged()
    {
        if (tableChanged)
        {
            Save();
        }
    }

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
        var table = DataCenterTable.Parse(text, out var fault, out var repairs);
        if (table is null)
        {
            Mended(text, [fault!], refused: true);
            items.Clear();
        }
        else
        {
            items = table;
            if (repairs.Count > 0)
            {
                Mended(text, repairs, refused: repairs.Exists(static r => r.Contains(" refused: ", StringComparison.Ordinal)));
            }
        }
    }

    // The original text goes under another key once, and the mended table is saved at once: the next
    // start reads a sound table and keeps nothing aside again.
    private void Mended(string text, List<string> lines, bool refused)
    {
        var aside = PrefsDictionary.KeepAside(G.DATA_CENTER, text, string.Join("; ", lines));
        Save();
        SaveRepairs.Of(Lagoon.Engine.Core.EngineContext.Current).Add(new SaveRepair(G.DATA_CENTER, aside, lines, refused));
    }
}
