/*
 * Runs start-up against the shipped JSON files, first whole and then with one of them cut short.
 * ShippedJsonFiles turns the paths found in the static shipped folder into theory cases, so a
 * newly added JSON file gets its own case without a change here. The theory then starts a game
 * over the damaged text and checks that the recorded problem, the problem screen and the log
 * agree.
 */
using Lagoon.Engine.Content;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.Tests.Support;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Tests.Core;

/// <summary>Broken content stops start-up with a plain message, whichever shipped file it is, and the save stays untouched.</summary>
public class ContentCheckTests
{
    private static readonly FolderTextAssets shipped = new(GameHost.ContentFolder);

    public static TheoryData<string> ShippedJsonFiles()
    {
        var data = new TheoryData<string>();
        foreach (var path in shipped.JsonResourcePaths())
        {
            data.Add(path);
        }
        return data;
    }

    [Fact]
    public void TheShippedContentIsSound()
    {
        Assert.Null(ContentCheck.Run(shipped));
        Assert.True(shipped.JsonResourcePaths().Count >= 29);
    }

    [Theory]
    [MemberData(nameof(ShippedJsonFiles))]
    public void AnyShippedFileCutInHalfStopsStartUpNamingTheFileAndLineAndLeavesTheSave(string path)
    {
        var whole = shipped.ReadText(path)!;
        // Only this path is replaced; the other files come from shipped. Half the characters are
        // kept, so JSON loses its closing bracket and cannot parse.
        var assets = new MemoryTextAssets(shipped).Set(path, whole[..(whole.Length / 2)]);
        var store = new MemoryPreferenceStore();
        store.SetInt("played", 1);
        var gh = new GameHost(store, guidanceFinished: false, textAssets: assets);

        GameStartup.Start(gh.Context);
        gh.Host.RunFrames(10);

        var problem = ContentCheck.Problem(gh.Context);
        Assert.NotNull(problem);
        Assert.Equal(path, problem.ResourcePath);
        Assert.NotNull(problem.Line);
        Assert.StartsWith($"Configuration file \"{path}\" at line {problem.Line}", problem.Message);
        Assert.Equal(problem.Message, gh.Host.Get(ContentProblemScreen.NodeName + "/Plane/Text").GetComponent<Lagoon.Engine.UI.Text>()!.Value);
        Assert.Contains(gh.Logs.Lines, l => l.Message == problem.Message);
        // The one key written above is still the only one, so the failed start-up added no save
        // data.
        Assert.Equal(["played"], store.Keys);
        Assert.Null(gh.Game);
    }
}
