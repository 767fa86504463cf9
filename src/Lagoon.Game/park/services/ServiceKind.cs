namespace Lagoon.Game.Park;

/// <summary>The park's own services, standing from the start; only some of them earn.</summary>
public enum ServiceKind
{
    TicketOffice,
    Wardrobe,
    Shower,
    Toilet,
    SnackShop,
}
