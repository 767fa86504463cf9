using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Desktop.Host;

/// <summary>
/// A full-window advert that counts down in real seconds (the game may be paused or muted under
/// it). A rewarded one watched to the end reports true; closed before that, false. An interstitial
/// shows its close button only once the countdown has run, and waits for it. It reports once and goes.
/// </summary>
public sealed class AdOverlay : Behaviour
{
    public AdvertKind Kind { get; internal set; }

    public float Seconds { get; internal set; }

    public Text Countdown { get; internal set; } = null!;

    public Node CloseButton { get; internal set; } = null!;

    internal Action<bool>? Finished { get; set; }

    private double startedAt = -1;
    private bool done;

    /// <summary>Whole seconds left, as shown.</summary>
    public int SecondsLeft { get; private set; }

    protected override void Start()
    {
        startedAt = Context.Time.RealtimeSinceStartup;
        Show(Seconds);
    }

    protected override void Update()
    {
        var left = Seconds - (float)(Context.Time.RealtimeSinceStartup - startedAt);
        if (left > 0f)
        {
            Show(left);
        }
        else if (Kind == AdvertKind.Rewarded)
        {
            Finish(true);
        }
        else if (!CloseButton.ActiveSelf)
        {
            SecondsLeft = 0;
            Countdown.Node.Parent?.SetActive(false);
            CloseButton.SetActive(true);
        }
    }

    /// <summary>The close button.</summary>
    public void Close() => Finish(false);

    private void Show(float left)
    {
        SecondsLeft = (int)MathF.Ceiling(left);
        var key = Kind == AdvertKind.Rewarded ? AdOverlayTexts.RewardIn : AdOverlayTexts.CloseIn;
        Countdown.Value = Lagoon.Game.I18n.TextLookup.Get(key).Replace("*", SecondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Finish(bool watched)
    {
        if (done)
        {
            return;
        }
        done = true;
        Context.Destroy(Node);
        Finished?.Invoke(watched);
    }
}
