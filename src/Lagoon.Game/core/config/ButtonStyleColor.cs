using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

/// <summary>A world's button colour presets and the sprite they share.</summary>
public sealed class ButtonStyleColor : ButtonStyle
{
    /// <summary>Sprite address of the sliced button image.</summary>
    public string buttonSprite = "";

    public List<ButtonColor> buttonColors = [];

    public ButtonColor? GetButtonColor(string key)
    {
        foreach (var color in buttonColors)
        {
            if (color.key == key)
            {
                return color;
            }
        }
        Log.Error("没有找到需要的按钮颜色 " + key);
        return null;
    }

    public ButtonColor? GetButtonColor(ButtonColorType type) => GetButtonColor(type.ToString());
}
