/*
 * Ties a button to the level that opens it. Init stores the level and registers the lock by
 * feature in a dictionary held as a service of the current engine context, RefreshBtnStatus
 * applies a player level, and the static lookups answer from that registry. IsUnlock therefore
 * reflects the last refresh, not the current level.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

/// <summary>A level lock on a button: hidden (or behind its "lockMask") until the level is reached.</summary>
public sealed class BtnUnlockInfo : Behaviour
{
    public int unlockLevel;
    public UIModelType uiModelType;
    public bool isUnlock;
    public bool NeedRefreshShow = true;

    /// <summary>The registered lock of each feature, per host.</summary>
    public static Dictionary<UIModelType, BtnUnlockInfo> dicBtnUnlockInfo =>
        EngineContext.Current.Service(static _ => new Registry()).Locks;

    public void Init(int unlockLevel, UIModelType type)
    {
        this.unlockLevel = unlockLevel;
        uiModelType = type;
        // A second Init for the same type replaces the earlier lock.
        dicBtnUnlockInfo[type] = this;
    }

    public void RefreshBtnStatus(int Level)
    {
        // The required level itself opens the button: with unlockLevel 5, level 4 is locked and 5
        // is not.
        var locked = Level < unlockLevel;
        Node.SetActive(!locked && NeedRefreshShow);
        Node.Find("lockMask")?.SetActive(locked);
        if (Node.GetComponent<BtnAni>() is { } ani)
        {
            ani.Enabled = !locked;
        }
        isUnlock = !locked;
    }

    /// <summary>
    /// Also false when no lock is registered for the type.
    /// </summary>
    public static bool IsUnlock(UIModelType type) => GetBtnUnlockInfo(type) is { isUnlock: true };

    public static BtnUnlockInfo? GetBtnUnlockInfo(UIModelType type) => dicBtnUnlockInfo.GetValueOrDefault(type);

    private sealed class Registry
    {
        public readonly Dictionary<UIModelType, BtnUnlockInfo> Locks = new();
    }
}
