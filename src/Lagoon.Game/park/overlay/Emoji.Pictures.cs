using System.Collections.Frozen;
using Lagoon.Engine.Art;
using Lagoon.Game.Core;

namespace Lagoon.Game.Park;

public sealed partial class Emoji
{
    private static readonly EmojiType[] randomKinds = [EmojiType.Handsome, EmojiType.Happy, EmojiType.Laugh, EmojiType.Nymphomaniac, EmojiType.SmileAngel, EmojiType.Fear];
    private static readonly EmojiType[] toiletKinds = [EmojiType.Nausea, EmojiType.Vomit, EmojiType.Puzzled, EmojiType.Dizziness];
    private static readonly EmojiType[] angryKinds = [EmojiType.Angry, EmojiType.Curse];
    private static readonly EmojiType[] happyKinds = [EmojiType.Happy, EmojiType.Laugh, EmojiType.Nymphomaniac];

    /// <summary>The kind's picture: the seat picture for <see cref="EmojiType.Seat"/>, a configured angry face for <see cref="EmojiType.Angry"/>, else the atlas sprite of the kind's name.</summary>
    public SpriteImage? GetEmojiSprite(EmojiType emojiType)
    {
        if (emojiType == EmojiType.Seat)
        {
            return seat;
        }
        var name = emojiType == EmojiType.Angry ? AngryName() : TypeName(emojiType);
        if (emojiSprite.TryGetValue(name, out var cached))
        {
            return cached;
        }
        var sprite = emojiSpriteAtlas?.GetSprite(name);
        if (sprite is not null)
        {
            emojiSprite[name] = sprite;
        }
        return sprite;
    }

    public EmojiType RandomEmoji() => Pick(randomKinds);

    public EmojiType GoToWcRandomEmoji() => Pick(toiletKinds);

    public EmojiType AngryRandomEmoji() => Pick(angryKinds);

    public EmojiType HappyRandomEmoji() => Pick(happyKinds);

    // An empty list would leave nothing to draw from: the plain angry face stands in.
    private string AngryName()
    {
        var names = G.dc.gd?.emojiConfig.angry;
        if (names is null || names.Count == 0)
        {
            return nameof(EmojiType.Angry);
        }
        angryIndex = Context.Random.Range(0, names.Count);
        return names[angryIndex];
    }

    private EmojiType Pick(EmojiType[] kinds) => kinds[Context.Random.Range(0, kinds.Length)];

    // Bubbles change every few frames in a busy park; the kinds' names are made once.
    private static readonly FrozenDictionary<EmojiType, string> typeNames =
        Enum.GetValues<EmojiType>().Distinct().ToFrozenDictionary(t => t, t => t.ToString());

    private static string TypeName(EmojiType type) => typeNames.TryGetValue(type, out var name) ? name : type.ToString();
}
