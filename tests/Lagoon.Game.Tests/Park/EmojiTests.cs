/*
 * Covers the emoji bubbles of the park overlay, from choosing a picture to pooling a bubble and
 * keeping it on a visitor. Most tests start from OverlayFixture, which boots world 1 and runs long
 * enough for the atlas to arrive; the late-atlas test boots its own host because it needs the
 * moment before that. GetEmojiSprite supplies pictures, GetEmoji and HideEmoji take bubbles from
 * the pool and return them, and EmojiEvent updates a bubble attached to a node.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Park;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.Park;

public class EmojiTests
{
    [Fact]
    public void EveryKindHasAPictureInTheAtlasUnderItsOwnName()
    {
        var f = new OverlayFixture();

        // Seat and Angry are left out because their pictures are not found under the kind's name:
        // one has a field of its own, the other draws from configured names.
        foreach (var kind in Enum.GetValues<EmojiType>().Where(k => k is not EmojiType.Seat and not EmojiType.Angry))
        {
            var sprite = f.Emoji.GetEmojiSprite(kind);
            Assert.True(sprite is not null, $"{kind} has no picture");
            Assert.Equal(kind.ToString(), sprite!.Name);
            Assert.True(sprite.Width > 0 && sprite.Rgba.Any(b => b != 0), $"{kind} is blank");
        }
    }

    [Fact]
    public void SeatUsesItsOwnPictureWithoutTheAtlas()
    {
        var f = new OverlayFixture();
        // With the atlas gone, only the seat field can supply the picture, and the empty
        // emojiSprite shows that the lookup stored nothing there.
        f.Emoji.emojiSpriteAtlas = null;

        Assert.NotNull(f.Emoji.seat);
        Assert.Same(f.Emoji.seat, f.Emoji.GetEmojiSprite(EmojiType.Seat));
        Assert.Empty(f.Emoji.emojiSprite);
    }

    [Fact]
    public void AngryBubblesDrawFromTheConfiguredFacesAndFetchEachNameOnce()
    {
        var f = new OverlayFixture();
        var configured = G.dc.gd!.emojiConfig.angry;

        // The face is drawn at random, so sixty draws make it very unlikely that a working choice
        // shows just one.
        var drawn = Enumerable.Range(0, 60).Select(_ => f.Emoji.GetEmojiSprite(EmojiType.Angry)!).ToList();

        Assert.All(drawn, s => Assert.Contains(s.Name, configured));
        Assert.True(drawn.Select(s => s.Name).Distinct().Count() > 1, "every angry bubble showed the same face");
        Assert.All(drawn.GroupBy(s => s.Name), g => Assert.All(g, s => Assert.Same(g.First(), s)));
        // One stored entry per distinct name drawn: a repeated face adds nothing, and a face not
        // drawn is not fetched ahead.
        Assert.Equal(drawn.Select(s => s.Name).Distinct().Count(), f.Emoji.emojiSprite.Count);
    }

    [Fact]
    public void ABubbleShowsItsKindAndAHiddenOneShrinksBackIntoThePoolToBeReused()
    {
        var f = new OverlayFixture();
        var pos = new Vector3(1f, 0f, 2f);

        var bubble = f.Emoji.GetEmoji(pos, EmojiType.Music)!;
        Assert.True(bubble.ActiveInHierarchy);
        Assert.Equal(pos, bubble.Position);
        Assert.Equal(1.5f, bubble.LocalScale.X);
        Assert.Equal("Music", Emoji.Picture(bubble)!.SpriteName);

        f.Emoji.HideEmoji(bubble);
        f.Run(0.1f);
        Assert.True(bubble.ActiveSelf);
        // Hiding takes time: after 0.1 s the bubble is still active and partly shrunk, and by 0.3
        // s it is inactive.
        Assert.InRange(bubble.LocalScale.X, 0.01f, 1.49f);
        f.Run(0.2f);
        Assert.False(bubble.ActiveSelf);

        var again = f.Emoji.GetEmoji(pos, EmojiType.Toilet)!;
        // The same node comes back, so its scale must return from the shrunken value to 1.5 and
        // its picture must change from Music to Toilet.
        Assert.Same(bubble, again);
        Assert.Equal(1.5f, again.LocalScale.X);
        Assert.Equal("Toilet", Emoji.Picture(again)!.SpriteName);
    }

    [Fact]
    public void ABubbleAskedForBeforeTheAtlasArrivesIsPaintedWhenItDoes()
    {
        var game = new GameHost();
        game.BootPark();
        // The park's overlay has its atlas by now: let it go, and a fresh overlay asks for it again.
        ResourceMgr.Instance.Release(PathUtil.GetSpriteAtlasPath(ParkOverlayArt.AtlasName));
        var emoji = SceneCanvas.Build().emoji!;

        // Asked for before any frame has run, so the bubble exists while the atlas field is still
        // null and has to be painted later.
        var bubble = emoji.GetEmoji(Vector3.Zero, EmojiType.Happy)!;
        Assert.Null(emoji.emojiSpriteAtlas);
        game.Host.RunFrames(5);

        Assert.NotNull(emoji.emojiSpriteAtlas);
        Assert.Equal("Happy", Emoji.Picture(bubble)!.SpriteName);
    }

    /// <summary>
    /// In the first row both conditions hold and the bubble ends hidden. In the last two neither
    /// holds, so it stays as it was.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> Conditions => new()
    {
        // hide, show, active before, active after
        { true, true, true, false },
        { true, false, true, false },
        { false, true, false, true },
        { false, false, true, true },
        { false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void AttachedBubbleHideWinsOverShowAndOtherwiseKeepsItsState(bool hide, bool show, bool before, bool after)
    {
        var f = new OverlayFixture();
        var bubble = f.Emoji.GetEmoji(Vector3.Zero, EmojiType.Happy)!;
        bubble.SetActive(before);
        var attached = new EmojiEvent();
        attached.SetValue(bubble, new Node("Visitor"), Vector3.UnitY, () => hide, () => show);

        attached.OnUpdate();

        Assert.Equal(after, bubble.ActiveSelf);
    }

    [Fact]
    public void AShownBubbleFollowsItsTargetAtTheOffsetUpTheScreen()
    {
        var f = new OverlayFixture();
        var bubble = f.Emoji.GetEmoji(Vector3.Zero, EmojiType.Happy)!;
        var visitor = new Node("Visitor") { Position = new Vector3(3f, 0f, 1f) };
        var attached = new EmojiEvent();
        attached.SetValue(bubble, visitor, new Vector3(0f, 2f, 0f), () => false, () => true);

        attached.OnUpdate();
        // The target (3, 0, 1) with offset (0, 2, 0) gives (3, 0, 3): the camera looks straight
        // down, so the offset's y becomes +z.
        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 3f), bubble.Position) < 1e-4f);

        visitor.Position = new Vector3(-1f, 0f, 0f);
        // Starts the second update from a hidden bubble, which must be moved to the new spot as
        // well as shown.
        bubble.SetActive(false);
        attached.OnUpdate();
        Assert.True(Vector3.Distance(new Vector3(-1f, 0f, 2f), bubble.Position) < 1e-4f);
    }
}
