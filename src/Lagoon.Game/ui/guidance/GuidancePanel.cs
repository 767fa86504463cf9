using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// Runs the beginner guidance script on the top layer: the guide's lines, the finger on the
/// button to press next, and a skip button that shows after a short while.
/// </summary>
public sealed partial class GuidancePanel : PanelBase
{
    public const string PanelName = "GuidancePanel";
    public const string TallPath = "Tall";
    public const string FingerPath = "Finger";
    public const string SkipPath = "Tall/TallWindow/SkipBtn";
    public const string TapPath = "Tall/DoomBg";

    public GuidanceScript script = new();
    public int stepIndex = -1;
    public float shownTime;

    private PlayerTallGuide? tall;
    private UINoviceFinger? finger;
    private Node? skipBtn;
    private bool lineTyped;
    private float typedAt;

    /// <summary>Seconds a typed line stays at least before a reached step may replace it.</summary>
    public const float ReadSeconds = 1.5f;
    private GuideBox? guideBox;

    public GuidanceStep? CurrentStep => stepIndex >= 0 && stepIndex < script.steps.Count ? script.steps[stepIndex] : null;

    public override string GetName() => PanelName;

    public override void Init()
    {
        tall = Node.Find(TallPath)?.GetComponent<PlayerTallGuide>();
        finger = Node.Find(FingerPath)?.GetComponent<UINoviceFinger>();
        skipBtn = Node.Find(SkipPath);
        if (tall?.Node.GetComponent<RectTransform>() is { } box)
        {
            guideBox = new GuideBox(tall, box, ManSize, box.AnchoredPosition.Y);
        }
        FindSpot();
        if (skipBtn?.GetComponent<Button>() is { } skip)
        {
            skip.OnClick.AddListener(Skip);
            UIRoot.Caption(skip).Value = TextLookup.Get(GuidanceTexts.Skip);
        }
        Node.Find(TapPath)?.GetComponent<Button>()?.OnClick.AddListener(OnTap);
        isInit = true;
    }

    public override void ShowPanel()
    {
        if (!isInit)
        {
            Init();
        }
        Node.SetActive(true);
        script = GuidanceScript.Load(Context);
        shownTime = 0f;
        skipBtn?.SetActive(false);
        finger?.Node.SetActive(false);
        stepIndex = -1;
        // Cleared before Next, which may already test it in a step's onlyIf.
        rideBuiltNow = false;
        FindRides();
        Next();
    }

    public override void HidePanel()
    {
        PlaceSpot(null);
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (NoviceGuidance.Instance.isFinishGuide || CurrentStep is null)
        {
            return;
        }
        shownTime += Context.Time.UnscaledDeltaTime;
        if (skipBtn is { ActiveSelf: false } && shownTime >= SkipDelay)
        {
            skipBtn.SetActive(true);
        }
        // The dialogue hides its backdrop whenever it is enabled again, so the step's choice is kept here.
        if (tall?.DoomBg is { } doom && doom.ActiveSelf != (CurrentStep.until == "tap"))
        {
            doom.SetActive(CurrentStep.until == "tap");
        }
        FollowTarget();
        PlaceDialogue(CurrentStep, fresh: false);
        // A reached step waits until its line is typed out and has been up long enough to read.
        if (CurrentStep.until != "tap" && LineRead && Reached(CurrentStep.until))
        {
            Next();
        }
        else if (CurrentStep.backIf.Length > 0 && Reached(CurrentStep.backIf))
        {
            Back();
        }
    }

    private bool LineRead => lineTyped && shownTime - typedAt >= ReadSeconds;

    private void LineTyped()
    {
        lineTyped = true;
        typedAt = shownTime;
    }

    private static float SkipDelay => G.dc.gd?.globalBase.GuidanceSkipBtnShowTime ?? 3f;

    /// <summary>Ends the guidance at once; it counts as finished and never shows again.</summary>
    public void Skip()
    {
        App.AudioManager.instance?.Select_UI();
        Finish();
    }

    private void OnTap()
    {
        if (CurrentStep?.until != "tap")
        {
            return;
        }
        // The callback given to PlayGuide sets lineTyped; until then a tap calls SkipTall and
        // stays on the step.
        if (!lineTyped)
        {
            tall?.SkipTall();
            return;
        }
        Next();
    }

    private void Finish()
    {
        // With the index at the step count CurrentStep is null, so Update, OnTap and
        // OnLevelChanged do nothing more.
        stepIndex = script.steps.Count;
        PlaceSpot(null);
        if (rides is not null)
        {
            rides.LevelChanged -= OnLevelChanged;
        }
        NoviceGuidance.Instance.FinishGuide();
        Node.SetActive(false);
    }
}
