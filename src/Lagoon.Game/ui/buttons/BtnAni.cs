/*
 * Captures how a button looks at rest and connects its pointer events to the press animations.
 * Start records scale, colour, shadow depth and the enlarged hit area, then adds listeners;
 * OnPointerDown and OnPointerUp call Down and Up and swap the image's raycast padding around them.
 * OnEnable uses isButtonDown to undo a press that was cut off by switching the object off.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A button's press: it shrinks and darkens (<see cref="ButtonAnimationType.Scale"/>) or sinks onto
/// its drop shadow (<see cref="ButtonAnimationType.PressDown"/>), while held or once per click.
/// </summary>
public sealed partial class BtnAni : Behaviour
{
    // The saved name of the step length.
#pragma warning disable IDE1006
    public const float time = 0.08f;
#pragma warning restore IDE1006
    public const float PushSeconds = 0.1f;

    /// <summary>How much of its colour a pressed button keeps (200 of 255).</summary>
    public const float PressedShade = 0.78431374f;

    public ButtonAnimationType type = ButtonAnimationType.Scale;
    /// <summary>
    /// True follows the pointer while held, false plays one full motion per click. Set it before
    /// Start, which adds the click listener only when it is false.
    /// </summary>
    public bool isPressing = true;
    public Node? scaleElement;
    public float ratio = 0.9f;
    public Image? colorImg;
    public Vector3 baseScale = Vector3.One;
    /// <summary>
    /// Rest position that Push measures from; meaningful once restRecorded is true.
    /// </summary>
    public Vector2 anchoredPosition;
    public Color oldColor = Color.White;
    public float shadowHeight;
    public bool isOnBtn;
    public bool isButtonDown;
    public Action? callBack;
    public Borders oldVec4;
    public Borders newVec4;

    private Button? button;
    private bool restRecorded;

    protected override void Start()
    {
        button = Node.GetComponent<Button>();
        scaleElement ??= Node;
        colorImg = scaleElement.GetComponent<Image>();
        baseScale = scaleElement.LocalScale;
        if (colorImg is not null)
        {
            var size = colorImg.RectTransform.Rect.Size;
            // Padding that makes up for the shrink; negative values enlarge the hit area. For a
            // 200 by 80 image at base scale 1 and ratio 0.9, sideX is -10 and sideY is -4, and a
            // shadow Y of -6 takes the second border to -10.
            var sideX = -0.5f * (size.X * baseScale.X - size.X * ratio);
            var sideY = -0.5f * (size.Y * baseScale.Y - size.Y * ratio);
            var ownShadow = Node.GetComponent<UIShadow>()?.EffectDistance.Y ?? 0f;
            newVec4 = new Borders(sideX, sideY + ownShadow, sideX, sideY);
            oldColor = colorImg.Color;
        }
        Delay(0.03f, RecordRest);
        shadowHeight = scaleElement.GetComponent<UIShadow>()?.EffectDistance.Y ?? 0f;
        // Without a Button there is nothing to listen to, but the state captured above still lets
        // code drive Animation.
        if (button is null)
        {
            return;
        }
        if (!isPressing)
        {
            button.OnClick.AddListener(SingleOnClickButton);
        }
        // Added in both modes; CanPress ignores these events when isPressing is false.
        button.OnPointerDownEvent.AddListener(OnPointerDown);
        button.OnPointerUpEvent.AddListener(OnPointerUp);
    }

    protected override void OnEnable()
    {
        if (!isButtonDown || scaleElement is null)
        {
            return;
        }
        // Switched off while held: come back released.
        if (colorImg is not null)
        {
            colorImg.Color = oldColor;
        }
        scaleElement.LocalScale = baseScale;
        isButtonDown = false;
    }

    private void RecordRest()
    {
        // Only the first reading counts, since a later one could catch the face while it is pushed
        // down. Both the delayed call from Start and Push come here, whichever is first.
        if (!restRecorded && scaleElement?.GetComponent<RectTransform>() is { } rt)
        {
            anchoredPosition = rt.AnchoredPosition;
            restRecorded = true;
        }
    }

    private bool CanPress => isPressing && button is not null && button.IsInteractable();

    private void OnPointerDown()
    {
        if (!CanPress)
        {
            return;
        }
        Down();
        isButtonDown = true;
        if (type == ButtonAnimationType.Scale && colorImg is not null)
        {
            // Grown hit area, so the press is not lost as the button shrinks under the pointer.
            oldVec4 = colorImg.RaycastPadding;
            colorImg.RaycastPadding = newVec4;
        }
    }

    private void OnPointerUp()
    {
        if (!CanPress)
        {
            return;
        }
        Up();
        isButtonDown = false;
        if (type == ButtonAnimationType.Scale && colorImg is not null)
        {
            // Returns the padding read at the press instead of zero, because a KovaButton preset
            // sets its own for the shadow.
            colorImg.RaycastPadding = oldVec4;
        }
    }
}
