/*
 * Checks what the player sees on the loading screen: the dots after the loading word, the tip
 * text, the progress bar and the two side figures. Each test builds its own LoadingFixture, which
 * loads the start-up scene, then runs frames or calls UpdateProgress directly and reads the
 * screen's fields.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class LoadingAnimationTests
{
    [Fact]
    public void TheLoadingWordGainsThreeDotsRestsThenStartsAgain()
    {
        var f = new LoadingFixture(frameTime: 0.01f);
        var seen = new List<string>();
        // 150 frames of 0.01 s give 1.5 s. Only changes of text are kept, so the list shows the
        // order of the steps and not how long each one lasts.
        for (var i = 0; i < 150; i++)
        {
            f.Host.RunFrame();
            var text = f.Animation.txtLoadTips!.Value;
            if (text.Length > 0 && (seen.Count == 0 || seen[^1] != text))
            {
                seen.Add(text);
            }
        }

        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], seen.Take(6));
    }

    [Fact]
    public void TipsChangeOnlyWhenTheConfiguredRefreshTimePasses()
    {
        var f = new LoadingFixture(frameTime: 0.05f);
        f.Host.RunFrame();
        var tip = f.Animation.txtLoadDec!;
        Assert.Contains(tip.Value, LoadingTexts.English.Values);
        Assert.Equal("Tip", f.Animation.txtTips!.Value);

        // RefreshTime is 2.5 s in the shipped configuration.
        tip.Value = "old";
        // With the timer back at zero, 2.45 s stays short of the refresh and another 0.1 s passes
        // it.
        f.Animation.m_fRefreshTimer = 0f;
        f.Host.RunFor(2.45f);
        Assert.Equal("old", tip.Value);
        f.Host.RunFor(0.1f);
        Assert.Contains(tip.Value, LoadingTexts.English.Values);
        Assert.NotEqual("LoadingTips_1", tip.Value);
    }

    [Theory]
    [InlineData(0f, "0%", 0f)]
    [InlineData(0.5f, "50%", 0.5f)]
    [InlineData(1.2f, "120%", 1f)]
    public void ProgressSetsFillPercentageAndMarker(float value, string percent, float fill)
    {
        var f = new LoadingFixture();
        var a = f.Animation;

        a.UpdateProgress(value);

        Assert.Equal(fill, a.GetCurProgress());
        Assert.Equal(percent, a.txtProgress!.Value);
        // The marker follows the capped fill, not the raw value: 1.2 reads "120%" but leaves the
        // marker on pRight.
        var expectedX = a.pLeft!.Position.X + (a.pRight!.Position.X - a.pLeft.Position.X) * fill;
        Assert.Equal(expectedX, a.pIcon!.Position.X, 3);
    }

    [Fact]
    public void WithoutABarProgressOnlyLogs()
    {
        var f = new LoadingFixture();
        f.Animation.imgProgress = null;

        f.Animation.UpdateProgress(0.5f);

        Assert.True(f.Host.Logs.Contains(LogLevel.Error, "UpdateProgress 0.5"));
    }

    [Theory]
    [InlineData(750, 1334, 30f)]
    [InlineData(540, 1170, 0f)]
    [InlineData(1334, 750, 100f)]
    public void SideFiguresMoveApartOnWiderScreens(int width, int height, float gap)
    {
        var f = new LoadingFixture();
        f.Host.SetScreenSize(width, height);
        var node = f.Screen.Node;
        // Read before any frame runs, because the gap is measured from these starting positions.
        var left = node.Find(LoadingAnimation.Role1Path)!.LocalPosition.X;
        var right = node.Find(LoadingAnimation.Role2Path)!.LocalPosition.X;

        f.Host.RunFrames(3);

        Assert.Equal(left - gap, node.Find(LoadingAnimation.Role1Path)!.LocalPosition.X, 0);
        Assert.Equal(right + gap, node.Find(LoadingAnimation.Role2Path)!.LocalPosition.X, 0);
    }
}
