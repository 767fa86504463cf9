/*
 * Gives out names by id or at random from one language's table. Init must run after loading,
 * because it builds both the id lookup and lstNameID, the pool of ids not yet drawn. Draws without
 * repeats empty that pool until ResetRandomRepeat refills it.
 */
using System.Text.Json.Serialization;
using Lagoon.Engine.Core;

namespace Lagoon.Game.I18n;

// Visitor and player names of one language.
public sealed class NameConfig
{
    /// <summary>
    /// Stands for an empty pool; as long as no entry uses this id, GetName answers it with a
    /// "Player" name.
    /// </summary>
    private const int ExhaustedId = 999999999;

    public List<NameData> nameDatas = new();

    [JsonIgnore]
    public Dictionary<int, NameData> dicName = new();

    [JsonIgnore]
    public List<int> lstNameID = new();

    public void Init()
    {
        dicName.Clear();
        lstNameID.Clear();
        foreach (var entry in nameDatas)
        {
            dicName[entry.id] = entry;
            lstNameID.Add(entry.id);
        }
    }

    /// <summary>
    /// An unknown id gets a new random number on each call, so the result is not stable for that
    /// id.
    /// </summary>
    public string GetName(int id) =>
        dicName.TryGetValue(id, out var entry)
            ? entry.name
            : "Player " + EngineContext.Current.Random.Range(10, 99999);

    public string GetRandomName(bool isRepeat)
    {
        var random = EngineContext.Current.Random;
        if (isRepeat)
        {
            // Expects ids to run from 1 without gaps: with 3 names the draw is 0 to 2, giving ids
            // 1 to 3. An id missing from that run yields a "Player" name.
            return GetName(random.Range(0, dicName.Count) + 1);
        }
        var id = ExhaustedId;
        if (lstNameID.Count > 0)
        {
            var index = random.Range(0, lstNameID.Count);
            id = lstNameID[index];
            lstNameID.RemoveAt(index);
        }
        return GetName(id);
    }

    public void ResetRandomRepeat()
    {
        lstNameID.Clear();
        foreach (var entry in nameDatas)
        {
            lstNameID.Add(entry.id);
        }
    }
}
