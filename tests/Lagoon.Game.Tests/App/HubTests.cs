/*
 * Checks the GameManager hub: crediting and spending resources, routing rewards by type,
 * refreshing the main panel, and the haptics switch. Most tests boot a park on a GameHost, call
 * the hub, then look at its traces: the saved data text, the callbacks, the sound effects and the
 * error log. Balances are read through the shared G.dc, so a park must be booted before they are
 * asked for.
 */
using Lagoon.Engine.Logging;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;

namespace Lagoon.Game.Tests.App;

public class HubTests
{
    /// <summary>
    /// Effects played during the boot are dropped, so EffectsPlayed holds just what the test itself
    /// causes.
    /// </summary>
    private static (GameHost Host, GameManager Game) Booted()
    {
        var gh = new GameHost();
        var game = gh.BootPark();
        gh.ForgetEffectsPlayed();
        return (gh, game);
    }

    /// <summary>
    /// Wood, Metal, Food and Gear are saved per world, with the world number in the key; Coin,
    /// Diamond and Ticket have one key for the whole game. Income has no key of its own here: it is
    /// credited, announced and heard as Wood. Ticket makes no sound.
    /// </summary>
    [Theory]
    [InlineData(ResourcesType.Wood, "Wood_1", ResourcesType.Wood, "wood")]
    [InlineData(ResourcesType.Income, "Wood_1", ResourcesType.Wood, "wood")]
    [InlineData(ResourcesType.Metal, "Metal_1", ResourcesType.Metal, "metal")]
    [InlineData(ResourcesType.Coin, "Coin", ResourcesType.Coin, "coin")]
    [InlineData(ResourcesType.Food, "Food_1", ResourcesType.Food, "bo")]
    [InlineData(ResourcesType.Diamond, "Diamond", ResourcesType.Diamond, "diamond")]
    [InlineData(ResourcesType.Gear, "Gear_1", ResourcesType.Gear, "gear")]
    [InlineData(ResourcesType.Ticket, "Ticket", ResourcesType.Ticket, null)]
    public void AddingCreditsTheStoreNotifiesAndPlaysTheGainSound(ResourcesType item, string savedKey, ResourcesType notified, string? sound)
    {
        var (gh, game) = Booted();
        var plain = 0;
        var amounts = new List<float>();
        // Both kinds of callback hang on the notified type, so the Income row passes only if the
        // hub announces Wood.
        game.AttachAddResCallback(notified, () => plain++);
        game.AttachAddResCallback_CountEvent(notified, amounts.Add);

        game.AddResource(item, new Currency(1500), "GetCollectionItem");

        Assert.Contains("\"" + savedKey + "\"", gh.Store.GetString(G.DATA_CENTER, ""));
        Assert.Equal(1, plain);
        Assert.Equal([1500f], amounts);
        Assert.Equal(sound is null ? [] : [sound], gh.EffectsPlayed);
    }

    [Fact]
    public void SceneAndConsoleAdditionsAreSilent()
    {
        var (gh, game) = Booted();
        game.AddResource(ResourcesType.Wood, new Currency(5), "GM", isScene: true);
        game.AddResource(ResourcesType.Wood, new Currency(5), "GM", isGmManager: true);
        Assert.Empty(gh.EffectsPlayed);
        // Either flag silences the sound but not the credit: 5 + 5 = 10.
        Assert.Equal("10", G.dc.GetItemAmountString("Wood", 0));
    }

    [Fact]
    public void SpendingDiamondsSavesNotifiesAndPlaysTheCostSound()
    {
        var (gh, game) = Booted();
        // Funded with the silent console flag, so the cost sound is the single effect in the list
        // at the end.
        game.AddResource(ResourcesType.Diamond, new Currency(50), "GM", isGmManager: true);
        var used = new List<float>();
        game.AttachUseResCallback_CountEvent(ResourcesType.Diamond, used.Add);

        Assert.True(game.UseResource(ResourcesType.Diamond, new Currency(20), "FishingGame_FishingCount"));

        Assert.Equal("30", G.dc.GetItemAmountString("Diamond", 0));
        Assert.Contains("\"Diamond\"", gh.Store.GetString(G.DATA_CENTER, ""));
        Assert.Equal([20f], used);
        Assert.Equal(["Dcost"], gh.EffectsPlayed);
    }

