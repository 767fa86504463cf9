/*
 * Turns a milestone's authored text into typed values. Once the JSON reader has filled the fields,
 * OnDeserialized resolves the condition type and calls Parse to split the target text. An instance
 * built in code has to call Parse itself. The derived fields are left out of the JSON.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Lagoon.Game.Core;

namespace Lagoon.Game.Meta;

/// <summary>One milestone of a ladder as authored: the target is "value", "value,unit" or "value,unit,extend".</summary>
public sealed class ConditionData : IJsonOnDeserialized
{
    public int id;
    public string conditionType = "";
    public string conditionValue = "";
    public ResData resourcesData = new();

    [JsonIgnore]
    public ConditionType eConditionType;

    [JsonIgnore]
    public Currency conditionValue1 = new();

    [JsonIgnore]
    public Currency extendLevel = new();

    [JsonIgnore]
    public int value = -1;

    [JsonIgnore]
    public string symbol = "1";

    [JsonIgnore]
    public int extend = -1;

    [JsonIgnore]
    public int value3 = 10;

    /// <summary>The completion target: the whole authored value as a plain integer.</summary>
    [JsonIgnore]
    public int Target => int.Parse(conditionValue, NumberStyles.Integer, CultureInfo.InvariantCulture);

    void IJsonOnDeserialized.OnDeserialized()
    {
        // An unknown name raises no error and leaves eConditionType at its default value.
        if (Enum.TryParse<ConditionType>(conditionType, out var parsed))
        {
            eConditionType = parsed;
        }
        Parse();
    }

    public void Parse()
    {
        // Null or empty text yields one empty part, so the method returns with the defaults kept.
        var parts = (conditionValue ?? "").Split(',');
        if (parts.Length == 0 || string.IsNullOrEmpty(parts[0]))
        {
            return;
        }
        // A plain "50" sets only conditionValue1; value and extend stay at -1.
        if (parts.Length == 1)
        {
            conditionValue1 = new Currency(Int(parts[0]));
            return;
        }
        // "5,2,30" gives value 5, symbol "2" and extend 30; the symbol stays text.
        value = Int(parts[0]);
        symbol = parts[1];
        conditionValue1 = new Currency(value, symbol);
        if (parts.Length >= 3)
        {
            extend = Int(parts[2]);
            extendLevel = new Currency(extend);
        }
    }

    /// <summary>
    /// Throws on text that is not an integer, so a malformed number stops the parse.
    /// </summary>
    private static int Int(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
