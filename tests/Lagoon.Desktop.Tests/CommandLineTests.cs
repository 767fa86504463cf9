/*
 * Runs the desktop command line through its real parser and checks what reaches the start action,
 * then checks how the save folder is chosen. Run replaces the app with a callback that records the
 * parsed options, so null options mean that parsing ended before the action ran. Normal output and
 * errors are gathered in one string. The save folder test bypasses the parser and gives the path
 * lookup a made-up environment.
 */
using System.CommandLine;

namespace Lagoon.Desktop.Tests;

public class CommandLineTests
{
    private static (int Code, DesktopOptions? Options, string Output) Run(params string[] args)
    {
        DesktopOptions? seen = null;
        var output = new StringWriter();
        var code = CommandLine.Build(o =>
        {
            seen = o;
            return 0;
        }).Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (code, seen, output.ToString());
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("--gallery", "nope")]
    [InlineData("--script", "/no/such/script.txt")]
    [InlineData("stray")]
    public void Bad_arguments_print_the_usage_and_fail(params string[] args)
    {
        var (code, options, output) = Run(args);
        Assert.NotEqual(0, code);
        Assert.Null(options);
        // No row passes --data-dir, so finding it shows that the usage was printed, not just an
        // error naming the bad argument.
        Assert.Contains("--data-dir", output);
    }

    [Fact]
    public void Good_arguments_reach_the_app()
    {
        var (code, o, _) = Run("--data-dir", "/tmp/x", "--frames", "60", "--screenshot", "g.png", "--dev", "--gallery");
        Assert.Equal(0, code);
        // The comparison is by value over the whole options object, so a wrong default in an
        // unlisted option fails too. A bare --gallery means "main", while leaving it out gives
        // null.
        Assert.Equal(new DesktopOptions { DataDir = "/tmp/x", Frames = 60, Screenshot = "g.png", Dev = true, Gallery = "main" }, o);
        Assert.Equal("stress", Run("--gallery", "stress").Options!.Gallery);
        Assert.Null(Run().Options!.Gallery);
    }

    [Fact]
    public void Help_prints_every_option_and_succeeds()
    {
        var (code, options, output) = Run("--help");
        Assert.Equal(0, code);
        Assert.Null(options);
        foreach (var name in new[] { "--data-dir", "--frames", "--screenshot", "--script", "--headless", "--dev", "--gallery" })
        {
            Assert.Contains(name, output);
        }
        Assert.DoesNotContain("--unthrottled", output);
    }

    [Theory]
    [InlineData("/saves", null, null, "/saves")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/lagoon")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/lagoon")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/lagoon")]
    public void Save_folder_follows_data_dir_then_xdg_then_home(string? dataDir, string? xdg, string? home, string expected)
    {
        // A data folder from the command line is used as it is. The XDG folder gets "lagoon"
        // appended, but a relative or empty one is passed over for the home folder.
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, MachinePaths.DataFolder(dataDir, k => env.GetValueOrDefault(k)));
    }
}
