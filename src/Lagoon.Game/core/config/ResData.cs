using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lagoon.Game.App;

namespace Lagoon.Game.Core;

/// <summary>A configured reward or cost line: a resource kind and an amount in a unit of the currency table.</summary>
public sealed class ResData : IJsonOnDeserialized
{
    /// <summary>A <see cref="ResourcesType"/> name.</summary>
    public string type = "";

    public int value;

    /// <summary>Alternative to <see cref="value"/> and <see cref="unit"/>: "amount/unit", read only while value is 0.</summary>
    public string valueUnit = "";

    public string unit = "1";

    [JsonIgnore]
    public ResourcesType eType = ResourcesType.None;

    [JsonIgnore]
    public bool isInitCurreny;

    [JsonIgnore]
    public Currency currency = new();

    public int cardId;

    public ResData()
    {
    }

    public ResData(string type, int value, string unit)
    {
        this.type = type;
        eType = G.GetEnumType(type);
        this.value = value;
        this.unit = unit;
    }

    public ResData(ResourcesType type, int value, string unit)
    {
        this.type = type.ToString();
        eType = type;
        this.value = value;
        this.unit = unit;
    }

    // The amount is the truth here: rebuilding it from value would drop its fraction and, past
    // the int range, give zero; so it is served as given.
    public ResData(ResourcesType type, Currency amount)
    {
        this.type = type.ToString();
        eType = type;
        SetCurrency(amount);
        value = amount.GetValueInt();
    }

    public ResData(ResourcesType type, int value, int cardId)
    {
        this.type = type.ToString();
        eType = type;
        this.value = value;
        this.cardId = cardId;
    }

    /// <summary>The amount, built once from <see cref="value"/> in <see cref="unit"/> and then cached.</summary>
    public Currency GetCurrency()
    {
        if (isInitCurreny)
        {
            return currency;
        }
        if (string.IsNullOrEmpty(unit))
        {
            unit = "1";
        }
        currency = new Currency(value, unit);
        isInitCurreny = true;
        return currency;
    }

    public void SetCurrency(Currency c)
    {
        currency = c;
        isInitCurreny = true;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!string.IsNullOrEmpty(type))
        {
            eType = G.TryGetEnumType(type, out var parsed)
                ? parsed
                : throw new JsonException($"\"{type}\" is not a resource type");
        }
        if (value == 0 && !string.IsNullOrEmpty(valueUnit))
        {
            var pieces = valueUnit.Split('/');
            if (!int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
            {
                throw new JsonException($"valueUnit \"{valueUnit}\" is not an amount, \"/\" and a unit");
            }
            if (pieces.Length > 1)
            {
                unit = pieces[1];
            }
        }
    }
}
