namespace Lagoon.Game.Ui;

/// <summary>Features whose buttons unlock at a level.</summary>
public enum UIModelType
{
    None = 0,
    Shop = 1,
    AquaparkLevel = 2,
    DoubleAds = 3,
    Coach = 4,
    CoachChapter = 5,
    UpgradeCoach = 6,
    AdsUpgradeUnit = 7,
    AccumulatedAd = 8,
    Marketing = 9,
    DailyLogin = 10,
    ComeOneCar = 11,
}
