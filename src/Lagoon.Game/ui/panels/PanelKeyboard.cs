using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Input;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// The keyboard over the window stack: Tab (Shift+Tab back) moves the focus between the buttons
/// of the top window in their layout order, drawn as a ring around the focused button; Enter presses
/// the focused button, or else the window's <see cref="DefaultButton"/>. At the park with nothing
/// open the main screen is the window. A pointer press hides the focus again.
/// </summary>
public sealed class PanelKeyboard : Behaviour
{
    public const string RingName = "FocusRing";

    /// <summary>Canvas units the ring stands out around its button.</summary>
    public const float RingMargin = 8f;

    private readonly List<Button> buttons = new();
    private Node? window;
    private Image? ring;

    /// <summary>The focused button, or null (no ring shown).</summary>
    public Button? Focused { get; private set; }

    public Node? Ring => ring?.Node;

    protected override void Update()
    {
        var input = Context.Input;
        var current = CurrentWindow();
        if (current != window || input.PointerPressed || (Focused is not null && !Usable(Focused)))
        {
            window = current;
            Focused = null;
        }
        if (current is not null && input.GetKeyDown(Key.Tab))
        {
            MoveFocus(current, input.GetKey(Key.Shift) ? -1 : 1);
        }
        if (current is not null && input.GetKeyDown(Key.Enter))
        {
            var target = Focused ?? DefaultIn(current);
            target?.Press();
        }
    }

    protected override void LateUpdate() => PlaceRing();

    /// <summary>
    /// The buttons of <paramref name="node"/> that take a press now, in the order the window lays
    /// them out (its tree's order: templates build top to bottom, left to right). Not by where they
    /// stand now, which a scrolled list would reorder.
    /// </summary>
    public static List<Button> ButtonsOf(Node node) => node.GetComponentsInChildren<Button>().Where(Usable).ToList();

    private static Node? CurrentWindow()
    {
        if (UIWindown.TopWindow() is { } top)
        {
            return top;
        }
        if (!UIWindown.ParkInputAllowed)
        {
            return null;
        }
        return UIManager.IsNull || !UIManager.Instance.panelNameDict.TryGetValue(UIName.MainPanel, out var main)
            || main is not { Node.ActiveInHierarchy: true } ? null : main.Node;
    }

    private void MoveFocus(Node current, int step)
    {
        buttons.Clear();
        buttons.AddRange(ButtonsOf(current));
        if (buttons.Count == 0)
        {
            Focused = null;
            return;
        }
        var at = Focused is null ? -1 : buttons.IndexOf(Focused);
        var next = at < 0 ? (step > 0 ? 0 : buttons.Count - 1) : (at + step + buttons.Count) % buttons.Count;
        Focused = buttons[next];
        ScrollIntoView.Show(Focused.Node);
    }

    private static Button? DefaultIn(Node current) =>
        current.GetComponentsInChildren<DefaultButton>()
            .Select(static d => d.Node.GetComponent<Button>())
            .FirstOrDefault(static b => b is not null && Usable(b));

    private static bool Usable(Button button) =>
        !button.IsDestroyed && button.IsActiveAndEnabled && button.Node.ActiveInHierarchy && button.IsInteractable();

    private void PlaceRing()
    {
        if (Focused?.Node.GetComponent<RectTransform>() is not { } target || UIWindown.top is not { } layer)
        {
            ring?.Node.SetActive(false);
            return;
        }
        ring ??= MakeRing(layer);
        ring.Node.SetActive(true);
        var bounds = target.CanvasBounds;
        var rt = ring.Node.GetComponent<RectTransform>()!;
        if (layer.GetComponent<RectTransform>() is { } parent && parent.CanvasToLocal(bounds.Center, out var local))
        {
            rt.AnchoredPosition = local;
        }
        rt.SizeDelta = bounds.Size + new Vector2(2f * RingMargin);
    }

    private Image MakeRing(Node layer)
    {
        ButtonsArt.Define(Context.Sprites);
        var node = new Node(Context, RingName, layer);
        node.AddComponent<RectTransform>();
        var image = node.AddComponent<Image>();
        image.Sprite = ButtonsArt.FocusRing;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }
}
