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

    /// <summary>The rows' path below the panel, for tests that tap them as a player would.</summary>
    public static string RowName(int world) => "Plane/World_" + world.ToString(CultureInfo.InvariantCulture);

    /// <summary>The parts the template built.</summary>
    public WorldPanelView View { get; init; } = null!;

    public override string GetName() => UIName.MapPanel;

    public override void Init()
    {
        if (isInit)
        {
            return;
        }
        isInit = true;
        View.Close.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.MapPanel));
        for (var world = 1; world <= View.Rows.Count; world++)
        {
            themes.Add(ParkWorldLayouts.Load(world).theme);
            var target = world;
            View.Rows[world - 1].Go.OnClick.AddListener(() => Go(target));
        }
    }

    public override void ShowPanel()
    {
        Init();
        View.Title.Value = WorldTexts.Get(WorldTexts.Title);
        for (var world = 1; world <= View.Rows.Count; world++)
        {
            Refresh(world, View.Rows[world - 1]);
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

    private void Refresh(int world, WorldRowView row)
    {
        var open = WorldProgress.IsUnlocked(world);
        var here = world == WorldProgress.Current;
        var palette = ParkWorldPalette.For(themes[world - 1]);
        row.Name.Value = WorldTexts.Name(world);
        row.Theme.Value = WorldTexts.Theme(themes[world - 1]);
        row.Here.Value = WorldTexts.Get(WorldTexts.YouAreHere);
        row.Hint.Value = WorldTexts.Get(WorldTexts.Locked);
        row.GoLabel.Value = WorldTexts.Get(WorldTexts.Go);
        // A pale wash of the world's grass, so the texts stay easy to read.
        row.Back.Color = open ? Color.Lerp(palette.Grass, Color.White, 0.6f) : LockedTint;
        row.Badge.Color = open ? palette.Accent : ParkWorldPalette.Shade(LockedTint, 0.8f);
        row.Here.Node.SetActive(here);
        row.Frame.Node.SetActive(here);
        row.Go.Node.SetActive(open && !here);
        row.Hint.Node.SetActive(!open);
        row.Lock.Node.SetActive(!open);
        row.Number.Node.SetActive(open);
    }
}
