/*
 * Checks how the desktop executable turns its command line into options, and which save folder
 * follows from the arguments and the environment. The parsing tests go through Run, which gives
 * CommandLine.Run a callback in place of the app and gathers both output streams in one string, so
 * exit code, options and printed text can be judged together. The save-folder test calls
 * MachinePaths directly with a made-up environment.
 */
using System.CommandLine;

namespace Lagoon.Desktop.Tests;

public class CommandLineTests
{
    private static (int Code, DesktopOptions? Options, string Output) Run(params string[] args)
    {
        // Filled only when the callback runs, so null afterwards proves the arguments never
        // started the app. The callback returns 0, so any other code comes from the parsing
        // itself.
        DesktopOptions? seen = null;
        var output = new StringWriter();
        var code = CommandLine.Run(o =>
        {
            seen = o;
            return 0;
        }, args, new InvocationConfiguration { Output = output, Error = output });
        return (code, seen, output.ToString());
    }

    /// <summary>
    /// Some cases are wrong only in combination: --screenshot and --warm-up are each refused
    /// without --frames, and --screenshot is refused beside --headless even with --frames given.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--warm-up", "10")]
    [InlineData("--frames", "60", "--warm-up", "-1")]
    [InlineData("--frames", "60", "--warm-up", "soon")]
    [InlineData("--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("--gallery", "nope")]
    [InlineData("stray")]
    public void Bad_arguments_print_the_usage_and_fail(params string[] args)
    {
        var (code, options, output) = Run(args);
        Assert.Equal(CommandLine.BadOptionsCode, code);
        Assert.Null(options);
        // None of the cases passes --data-dir, so finding it in the output shows the usage was
        // printed, not an argument echoed back.
        Assert.Contains("--data-dir", output);
    }

    public static TheoryData<string[], string> BadPaths()
    {
        // A file that is sure to exist: this test assembly.
        var file = typeof(CommandLineTests).Assembly.Location;
        // For a path below a file, the message names the file that blocks it, not the whole path
        // asked for.
        return new()
        {
            { ["--data-dir", file], "--data-dir names a file, not a folder: " + file },
            { ["--data-dir", "/dev/null"], "--data-dir names a file, not a folder: /dev/null" },
            { ["--data-dir", Path.Combine(file, "saves")], "--data-dir lies inside a file, not a folder: " + file },
            { ["--data-dir", "/tmp/" + new string('x', 300)], "--data-dir names a folder longer than the file system allows" },
            { ["--data-dir", ""], "--data-dir needs a folder name." },
            { ["--script", Path.GetTempPath()], "--script names a folder, not a file: " + Path.GetTempPath() },
            { ["--script", "/no/such/script.txt"], "--script names no file: /no/such/script.txt" },
        };
    }

    [Theory]
    [MemberData(nameof(BadPaths))]
    public void Bad_paths_are_refused_in_one_line_before_the_usage(string[] args, string reason)
    {
        var (code, options, output) = Run(args);
        Assert.Equal((CommandLine.BadOptionsCode, (DesktopOptions?)null), (code, options));
        // Only the start is compared, because the reason for the overlong name leaves out the
        // path.
        var first = output.Split('\n')[0];
        Assert.StartsWith(reason, first);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void Good_arguments_reach_the_app()
    {
        var (code, o, _) = Run("--data-dir", "/tmp/x", "--frames", "60", "--warm-up", "20.5", "--screenshot", "g.png", "--dev", "--gallery");
        Assert.Equal(0, code);
        // Compares whole option objects, so options not passed must keep their defaults too. A
        // bare --gallery stands for "main".
        Assert.Equal(new DesktopOptions { DataDir = "/tmp/x", Frames = 60, WarmUpSeconds = 20.5, Screenshot = "g.png", Dev = true, Gallery = "main" }, o);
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
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        // Variables come through a lookup, so the real environment plays no part. A relative or
        // empty XDG_DATA_HOME counts as unset: "relative/xdg" with home "/home/p" gives
        // "/home/p/.local/share/lagoon".
        Assert.Equal(expected, MachinePaths.DataFolder(dataDir, k => env.GetValueOrDefault(k)));
    }
}
