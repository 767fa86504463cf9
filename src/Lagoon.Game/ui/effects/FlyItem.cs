using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>One flying reward icon: springs out of its start, scatters, then homes in on its end point and goes back to its pool.</summary>
public sealed partial class FlyItem : Behaviour
{
    public const float ScatterSeconds = 0.8f;
    public const float GrowSeconds = 0.2f;
    public const float ScatterHoldSeconds = 0.3f;
    public const float HomingSeconds = 0.5f;
    public const float EndScaleDelay = 0.2f;
    public const float EndScaleSeconds = 0.3f;

    /// <summary>How long an icon takes to fade at its counter under reduced motion.</summary>
    public const float FadeSeconds = 0.35f;

    public float range = 50f;
    public float minRang = 20f;
    public float endScale = 1f;
    public float rangeScale = 1f;
    public bool isHasParticleSystem;
    public Vector3 startPos;
    public Vector3 endPos;
    public string poolName = "";
    public float delay;
    public Action? endCallback;
    public float screenScale = 1f;

    /// <summary>Where the icon is in its flight.</summary>
    public FlyPhase Phase { get; private set; }

    /// <summary>Starts one icon's flight; the icon must already hang under the effect layer.</summary>
    public void Show(string pool, Vector3 start, Vector3 end, float iconDelay, Action? callback, string txtValue)
    {
        poolName = pool;
        startPos = start;
        endPos = end;
        delay = iconDelay;
        endCallback = callback;
        screenScale = ScreenWidth(Context) / Canvas.ReferenceWidth;
        Node.SetActive(true);
        Node.Position = start;
        Node.LocalScale = Vector3.Zero;
        if (!string.IsNullOrEmpty(txtValue) && Node.GetComponentInChildren<Text>(true) is { } text)
        {
            text.Value = txtValue;
        }
        if (isHasParticleSystem)
        {
            foreach (var burst in Node.GetComponentsInChildren<UIBurst>(true))
            {
                burst.Play();
            }
        }
        BeginFlight();
    }

    /// <summary>Width of the interface layer in its own units.</summary>
    internal static float ScreenWidth(EngineContext context) => UIEffect.ScreenSize(context).X;
}
