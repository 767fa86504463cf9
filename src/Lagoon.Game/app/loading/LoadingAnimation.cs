/*
 * Keeps a loading screen moving and feeds its widgets. Start runs Init to set the bubble speeds
 * and spread the figures; Update then advances the intro timeline and changes the tip when its
 * timer passes the configured time. Progress enters through UpdateProgress, which moves bar, label
 * and marker together, and is read back from the bar's fill. ShowProblem ends the motion and puts
 * its message in the tip's text.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>The animated part of a loading screen: the bar with its percentage and marker, the loading word with its dots, and rotating tips.</summary>
public sealed partial class LoadingAnimation : Behaviour
{
    /// <summary>
    /// Path from this component's node to the inner of two nodes sharing a name; if a node is
    /// renamed, Shift gets null and the figure silently stays put.
    /// </summary>
    public const string Role1Path = "LoadingBg/Img/imgRole1/imgRole1";
    public const string Role2Path = "LoadingBg/Img/imgRole2/imgRole2";

    public LoadingTimeline playable = new(1.2f);
    public Node? pLeft;
    public Node? pRight;
    public Node? pIcon;
    public Text? txtLoadTips;
    public Text? txtLoadDec;
    public Text? txtTips;
    public Text? txtProgress;
    public Image? imgProgress;
    public Image? ImgProgressBg;
    public DriftingLayer? imgSnowBack;
    public DriftingLayer? imgSnowFront;
    public bool isPlayFinish;
    public float m_fRefreshTimer;
    public float m_fAutoProgress = 0.9f;
    public string m_strLoadingTips = "";

    protected override void Start() => Init();

    protected override void Update()
    {
        playable.Advance(Context.Time.DeltaTime);
        m_fRefreshTimer += Context.Time.DeltaTime;
        // Without a config the limit is float.MaxValue, so the timer changes no tips.
        if (m_fRefreshTimer > (Config?.RefreshTime ?? float.MaxValue))
        {
            m_fRefreshTimer = 0f;
            RefreshTips();
        }
    }

    public void Init()
    {
        imgSnowBack?.SetMoveSpeed(new(1f, 2f, 0.5f, 0.5f));
        imgSnowFront?.SetMoveSpeed(new(3f, 4f, 0.5f, 0.5f));
        var screen = Context.Screen;
        // Wider screens push the figures apart: 1080 x 1920 gives (0.5625 - 0.4615) * 3 = 0.303, a
        // gap of about 30, and the full 100 is reached near a ratio of 0.795. The gap is added to
        // the current positions, so running Init twice would shift them twice.
        var gap = 100f * Math.Clamp(((float)screen.Width / screen.Height - 0.46153846f) * 3f, 0f, 1f);
        Shift(Node.Find(Role1Path), -gap);
        Shift(Node.Find(Role2Path), gap);
    }

    /// <summary>Stops the bar, the dots and the tips, and leaves <paramref name="text"/> where the tips were.</summary>
    public void ShowProblem(string text)
    {
        StopAllCoroutines();
        // Disabling stops Update, whose tip timer would otherwise replace the message.
        Enabled = false;
        if (txtLoadDec is not null)
        {
            txtLoadDec.Value = text;
        }
        if (txtTips is not null)
        {
            txtTips.Value = "";
        }
    }

    public void RefreshTips()
    {
        var tips = Config?.LoadingTips;
        if (tips is { Count: > 0 } && txtLoadDec is not null)
        {
            txtLoadDec.Value = LoadingTexts.Get(tips[Context.Random.Range(0, tips.Count)]);
        }
        if (txtTips is not null)
        {
            txtTips.Value = LoadingTexts.Get("Loading_Tips");
        }
    }

    public void UpdateProgress(float value)
    {
        if (imgProgress is null)
        {
            Log.Error("UpdateProgress " + value);
            return;
        }
        imgProgress.FillAmount = Math.Clamp(value, 0f, 1f);
        if (txtProgress is not null)
        {
            // The cast drops the fraction, so 0.999 reads 99% and 100% waits for a full 1.
            txtProgress.Value = (int)(value * 100f) + "%";
        }
        if (pIcon is not null && pLeft is not null && pRight is not null)
        {
            pIcon.Position = System.Numerics.Vector3.Lerp(pLeft.Position, pRight.Position, imgProgress.FillAmount);
        }
    }

    /// <summary>
    /// Takes the new absolute progress, not an amount to add, and returns the clamped fill, or 0
    /// without a bar.
    /// </summary>
    public float UpdateOffset(float offset)
    {
        UpdateProgress(offset);
        return GetCurProgress();
    }

    public float GetCurProgress() => imgProgress?.FillAmount ?? 0f;

    private static LoadingConfig? Config => G.dc.gd?.loadingConfig;

    private static void Shift(Node? node, float dx)
    {
        if (node is not null)
        {
            var p = node.LocalPosition;
            node.LocalPosition = p with { X = p.X + dx };
        }
    }
}
