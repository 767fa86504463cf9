/*
 * Turns the command line into a DesktopOptions and hands it to the caller's run function. Run
 * parses with the command that Build makes; invoking the result calls that function, or prints the
 * errors or the help instead. Checks come in two layers: validators on single options look at the
 * raw tokens, and validators on the root command look at combinations. Both only add errors, and
 * one error is enough to keep the function from being called and to make the exit code
 * BadOptionsCode.
 */
using System.Globalization;
using System.CommandLine;
using Lagoon.Desktop.Host;

namespace Lagoon.Desktop;

/// <summary>The executable's options and their usage text.</summary>
internal static class CommandLine
{
    public static readonly string[] GalleryNames = ["main", "stress"];

    /// <summary>The exit code of options that cannot be used: the reason and the usage text are printed.</summary>
    public const int BadOptionsCode = 2;

    /// <summary>Parses and runs; options that cannot be used exit with <see cref="BadOptionsCode"/>.</summary>
    public static int Run(Func<DesktopOptions, int> run, string[] args, InvocationConfiguration? configuration = null)
    {
        var parsed = Build(run).Parse(args);
        var code = parsed.Invoke(configuration ?? new InvocationConfiguration());
        // Invoke has its own code for parse errors, 1, which is replaced here: --frames 0 exits
        // with 2, while a parse without errors passes on what the run function returned.
        return parsed.Errors.Count > 0 ? BadOptionsCode : code;
    }

    public static RootCommand Build(Func<DesktopOptions, int> run)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Keep saves in DIR instead of the user's data folder.", HelpName = "DIR" };
        // A missing value is checked as an empty path here, whereas --script and --import skip
        // their check and leave that case to the parser's own error.
        dataDir.Validators.Add(r => Refuse(r, PathArguments.SaveFolderProblem(r.Tokens.Count == 1 ? r.Tokens[0].Value : "")));
        var frames = new Option<int?>("--frames") { Description = "Run N frames, then exit.", HelpName = "N" };
        frames.Validators.Add(r =>
        {
            // Validators run even when the value did not convert; read the token, never the value.
            if (r.Tokens.Count == 1 && int.TryParse(r.Tokens[0].Value, out var n) && n <= 0)
            {
                // Reached by 0, for example; abc does not parse as an int and is left to the
                // parser's conversion error.
                r.AddError("--frames needs a positive number of frames.");
            }
        });
        var warmUp = new Option<double?>("--warm-up")
        {
            Description = "Leave the frames of the first S seconds of play out of the statistics of --frames (the first 30 frames unless given), so that a script can bring the scene to where it is measured.",
            HelpName = "S",
        };
        warmUp.Validators.Add(r =>
        {
            // NaN parses as a double but fails every comparison, so !(s >= 0) refuses it where s <
            // 0 would let it pass; 0 is accepted.
            if (r.Tokens.Count == 1 && double.TryParse(r.Tokens[0].Value, CultureInfo.InvariantCulture, out var s) && !(s >= 0))
            {
                r.AddError("--warm-up needs a number of seconds, 0 or more.");
            }
        });
        var screenshot = new Option<string>("--screenshot") { Description = "Save the window as PNG to FILE after the last of --frames.", HelpName = "FILE" };
        var script = new Option<FileInfo>("--script") { Description = "Replay timed pointer and key events from FILE.", HelpName = "FILE" };
        script.Validators.Add(r => Refuse(r, r.Tokens.Count == 1 ? PathArguments.ScriptProblem(r.Tokens[0].Value) : null));
        var headless = new Option<bool>("--headless") { Description = "Run without a window and print the frames run, their mean, median, 99th percentile and worst times and the bytes allocated per frame." };
        var dev = new Option<bool>("--dev") { Description = "Allow the developer console (F12 toggles it)." };
        var gallery = new Option<string>("--gallery")
        {
            Description = "Show the engine gallery (or the 'stress' scene) instead of the game.",
            Arity = ArgumentArity.ZeroOrOne,
            HelpName = "main|stress",
        };
        // Only tokens that are present are compared, so a bare --gallery passes and becomes main
        // in the action below.
        gallery.AcceptOnlyFromAmong(GalleryNames);
        var ads = new Option<string[]>("--ads")
        {
            Description = "Make adverts misbehave: none (never load), fail-show, slow (slow to load), interstitials (offer them).",
            AllowMultipleArgumentsPerToken = true,
            HelpName = "none|fail-show|slow|interstitials",
        };
        // The accepted words come from DesktopHostOptions, but the description and help name above
        // spell them out by hand, so a new switch has to be added there too.
        ads.AcceptOnlyFromAmong(DesktopHostOptions.Switches);
        var verbose = new Option<bool>("--verbose") { Description = "Keep the game's log lines on after start-up." };
        var export = new Option<string>("--export") { Description = "Write a copy of the save to FILE, then exit.", HelpName = "FILE" };
        var import = new Option<string>("--import") { Description = "Replace the save by the one in FILE (the current one is backed up first), then exit.", HelpName = "FILE" };
        import.Validators.Add(r => Refuse(r, r.Tokens.Count == 1 ? PathArguments.ImportProblem(r.Tokens[0].Value) : null));
        var unthrottled = new Option<bool>("--unthrottled") { Description = "Do not wait for the frame rate (frame time figures).", Hidden = true };
        var countRound = new Option<bool>("--count-round") { Description = "Count in the statistics only the frames of a fishing round underway, from the cast to the hook coming out (allocation figures).", Hidden = true };
        var untilReady = new Option<bool>("--until-ready") { Description = "Exit once the park takes taps and print the seconds since the process started (start-up figures).", Hidden = true };

