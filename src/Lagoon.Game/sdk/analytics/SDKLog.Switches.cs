/*
 * Decides whether a resource gain or spend also gets a console line, and writes that line. The
 * switch properties hold no state here; they read and write the SDKLogSwitches of the current
 * engine context. AddResourcesEvent and DeleteResourcesEvent reach this code through LogGain and
 * LogSpend.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

// The console's logging switches: each one writes a line per resource event it covers, even in
// release play, where the engine log is otherwise off.
public static partial class SDKLog
{
    public const string AddResLinePrefix = "【Log】AddRes ";
    public const string UseResLinePrefix = "【Log】UseRes ";

    /// <summary>
    /// Looked up on each access, because a cached set would keep serving one host's switches after
    /// the current context changed.
    /// </summary>
    private static SDKLogSwitches Switches => SDKLogSwitches.Current;

    /// <summary>Every resource gained.</summary>
    public static bool AddResLog { get => Switches.AddResLog; set => Switches.AddResLog = value; }

    /// <summary>Every resource spent.</summary>
    public static bool UseResLog { get => Switches.UseResLog; set => Switches.UseResLog = value; }

    public static bool AddWoodLog { get => Switches.AddWoodLog; set => Switches.AddWoodLog = value; }

    public static bool AddDiamondLog { get => Switches.AddDiamondLog; set => Switches.AddDiamondLog = value; }

    public static bool AddCoinLog { get => Switches.AddCoinLog; set => Switches.AddCoinLog = value; }

    public static bool AddFoodLog { get => Switches.AddFoodLog; set => Switches.AddFoodLog = value; }

    public static bool AddMetalLog { get => Switches.AddMetalLog; set => Switches.AddMetalLog = value; }

    public static bool AddGeardLog { get => Switches.AddGeardLog; set => Switches.AddGeardLog = value; }

    /// <summary>Whether a gain of <paramref name="currency"/> is logged: all gains, or that kind's own switch.</summary>
    public static bool LogsGain(ResourcesType currency)
    {
        var s = Switches;
        // With only AddWoodLog on, Wood gives true and Coin false. Kinds without a switch of their
        // own, such as FreeChest, are logged only through AddResLog.
        return s.AddResLog || currency switch
        {
            ResourcesType.Wood => s.AddWoodLog,
            ResourcesType.Diamond => s.AddDiamondLog,
            ResourcesType.Coin => s.AddCoinLog,
            ResourcesType.Food => s.AddFoodLog,
            ResourcesType.Metal => s.AddMetalLog,
            ResourcesType.Gear => s.AddGeardLog,
            _ => false,
        };
    }

    private static void LogGain(ResourcesType currency, float amount, string channel)
    {
        if (LogsGain(currency))
        {
            WriteLine(AddResLinePrefix, currency, amount, channel);
        }
    }

    private static void LogSpend(ResourcesType currency, float amount, string channel)
    {
        // Spends have no switch per kind, so AddCoinLog does not affect them.
        if (Switches.UseResLog)
        {
            WriteLine(UseResLinePrefix, currency, amount, channel);
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every system, and the format drops
    /// trailing zeros: a Coin gain of 2.50 reads "Coin 2.5" before the channel.
    /// </summary>
    private static void WriteLine(string prefix, ResourcesType currency, float amount, string channel) =>
        EngineContext.Current.Logger.WriteAlways(LogLevel.Info, prefix + currency + " " + amount.ToString("0.###", CultureInfo.InvariantCulture) + " " + channel);
}
