using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// The window stack, on the interface root: one current full-screen panel with a queue behind it,
/// popups above it, and the unmanaged top and bottom layers. Its state belongs to the host, so the
/// operations are static.
/// </summary>
public sealed partial class UIWindown : Behaviour
{
    public static readonly int buttomLayaer = -101;
    public static readonly int panelLayaer = -100;
    public static readonly int normalLayaer = 100;

    private static UIWindownState State => UIWindownState.Current;

    public static UIWindown? uIWindown => State.instance;

    public static Node? panel => State.panel;

    public static Node? popup => State.popup;

    public static Node? top => State.top;

    public static Node? buttom => State.buttom;

    public static Node? mask => State.mask;

    public static PanelHaviour? curPanel => State.curPanel;

    public static Queue<PanelHaviour> showQueue => State.showQueue;

    public static Queue<PanelHaviour> awaitQueue => State.awaitQueue;

    public static List<PanelHaviour> popUpList => State.popUpList;

    public static List<PanelHaviour> topList => State.topList;

    public static List<PanelHaviour> buttomList => State.buttomList;

    public static int popupLayaer => panelLayaer + State.popUpList.Count + 1;

    /// <summary>False while the mask stops the park's camera and taps.</summary>
    public static bool ParkInputAllowed => State.parkInput;

    /// <summary>The layers the interface root's template built around this window root.</summary>
    public WindowLayers Layers { get; init; } = null!;

    protected override void Awake()
    {
        var state = State;
        state.instance = this;
        state.panel = Layers.Panel;
        state.popup = Layers.Popup;
        state.top = Layers.Top;
        state.buttom = Layers.Buttom;
        state.mask = Layers.Mask;
    }

    protected override void OnDestroy()
    {
        var state = State;
        if (state.instance == this)
        {
            state.instance = null;
        }
    }

    // The phone's back key is Escape or the left arrow here.
    protected override void Update()
    {
        if (Context.Input.BackPressed && PanelHooks.Current.BackKeyTaken?.Invoke() != true)
        {
            HideCurUI();
        }
    }

    public static void Init()
    {
        var state = State;
        state.curPanel = null;
        state.topList.Clear();
        state.showQueue.Clear();
        state.popUpList.Clear();
    }

    /// <summary>Shows or hides the input blocker; <paramref name="time"/> is kept for callers and has no effect.</summary>
    public static void UIMask(bool show, float time = 0f)
    {
        var state = State;
        if (state.mask is { IsDestroyed: false } m)
        {
            m.SetActive(show);
        }
        state.parkInput = !show;
        if (!GameManager.IsNull)
        {
            GameManager.Instance.Input.isUserInput = !show;
        }
        PanelHooks.Current.SetParkInput?.Invoke(!show);
    }

    /// <summary>Activates the node on its own layer that takes input and lifts it to <paramref name="order"/>.</summary>
    private static void Raise(Node node, int order)
    {
        node.SetActive(true);
        var layer = node.GetOrAddComponent<CanvasOrder>();
        layer.ReceivesInput = true;
        layer.Enabled = true;
        layer.OverrideSorting = true;
        layer.SortingOrder = order;
    }

    private static void DelayAction(float seconds, Action action)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.DelayAction(seconds, action);
            return;
        }
        var runner = (Behaviour?)State.instance ?? UIManager.Instance;
        runner.Delay(seconds, action);
    }
}
