namespace Lagoon.Game.Sdk;

/// <summary>The analytics service the catalogue reports to: design, advert, resource and progression events.</summary>
public interface IAnalyticsService
{
    void DesignEvent(string name);

    void AdEvent(AdAction action, string adType, string sdkName, string placement);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void ProgressionEvent(ProgressionStatus status, string level);

    void SetCustomDimension(int index, string value);

    void SetBuild(string build);

    void Initialize();
}
