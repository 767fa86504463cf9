/*
 * Tracks one milestone from progress through completion to the claimed reward. The constructor
 * derives the state from stored values, RefreshProgress moves it forward and calls
 * CompleteCondition when the target is reached, and GetReward closes it. The counter is only read
 * here, and milestones of the same type share it, while the completed and claimed flags are stored
 * per type and id.
 */
using Lagoon.Game.Core;

namespace Lagoon.Game.Meta;

/// <summary>One milestone at run time; its state is rebuilt at each start from the type's counter and its claimed flag.</summary>
public sealed class Condition
{
    public const string CounterKey = "ConditionValue";

    public int ConditionId;
    public ConditionType ConditionType;
    public MissionState missionState;
    public int ConditionValue;
    public int CurrentValue;
    public Currency conditionValue1;
    public ResData resourcesData;

    public Condition(int id, ConditionType type, int target, Currency amount, ResData reward)
    {
        ConditionId = id;
        ConditionType = type;
        ConditionValue = target;
        conditionValue1 = amount;
        resourcesData = reward;
        CurrentValue = PrefsDictionary.GetInt(CounterKeyOf(type), 0);
        if (CurrentValue >= target)
        {
            // Progress is capped at the target: a counter of 14 against a target of 10 gives 10
            // and a reward waiting.
            CurrentValue = target;
            missionState = MissionState.HasFinishedButNoGetRewards;
        }
        else
        {
            missionState = MissionState.HasAccepedButNoFinish;
        }
        // Checked last because a claimed flag overrides the counter: even with a counter of 3 and
        // a target of 10, the milestone is claimed and shows 10.
        if (PrefsDictionary.GetInt(ClaimedKey, 0) == 1)
        {
            missionState = MissionState.HasGotRewards;
            CurrentValue = target;
        }
    }

    public event Action<Condition>? OnTaskCompleted;

    public bool IsCompleted => CurrentValue >= ConditionValue;

    public string CompletedKey => string.Format("ConditionType:{0}Id:{1}_Completed", ConditionType, ConditionId);

    public string ClaimedKey => string.Format("ConditionType:{0}Id:{1}_HasGotRewards", ConditionType, ConditionId);

    /// <summary>
    /// The enum is written by its member name, as in "ConditionValueCollection_Fish", so renaming a
    /// ConditionType member would detach the stored counters and flags.
    /// </summary>
    public static string CounterKeyOf(ConditionType type) => string.Format("{0}{1}", CounterKey, type);

    public void RefreshProgress(int value)
    {
        // A milestone at its target ignores later values, so this path completes it only once and
        // cannot reopen a claimed one.
        if (CurrentValue >= ConditionValue)
        {
            return;
        }
        // The value is the new total, not an amount to add.
        CurrentValue = value;
        if (IsCompleted)
        {
            CompleteCondition();
        }
    }

    public void CompleteCondition()
    {
        PrefsDictionary.SetInt(CompletedKey, 1);
        OnTaskCompleted?.Invoke(this);
        missionState = MissionState.HasFinishedButNoGetRewards;
    }

    /// <summary>Marks the reward claimed; paying it is the manager's part.</summary>
    public void GetReward()
    {
        missionState = MissionState.HasGotRewards;
        PrefsDictionary.SetInt(ClaimedKey, 1);
    }
}
