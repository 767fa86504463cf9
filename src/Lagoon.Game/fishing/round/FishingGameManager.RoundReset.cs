using System.Numerics;
using Lagoon.Engine.Art;
using Lagoon.Game.App;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Fishing;

// Between rounds: everything back to rest, the field restored and re-rolled.
public sealed partial class FishingGameManager
{
    private static readonly ResourcesType[] diamondBar = [ResourcesType.Diamond];

    /// <summary>Star images by tier, five stars a tier.</summary>
    public readonly List<SpriteImage> stars = [];

    public void ResetGame()
    {
        gameState = GameState.Prepare;
        gameStart = false;
        fishFly = false;
        StopCoroutine(endRoutine);
        endRoutine = null;
        cameraHeightOffset = cameraStartHeightOffset;
        for (var i = 0; i < fishList.Count; i++)
        {
            var fish = fishList[i];
            Context.Tweens.Kill(fish.Node);
            fish.ResetFish();
            fish.Node.SetActive(true);
        }
        FishRareRatioChangeFish();
        hungUpFish.Clear();
        fishCount = 0;
        dropMaxDepth = 0;
        hangerPos = hangerStartPos;
        hanger!.Position = hangerStartPos;
        hanger.Rotation = Quaternion.Identity;
        cord!.Position = hangerStartPos;
        cord.LocalScale = new Vector3(1f, 0f, 1f);
        hangerPoint!.Position = hangerStartPos;
        fishingLineEnd!.Position = hangerStartPos;
        var camera = fishingCamera!.Node;
        camera.LocalPosition = camera.LocalPosition with { Y = 0f };
        UIManager.Instance.ShowPopUI(UIName.ResPanel, [diamondBar, UIName.FishingPanel]);
    }

    /// <summary>The image of species <paramref name="id"/>; the nearest end of the list past either end.</summary>
    public SpriteImage? GetFishSprite(int id) =>
        fishSpriteList.Count == 0 ? null : fishSpriteList[Math.Clamp(id - 1, 0, fishSpriteList.Count - 1)];

    public SpriteImage? GetFishSprite(string name) => fishSprite?.GetSprite(name);

    /// <summary>The star image for <paramref name="s"/> stars.</summary>
    public SpriteImage? GetStarSprite(int s) =>
        stars.Count == 0 ? null : stars[Math.Min(Math.Max(s - 1, 0) / 5, stars.Count - 1)];
}
