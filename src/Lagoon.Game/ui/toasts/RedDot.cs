using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>An attention marker on a button, shown while its tag's status callback says so.</summary>
public sealed class RedDot : Behaviour
{
    public RedDotTag redDotTag;
    public Func<bool>? statusCallback;
    public FadeGroup? m_cCanvasGroup;

    public float Alpha => m_cCanvasGroup?.Alpha ?? 0f;

    protected override void Awake()
    {
        m_cCanvasGroup ??= Node.GetOrAddComponent<FadeGroup>();
        m_cCanvasGroup.BlocksRaycasts = false;
    }

    protected override void OnEnable() => Register();

    // A destroyed dot gives its tag back, so a dot built later (a reloaded scene) takes over its callbacks.
    protected override void OnDestroy() => RedDotMgr.Instance.Forget(this);

    public void Register()
    {
        Node.SetActive(true);
        var mgr = RedDotMgr.Instance;
        if (!mgr.IsExist(redDotTag))
        {
            mgr.AddRedDot(redDotTag, this);
        }
        if (statusCallback is not null)
        {
            UpdateStatus();
        }
        else
        {
            SetShow(false);
        }
    }

    /// <summary>Shows the dot exactly when the last callback of its chain answers true.</summary>
    public void UpdateStatus()
    {
        if (statusCallback is not null)
        {
            SetShow(statusCallback());
        }
    }

    public void SetShow(bool show)
    {
        if (m_cCanvasGroup is not null)
        {
            m_cCanvasGroup.Alpha = show ? 1f : 0f;
        }
    }
}
