using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Park;

namespace Lagoon.Game.Ui;

/// <summary>
/// The world panel ("MapPanel"), a popup listing the worlds: open ones with their theme and a button
/// to travel there, the current one marked, closed ones greyed with what opens them.
/// </summary>
public sealed class WorldPanel : PanelBase
{
    public static readonly Color LockedTint = Color.FromHex("#C9CED6");

    private readonly List<string> themes = [];

    public static string RowName(int world) => "Plane/World_" + world.ToString(CultureInfo.InvariantCulture);

    public override string GetName() => UIName.MapPanel;

    public override void Init()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        Node.Find("Plane/BtnClose")?.GetComponent<Button>()?.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.MapPanel));
        for (var world = 1; world <= WorldProgress.Count; world++)
        {
            themes.Add(ParkWorldLayouts.Load(world).theme);
            var target = world;
            Row(world)?.Find("BtnGo")?.GetComponent<Button>()?.OnClick.AddListener(() => Go(target));
        }
    }

    public override void ShowPanel()
    {
        Init();
        SetText(Node.Find("Plane/Title"), WorldTexts.Get(WorldTexts.Title));
        for (var world = 1; world <= WorldProgress.Count; world++)
        {
            Refresh(world);
        }
    }

    public override void ShowPanel(object[] paramArray) => ShowPanel();

    /// <summary>Travels to <paramref name="world"/> when it is open and not the current one; the panel closes for the trip.</summary>
    public bool Go(int world)
    {
        if (!WorldProgress.CanTravel(world))
        {
            return false;
        }
        UIManager.Instance.HideUI(UIName.MapPanel);
        return WorldProgress.Travel(world);
    }

    private Node? Row(int world) => Node.Find(RowName(world));

    private void Refresh(int world)
    {
        if (Row(world) is not { } row)
        {
            return;
        }
        var open = WorldProgress.IsUnlocked(world);
        var here = world == WorldProgress.Current;
        var palette = ParkWorldPalette.For(themes[world - 1]);
        SetText(row.Find("Name"), WorldTexts.Name(world));
        SetText(row.Find("Theme"), WorldTexts.Theme(themes[world - 1]));
        SetText(row.Find("Here"), WorldTexts.Get(WorldTexts.YouAreHere));
        SetText(row.Find("Hint"), WorldTexts.Get(WorldTexts.Locked));
        SetText(row.Find("BtnGo/Text"), WorldTexts.Get(WorldTexts.Go));
        // A pale wash of the world's grass, so the texts stay easy to read.
        Tint(row.Find("Back"), open ? Color.Lerp(palette.Grass, Color.White, 0.6f) : LockedTint);
        Tint(row.Find("Badge"), open ? palette.Accent : ParkWorldPalette.Shade(LockedTint, 0.8f));
        row.Find("Here")?.SetActive(here);
        row.Find("Frame")?.SetActive(here);
        row.Find("BtnGo")?.SetActive(open && !here);
        row.Find("Hint")?.SetActive(!open);
        row.Find("Lock")?.SetActive(!open);
        row.Find("Badge/Number")?.SetActive(open);
    }

    private static void Tint(Node? node, Color color)
    {
        if (node?.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }

    private static void SetText(Node? node, string value)
    {
        if (node?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
