/*
 * Exercises the console's controls on a booted park, from the press to its effect on balances,
 * save, clock and interface. GMFixture.Press opens the page holding a control before clicking it.
 * A day shift or a reset replaces the park, so the tests call AwaitNewPark before they read the
 * new one, while the console itself lives on across the change. Checks on the store show what a
 * later start would find.
 */
using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Debug;
using Lagoon.Game.I18n;
using Lagoon.Game.Sdk;
using Lagoon.Game.Tests.Support;
using Lagoon.Tests.Shared;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Debug;

public class GMTests
{
    /// <summary>
    /// The unit letters go up by thousands, K, M, B, T, then AA for 10^15, so 10AA is 10^16.
    /// </summary>
    [Theory]
    [InlineData("addWood_100K", "Wood", "100000")]
    [InlineData("addWood_10AA", "Wood", "10000000000000000")]
    [InlineData("addDiamond_10K", "Diamond", "10000")]
    [InlineData("addFishExp_10", "FishingExp", "10")]
    public void AGrantReachesTheBalanceTheSaveAndTheAnalyticsLogOnChannelGM(string button, string item, string balance)
    {
        var run = new GMFixture();
        // Read before the press, because the grant is checked as a rise of exactly one pulse.
        var pulses = run.Host.Haptics.Selections;

        run.Press(button);

        Assert.Equal(balance, G.dc.GetItemAmountString(item, 0));
        Assert.Contains("\"" + item, run.Host.Store.GetString(G.DATA_CENTER, ""));
        var record = Assert.Single(AnalyticsLog.Of(run.Host.Context).OfKind("resource"), r => r.Name == item);
        Assert.Contains(new KeyValuePair<string, object?>("itemId", ResourcesChannel.GM), record.Fields);
        Assert.Equal(pulses + 1, run.Host.Haptics.Selections);
    }

    [Fact]
    public void EachDayShiftReloadsThePark_FiresTheDailyRefreshOnce_AndIsSaved()
    {
        var run = new GMFixture();
        // Lets the first park settle before the handler is attached, so that a refresh fired
        // during its start would not be counted.
        run.Host.Host.RunFor(2f);
        var daily = 0;
        // Attached once, this handler still counts after both reloads. The total must equal the
        // shift number each time round, so a missed or doubled refresh fails in the round where it
        // happens.
        GameTimeManager.State.DailyRefreshAction += () => daily++;
        var today = GameTimeManager.GetTodayIndex();

        for (var shift = 1; shift <= 2; shift++)
        {
            run.Press("nextDay");
            run.AwaitNewPark();
            run.Host.Host.RunFor(3f);
            Assert.Equal(shift, daily);
        }

        Assert.Equal(2, run.Host.Store.GetInt(GM.GM_NEXT_DAY, 0));
        Assert.Equal(today + 2, GameTimeManager.GetTodayIndex());
        var label = run.Console.Control("nextDay")!.Find("Text")!.GetComponent<Lagoon.Engine.UI.Text>()!.Value;
        Assert.Equal(TextLookup.Get("GM_NextDay") + "(2)", label);
    }

    [Fact]
    public void AResetLeavesAFreshGame()
    {
        var run = new GMFixture();
        run.Press("addDiamond_10K");
        run.Press("nextDay");
        run.AwaitNewPark();
        // Written straight to the save without pressing the switch, to give the reset one more key
        // to wipe.
        PrefsDictionary.SetInt(GM.GM_ALL_FUC, 1);
        run.Host.Host.RunFrame();

        run.Press("ResetGameBtn");
        run.AwaitNewPark();
        run.Host.Host.RunFor(2f);

        Assert.Equal("0", G.dc.GetItemAmountString("Diamond", 0));
        // HasKey is asked, not GetInt, because the entry must be gone and not merely set to 0.
        Assert.False(run.Host.Store.HasKey(GM.GM_NEXT_DAY));
        Assert.False(run.Host.Store.HasKey(GM.GM_ALL_FUC));
        // The shift lives on in the console only until the fresh park reads the wiped save.
        Assert.Equal(0, GameTimeManager.State.DayShift);
        // Day numbers start at 1, so a wiped save is on day 1 again.
        Assert.Equal(1, GameTimeManager.GetTodayIndex());
    }

    [Fact]
    public void TheCurrencyResetClearsOnlyTheBasicCurrenciesAndTellsTheListeners()
    {
        var run = new GMFixture();
        run.Press("addCoin_1K");
        run.Game.AddResource(ResourcesType.Ticket, new Currency(3), "GM");
        var told = new List<float>();
        // Attached after the coins were granted, so the single 1000 in the list comes from the
        // reset and equals the balance it cleared.
        run.Game.AttachAddResCallback_CountEvent(ResourcesType.Coin, told.Add);

        run.Press("ResetCurrencyBtn");

        Assert.Equal("0", G.dc.GetItemAmountString("Coin", 0));
        Assert.Equal("3", G.dc.GetItemAmountString("Ticket", 0));
        Assert.Equal([1000f], told);
    }

