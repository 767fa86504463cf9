using Lagoon.Engine.Core;
using Lagoon.Engine.Input;
using Lagoon.Engine.Raylib.Hosting;

namespace Lagoon.Desktop.Window;

/// <summary>
/// The window's keys and memory: F11 switches full screen on and off; with a folder, the
/// windowed size and place (and full screen) are taken back from it at start and written at exit.
/// </summary>
internal sealed class WindowKeeper : Behaviour
{
    private string? folder;
    private WindowPlacement? windowed;

    public static WindowKeeper Create(EngineContext context, string? folder)
    {
        var node = new Node(context, "WindowKeeper");
        context.Scenes.DontDestroyOnLoad(node);
        var keeper = node.AddComponent<WindowKeeper>();
        keeper.folder = folder;
        if (folder is not null && WindowPlacementFile.Read(folder) is { } saved)
        {
            Restore(saved);
        }
        keeper.Remember();
        return keeper;
    }

    protected override void Update()
    {
        if (Context.Input.GetKeyDown(Key.F11))
        {
            RaylibWindow.ToggleFullscreen();
        }
        Remember();
    }

    /// <summary>Writes the placement to the folder (nothing without one).</summary>
    public void Save()
    {
        if (folder is not null && windowed is { } placement)
        {
            WindowPlacementFile.Write(folder, placement with { Fullscreen = RaylibWindow.IsFullscreen });
        }
    }

    private void Remember()
    {
        if (!RaylibWindow.IsFullscreen)
        {
            var (x, y, w, h) = RaylibWindow.Bounds();
            // Asked every frame: a new placement only when the window moved or changed size.
            if (windowed is null || (windowed.X, windowed.Y, windowed.Width, windowed.Height) != (x, y, w, h))
            {
                windowed = new WindowPlacement(x, y, w, h, false);
            }
        }
    }

    private static void Restore(WindowPlacement saved)
    {
        var screens = RaylibWindow.Monitors().Select(static m => new ScreenArea(m.X, m.Y, m.Width, m.Height)).ToList();
        if (WindowPlacementRules.Size(saved, screens) is { } size)
        {
            RaylibWindow.Resize(size.Width, size.Height);
        }
        if (WindowPlacementRules.Position(saved, screens) is { } position)
        {
            RaylibWindow.Move(position.X, position.Y);
        }
        if (saved.Fullscreen)
        {
            RaylibWindow.ToggleFullscreen();
        }
    }
}
