using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Sdk;

public sealed partial class SDKManager
{
    /// <summary>The host's message entry. Whatever the text, nothing throws and nothing unread is acted on.</summary>
    public void SDKCallback(string data)
    {
        // The host's text goes to the log escaped and cut short: it may hold anything.
        Log.Info("KOVA::" + OutsideText.ForLog(data, data is { Length: > SDKMessageReader.MaxLength } ? OutsideText.DefaultLength : SDKMessageReader.MaxLength));
        if (!SDKMessageReader.TryRead(data, out var json, out var reason))
        {
            Log.Warning("KOVA::dropped host message: " + reason);
            return;
        }
        if (json.data.data is null)
        {
            Log.Info("KOVA::没有data数据");
        }
        switch ((SDKCallbackType)json.eventType)
        {
            case SDKCallbackType.Init:
                OnInit(json.data);
                break;
            case SDKCallbackType.Login:
                Log.Info(json.data.code == 1 ? "KOVA::登录成功" : "KOVA::登录失败");
                break;
            case SDKCallbackType.RewardAdLoad:
                OnRewardAdLoad(json.data);
                break;
            case SDKCallbackType.RewardAdShow:
                OnRewardAdShow(json.data);
                break;
            default:
                if (!Enum.IsDefined((SDKCallbackType)json.eventType))
                {
                    Log.Info("KOVA::unknown eventType " + json.eventType + ", ignored");
                }
                break;
        }
        MessageReceived?.Invoke(json);
    }

    private void OnInit(SDKData data)
    {
        if (data.code != 1)
        {
            Log.Info("KOVA::初始化失败");
            return;
        }
        IsInit = true;
        Log.Info("KOVA::初始化成功");
        // Set ahead of the calls below, so whatever they trigger sees the region; a null payload
        // counts as not regulated.
        IsGRDP = SDKMessageReader.IsRegulatedRegion(data.data);
        Log.Info("KOVA::IsGRDP:" + IsGRDP);
        Login();
        AbtestConfig();
        SDKRewardLoad();
    }

    /// <summary>
    /// A show the host never answered ends as a failed one would: the player is told, the sound
    /// comes back, a new advert is asked for, and whoever waits on the answer hears it.
    /// </summary>
    internal void ShowUnanswered(int showId)
    {
        var json = new SDKJson
        {
            eventType = (int)SDKCallbackType.RewardAdShow,
            data = new SDKData { code = 0, message = "no answer", data = "{\"" + SDKData.ShowIdField + "\":" + showId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}" },
        };
        OnRewardAdShow(json.data);
        MessageReceived?.Invoke(json);
    }

    private void OnRewardAdShow(SDKData data)
    {
        var show = SDKMessageReader.ShowId(data.data);
        if (data.code == 1)
        {
            Log.Info("KOVA::播放激励成功给予奖励");
            RewardAdEarned?.Invoke(show);
            haveRewardAd = false;
        }
        else
        {
            Log.Info("KOVA::播放激励失败");
            RewardAdFailed?.Invoke(show);
            // Closed by the player is not "no advert": say that nothing was paid because it did not run to its end.
            var toast = data.message == SDKData.ClosedEarly ? G.dc.Ltext?.ToastData.Toast_ADS_REWARD_FAIL : G.dc.Ltext?.ToastData.Toast_NoAdsYet;
            ToastManager.Show(LanguageManager.Instance.GetNewLanguage(toast));
        }
        SDKRewardLoad();
        AudioManager.instance?.OpenAudio();
    }
}