        // An option is recognised only if it is listed here, and its value reaches the run
        // function only if the action below copies it.
        var root = new RootCommand("Lagoon: a casual idle water-park game.")
        {
            dataDir, frames, warmUp, screenshot, script, headless, dev, gallery, ads, verbose, export, import, unthrottled, untilReady, countRound,
        };
        // GetResult is null for an option that was not given, so these checks need no converted
        // value. They do not stop at the first failure: --screenshot with --headless and no
        // --frames gives two errors.
        root.Validators.Add(r =>
        {
            if (r.GetResult(screenshot) is not null && r.GetResult(frames) is null)
            {
                r.AddError("--screenshot needs --frames N: the picture is taken after the last frame.");
            }
            if (r.GetResult(warmUp) is not null && r.GetResult(frames) is null)
            {
                r.AddError("--warm-up needs --frames N: it leaves the first of those frames uncounted.");
            }
            if (r.GetResult(screenshot) is not null && r.GetResult(headless) is not null)
            {
                r.AddError("--screenshot needs a window; it cannot be used with --headless.");
            }
        });
        root.Validators.Add(r =>
        {
            if (r.GetResult(export) is not null && r.GetResult(import) is not null)
            {
                r.AddError("--export and --import cannot be used together.");
            }
        });
        // GetValue is null both for a bare --gallery and for none at all, so GetResult tells them
        // apart: none gives null, bare gives main, --gallery stress gives stress. Script becomes a
        // full path; the other paths go on as typed.
        root.SetAction(parsed => run(new DesktopOptions
        {
            Export = parsed.GetValue(export),
            Import = parsed.GetValue(import),
            DataDir = parsed.GetValue(dataDir),
            Frames = parsed.GetValue(frames),
            WarmUpSeconds = parsed.GetValue(warmUp),
            Screenshot = parsed.GetValue(screenshot),
            Script = parsed.GetValue(script)?.FullName,
            Headless = parsed.GetValue(headless),
            Dev = parsed.GetValue(dev),
            Verbose = parsed.GetValue(verbose),
            Gallery = parsed.GetResult(gallery) is null ? null : parsed.GetValue(gallery) ?? "main",
            Unthrottled = parsed.GetValue(unthrottled),
            UntilReady = parsed.GetValue(untilReady),
            CountRound = parsed.GetValue(countRound),
            Ads = DesktopHostOptions.FromSwitches(parsed.GetValue(ads) ?? []),
        }));
        return root;
    }

    /// <summary>
    /// A null problem means the value is usable; otherwise the text is the reason, shown to the
    /// user as it stands.
    /// </summary>
    private static void Refuse(System.CommandLine.Parsing.OptionResult result, string? problem)
    {
        if (problem is not null)
        {
            result.AddError(problem);
        }
    }
}
