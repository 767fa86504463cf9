/*
 * Fills and shows the card of one species. InitWasteScrollView gives ShowFish to the fish views as
 * their onShowFish callback, and HideFish puts the card away. The card's parts are looked up by
 * path on each call, and a part that is absent is skipped without an error.
 */
using Lagoon.Engine.UI;
using Lagoon.Game.Fishing;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionPanel
{
    public const string CardImage = "Frame/FishImage";
    public const string CardName = "Frame/NameBg/Name";
    public const string CardStars = "Star";
    public const string CardContinue = "ContinueText";

    /// <summary>The species card: the fish at its natural size, its name and its stars.</summary>
    public void ShowFish(Collectionmsg entry)
    {
        if (showFish is null)
        {
            return;
        }
        var card = showFish.Node;
        card.SetActive(true);
        card.SetAsLastSibling();
        var fishing = FishingGameManager.Instance;
        if (card.Find(CardImage)?.GetComponent<Image>() is { } image)
        {
            // Set before SetNativeSize, which takes the size from the sprite; the icon name stands
            // in when no sprite is found.
            image.Sprite = fishing.GetFishSprite(entry.Icon)?.Name ?? entry.Icon;
            image.SetNativeSize();
        }
        SetText(card, CardName, TextLookup.Get(entry.Name));
        SetText(card, CardContinue, TextLookup.Get(CollectionPanelTexts.TapToContinue));
        if (card.Find(CardStars) is { } stars)
        {
            var level = FishingGameManager.State.fishingData.GetFishData(entry.Id).starLevel;
            var sprite = string.Format(CollectionManager.StarSpritePattern, Math.Max(0, level - 1) / CollectionManager.StarSlots);
            var shown = 0;
            // Fills from the last of at most five slots backwards; shown counts slots visited, not
            // lit. Level 3 with five children lights 4, 3 and 2 and hides 1 and 0.
            for (var i = Math.Min(4, stars.ChildCount - 1); i >= 0; i--)
            {
                var star = stars.GetChild(i);
                star.SetActive(shown < level);
                if (star.GetComponent<Image>() is { } img)
                {
                    img.Sprite = sprite;
                }
                shown++;
            }
        }
    }

    public void HideFish() => showFish?.Node.SetActive(false);

    private static void SetText(Engine.Core.Node root, string path, string value)
    {
        if (root.Find(path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
