using Lagoon.Engine.Logging;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

public sealed partial class GameTimeManager
{
    // Fifty float steps of 0.02 do not sum to exactly 1: without the slack a second could take 51.
    private const float SecondSlack = 1e-4f;

    protected override void FixedUpdate()
    {
        if (!canUpdateRefresh)
        {
            return;
        }
        var step = Context.Time.FixedDeltaTime;
        if (AppMgr.State.isFocus)
        {
            CountPlayTime(step);
        }
        if (TakeSecond(ref fixedUpdateTime, step))
        {
            CheckRefresh();
        }
    }

    private void CountPlayTime(float step)
    {
        if (!TakeSecond(ref nowUpdateTime, step))
        {
            return;
        }
        allPlayTime++;
        onlineTime++;
        onlineIntradayTime++;
        curSceneOnlineTime++;
        AppMgr.Instance.OneSecond();
        PrefsDictionary.SetInt(SUM_ALL_TIME, allPlayTime);
    }

    private static bool TakeSecond(ref float carried, float step)
    {
        carried += step;
        if (carried + SecondSlack < 1f)
        {
            return false;
        }
        // Rounding left over from a whole second is dropped, or it would add up over an hour of play.
        carried -= 1f;
        if (MathF.Abs(carried) < SecondSlack)
        {
            carried = 0f;
        }
        return true;
    }

    private static void CheckRefresh()
    {
        var today = GetTodayIndex();
        if (PrefsDictionary.GetInt(GAME_LOGIN_DAY, 0) < today)
        {
            PrefsDictionary.SetInt(GAME_LOGIN_DAY, today);
            Log.Info("每日数据更新");
            State.DailyRefreshAction?.Invoke();
            JudgeWeek();
        }

        var seconds = SeenStamp.Since(LAST_UPDATE_TIME_STAMP, LAST_UPDATE_TIME_STAMP_UTC)?.Seconds ?? 0;
        if (seconds >= OfflineSeconds)
        {
            State.OfflineRefreshAction?.Invoke(seconds);
        }
        // A clock set back keeps the old stamp until it passes it again, so nothing fires twice.
        if (seconds < 0)
        {
            return;
        }
        SeenStamp.Save(LAST_UPDATE_TIME_STAMP, LAST_UPDATE_TIME_STAMP_UTC);
    }
}
