/*
 * Keeps the switch map apart from AbData, so a newly built AbData writes into the same map.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Sdk;

/// <summary>The switches of one host.</summary>
internal sealed class AbTestState
{
    public readonly Dictionary<string, int> abDataDic = new();
    public AbData? abData;

    public static AbTestState Current => EngineContext.Current.Service(static _ => new AbTestState());
}
