/*
 * Builds the screen that covers the game during a language switch. Awake calls BuildOverlay once,
 * before StartUp; ShowChangeLanguage and DisplayChangeLanguage later find the result as child 0
 * and switch it on and off. The node names and that position are therefore a contract between
 * these methods.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.I18n;

public sealed partial class LanguageManager
{
    /// <summary>Draws above every panel while a switch runs.</summary>
    public const int OverlaySortOrder = 30000;

    // The switch overlay is the manager's first child: a dimmed screen that swallows taps, a
    // spinner and the loading word at "Canvas/LoadingText".
    private void BuildOverlay()
    {
        // An existing first child is taken as the overlay and kept.
        if (Node.ChildCount > 0)
        {
            return;
        }
        var overlay = new Node("ChangeLanguage", Node);
        overlay.SetActive(false);
        var canvasNode = new Node("Canvas", overlay);
        canvasNode.AddComponent<Canvas>().SortOrder = OverlaySortOrder;
        canvasNode.AddComponent<RectTransform>();

        var dim = new Node("Mask", canvasNode).AddComponent<Image>();
        dim.Sprite = "white";
        dim.Color = new Color(0.04f, 0.12f, 0.22f, 0.72f);
        dim.RectTransform.Stretch();

        var spin = new Node("Spin", canvasNode).AddComponent<Image>();
        // SpinSprite is read only here, so it has to be set before Awake to have an effect.
        spin.Sprite = SpinSprite ?? "circle";
        spin.Color = new Color(1f, 1f, 1f, 0.9f);
        // The spinner and the word let taps through to the mask beneath, which covers the screen.
        spin.RaycastTarget = false;
        spin.RectTransform.SetSize(new Vector2(72f, 72f));
        spin.RectTransform.AnchoredPosition = new Vector2(0f, 40f);
        // Three quarters of the picture are filled; the gap makes the turning visible even on a
        // plain circle.
        spin.FillAmount = 0.75f;
        spin.Type = ImageType.Filled;

        var text = new Node("LoadingText", canvasNode).AddComponent<Text>();
        text.RaycastTarget = false;
        text.Color = Color.White;
        text.FontSize = 34;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RectTransform.SetSize(new Vector2(600f, 60f));
        text.RectTransform.AnchoredPosition = new Vector2(0f, -40f);
        overlay.AddComponent<SpinnerTurn>().Target = spin.Node;
    }
}
