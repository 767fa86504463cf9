using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

/// <summary>
/// A canvas particle burst: its child images fly out from the centre along their own directions,
/// grow, spin and fade. Positions are a function of the time since <see cref="Play"/>, so a
/// restart always begins from time 0.
/// </summary>
public sealed class UIBurst : Behaviour
{
    public float duration = 0.6f;
    public float distance = 90f;
    public float startScale = 0.3f;
    public float peakScale = 1.1f;
    public bool playOnEnable;

    private List<(Node Piece, Vector2 Direction)> pieces = new();
    private float elapsed = -1f;

    public bool IsPlaying => elapsed >= 0f && elapsed < duration;

    protected override void Awake() => Collect();

    // A copy collects its own pieces.
    protected override void OnCloned(CloneMap map)
    {
        pieces = new();
        elapsed = -1f;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    /// <summary>Starts the burst again from time 0.</summary>
    public void Play()
    {
        Collect();
        elapsed = 0f;
        Apply();
    }

    public void Stop()
    {
        elapsed = -1f;
        foreach (var (piece, _) in pieces)
        {
            piece.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (elapsed < 0f)
        {
            return;
        }
        elapsed += Context.Time.DeltaTime;
        if (elapsed >= duration)
        {
            Stop();
            return;
        }
        Apply();
    }

    private void Apply()
    {
        var t = Math.Clamp(elapsed / duration, 0f, 1f);
        var spread = 1f - (1f - t) * (1f - t);
        var scale = startScale + (peakScale - startScale) * MathF.Sin(MathF.PI * MathF.Min(1f, t * 1.4f));
        // Reduced motion: every other sparkle stays out.
        var reduced = ReducedMotion.On;
        for (var i = 0; i < pieces.Count; i++)
        {
            var (piece, direction) = pieces[i];
            if (reduced && i % 2 == 1)
            {
                piece.SetActive(false);
                continue;
            }
            piece.SetActive(true);
            piece.LocalPosition = new Vector3(direction * distance * spread, 0f);
            piece.LocalScale = new Vector3(MathF.Max(0f, scale));
            piece.LocalEulerAngles = new Vector3(0f, 0f, 180f * t);
            if (piece.GetComponent<Image>() is { } image)
            {
                image.Alpha = 1f - t * t;
            }
        }
    }

    // Each piece flies along the direction of its authored offset; a piece at the centre stays there.
    private void Collect()
    {
        if (pieces.Count > 0)
        {
            return;
        }
        foreach (var child in Node.Children)
        {
            var offset = new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
            var direction = offset.LengthSquared() > 1e-6f ? Vector2.Normalize(offset) : Vector2.Zero;
            pieces.Add((child, direction));
            child.SetActive(false);
        }
    }
}
