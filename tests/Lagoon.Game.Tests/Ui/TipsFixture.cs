using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.UI;
using Lagoon.Game.Ui;
using static Lagoon.Game.Ui.ButtonTips;

namespace Lagoon.Game.Tests.Ui;

/// <summary>
/// A main screen with a piece per tip type (unlocked unless listed as locked) and a "ButtonTips"
/// piece holding one bubble per type, on a host of 0.02 s frames reading the shipped content
/// (which delays the collection bubble by 1.5 s).
/// </summary>
internal sealed class TipsFixture
{
    public TipsFixture(TipsType[] bubbles, TipsType[]? locked = null)
    {
        Host = new HeadlessHost(new HeadlessHostOptions
        {
            TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")),
            FrameTime = 0.02f,
        });
        var screen = new Node(Host.Context, "MainPanel");
        screen.SetActive(false);
        var tags = new List<MainUITag>();
        foreach (var type in bubbles)
        {
            var piece = new Node(Host.Context, type.ToString(), screen);
            tags.Add(piece.AddComponent(new MainUITag { IsUnlock = locked?.Contains(type) != true }));
        }
        var holder = new Node(Host.Context, MainUIName.ButtonTips, screen);
        tags.Add(holder.AddComponent(new MainUITag { IsUnlock = true }));
        foreach (var type in bubbles)
        {
            var node = new Node(Host.Context, "Bubble" + type, holder);
            node.AddComponent<RectTransform>();
            node.AddComponent<Button>();
            Bubbles[type] = node.AddComponent(new ButtonTips { tipsType = type });
        }
        holder.AddComponent<ButtonTipsManager>();
        screen.AddComponent(new MainUI { uITags = tags });
        screen.SetActive(true);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public Dictionary<TipsType, ButtonTips> Bubbles { get; } = new();

    public IEnumerable<TipsType> Shown => Bubbles.Where(b => b.Value.IsShown).Select(b => b.Key).Order();

    public void Run(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Host.FrameTime));
}
