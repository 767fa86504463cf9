/*
 * Separates adverts that pay for being watched to the end from those that pay nothing.
 */
namespace Lagoon.Desktop.Host;

public enum AdvertKind
{
    Rewarded,
    Interstitial,
}
