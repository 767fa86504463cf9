/*
 * Paints the button's custom colour, runs the advert and ticket faces, and relays pointer input as
 * events. Start paints once through SetColor. OnEnable starts StatusLoop for an advert button and
 * puts back the shadow offset held in cacheShadow. The loop reads needToUpdate on each pass, so
 * changing that flag freezes or frees the faces without ending the loop.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The game's button: its look comes from a named colour preset of the world's settings, it can show
/// an advert, ticket or free face that follows the player's tickets, and a click ticks the haptics.
/// </summary>
public sealed partial class KovaButton : Button
{
    public bool isAdButton;
    public Node? adStatus;
    public Node? ticketStatus;
    public Node? freeStatus;
    public ButtonColorType adColor;
    public ButtonColorType ticketColor;
    public ButtonColorType freeColor;
    public bool isCustomizeColor;
    public ButtonColorType buttonColor;
    public bool isStartReset = true;
    public readonly UiEvent onPointerEnter = new();
    public readonly UiEvent onPointerExit = new();
    public readonly UiEvent onPointerDown = new();
    public readonly UiEvent onPointerUp = new();
    public bool needToUpdate = true;
    /// <summary>
    /// Zero stands for no stored offset: OnEnable then leaves the shadow's own distance alone.
    /// </summary>
    public Vector2 cacheShadow;
    public bool isPointerDown;
    public bool isPointerInside;

    /// <summary>The button as the game's button, or null.</summary>
    public static KovaButton? T(Button? button) => button as KovaButton;

    protected override void Start()
    {
        if (isCustomizeColor && isStartReset)
        {
            SetColor(buttonColor, true);
        }
    }

    protected override void OnEnable()
    {
        // The flag is read at enable time, so setting it on an enabled button starts no loop until
        // the next enable.
        if (isAdButton)
        {
            StartCoroutine(StatusLoop());
        }
        if (isCustomizeColor && Node.GetComponent<UIShadow>() is { } shadow && cacheShadow != Vector2.Zero)
        {
            shadow.EffectDistance = cacheShadow;
        }
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        base.OnPointerClick(eventData);
        // A player who has no stored setting gets the tick, because the default is 1.
        if (PrefsDictionary.GetInt(G.HAPTICS, 1) == 1)
        {
            Context.Haptics.Selection();
        }
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        onPointerEnter.Invoke();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        isPointerInside = false;
        onPointerExit.Invoke();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // Both flags are written before the event fires, so a listener that reads them sees the
        // new state.
        isPointerDown = true;
        isPointerInside = true;
        onPointerDown.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        isPointerDown = false;
        onPointerUp.Invoke();
    }
}
