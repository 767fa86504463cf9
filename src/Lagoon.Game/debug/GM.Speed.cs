
namespace Lagoon.Game.Debug;

public sealed partial class GM
{
    /// <summary>Slider steps above x1: the slider runs 0..MaxSpeedStep, the game x1..x(MaxSpeedStep + 1).</summary>
    public const int MaxSpeedStep = 9;

    public void GameSpeedChange(int number)
    {
        if (speedSlider is { } slider)
        {
            slider.Value = Math.Clamp(slider.Value + number, slider.MinValue, slider.MaxValue);
        }
    }

    private void SpeedChanged(float value)
    {
        var scale = (int)value + 1;
        Context.Time.TimeScale = scale;
        if (speedText is not null)
        {
            speedText.Value = "x" + scale;
        }
        ShowSpeedLimits(value);
    }

    // At either end of the range its button has nothing to do and says so.
    private void ShowSpeedLimits(float value)
    {
        if (speedSlider is not { } slider)
        {
            return;
        }
        if (ButtonOf("speedDown") is { } down)
        {
            down.Interactable = value > slider.MinValue;
        }
        if (ButtonOf("speedUp") is { } up)
        {
            up.Interactable = value < slider.MaxValue;
        }
    }
}
