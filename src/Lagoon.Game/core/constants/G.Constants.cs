namespace Lagoon.Game.Core;

// Key strings reach saved data, analytics and content: spelled once here, never changed.
public static partial class G
{
    public const string FIRST_INIT_WORLD = "first_init_world_";

    /// <summary>
    /// A resource name handed to GetEnumType must match the enum member's case exactly, so "wood"
    /// would not be accepted for "Wood".
    /// </summary>
    public const string Wood = "Wood";
    public const string Metal = "Metal";
    public const string DIAMOND = "Diamond";
    public const string STAR = "Star";
    public const string COIN = "Coin";
    public const string FOOD = "Food";
    public const string Gear = "Gear";
    public const string STAREXP = "StarEXP";

    public const string EVENTMONEY = "EventMoney";
    public const string EVENTCOIN = "EventCoin";
    public const string EVENTSTAR = "EventStar";
    public const string VAULTINCOME = "VaultIncome";
    public const string ACTIVITY_SUM_MONEY = "activity_sum_money";

    public const string NORMAL = "Normal";
    public const string SHOWADS = "ShowAds";
    public const string USETICKET = "UseTicket";
    public const string USEDIAMONDS = "UseDiamonds";

    public const string KOVA = "KOVA::";

    public const string AUDIO = "Audio";
    public const string BGM = "Bgm";
    public const string HAPTICS = "Haptics";

    /// <summary>1: the game falls silent while its window is in the background (default 0).</summary>
    public const string MUTE_ON_FOCUS_LOSS = "MuteOnFocusLoss";

    public const string DATA_CENTER = "data_center";

    /// <summary>
    /// SceneDataCache reads the world number under this key when no game manager supplies one, and
    /// takes 1 if nothing is saved. Changing the text would therefore send existing players back to
    /// world 1's settings.
    /// </summary>
    public const string NOW_WORLD = "Now_World";

    public const float FLY_COINS_DURATION = 0.5f;
}
