namespace Lagoon.Desktop.Host;

/// <summary>Language keys of the advert overlay; "*" in a countdown stands for the seconds left.</summary>
public static class AdOverlayTexts
{
    public const string Sponsored = "Ad_Sponsored";
    public const string Plaque = "Ad_Plaque";
    public const string Headline = "Ad_Headline";
    public const string Tagline = "Ad_Tagline";
    public const string Visit = "Ad_Visit";
    public const string Close = "Ad_Close";
    public const string RewardIn = "Ad_RewardIn";
    public const string CloseIn = "Ad_CloseIn";

    public static readonly string[] AllKeys = [Sponsored, Plaque, Headline, Tagline, Visit, Close, RewardIn, CloseIn];
}
