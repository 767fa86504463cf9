namespace Lagoon.Game.Core;

public sealed class EmojiConfig
{
    public float time;

    /// <summary>Emoji names shown over angry visitors.</summary>
    public List<string> angry = [];
}
