using Lagoon.Engine.Art;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// One button of a line of choices: the chosen one takes its coloured face with a white label and no
/// longer taps; the others sit on the light grey face, where a white label would be lost, so theirs is ink.
/// </summary>
public static class ChoiceLook
{
    public const string UnchosenFace = "btn_gray";

    public static void Show(Button button, Image face, Text label, bool chosen, string chosenFace)
    {
        face.Sprite = chosen ? chosenFace : UnchosenFace;
        label.Color = chosen ? Color.White : ArtPalette.Ink;
        button.Interactable = !chosen;
    }
}
