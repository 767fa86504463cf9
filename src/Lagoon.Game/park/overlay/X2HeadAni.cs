/*
 * Animates one boost badge and then destroys its whole node. SceneCanvas calls Init to write the
 * label and then Anishowimg, which hides that label and flies the picture; Anishow flies both.
 * Each flight goes through FlyTo, and the first one also starts the timer that leads to End.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>A boost badge that rises, holds, rises again while fading, and is gone after three seconds.</summary>
public sealed class X2HeadAni : Behaviour
{
    public const float LifeSeconds = 3f;

    public SpriteRenderer? img;
    public WorldText? text;

    /// <summary>
    /// Set by the first flight and not reset, so Anishow's two flights share one timer and a later
    /// flight does not extend the badge's life.
    /// </summary>
    private bool flying;

    public void Init(int value)
    {
        if (text is not null)
        {
            text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The picture alone flies.</summary>
    public void Anishowimg()
    {
        text?.Node.SetActive(false);
        if (img is null)
        {
            return;
        }
        img.Node.SetActive(true);
        img.Node.LocalPosition = System.Numerics.Vector3.Zero;
        FlyTo(img, img.Color);
    }

    /// <summary>Picture and label fly together.</summary>
    public void Anishow()
    {
        if (img is not null)
        {
            img.Node.SetActive(true);
            FlyTo(img, img.Color);
        }
        if (text is not null)
        {
            text.Node.SetActive(true);
            FlyTo(text, text.Color);
        }
    }

    public void FlyTo(WorldRenderer graphic, Color c)
    {
        var node = graphic.Node;
        // The node is the sequence's target, which is how End can kill it by node.
        var seq = Tweens.Sequence().SetTarget(node);
        seq.Append(node.TweenLocalPositionY(1.3f, 0.5f));
        // Joined to the first rise: opaque by 0.1 s, at 1.3 by 0.5 s. After the hold, the second
        // rise and fade run from 0.7 to 1.2 s, well before End.
        seq.Join(Tweens.To(() => graphic.Color, v => graphic.Color = v, c.WithAlpha(1f), 0.1f));
        seq.AppendInterval(0.2f);
        seq.Append(node.TweenLocalPositionY(2f, 0.5f));
        seq.Join(Tweens.To(() => graphic.Color, v => graphic.Color = v, c.WithAlpha(0f), 0.5f));
        if (!flying)
        {
            flying = true;
            Delay(LifeSeconds, End);
        }
    }

    private void End()
    {
        if (img is not null)
        {
            Tweens.Kill(img.Node);
        }
        if (text is not null)
        {
            Tweens.Kill(text.Node);
        }
        Context.Destroy(Node);
    }
}
