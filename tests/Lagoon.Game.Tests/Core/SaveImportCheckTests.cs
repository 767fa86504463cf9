/*
 * Runs SaveImportCheck.Problem over small in-memory saves, expecting null for a loadable save and
 * a message for a bad one. A null argument leaves that entry out of the save, so each row tests
 * just what it names.
 */
using Lagoon.Engine.Storage;
using Lagoon.Game.Core;

namespace Lagoon.Game.Tests.Core;

public class SaveImportCheckTests
{
    private const string Balances = "{\"keys\":[\"Wood_1\"],\"values\":[{\"value\":[0,5]}]}";

    [Theory]
    [InlineData(null, null, null, "it holds none of the entries")]
    [InlineData(null, "2026-03-02", null, null)]
    [InlineData(Balances, null, 2, null)]
    [InlineData("{\"keys\":[\"Wood_1\"],\"values\":[{\"value\":[0,1500]}]}", null, null, null)]
    [InlineData("{\"keys\":[\"Wood_1\"]}", null, null, "its balances cannot be read")]
    [InlineData("{\"keys\":[\"Wood_1\"],\"values\":[{\"value\":[0,-5]}]}", null, null, "some of its balances cannot be read")]
    [InlineData(Balances, null, 7, "it names a world the game does not have")]
    public void OnlyASaveThisGameCanLoadPasses(string? balances, string? firstLogin, int? world, string? problem)
    {
        // Host() gets a store of its own here; the save under test stays separate and reaches the
        // check only as an argument.
        SaveLayerFixture.Host();
        var save = new MemoryPreferenceStore();
        if (balances is not null)
        {
            save.SetString(G.DATA_CENTER, balances);
        }
        if (firstLogin is not null)
        {
            save.SetString(G.FIRST_LOGIN_TIME, firstLogin);
        }
        if (world is { } w)
        {
            save.SetInt(G.NOW_WORLD, w);
        }

        var found = SaveImportCheck.Problem(save);

        if (problem is null)
        {
            Assert.Null(found);
        }
        else
        {
            // Only the beginning is compared, so the message may go on with details.
            Assert.StartsWith(problem, found);
        }
    }
}
