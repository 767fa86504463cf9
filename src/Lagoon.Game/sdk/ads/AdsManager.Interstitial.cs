/*
 * Times interstitials by play time. Update runs StepInterstitialTimer, which asks GameManager for
 * an advert once InterstitialAdTime reaches aimInterstitialAdTime. The method
 * showInterstitialVideo does the showing, whereas ShowInterstitialVideo, different only in its
 * capital, checks a placement's switch and shows nothing.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Sdk;

public sealed partial class AdsManager
{
    public const string InterstitialPlacement = "Interstitial";

    public void SetInterstitialSwitch(InterstitialType type, int value) => interstitialSwitch[type] = value;

    /// <summary>
    /// A type that was never set counts as off, and so does any value but 1.
    /// </summary>
    public bool GetInterstitialSwitch(InterstitialType type) => interstitialSwitch.TryGetValue(type, out var on) && on == 1;

    public void InitInterstitialTime(float time)
    {
        aimInterstitialAdTime = time;
        isInitInterstitialAdTime = true;
    }

    public void ResetInterstitialAdTime() => InterstitialAdTime = 0f;

    /// <summary>A placement's own switch: off logs and stops; on only restarts the timer once it has run out.</summary>
    public void ShowInterstitialVideo(string placement, InterstitialType type)
    {
        if (!GetInterstitialSwitch(type))
        {
            Log.Info("这个点没有开启插屏：" + placement);
            return;
        }
        if (InterstitialAdTime > aimInterstitialAdTime)
        {
            InterstitialAdTime = 0f;
        }
    }

    public void showInterstitialVideo(string placement)
    {
        if (InterstitialAdTime <= aimInterstitialAdTime)
        {
            return;
        }
        var mediation = Mediation;
        if (!mediation.IsInterstitialReady(adsInterstitialId))
        {
            // The timer keeps its value here, so the frame step can ask again after
            // InterstitialRetrySeconds while the advert loads.
            LoadInterstitialAdVideo();
            return;
        }
        InterstitialAdTime = 0f;
        Log.Info(DeveloperShow);
        mediation.ShowInterstitial(adsInterstitialId, placement);
    }

    public void LoadInterstitialAdVideo()
    {
        var mediation = Mediation;
        if (!mediation.IsInterstitialReady(adsInterstitialId))
        {
            mediation.LoadInterstitial(adsInterstitialId, noExtras);
        }
    }

    private void StepInterstitialTimer()
    {
        // Counting goes on up to and including the aim, because showInterstitialVideo needs a
        // value above it: 29.99 plus a 0.02 s frame stops at 30.01.
        if (InterstitialAdTime <= aimInterstitialAdTime)
        {
            InterstitialAdTime += Context.Time.DeltaTime;
        }
        isPlayFail = false;
        var now = Context.Time.Time;
        if (InterstitialAdTime >= aimInterstitialAdTime && now >= _nextAdTime)
        {
            GameManager.ShowInterstitialVideo(InterstitialPlacement);
            // Set whether or not an advert appeared, which keeps a refused request from repeating
            // each frame.
            _nextAdTime = now + InterstitialRetrySeconds;
        }
    }
}
