namespace Lagoon.Game.Sdk;

/// <summary>The outbound half of the bridge: what the game may ask of its host.</summary>
public interface SDKInterface
{
    void Init(string objName, string callbackName, string options);

    void Login();

    void PushEvent(string eventName);

    void PushEvent(string eventName, string data, string media);

    void RewardAdPreload(string unionId);

    void RewardAdShow(string unionId, string placement, string options);

    void FullVideoAdPreload(string unionId);

    void FullVideoAdShow(string unionId, string pname, string options);

    void NativeAdPreload(string unionId, int width, int height);

    void NativeAdShow(string unionId, string pname, int width, int height, int x, int y);

    void NativeAdClose(string unionId, string pname);

    /// <summary>Declared for a page banner; no host has a method for it and nothing calls it.</summary>
    void ShowPageBanner(string pname);

    void ShowPrivate();

    void ShowUser();

    void RequestReview();

    void AbtestConfig();

    void GetUserInfo();

    void GetTime();

    void AppOpenAdLoad();

    void AppOpenAdStart();

    void AppOpenAdStop();

    void openUrl(string url);

    void ShowAdDebuger();

    void LogcatSave();

    /// <summary>The host's device id; null with no host, and throws when the host cannot answer.</summary>
    string? GetDeviceUnid();
}
