/*
 * Keeps a full-screen image enabled for a limited time: ShowMouseMask enables it and restarts the
 * count, and FixedUpdate adds up fixed steps until maxHoldTime is reached.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>A full-screen input blocker that lifts itself after a while.</summary>
public sealed class MouseMask : Behaviour
{
    public Image? maskImage;
    public float maxHoldTime = 1f;
    public float time;

    protected override void Start() => maskImage ??= Node.GetComponent<Image>();

    public void ShowMouseMask(float time)
    {
        maskImage ??= Node.GetComponent<Image>();
        maxHoldTime = time;
        this.time = 0f;
        if (maskImage is not null)
        {
            maskImage.Enabled = true;
        }
    }

    /// <summary>
    /// The limit is tested after adding, so a hold of zero still lasts until the next fixed step.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (maskImage is not { Enabled: true })
        {
            return;
        }
        time += Context.Time.FixedDeltaTime;
        if (time >= maxHoldTime)
        {
            time = 0f;
            maskImage.Enabled = false;
        }
    }
}
