/*
 * Chooses which of three faces a reward button shows and passes its presses on. Awake hooks the
 * click, and OnEnable and the timer in Update call UpdateBtnStatus, which picks the face from
 * NeedShowFree and the held tickets. A press just raises onClick, so spending the ticket or
 * playing the advert is up to the subscribers. CanClick and CannotClick change the look, not
 * whether presses are accepted.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Sdk;

/// <summary>
/// A reward button that shows what a press costs: nothing (free face), a held ticket (ticket face)
/// or an advert (advert face). Refreshed when shown and every half second.
/// </summary>
public sealed class AdButton : Behaviour
{
    public const float RefreshSeconds = 0.5f;

    public static readonly Color CanClickColor = new(0f, 0.51f, 0f, 1f);
    public static readonly Color CannotClickColor = new(0.556f, 0.556f, 0.556f, 1f);

    public string adRecordTag = "";
    public Node? adStatus;
    public Node? ticketStatus;
    public Node? freeStatus;
    public Node? costButton;
    public Button? m_cBtn;
    public bool NeedShowFree;
    public UIGradient? uIImageGradient;
    public float time;

    public event Action? onClick;

    /// <summary>
    /// Hides the three faces first so that at most one stays on; free wins over ticket, and ticket
    /// over advert.
    /// </summary>
    public void UpdateBtnStatus()
    {
        adStatus?.SetActive(false);
        ticketStatus?.SetActive(false);
        freeStatus?.SetActive(false);
        if (NeedShowFree)
        {
            freeStatus?.SetActive(true);
        }
        else if (G.dc.HasEnoughItems("Ticket", new Currency(1), 0))
        {
            ticketStatus?.SetActive(true);
        }
        else
        {
            adStatus?.SetActive(true);
        }
    }

    public void BtnOnClick() => onClick?.Invoke();

    public void SetAllStatusTips(string tips)
    {
        // Labels the three faces, not just the current one, so the text still holds after a
        // refresh swaps them.
        foreach (var face in new[] { adStatus, ticketStatus, freeStatus })
        {
            if (face?.GetComponentInChildren<Text>(true) is { } label)
            {
                label.Value = tips;
            }
        }
    }

    public void CanClick() => Tint(CanClickColor, true);

    public void CannotClick() => Tint(CannotClickColor, false);

    protected override void Awake()
    {
        // A button assigned beforehand is kept. With none on the node either, no press is hooked
        // and Tint does nothing.
        m_cBtn ??= Node.GetComponent<Button>();
        m_cBtn?.OnClick.AddListener(BtnOnClick);
    }

    protected override void OnEnable() => UpdateBtnStatus();

    protected override void Update()
    {
        time += Context.Time.DeltaTime;
        if (time > RefreshSeconds)
        {
            // The overshoot is dropped: with 0.2 s frames the refresh comes at 0.6 s.
            time = 0f;
            UpdateBtnStatus();
        }
    }

    private void Tint(Color colour, bool gradient)
    {
        if (m_cBtn is null)
        {
            return;
        }
        if (m_cBtn.Node.GetComponent<Image>() is { } image)
        {
            image.Color = colour;
        }
        if (m_cBtn.Node.Find("Bg")?.GetComponent<Image>() is { } bg)
        {
            bg.Color = colour;
        }
        if (uIImageGradient is not null)
        {
            uIImageGradient.Enabled = gradient;
        }
    }
}
