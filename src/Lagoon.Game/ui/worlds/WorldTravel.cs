using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Game.Park;

namespace Lagoon.Game.Ui;

/// <summary>
/// The main screen's part in the worlds: opens the next world once the park's last attraction is
/// built (with a notice), shows the travel button ("MapButton") once a second world is open, and
/// opens the world panel from it.
/// </summary>
public sealed class WorldTravel : Behaviour
{
    public const float NoticeSeconds = 2.5f;

    private MainUI? main;
    private AttractionManager? attractions;
    private bool checkedAtStart;

    protected override void Start()
    {
        main = Node.GetComponent<MainUI>();
        attractions = Context.FindObjectOfType<AttractionManager>();
        if (attractions is not null)
        {
            attractions.LevelChanged += OnLevelChanged;
        }
        main?.SetButton(MainUIName.MapButton, OpenPanel);
        ShowMapButton();
    }

    protected override void OnDestroy()
    {
        if (attractions is not null)
        {
            attractions.LevelChanged -= OnLevelChanged;
        }
    }

    // A park whose attractions were all built before (an older save) opens its next world once they are laid out.
    protected override void Update()
    {
        if (checkedAtStart || attractions is null || attractions.attractions.Count == 0)
        {
            return;
        }
        checkedAtStart = true;
        CheckUnlock();
    }

    public static void OpenPanel() => UIManager.Instance.ShowPopUI(UIName.MapPanel);

    private void OnLevelChanged(Attraction attraction) => CheckUnlock();

    private void CheckUnlock()
    {
        if (attractions is null || !WorldProgress.AllBuilt(attractions) || !WorldProgress.UnlockAfter(attractions.world))
        {
            return;
        }
        ToastManager.Show(WorldTexts.Get(WorldTexts.NewPark), NoticeSeconds);
        ShowMapButton();
        Celebrate();
    }

    private void ShowMapButton()
    {
        if (WorldProgress.Unlocked >= 2)
        {
            main?.UnlockMainUI(MainUIName.MapButton);
        }
    }

    // The travel button bounces a few times to show where the new world is reached.
    private void Celebrate()
    {
        if (main?.GetTag(MainUIName.MapButton)?.Node is not { } button)
        {
            return;
        }
        button.LocalScale = Vector3.One;
        Context.Tweens.To(() => button.LocalScale, s => button.LocalScale = s, new Vector3(1.25f, 1.25f, 1f), 0.25f)
            .SetEase(Ease.OutQuad)
            .SetLoops(6, LoopType.Yoyo)
            .SetTarget(button);
    }
}
