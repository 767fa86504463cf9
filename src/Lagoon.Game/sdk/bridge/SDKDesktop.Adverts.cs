/*
 * Maps each advert operation to one host method through Send, which finds the host and logs a
 * failed call. Nothing is returned, so a caller cannot tell from the call itself whether an advert
 * loaded or was shown.
 */
namespace Lagoon.Game.Sdk;

public sealed partial class SDKDesktop
{
    public void RewardAdPreload(string unionId) => Send("rewardAdLoad", unionId);

    // The options carry the show's id, which the host names again in its answer.
    public void RewardAdShow(string unionId, string placement, string options) => Send("rewardAdShow", unionId, placement, options);

    public void FullVideoAdPreload(string unionId) => Send("fullVideoAdPreload", unionId);

    public void FullVideoAdShow(string unionId, string pname, string options) => Send("fullVideoAdShow", unionId, pname);

    public void NativeAdPreload(string unionId, int width, int height) => Send("nativeAdPreload", unionId, width, height);

    /// <summary>
    /// The host reads these by position, so the size must stay ahead of the offset; swapping them
    /// would still compile, since all four are ints.
    /// </summary>
    public void NativeAdShow(string unionId, string pname, int width, int height, int x, int y) =>
        Send("nativeAdShow", unionId, pname, width, height, x, y);

    public void NativeAdClose(string unionId, string pname) => Send("nativeAdClose", unionId, pname);

    public void ShowPageBanner(string pname)
    {
    }

    public void AppOpenAdLoad() => Send("appOpenAdLoad");

    public void AppOpenAdStart() => Send("appOpenAdStart");

    public void AppOpenAdStop() => Send("appOpenAdStop");
}
