/*
 * Lets SteeringBot play 25 rounds in one test and 30 days in the other, then holds its recorded
 * round lengths and upgrades to fixed limits.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Lagoon.Game.Tests.Fishing;

/// <summary>A new save played by the steering bot with the shipped tuning: how long the dives take and how often an upgrade comes.</summary>
public class ProgressionBotTests(ITestOutputHelper output)
{
    [Fact]
    public void TheFirst25RoundsStayUnder30SecondsAndTheFifthUpgradeComesByRound8()
    {
        var bot = SteeringBot.Start();

        bot.PlayRounds(25);

        var lengths = string.Join(" ", bot.RoundLengths.Select(s => s.ToString("0.0", CultureInfo.InvariantCulture)));
        // Index 4 is the fifth upgrade. With fewer than five, -1 falls outside 1 to 8, so the test
        // fails at the range check after the figures are written, not on a bad index.
        var fifth = bot.Upgrades.Count >= 5 ? bot.Upgrades[4].Round : -1;
        output.WriteLine($"round lengths (s): {lengths}");
        output.WriteLine($"fifth upgrade after round {fifth}; upgrades (round, day): {string.Join(" ", bot.Upgrades)}; at the end: {bot.Summary()}");
        Assert.InRange(bot.RoundLengths[0], 6f, 15f);
        Assert.All(bot.RoundLengths, s => Assert.True(s <= 30f, $"a round took {s:0.0} s: {lengths}"));
        Assert.InRange(fifth, 1, 8);
    }

    [Fact]
    public void InTheFirstMonthOfFreeRoundsAndOneExperienceAdvertADayTheNextUpgradeIsNeverMoreThanThreeDaysAway()
    {
        var bot = SteeringBot.Start();

        bot.PlayDays(30);

        var wait = bot.LongestWait();
        // Written before the assertion so a failed run still shows on which days the upgrades
        // came.
        output.WriteLine($"longest wait {wait} days; {bot.RoundLengths.Count} rounds, {bot.Upgrades.Count} upgrades; days of upgrades: {string.Join(" ", bot.Upgrades.Select(u => u.Day))}");
        output.WriteLine($"longest round {bot.RoundLengths.Max():0.0} s; at the end: {bot.Summary()}");
        Assert.InRange(wait, 0, 3);
    }
}
