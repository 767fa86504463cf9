using Lagoon.Engine.UI;
using Lagoon.Game.App;
using Lagoon.Game.Core;

namespace Lagoon.Game.Ui;

/// <summary>
/// The main screen ("MainPanel") that stays over the park: counters, the star gauge and the buttons
/// that open the game's panels. Pieces are found by name through their <see cref="MainUITag"/>s;
/// groups slide away while full-screen panels are open.
/// </summary>
public sealed partial class MainUI : PanelBase
{
    /// <summary>Seconds between retries of requests made before the screen is initialised.</summary>
    public const float RetrySeconds = 0.5f;

    public bool IsInit;
    public List<MainUITag> uITags = [];
    public readonly Dictionary<string, MainUITag> TagDic = new(StringComparer.Ordinal);
    public readonly Dictionary<string, MainUITag> PanelDic = new(StringComparer.Ordinal);
    public MainPanelShow mainPanelShow = new();
    public RectTransform? StarIcon;
    public Button? setBtn;
    public List<UIAnimation> uIAnimation = [];
    public List<UIAnimation> uIAnimation1 = [];
    public Image? StarExp;
    public Text? StarExpText;

    private Action? initListener;
    private Action? rewriteAmounts;

    protected override void Awake()
    {
        foreach (var tag in uITags)
        {
            tag.Created();
            var name = tag.Node.Name;
            if (tag.IsPanel)
            {
                PanelDic[name] = tag;
            }
            TagDic[name] = tag;
        }
        mainPanelShow.Index();
        initListener = Init;
        GameManager.State.InitFinishAction += initListener;
        var hooks = PanelHooks.Current;
        hooks.ShowPanelAndUpdateUI = ShowPanelAndUpdateUI;
        hooks.AllPanelShow = AllPanelShow;
        rewriteAmounts = UpdataAllItemUI;
        NumberNotations.Of(Context).Changed += rewriteAmounts;
    }

    protected override void OnDestroy()
    {
        GameManager.State.InitFinishAction -= initListener;
        NumberNotations.Of(Context).Changed -= rewriteAmounts;
        var hooks = PanelHooks.Current;
        if (hooks.ShowPanelAndUpdateUI == ShowPanelAndUpdateUI)
        {
            hooks.ShowPanelAndUpdateUI = null;
        }
        hooks.AllPanelShow = null;
    }

    public override string GetName() => UIName.MainPanel;

    public MainUITag? GetTag(string Name) => TagDic.GetValueOrDefault(Name);

    public bool IsUnlock(string name) => GetTag(name) is { IsUnlock: true };

    public void ShowTag(string name) => GetTag(name)?.MainUITagObj?.SetActive(true);

    public void HideTag(string name) => GetTag(name)?.MainUITagObj?.SetActive(false);

    /// <summary>Runs after <paramref name="seconds"/> of game time on the park's clock (or this panel's without a park).</summary>
    private void DelayAction(float seconds, Action action)
    {
        if (!GameManager.IsNull)
        {
            GameManager.Instance.DelayAction(seconds, action);
            return;
        }
        Delay(seconds, action);
    }
}
