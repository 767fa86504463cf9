using System.Text.Json;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

public sealed partial class HostAdMediation
{
    /// <summary>The "state" of a successful interstitial show message: the advert is on screen.</summary>
    public const string ShownState = "show";

    /// <summary>The "state" of a successful interstitial show message: the player closed it.</summary>
    public const string ClosedState = "close";

    private bool interstitialReady;
    private string interstitialId = "";

    public bool IsInterstitialReady(string placementId) => interstitialReady;

    public void LoadInterstitial(string placementId, IReadOnlyDictionary<string, string> extras)
    {
        interstitialId = placementId;
        sdk.SDK.FullVideoAdPreload(placementId);
    }

    // A loaded interstitial is good for one show, whatever the host answers to it.
    public void ShowInterstitial(string placementId, string placement)
    {
        interstitialId = placementId;
        interstitialReady = false;
        sdk.SDK.FullVideoAdShow(placementId, placement, "");
    }

    private void OnMessage(SDKJson json)
    {
        switch ((SDKCallbackType)json.eventType)
        {
            case SDKCallbackType.interstitialLoad:
                OnInterstitialLoad(json.data);
                break;
            case SDKCallbackType.interstitialShow:
                OnInterstitialShow(json.data);
                break;
        }
    }

    private void OnInterstitialLoad(SDKData data)
    {
        if (data.code != 1)
        {
            listener?.OnInterstitialLoadFail(interstitialId, data.code, data.message);
            return;
        }
        interstitialReady = true;
        listener?.OnInterstitialLoad(interstitialId);
    }

    private void OnInterstitialShow(SDKData data)
    {
        if (data.code != 1)
        {
            listener?.OnInterstitialShowFail(interstitialId, data.code, data.message);
            return;
        }
        switch (State(data.data))
        {
            case ShownState:
                listener?.OnInterstitialShow(interstitialId);
                break;
            case ClosedState:
                listener?.OnInterstitialClose(interstitialId);
                break;
            default:
                // Read as a close it would restart the timer for an advert that may still be up.
                Log.Warning("KOVA::dropped host message: interstitial show without a state of \"" + ShownState + "\" or \"" + ClosedState + "\"");
                break;
        }
    }

    private static string? State(string? payload)
    {
        if (payload is null)
        {
            return null;
        }
        using var doc = JsonDocument.Parse(payload);
        return doc.RootElement.ValueKind == JsonValueKind.Object
            && doc.RootElement.TryGetProperty("state", out var state)
            && state.ValueKind == JsonValueKind.String
                ? state.GetString()
                : null;
    }
}
