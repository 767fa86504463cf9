/*
 * Checks the money texts that float up where money is earned. SceneCanvas takes a text from its
 * pool, lets it rise and grow, and moves it from the live to the idle list when its life ends. The
 * tests step simulated time to look at a text during and after that life, and also check its
 * facing and the pixel scale.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.Core;
using Lagoon.Game.Park;

namespace Lagoon.Game.Tests.Park;

public class OverlayMoneyTextTests
{
    private static readonly Vector3 screenUp = Vector3.UnitZ;

    [Fact]
    public void MoneyTextRisesUpTheScreenGrowsAndIsBackInThePoolAfterItsLife()
    {
        var f = new OverlayFixture();
        var pool = f.Canvas.moneyTextObjPool!;
        var pos = new Vector3(2f, 0f, 3f);

        f.Canvas.ShowMoneyText(pos, "12.3K");
        var text = Assert.Single(pool.livePool);
        Assert.Equal("+12.3K", text.GetComponent<WorldText>()!.Text);
        Assert.Equal(pos, text.Position);
        Assert.Equal(0.01f, text.LocalScale.X, 4);
        Assert.Same(f.Canvas.moneyTextObj!.Parent, text.Parent);

        // By now the text has risen 3 units and grown by 1.4 times, from 0.01 to 0.014, yet it is
        // still shown.
        f.Run(1.2f);
        Assert.True(Vector3.Distance(pos + 3f * screenUp, text.Position) < 0.01f, $"ended at {text.Position}");
        Assert.Equal(0.014f, text.LocalScale.X, 4);
        Assert.True(text.ActiveSelf);

        // At 1.5 seconds the text is still live and at 1.7 it is idle, so its life must end
        // between the two.
        f.Run(0.3f);
        Assert.Contains(text, pool.livePool);
        f.Run(0.2f);
        Assert.False(text.ActiveSelf);
        Assert.Equal([text], pool.deathPool);

        // The next text reuses the idle one from its start again.
        f.Canvas.ShowMoneyText(pos, "1");
        Assert.Same(text, Assert.Single(pool.livePool));
        Assert.Empty(pool.deathPool);
        Assert.Equal(pos, text.Position);
        Assert.Equal(0.01f, text.LocalScale.X, 4);
    }

    [Fact]
    public void BuildAddMoneyShowsTheAmountsShortTextWhereItWasEarned()
    {
        var f = new OverlayFixture();
        var amount = new Currency("12345");

        f.Park.BuildAddMoney(amount, new Vector3(-4f, 0f, 1f), "GM");

        var text = Assert.Single(f.Canvas.moneyTextObjPool!.livePool);
        Assert.Equal("+" + amount.GetValueOmit(), text.GetComponent<WorldText>()!.Text);
        Assert.Equal(new Vector3(-4f, 0f, 1f), text.Position);
    }

    [Fact]
    public void MoneyTextForwardTurnsIdleAndLiveTextsToTheCamera()
    {
        var f = new OverlayFixture();
        f.Canvas.ShowMoneyText(Vector3.Zero, "1");
        f.Canvas.ShowMoneyText(Vector3.Zero, "2");
        // Outlasts the first two texts. The third then reuses one of them, which leaves one idle
        // and one live, so both lists are covered.
        f.Run(1.7f);
        f.Canvas.ShowMoneyText(Vector3.Zero, "3");
        var camera = Camera.Main!.Node;
        // The camera's parent is turned, so the texts must follow the camera's world direction and
        // not its local rotation.
        camera.Parent!.LocalRotation = MathEx.Euler(60f, 20f, 0f);

        f.Canvas.MoneyTextForward();

        var pool = f.Canvas.moneyTextObjPool!;
        Assert.Single(pool.deathPool);
        Assert.All(pool.deathPool.Concat(pool.livePool).Append(f.Canvas.moneyTextObj!),
            n => Assert.True(Vector3.Distance(camera.Forward, n.Forward) < 1e-4f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(750f)]
    [InlineData(1334f)]
    public void ScaleIsWorldUnitsPerReferencePixelWhateverTheHeight(float height)
    {
        var f = new OverlayFixture();
        Camera.Main!.OrthographicSize = 10f;

        // The orthographic size is half the view's height, so size 10 shows 20 units over 1334
        // reference pixels, about 0.015 each. The height passed in must not change that, even at
        // 0.
        Assert.Equal(20f / 1334f, SceneCanvas.GetScale(height), 6);
        Assert.NotNull(f.Canvas);
    }
}
