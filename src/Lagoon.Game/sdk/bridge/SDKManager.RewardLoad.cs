using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Sdk;

public sealed partial class SDKManager
{
    /// <summary>Failed loads retried 3 s apart up to this count, 10 s apart after it.</summary>
    public const int FastRetries = 30;

    public const float FastRetrySeconds = 3f;

    public const float SlowRetrySeconds = 10f;

    /// <summary>Real seconds a load request may go unanswered before it is asked again.</summary>
    public const float LoadAnswerSeconds = 30f;

    private Coroutine? retry;
    private Coroutine? unanswered;

    /// <summary>Asks for a rewarded advert unless one is loaded or a request is outstanding.</summary>
    public void SDKRewardLoad()
    {
        // With an advert loaded nothing would be asked, and a request marked outstanding that is
        // never answered would block every later load of the run.
        if (loadingRewardAd || haveRewardAd)
        {
            return;
        }
        StopCoroutine(retry);
        retry = null;
        loadingRewardAd = true;
        // A host that never answers would otherwise leave the request outstanding for the whole run.
        StopCoroutine(unanswered);
        unanswered = Delay(LoadAnswerSeconds, LoadUnanswered, realtime: true);
        if (RewardAdLoadRequested is { } load)
        {
            load();
        }
        else
        {
            SDK.RewardAdPreload(RewardUnionId);
        }
    }

    private void LoadUnanswered()
    {
        unanswered = null;
        Log.Info("KOVA::no answer to the advert load, asking again");
        loadingRewardAd = false;
        SDKRewardLoad();
    }

    private void OnRewardAdLoad(SDKData data)
    {
        StopCoroutine(unanswered);
        unanswered = null;
        loadingRewardAd = false;
        if (data.code == 1)
        {
            haveRewardAd = true;
            loadRwardAdCount = 0;
            return;
        }
        StopCoroutine(retry);
        retry = Delay(loadRwardAdCount <= FastRetries ? FastRetrySeconds : SlowRetrySeconds, SDKRewardLoad);
        loadRwardAdCount++;
        Log.Info("KOVA::广告加载失败，重新加载：" + loadRwardAdCount);
    }
}
