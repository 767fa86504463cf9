/*
 * Checks that the values of --ads become the matching flags in the host options, and that an
 * unknown value is a parse error. The start action only records the options, so no game is
 * started.
 */
namespace Lagoon.Desktop.Tests;

public class HostCommandLineTests
{
    /// <summary>
    /// Switches add up whether they follow one --ads or the option is repeated.
    /// </summary>
    [Theory]
    [InlineData("", false, false, false, false)]
    [InlineData("--ads none", true, false, false, false)]
    [InlineData("--ads fail-show", false, true, false, false)]
    [InlineData("--ads slow interstitials", false, false, true, true)]
    [InlineData("--ads slow --ads fail-show", false, true, true, false)]
    public void Ads_switches_reach_the_host(string args, bool none, bool failShow, bool slow, bool interstitials)
    {
        DesktopOptions? seen = null;
        // Dropping empty entries turns the "" row into no arguments at all; a plain split would
        // pass one empty argument.
        var code = CommandLine.Build(o =>
        {
            seen = o;
            return 0;
        }).Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Invoke();

        Assert.Equal(0, code);
        var host = seen!.Ads;
        Assert.Equal((none, failShow, slow, interstitials), (host.NoAds, host.FailShow, host.Slow, host.Interstitials));
    }

    [Fact]
    public void An_unknown_ads_switch_is_refused()
    {
        var parsed = CommandLine.Build(_ => 0).Parse(["--ads", "always"]);
        Assert.NotEmpty(parsed.Errors);
    }
}
