using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

public sealed partial class KovaButton
{
    public const float StatusSeconds = 0.5f;

    /// <summary>Shows only the free face; the status loop leaves the faces alone from now on.</summary>
    public void ShowBtnFreeStatus()
    {
        needToUpdate = false;
        adStatus?.SetActive(false);
        ticketStatus?.SetActive(false);
        freeStatus?.SetActive(true);
    }

    public void SetBtnUpdateStatus(bool value) => needToUpdate = value;

    // Runs while the button is enabled: a ticket in hand replaces the advert.
    private IEnumerator StatusLoop()
    {
        while (true)
        {
            if (needToUpdate)
            {
                adStatus?.SetActive(false);
                ticketStatus?.SetActive(false);
                freeStatus?.SetActive(false);
                var hasTicket = G.dc.HasEnoughItems("Ticket", new Currency(1), 0);
                (hasTicket ? ticketStatus : adStatus)?.SetActive(true);
            }
            UpdateDifferentColor(adStatus is { ActiveSelf: true } ? adColor : ticketColor);
            yield return new WaitForSeconds(StatusSeconds);
        }
    }
}
