using System.Globalization;
using System.Numerics;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The manager of a park world's scene: boots the world over its first frames, turns fixed steps
/// into a once-per-second tick, classifies pointer input and is the hub every resource change
/// goes through.
/// </summary>
public sealed partial class GameManager : SingleInstance<GameManager>
{
    /// <summary>The park world this scene shows ("Scene_" + n shows world n).</summary>
    public int WorldId = 1;

    /// <summary>Only ever names the first-run flag key; nothing changes it.</summary>
    public int worldId = 1;

    public bool isUserInput = true;
    public bool isInputEnd = true;
    public UserInput? userInput;
    public int fixedUpdataCount = 48;
    public int fexidScenedCount = 1;
    public bool isLoadDataComplete;
    public IMainPanel? mainUI;
    public string playAdMode = "ShowAds";

    public Vector2 mouseDownPos;
    public Vector2 mouseLastPos;
    public Vector2 mouseUpPos;
    public Vector2 mouseFromDownToNowPos;

    public static bool isInitComplete
    {
        get => GameManagerState.Current.isInitComplete;
        set => GameManagerState.Current.isInitComplete = value;
    }

    /// <summary>Called once per second of fixed steps; cleared at every boot.</summary>
    public static Action? perSecondUpdataAction
    {
        get => GameManagerState.Current.perSecondUpdataAction;
        set => GameManagerState.Current.perSecondUpdataAction = value;
    }

    /// <summary>Called when a boot reaches its login step; kept across boots.</summary>
    public static Action? InitFinishAction
    {
        get => GameManagerState.Current.InitFinishAction;
        set => GameManagerState.Current.InitFinishAction = value;
    }

    /// <summary>Rewarded adverts served in this run.</summary>
    public static int curPlayAdCount
    {
        get => GameManagerState.Current.curPlayAdCount;
        set => GameManagerState.Current.curPlayAdCount = value;
    }

    /// <summary>Level label for analytics.</summary>
    public string WorldLog => "World_" + WorldId.ToString(CultureInfo.InvariantCulture);

    /// <summary>How far the init routine got: -1 before it starts, then 0 to 3 as each step runs.</summary>
    internal int InitStep { get; private set; } = -1;

    protected override void Awake()
    {
        base.Awake();
        SaveRollback.Watch(Context);
        BindWorld();
        Boot();
    }

    protected override void Start() => StartInit();

    protected override void FixedUpdate() => CountFixedStep();

    protected override void Update() => ReadInput();

    protected override void OnDestroy()
    {
        // A reward asked for by this scene must not be paid into the next one.
        Sdk.AdsManager.CancelRewarded();
        UnbindWorld();
        base.OnDestroy();
    }
}
