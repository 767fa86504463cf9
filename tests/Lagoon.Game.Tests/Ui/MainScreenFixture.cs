/*
 * Gives the main screen tests a booted park and short ways to reach its panels, tags and
 * positions. The constructor does all the set-up, so a test can read or change the screen straight
 * away and then move time on with Run.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Ui;

/// <summary>The real park booted on the headless host, past the main screen's half-second retries.</summary>
internal sealed class MainScreenFixture
{
    public MainScreenFixture()
    {
        Game = new GameHost();
        Manager = Game.BootPark();
        Game.Host.RunFor(1f);
    }

    public GameHost Game { get; }

    public GameManager Manager { get; }

    /// <summary>
    /// Looked up again on each read, so it follows whatever panel UIManager currently holds.
    /// </summary>
    public MainUI Main => UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel)!;

    public ResPanel Bar => UIManager.Instance.GetPanel<ResPanel>(UIName.ResPanel)!;

    public MainUITag Tag(string name) => Main.GetTag(name)!;

    public Vector2 At(string group) => Tag(group).SelfRectTransform!.AnchoredPosition;

    /// <summary>
    /// Uses ActiveInHierarchy, so a piece that is switched on under a hidden parent counts as not
    /// shown.
    /// </summary>
    public bool Shown(string piece) => Tag(piece).MainUITagObj!.ActiveInHierarchy;

    public void Run(float seconds) => Game.Host.RunFor(seconds);
}
