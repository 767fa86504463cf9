using Lagoon.Engine.Core;

namespace Lagoon.Game.Debug;

/// <summary>The console's process-wide switches, one set per host.</summary>
public sealed class GMState
{
    public int GmDay;
    public bool oneKeyUpgrade;
    public bool isShowIncome;
    public bool isGMTicket;

    public static GMState Current => EngineContext.Current.Service(static _ => new GMState());
}
