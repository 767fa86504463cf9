/*
 * Reports a resource gain or spend by three routes in turn: SdkAnalytics, then the console line
 * that LogGain or LogSpend writes when its switch is on, then a structured event through SDKTDLog.
 * Only the last depends on IsLogRes, so a Coin gain sends gain_resource while a Wood gain does
 * not.
 */
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

public static partial class SDKLog
{
    /// <summary>Only these resources have the structured gain and cost events; every resource has the resource event.</summary>
    public static bool IsLogRes(ResourcesType resource) => resource is ResourcesType.Coin
        or ResourcesType.Diamond
        or ResourcesType.Gear
        or ResourcesType.FreeChest
        or ResourcesType.RareChest
        or ResourcesType.EpicChest
        or ResourcesType.CurrenyChest
        or ResourcesType.LegendChest;

    public static void AddResourcesEvent(ResourcesType currency, float amount, string itemId)
    {
        SdkAnalytics.AddResourcesEvent(currency.ToString(), amount, itemId);
        LogGain(currency, amount, itemId);
        if (IsLogRes(currency))
        {
            SDKTDLog("gain_resource", "resourceType", currency.ToString(), "value", amount, "channel", itemId);
        }
    }

    public static void DeleteResourcesEvent(ResourcesType currency, float amount, string itemId, int Building)
    {
        SdkAnalytics.DeleteResourcesEvent(currency.ToString(), amount, itemId);
        LogSpend(currency, amount, itemId);
        if (IsLogRes(currency))
        {
            // The amount goes out as given, with no sign applied, so the event name is what marks
            // it as a cost.
            SDKTDLog("cost_resource", "resourceType", currency.ToString(), "value", amount, "channel", itemId);
        }
    }
}
