using System.Text.Json.Serialization;

namespace Lagoon.Game.Core;

/// <summary>The global configuration "GameData/global_data".</summary>
public sealed class GameData : IJsonOnDeserialized
{
    public bool init;

    /// <summary>The currency unit table: thousandths, "1", "K", then each group 1000 times the one before.</summary>
    public List<string> currency = [];

    public GlobalBaseData globalBase = new();
    public LoadingConfig loadingConfig = new();
    public EmojiConfig emojiConfig = new();
    public DiamondsValue diamondsValue = new();
    public List<LevelRelationAdsConfig> levelRelationAdsConfigs = [];
    public AdsConfig adsConfig = new();

    // Carried empty; nothing fills it.
    public Dictionary<int, LevelRelationAdsConfig> levelRelationAdsConfigsDict = new();

    public void Init() => init = true;

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Every amount of the game is built on this table: a file without a usable one cannot start.
        CurrencyTableLayout.Check(currency);
        globalBase ??= new();
        loadingConfig ??= new();
        emojiConfig ??= new();
        diamondsValue ??= new();
        levelRelationAdsConfigs ??= [];
        adsConfig ??= new();
        levelRelationAdsConfigsDict ??= new();
    }
}
