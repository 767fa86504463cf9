using System.Globalization;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Park;

/// <summary>
/// The small card of one attraction: its name and level, what the next level gives, its cost and
/// the build or upgrade button, green when the money covers it and grey when it does not.
/// </summary>
public sealed class AttractionCard : PanelBase
{
    public const string PanelName = "AttractionCard";

    public Attraction? attraction;

    /// <summary>The parts the template built.</summary>
    public AttractionCardView View { get; init; } = null!;

    private bool? affordable;

    public override void Init()
    {
        View.Buy.OnClick.AddListener(Buy);
        View.Close.OnClick.AddListener(() => UIManager.Instance.HideUI(Node.Name));
        isInit = true;
    }

    public override void ShowPanel(object[] paramArray)
    {
        attraction = paramArray.Length > 0 ? paramArray[0] as Attraction : null;
        ShowPanel();
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        Refresh();
    }

    public override string GetName() => Node.Name;

    /// <summary>Fills every line from the attraction as it stands now.</summary>
    public void Refresh()
    {
        if (attraction is not { } a)
        {
            return;
        }
        var now = a.Current;
        var next = a.Next;
        var v = View;
        v.Title.Value = AttractionTexts.Name(a.data.Kind);
        v.Level.Value = a.IsBuilt
            ? AttractionTexts.Get(AttractionTexts.Level) + " " + a.level.ToString(CultureInfo.InvariantCulture) + " / " + a.data.MaxLevel.ToString(CultureInfo.InvariantCulture)
            : AttractionTexts.Get(AttractionTexts.NotBuilt);
        v.Capacity.Value = Line(AttractionTexts.Capacity, now?.capacity.ToString(CultureInfo.InvariantCulture), next?.capacity.ToString(CultureInfo.InvariantCulture));
        v.RideTime.Value = Line(AttractionTexts.RideTime, Seconds(now), Seconds(next));
        v.Price.Value = Line(AttractionTexts.Price, now?.Price.GetValueOmit(), next?.Price.GetValueOmit());
        v.CostLabel.Value = AttractionTexts.Get(next is null ? AttractionTexts.TopLevel : AttractionTexts.Cost);
        v.CostValue.Value = next?.Cost.GetValueOmit() ?? "";
        v.CostIcon.SetActive(next is not null);
        v.Gear.SetActive(next is { gear: > 0 });
        v.GearValue.Value = next is { gear: > 0 } ? next.gear.ToString(CultureInfo.InvariantCulture) : "";
        v.BuyLabel.Value = AttractionTexts.Get(next is null ? AttractionTexts.Max : a.IsBuilt ? AttractionTexts.Upgrade : AttractionTexts.Build);
        affordable = AttractionManager.CanAfford(a);
        v.Buy.UpdateDifferentColor(affordable == true ? ButtonColorType.GreenShiny : ButtonColorType.Gray);
    }

    // Money comes in while the card is open (the rides keep paying): the button turns green the moment the step is affordable.
    protected override void Update()
    {
        if (attraction is { } a && Node.ActiveInHierarchy && AttractionManager.CanAfford(a) != affordable)
        {
            Refresh();
        }
    }

    private void Buy()
    {
        if (attraction is { } a && a.Node.Parent?.GetComponent<AttractionManager>() is { } manager
            && !manager.TryLevelUp(a) && a.Next is { } next)
        {
            // Say what is short: the fishing's gear, or the park's money.
            ToastManager.ShowNoEnoughtToast(AttractionManager.HasGear(next) ? ResourcesType.Wood : ResourcesType.Gear);
        }
        Refresh();
    }

    // "Riders  2 > 3": now and after the next level; before the build only what it will be, at the top only what it is.
    private static string Line(string key, string? now, string? next)
    {
        var label = AttractionTexts.Get(key) + "  ";
        return now is null ? label + next : next is null ? label + now : label + now + "  >  " + next;
    }

    private static string? Seconds(AttractionLevelData? level) =>
        level is null ? null : level.rideTime.ToString("0.0", CultureInfo.InvariantCulture) + "s";
}
