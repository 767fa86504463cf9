/*
 * Limits how many tip bubbles show at once: lstShowNow holds the types on screen and lstShowNext
 * those waiting, first come first served. ShowQueue turns away a type already listed, then
 * ShowOrWait puts it in one of the lists, at once or when the delay action runs. HideQueue frees a
 * place and moves one waiting type up. A bubble still in its first delay is in neither list.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

public sealed partial class ButtonTips
{
    public static readonly int showMax = 3;

    private static ButtonTipsState State => EngineContext.Current.Service(static _ => new ButtonTipsState());

    public static IReadOnlyList<TipsType> lstShowNow => State.lstShowNow;

    public static IReadOnlyList<TipsType> lstShowNext => State.lstShowNext;

    /// <summary>Shows the bubble, or queues it behind the three shown; a delayed bubble waits its delay first.</summary>
    public static void ShowQueue(TipsType type, Action? onclick = null, Node? relateObj = null)
    {
        // GetButtonTips logs an error for a missing type, so it is asked last, once the type is
        // neither listed nor locked.
        if (HaveQueue(type) || !IsPieceUnlocked(type) || GetButtonTips(type) is not { } tip)
        {
            return;
        }
        if (tip.delayShowTime != 0f)
        {
            tip.intoTimeCount = true;
            // relateObj and onclick reach the bubble only when this action runs; a second request
            // during the delay replaces the action.
            tip.delayAction = () => ShowOrWait(tip, onclick, relateObj);
            return;
        }
        ShowOrWait(tip, onclick, relateObj);
    }

    /// <summary>Hides a shown bubble and lets the first waiting one take its place.</summary>
    public static void HideQueue(TipsType type)
    {
        var state = State;
        if (state.lstShowNow.Contains(type))
        {
            state.dicBtnTips.GetValueOrDefault(type)?.Hide();
            state.lstShowNow.Remove(type);
        }
        // Runs even if the type was not shown, so a place left free by CheckTheSameObj can be
        // filled here. One bubble moves up per call: with A, B, C shown and D, E waiting, hiding B
        // gives A, C, D with E waiting.
        if (state.lstShowNow.Count < showMax && state.lstShowNext.Count > 0)
        {
            var next = state.lstShowNext[0];
            state.lstShowNext.RemoveAt(0);
            var tip = state.dicBtnTips.GetValueOrDefault(next);
            tip?.Show();
            state.lstShowNow.Add(next);
            tip?.Node.SetAsLastSibling();
        }
    }

    /// <summary>Hides or unqueues the bubble and cancels its delayed show.</summary>
    public static void Hide(TipsType type)
    {
        var state = State;
        if (state.lstShowNow.Contains(type))
        {
            HideQueue(type);
        }
        else if (state.lstShowNext.Contains(type))
        {
            state.lstShowNext.Remove(type);
        }
        else
        {
            // A bubble in its delay comes here too, since it is in neither list.
            GetButtonTips(type)?.Hide();
        }
        if (state.dicBtnTips.GetValueOrDefault(type) is { } tip)
        {
            // Runs after all three cases; otherwise a pending action could show the bubble after
            // it was hidden.
            tip.delayAction = null;
            tip.intoTimeCount = false;
            tip.TimeStamp = 0f;
        }
    }

    /// <summary>Hides the bubble when it is shown about <paramref name="node"/>; nothing waiting moves up.</summary>
    public static void CheckTheSameObj(TipsType type, Node node)
    {
        var state = State;
        if (state.lstShowNow.Contains(type) && state.dicBtnTips.GetValueOrDefault(type) is { } tip && tip.relateObj == node)
        {
            // Removes the type directly, since HideQueue would move a waiting bubble up. The free
            // place goes to the next ShowOrWait or HideQueue.
            tip.Hide();
            state.lstShowNow.Remove(type);
        }
    }

    public static bool HaveQueue(TipsType type) => State.lstShowNow.Contains(type) || State.lstShowNext.Contains(type);

    /// <summary>Forgets every bubble and both lists; the next use registers again.</summary>
    public static void Clear()
    {
        var state = State;
        state.dicBtnTips.Clear();
        state.lstShowNow.Clear();
        state.lstShowNext.Clear();
        state.isInitByPlayUI = false;
    }

    /// <summary>The registered bubble of a type; registers the main screen's bubbles on first use.</summary>
    public static ButtonTips? GetButtonTips(TipsType type)
    {
        var state = State;
        if (!state.isInitByPlayUI)
        {
            // Set before the search, so registration runs once until Clear resets the flag, and a
            // nested call during InitValue does not start it again.
            state.isInitByPlayUI = true;
            if (MainScreen()?.GetTag(MainUIName.ButtonTips) is { } piece)
            {
                foreach (var child in piece.Node.Children)
                {
                    child.GetComponent<ButtonTips>()?.InitValue();
                }
            }
        }
        if (state.dicBtnTips.TryGetValue(type, out var tip))
        {
            return tip;
        }
        Log.Error(string.Format("不存在 {0}，请检查！", type));
        return null;
    }

    private static void ShowOrWait(ButtonTips tip, Action? onclick, Node? relateObj)
    {
        // A null argument keeps the bubble's earlier object or callback.
        if (relateObj is not null)
        {
            tip.relateObj = relateObj;
        }
        if (onclick is not null)
        {
            tip.OnClickCallback = onclick;
        }
        var state = State;
        if (state.lstShowNow.Count < showMax)
        {
            tip.Show();
            state.lstShowNow.Add(tip.tipsType);
            // The sibling index follows the place in the list: the third bubble gets 2.
            tip.Node.SetSiblingIndex(state.lstShowNow.Count - 1);
        }
        else
        {
            state.lstShowNext.Add(tip.tipsType);
        }
    }

    /// <summary>
    /// Without a main screen the result is null, which compares as false, so ShowQueue drops the
    /// request before any registration.
    /// </summary>
    private static bool IsPieceUnlocked(TipsType type) => MainScreen()?.IsUnlock(type.ToString()) == true;

    private static MainUI? MainScreen() => EngineContext.Current.FindObjectOfType<MainUI>(includeInactive: true);
}
