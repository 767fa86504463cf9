using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class UIManager
{
    /// <summary>The reference canvas's width over height: screens at least this wide for their height scale by height.</summary>
    private const float PortraitRatio = Canvas.ReferenceWidth / Canvas.ReferenceHeight;

    public void LandscapeScreen()
    {
        var screen = Context.Screen;
        if ((float)screen.Width / screen.Height < PortraitRatio)
        {
            return;
        }
        var canvas = Node.GetComponentInParent<Canvas>();
        if (canvas is not null)
        {
            canvas.MatchWidthOrHeight = 1f;
        }
    }
}