    /// <summary>
    /// The spend is 20 each time: an empty balance, one short by 1, and 100 of Income, which went
    /// to the money balance instead.
    /// </summary>
    [Theory]
    [InlineData(ResourcesType.Diamond, 0)]
    [InlineData(ResourcesType.Diamond, 19)]
    [InlineData(ResourcesType.Income, 100)]
    public void ARefusedSpendHasNoSideEffects(ResourcesType item, int balance)
    {
        var (gh, game) = Booted();
        if (balance > 0)
        {
            game.AddResource(item, new Currency(balance), "GM", isGmManager: true);
        }
        // The snapshot and the callbacks come after the funding, so a change or a call seen later
        // can stem only from the refused spend.
        var saved = gh.Store.GetString(G.DATA_CENTER, "");
        var calls = 0;
        game.AttachResCallback(item, () => calls++);
        game.AttachResCallback_CountEvent(item, _ => calls++);

        // Income is credited as money but never spent as money: its own balance stays empty.
        Assert.False(game.UseResource(item, new Currency(20), "FishingGame_FishingCount"));

        Assert.Equal(saved, gh.Store.GetString(G.DATA_CENTER, ""));
        Assert.Empty(gh.EffectsPlayed);
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// Four outcomes: chests are neither credited nor an error, EpicCard logs an error and is
    /// credited all the same, the next three are credited quietly, and the last two log an error
    /// and give nothing. The return value must agree with whether the type's name appears in the
    /// saved data.
    /// </summary>
    [Theory]
    [InlineData(ResourcesType.FreeChest, null, false)]
    [InlineData(ResourcesType.LegendChest, null, false)]
    [InlineData(ResourcesType.EpicCard, "请补充开牌添加 ", true)]
    [InlineData(ResourcesType.TimeMachine2, null, true)]
    [InlineData(ResourcesType.StarEXP, null, true)]
    [InlineData(ResourcesType.FishingExp, null, true)]
    [InlineData(ResourcesType.OfflineTime, "没有成功获取奖励，请检查！OfflineTime", false)]
    [InlineData(ResourcesType.None, "没有成功获取奖励，请检查！None", false)]
    public void RewardsAreRoutedByType(ResourcesType type, string? error, bool credited)
    {
        var (gh, game) = Booted();
        // Lines logged by the boot would otherwise mix with the errors compared below.
        gh.Logs.Clear();

        Assert.Equal(credited, game.GetReward(type, 3, "GetCollectionItem", new Currency(7)));

        Assert.Equal(credited, gh.Store.GetString(G.DATA_CENTER, "").Contains("\"" + type + "\"", StringComparison.Ordinal));
        Assert.Equal(error is null ? [] : [error], gh.Logs.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
    }

    [Fact]
    public void BuildAddMoneyCreditsTheCurrentWorldsMoney()
    {
        var gh = new GameHost();
        var game = gh.BootPark(3);
        game.BuildAddMoney(new Currency(250), default, "TipIncome");
        // In world 3 the money goes to that world's Wood, and the balance of world 1 stays at 0.
        Assert.Equal("250", G.dc.GetItemAmountString("Wood", 3));
        Assert.Equal("0", G.dc.GetItemAmountString("Wood", 1));
    }

    [Fact]
    public void RefreshesWaitForTheMainPanelInHalfSecondSteps()
    {
        var gh = new GameHost(frameTime: 0.05f);
        var game = gh.BootPark();
        // The real main screen is up after the boot; take it away to see the hub wait for one.
        game.mainUI = null;
        var panel = new FakeMainPanel();
        // Both additions come while no panel is set, so their refreshes are held back. Income must
        // come out as Wood.
        game.AddResource(ResourcesType.Income, new Currency(1), "GM");
        game.AddResource(ResourcesType.Diamond, new Currency(1), "GM");

        // The look at 0.5 s finds no panel and the next is due at 1.0 s. The panel set at 0.7 s
        // therefore sees nothing at 0.95 s and both refreshes, in the order of the additions, by
        // 1.05 s.
        gh.Host.RunFor(0.7f);
        game.mainUI = panel;
        Assert.Empty(panel.Refreshed);
        gh.Host.RunFor(0.25f);
        Assert.Empty(panel.Refreshed);
        gh.Host.RunFor(0.1f);
        Assert.Equal(["Wood", "Diamond"], panel.Refreshed);
        gh.Host.RunFor(2f);
        // A refresh that has been delivered is not repeated by later half-second looks.
        Assert.Equal(2, panel.Refreshed.Count);

        // With a panel in place the refresh comes within the call; no frame is run before the
        // check.
        game.UseResource(ResourcesType.Diamond, new Currency(1), "GM");
        Assert.Equal(["Wood", "Diamond", "Diamond"], panel.Refreshed);
    }

    /// <summary>
    /// A missing setting counts as switched on; a saved 0 is what turns the pulse off.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ShakeHonoursTheHapticsSwitch(int? saved, int pulses)
    {
        var (gh, game) = Booted();
        if (saved is { } value)
        {
            gh.Store.SetInt("Haptics", value);
        }
        game.PlayShake();
        Assert.Equal(pulses, gh.Haptics.Selections);
    }

    [Fact]
    public void WorldLogNamesTheWorld()
    {
        var gh = new GameHost();
        Assert.Equal("World_2", gh.LoadPark(2).WorldLog);
    }

    /// <summary>
    /// Records the item names in the order the hub sends them, so both order and repeats can be
    /// checked.
    /// </summary>
    private sealed class FakeMainPanel : GameManager.IMainPanel
    {
        public List<string> Refreshed { get; } = new();

        public void UpdateUI(string item) => Refreshed.Add(item);
    }
}
