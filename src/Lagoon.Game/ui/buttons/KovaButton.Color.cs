/*
 * Applies colour presets from the shared style table to a button. UpdateDifferentColor and
 * UpdateButtonColor both require isCustomizeColor and lead to SetColor, which looks up the preset
 * and hands its parts to the setters for sprite, gradient, shadow, shine and label outline. The
 * setters reuse components already on the node, so presets can be applied repeatedly without
 * stacking effects.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class KovaButton
{
    /// <summary>Switches to another preset; the current one and <see cref="ButtonColorType.None"/> change nothing.</summary>
    public void UpdateDifferentColor(ButtonColorType color)
    {
        if (color == ButtonColorType.None)
        {
            return;
        }
        if (!isCustomizeColor)
        {
            Log.Error("没有开启自定义颜色功能！！");
            return;
        }
        if (color != buttonColor)
        {
            buttonColor = color;
            // False keeps the current sprite, tint and slicing, so a switch replaces only the
            // preset's effects, hit padding and outline.
            SetColor(color, false);
        }
    }

    public void UpdateButtonColor()
    {
        // Unlike UpdateDifferentColor, does nothing and logs nothing when custom colours are off.
        if (isCustomizeColor)
        {
            SetColor(buttonColor, true);
        }
    }

    /// <summary>Applies a preset: gradient, drop shadow and shine; <paramref name="isInit"/> also resets the image.</summary>
    public void SetColor(ButtonColorType color, bool isInit)
    {
        if (color == ButtonColorType.None)
        {
            return;
        }
        var table = SceneData.Instance.buttonStyleColor;
        // The key is the enum member's name, so renaming a ButtonColorType member breaks the match
        // with the table. An unknown name returns before any component is added or changed.
        if (table.GetButtonColor(color.ToString()) is not { } preset)
        {
            return;
        }
        var image = Node.GetOrAddComponent<Image>();
        if (isInit)
        {
            SetSprite(image, preset.pixelsPerUnitMultiplier);
        }
        SetImageGradient(preset.gradientColor);
        SetShadow(preset.shadow, preset.shadowSize);
        // Stretches the hit area by the shadow's depth: a shadow Y of -6 gives a border of -6, and
        // negative padding enlarges.
        image.RaycastPadding = new Borders(0f, preset.shadowSize.Y, 0f, 0f);
        SetUIShiny(preset.isNeedUIShiny);
        SetLabelOutline(preset.outline);
    }

    public void SetSprite(Image image, float pixelsPerUnitMultiplier)
    {
        image.Sprite = SceneData.Instance.buttonStyleColor.buttonSprite;
        // White is the neutral tint, so the sprite shows its own colours.
        image.Color = Color.White;
        image.Type = ImageType.Sliced;
        image.PixelsPerUnitMultiplier = pixelsPerUnitMultiplier;
    }

    public void SetImageGradient(ColorGradient gradient)
    {
        var effect = Node.GetOrAddComponent<UIGradient>();
        effect.Gradient = gradient;
        // Called last in each effect setter, so that it runs with the new values in place.
        effect.Refresh();
    }

    public void SetShadow(Color color, Vector2 size)
    {
        var shadow = Node.GetOrAddComponent<UIShadow>();
        shadow.EffectColor = color;
        shadow.EffectDistance = size;
        cacheShadow = size;
        shadow.Refresh();
    }

    public void SetUIShiny(bool on)
    {
        var shiny = Node.GetComponent<UIShiny>();
        // Shine is optional per preset, so one left by the previous preset has to be removed here.
        if (!on)
        {
            if (shiny is not null)
            {
                Context.Destroy(shiny);
            }
            return;
        }
        shiny ??= Node.AddComponent<UIShiny>();
        shiny.Width = 0.091f;
        shiny.Rotation = 140f;
        shiny.Softness = 0.01f;
        shiny.Brightness = 0.175f;
        shiny.Gloss = 0f;
        shiny.Duration = 1f;
        shiny.Refresh();
    }

    // The preset's label outline, for the button's own texts (a clear outline is none).
    private void SetLabelOutline(Color outline)
    {
        foreach (var text in Node.GetComponentsInChildren<Text>(includeInactive: true))
        {
            // Zero alpha becomes null, meaning no outline, which also clears one set by an earlier
            // preset. Inactive texts are included so that a label shown later already matches.
            text.OutlineColor = outline.A > 0f ? outline : null;
            text.OutlineDistance = new Vector2(1.5f, -1.5f);
        }
    }
}
