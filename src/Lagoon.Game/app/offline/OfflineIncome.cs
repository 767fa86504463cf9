using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The world's income rate, measured from what BuildAddMoney credited over the last minutes of
/// play, and the offline offer worked out from it. The minutes are saved so a restart keeps the rate.
/// </summary>
public static class OfflineIncome
{
    public const string Key = "offline_income_";

    /// <summary>Minutes of play the rate looks back over.</summary>
    public const int Minutes = 10;

    private static readonly Func<int, List<OfflineIncomeState.Minute>> load = Load;

    private static OfflineIncomeState State => EngineContext.Current.Service(_ => new OfflineIncomeState());

    /// <summary>Money credited by the park in the current minute.</summary>
    public static void Record(Currency money) => Current().money += money.GetValueFloat();

    /// <summary>One second of play in the current minute; a full minute begins a new one.</summary>
    public static void CountSecond()
    {
        var minute = Current();
        minute.seconds++;
        var world = GameManager.Instance.WorldId;
        if (minute.seconds >= 60)
        {
            var list = State.Of(world);
            list.Add(new OfflineIncomeState.Minute());
            if (list.Count > Minutes)
            {
                list.RemoveAt(0);
            }
        }
        Save(world);
    }

    /// <summary>Money per second over the recorded minutes; 0 before any play.</summary>
    public static double Rate()
    {
        var list = State.Of(GameManager.Instance.WorldId, load);
        var seconds = 0;
        var money = 0.0;
        foreach (var m in list)
        {
            seconds += m.seconds;
            money += m.money;
        }
        return seconds == 0 ? 0 : money / seconds;
    }

    /// <summary>rate x min(away, offlineBaseMaxSec) x the global and level coefficients, capped by the level's maximum.</summary>
    public static Currency Offer(int secondsAway, SceneLevelRelationConfig? level) => Offer(secondsAway, Rate(), level);

    /// <summary>The offer at a rate already measured (the one the receipt shows).</summary>
    public static Currency Offer(int secondsAway, double rate, SceneLevelRelationConfig? level)
    {
        var global = G.dc.gd?.globalBase;
        var seconds = Math.Clamp(secondsAway, 0, Math.Max(0, global?.offlineBaseMaxSec ?? 0));
        var amount = rate * seconds * (global?.offlineCoefficient ?? 0f) * (level?.offlineCoefficient ?? 0f);
        var money = new Currency((float)amount);
        if (level is not null && level.offlineProfitMaxMoney.GetValueFloat() > 0f && money > level.offlineProfitMaxMoney)
        {
            money = new Currency(level.offlineProfitMaxMoney);
        }
        return money;
    }

    private static OfflineIncomeState.Minute Current()
    {
        var list = State.Of(GameManager.Instance.WorldId, load);
        if (list.Count == 0)
        {
            list.Add(new OfflineIncomeState.Minute());
        }
        return list[^1];
    }

    // Written every second of play: the text is built in one reused buffer.
    private static void Save(int world)
    {
        var state = State;
        var text = state.text.Clear();
        foreach (var m in state.Of(world))
        {
            if (text.Length > 0)
            {
                text.Append(';');
            }
            text.Append(CultureInfo.InvariantCulture, $"{m.seconds}:{m.money:R}");
        }
        PrefsDictionary.SetString(state.KeyOf(world), text.ToString());
    }

    private static List<OfflineIncomeState.Minute> Load(int world)
    {
        var list = new List<OfflineIncomeState.Minute>();
        foreach (var entry in PrefsDictionary.GetString(Key + world, "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = entry.Split(':');
            // A minute that is not a count of seconds and a finite amount earned is not kept: one
            // "NaN" or negative entry would make every later offer nothing, or a debt.
            if (pair.Length == 2
                && int.TryParse(pair[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) && s >= 0
                && double.TryParse(pair[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && double.IsFinite(m) && m >= 0)
            {
                list.Add(new OfflineIncomeState.Minute { seconds = s, money = m });
            }
        }
        return list;
    }
}
