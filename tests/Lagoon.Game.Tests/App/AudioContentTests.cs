/*
 * Checks the shipped sounds and the song format they are written in. The first test resolves names
 * through GameSounds from the content folder and measures the resulting samples; the other two
 * feed a hand-written track and a broken song file straight to the parser, without a host. A new
 * sound is covered once its name is added to one of the two lists, which also decides the length
 * range it must meet.
 */
using Lagoon.Engine.Audio;
using Lagoon.Engine.Content;
using Lagoon.Engine.Hosting;
using Lagoon.Game.App;

namespace Lagoon.Game.Tests.App;

public class AudioContentTests
{
    private static readonly string[] effects =
    [
        "tap", "pick", "tab", "ticking", "star", "tip", "unlock", "money", "show_icon", "show_ui", "close_ui", "select_ui",
        "bo", "Dcost", "coin", "diamond", "metal", "wood", "gear", "card", "fishBtn", "woosh", "bonus", "fishing",
    ];

    private static readonly string[] loops = ["bgm1", "bgm2", "bgm3", "exploreBgm", "main1", "main2"];

    [Fact]
    public void EveryNamedSoundIsShippedAudibleAndShortOrALoopOfSeveralBars()
    {
        var host = new HeadlessHost(new HeadlessHostOptions { TextAssets = new FolderTextAssets(Path.Combine(AppContext.BaseDirectory, "content")) });
        foreach (var name in effects.Concat(loops))
        {
            var clip = GameSounds.Clip(host.Context, name);
            Assert.True(clip is not null, name + " is not defined");
            Assert.True(clip.Samples.Max(Math.Abs) > 0.05f, name + " is silent");
            Assert.True(clip.Samples.Max(Math.Abs) <= 1f, name + " clips");
            if (effects.Contains(name))
            {
                Assert.InRange(clip.Length, 0.02f, 1f);
            }
            else
            {
                Assert.InRange(clip.Length, 5f, 20f);
            }
        }
        // Any log line fails the test, so a sound that loads with a mere notice is caught too.
        Assert.Empty(host.Logs.Lines);
    }

    [Fact]
    public void ASongLineHoldsRestsAndSoundsChordsOnItsSteps()
    {
        // Eight steps of 0.5 s make 4 s; the bar line takes no time. C4 plus one hold lasts 1 s,
        // the chord on the fourth step starts both notes at 1.5 s, and A4 with two holds runs from
        // 2.5 s for 1.5 s. A gate of 1 leaves these lengths uncut.
        var track = new SongTrack { Step = 0.5f, Gate = 1f, Notes = "C4 _ - | E4+G4 - A4 _ _" };

        var notes = track.Expand().Select(n => (n.Note, n.Start, n.Duration)).ToList();

        Assert.Equal([("C4", 0f, 1f), ("E4", 1.5f, 0.5f), ("G4", 1.5f, 0.5f), ("A4", 2.5f, 1.5f)], notes);
        Assert.Equal(4f, track.Length);
    }

    [Fact]
    public void AMalformedSongFileNamesItself()
    {
        // The text is valid JSON with a number where the tracks belong, so the failure comes from
        // its shape.
        var e = Assert.Throws<FormatException>(() => GameSounds.DefineSongs(new SoundLibrary(), "{ \"bgm1\": { \"tracks\": 3 } }", "Sounds/music"));
        Assert.StartsWith("Sounds/music", e.Message);
    }
}
