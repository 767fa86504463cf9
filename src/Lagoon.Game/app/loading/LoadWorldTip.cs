/*
 * Shows the trip to another world: its name, a bar and a loading word with growing dots. The
 * caller names the world through ShowWorld, pushes bar values through SetProgress and closes with
 * ProgressEnd, which tweens the bar to full. A coroutine begun in Start runs beside this and, at
 * the end of a dot cycle, tests whether the target is the current world and the bar is full; if so
 * it calls finishCallback and hides the node.
 */
using System.Collections;
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.UI;
using Lagoon.Game.Core;

namespace Lagoon.Game.App;

/// <summary>The world-switch tip: the target world's name, a bar, and the loading word gaining dots.</summary>
public sealed class LoadWorldTip : Behaviour
{
    public const float DotInterval = 0.3f;

    // Long enough to see the bar run full before the tip goes.
    public const float EndFillSeconds = 0.25f;

    public static readonly Color World2NameColor = new(0.9058824f, 0.7176471f, 0.1098039f);

    public Image? imgProgress;
    public Text? txtWorldName;
    public Text? txtLoading;
    public int targetWorld = 1;
    public Action? finishCallback;

    protected override void Start() => StartCoroutine(TextAnimation());

    public void ShowLoad()
    {
    }

    /// <summary>Names the world being loaded and colours its name.</summary>
    public void ShowWorld(int worldId)
    {
        targetWorld = worldId;
        if (txtWorldName is not null)
        {
            var key = "LoadingWorld_" + worldId.ToString(CultureInfo.InvariantCulture) + "Name";
            txtWorldName.Value = LoadingTexts.Get(key);
        }
        SetWorldNameColor(worldId);
    }

    public void SetProgress(float value)
    {
        if (imgProgress is not null)
        {
            imgProgress.FillAmount = value;
        }
    }

    /// <summary>
    /// Without a bar this reports 1, so the ending test in TextAnimation then depends on the world
    /// alone.
    /// </summary>
    public float GetProgress() => imgProgress?.FillAmount ?? 1f;

    public void ProgressEnd()
    {
        if (imgProgress is not null)
        {
            // The local keeps both tween delegates and the tween's target on one image, even if
            // the field is reassigned meanwhile.
            var image = imgProgress;
            Context.Tweens.To(() => image.FillAmount, v => image.FillAmount = v, 1f, EndFillSeconds).SetEase(Ease.Linear).SetTarget(image);
        }
    }

    public void SetWorldNameColor(int worldId)
    {
        if (txtWorldName is not null)
        {
            txtWorldName.Color = worldId == 2 ? World2NameColor : Color.White;
        }
    }

    /// <summary>
    /// Four ticks each add a dot and the fifth restores the word, so a cycle lasts 5 x 0.3 = 1.5 s
    /// and the ending is tested once per cycle.
    /// </summary>
    private IEnumerator TextAnimation()
    {
        // Read once, so a word set later is overwritten at the next reset.
        var original = txtLoading?.Value ?? "";
        var dots = 0;
        while (true)
        {
            yield return new WaitForSeconds(DotInterval);
            if (txtLoading is null)
            {
                continue;
            }
            if (dots < 4)
            {
                txtLoading.Value += ".";
                dots++;
                continue;
            }
            txtLoading.Value = original;
            dots = 0;
            if (targetWorld == G.dc.CurrentWorld() && GetProgress() >= 1f)
            {
                finishCallback?.Invoke();
                Node.SetActive(false);
                yield break;
            }
        }
    }
}