    [Fact]
    public void TheSpeedSwitchChangesTheFixedStepsPerRealSecond()
    {
        var run = new GMFixture();
        var counter = new Node(run.Host.Context, "Steps").AddComponent<StepCounter>();
        // Fifty frames stand for one real second. At normal speed that gives one fixed step a
        // frame, and a higher time scale fits more steps into the same frames.
        int StepsInOneRealSecond()
        {
            var before = counter.Steps;
            run.Host.Host.RunFrames(50);
            return counter.Steps - before;
        }
        Assert.Equal(50, StepsInOneRealSecond());

        // Each press adds 1 to the time scale: 1 becomes 3, and 3 x 50 frames gives 150 steps.
        run.Press("speedUp");
        run.Press("speedUp");
        Assert.Equal(150, StepsInOneRealSecond());
        Assert.Equal("x3", run.Console.speedText!.Value);

        // Starts from the slider's top step to test the upper end. The scale there is one more
        // than MaxSpeedStep, as normal speed is already 1.
        run.Console.speedSlider!.Value = GM.MaxSpeedStep;
        run.Press("speedUp");
        Assert.Equal(GM.MaxSpeedStep + 1, run.Host.Context.Time.TimeScale);
        run.Press("speedDown");
        Assert.Equal(GM.MaxSpeedStep, run.Host.Context.Time.TimeScale);
    }

    [Fact]
    public void TheTicketSwitchGoesOnOnceWithTicketsAndOffAgainWithAReset()
    {
        var run = new GMFixture();
        // A function and not a stored string, since the label is read again after each change,
        // including the reset.
        string Label() => run.Console.useTicketText!.Value;
        Assert.EndsWith("(x)", Label());

        run.Press("UseTicket");
        run.Press("UseTicket");
        run.Host.Host.RunFrame();

        Assert.EndsWith("(v)", Label());
        Assert.Equal(1, run.Host.Store.GetInt(GM.GM_TICKET, 0));
        // The second press only says the switch is on; it hands out nothing more.
        Assert.Equal(GM.TicketGrant.ToString(), G.dc.GetItemAmountString("Ticket", 0));
        Assert.Equal(TextLookup.Get("GM_Ticket_Opened"), run.Host.Context.FindObjectOfType<Toast>()?.toastText?.Value);

        run.Press("ResetGameBtn");
        run.AwaitNewPark();
        run.Host.Host.RunFor(1f);
        // The reset has to clear the switch in memory as well as in the save, or the label would
        // still show it on.
        Assert.False(GM.State.isGMTicket);
        Assert.EndsWith("(x)", Label());
    }

    [Fact]
    public void TheAllFunctionsSwitchUnlocksNowAndAgainAfterEveryBoot()
    {
        var run = new GMFixture();
        Assert.False(MainScreen()!.IsUnlock(MainUIName.MapButton));

        run.Press("AllFuc");
        Assert.True(MainScreen()!.IsUnlock(MainUIName.MapButton));

        // A later start without the console still finds the piece unlocked once its boot ends.
        var later = new GameHost(run.Host.Store);
        // Only the store is carried over, so the unlock must come from the saved switch. Booting
        // this host makes it current, and MainScreen() now finds its panel and not the first
        // host's.
        later.BootPark();
        later.Host.RunFor(1f);
        Assert.True(MainScreen()!.IsUnlock(MainUIName.MapButton));
    }

    [Fact]
    public void TheOpenTabIsBlueAtFullStrengthAndEveryTabLabelReadsOnItsFace()
    {
        var run = new GMFixture();
        run.Console.ButtonOf("GMPlaneBtn_2")!.Press();
        run.Host.Host.RunFrame();

        // Pages count from 1 but the list from 0, so tabs[1] is the open page 2.
        var tabs = Enumerable.Range(1, 4).Select(i => run.Console.Node.Find(GM.TabPath(i))!).ToList();
        var faces = tabs.Select(t => t.GetComponent<Lagoon.Engine.UI.Image>()!).ToList();
        Assert.Equal(["btn_gray", "btn_blue", "btn_gray", "btn_gray"], faces.Select(f => f.Sprite));
        // The open tab cannot be clicked, yet its tint must equal that of an idle tab: being
        // disabled may not fade it.
        Assert.Equal((false, faces[0].Tint), (tabs[1].GetComponent<Lagoon.Engine.UI.Button>()!.Interactable, faces[1].Tint));
        for (var i = 0; i < tabs.Count; i++)
        {
            var label = tabs[i].Find("Text")!.GetComponent<Lagoon.Engine.UI.Text>()!;
            Assert.True(LabelContrast.Of(label, faces[i]) >= LabelContrast.Usual - 0.01, tabs[i].Name + "'s label is hard to read: " + LabelContrast.Of(label, faces[i]).ToString("0.00"));
        }
    }

    /// <summary>
    /// Looked up anew on each call, because another boot brings another panel.
    /// </summary>
    private static MainUI? MainScreen() => UIManager.Instance.GetPanel<MainUI>(UIName.MainPanel);

    /// <summary>
    /// One byte over 1 MB is about 1.00000095, which rounds up to 1.001; 1572864 / 1048576 is
    /// exactly 1.5 and stays.
    /// </summary>
    [Theory]
    [InlineData(0L, 0f)]
    [InlineData(1048576L, 1f)]
    [InlineData(1048577L, 1.001f)]
    [InlineData(1572864L, 1.5f)]
    public void BytesToMBRoundsUpToThreeDecimals(long bytes, float mb) => Assert.Equal(mb, GM.bytesToMB(bytes));

    /// <summary>
    /// FixedUpdate runs once per fixed step, so the difference between two readings of Steps is the
    /// number of steps in between.
    /// </summary>
    private sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected override void FixedUpdate() => Steps++;
    }
}
