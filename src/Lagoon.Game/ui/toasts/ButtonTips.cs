/*
 * Shows and hides one tip bubble and passes its click to callbacks set by its owner. InitValue
 * enters it in the shared dicBtnTips under tipsType, so tipsType must be set before that call.
 * Show and Hide act only when the node's active state really changes, then run their callback. A
 * delayed show waits in delayAction while Tick, called by ButtonTipsManager each frame, counts
 * towards delayShowTime.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>A tip bubble over a main-screen button; at most three show at once, the rest wait their turn.</summary>
public sealed partial class ButtonTips : Behaviour
{
    public TipsType tipsType;
    public Button? btn;
    public Action? OnClickCallback;
    public Action? ShowBtnCallback;
    public Action? HideBtnCallback;
    public Action? delayAction;
    public bool isInit;
    public Node? relateObj;
    public float delayShowTime;
    public float TimeStamp;
    public bool intoTimeCount;

    public bool IsShown => Node.ActiveSelf;

    protected override void Awake()
    {
        btn ??= Node.GetComponent<Button>();
        if (btn is null)
        {
            Log.Error("不存在按钮请检查！");
            return;
        }
        btn.OnClick.AddListener(OnClick);
    }

    protected override void OnDestroy() => Clear();

    /// <summary>Registers the bubble under its type once; a second bubble of a type is refused.</summary>
    public void InitValue()
    {
        if (isInit)
        {
            return;
        }
        var tips = State.dicBtnTips;
        if (tips.ContainsKey(tipsType))
        {
            Log.Error(string.Format("无法重复添加 {0}，请检查！", tipsType));
            return;
        }
        // Set only after the duplicate check, so a refused bubble stays uninitialised and may try
        // again.
        isInit = true;
        tips[tipsType] = this;
        if (tipsType == TipsType.CollectionTips && G.dc.gd is { } gd)
        {
            delayShowTime = gd.globalBase.ButtonTipDelayTime_CollectionItem;
        }
        Hide();
    }

    public void SetCallback(Action? onClick, Action? onShow, Action? onHide)
    {
        OnClickCallback = onClick;
        ShowBtnCallback = onShow;
        HideBtnCallback = onHide;
    }

    public void Show()
    {
        if (IsShown || !IsPieceUnlocked(tipsType))
        {
            return;
        }
        Node.SetActive(true);
        ShowBtnCallback?.Invoke();
    }

    public void Hide()
    {
        if (!IsShown)
        {
            return;
        }
        Node.SetActive(false);
        relateObj = null;
        HideBtnCallback?.Invoke();
    }

    /// <summary>Counts a pending delayed show; its action runs once when the counter passes the delay.</summary>
    public void Tick(float deltaTime)
    {
        if (!intoTimeCount)
        {
            return;
        }
        TimeStamp += deltaTime;
        // The comparison is strict: a zero delay fires on the first tick with a positive
        // deltaTime.
        if (TimeStamp > delayShowTime)
        {
            TimeStamp = 0f;
            var action = delayAction;
            // Emptied before the call, so an action that schedules another one does not have it
            // wiped here.
            delayAction = null;
            action?.Invoke();
        }
    }

    private void OnClick()
    {
        // A bubble listed as showing leaves through the queue; one shown outside it is just
        // hidden. Either way it is hidden before OnClickCallback runs.
        if (State.lstShowNow.Contains(tipsType))
        {
            HideQueue(tipsType);
        }
        else
        {
            Hide();
        }
        if (OnClickCallback is null)
        {
            Log.Error("OnClickCallback 为空，请检查！");
            return;
        }
        OnClickCallback();
    }
}
