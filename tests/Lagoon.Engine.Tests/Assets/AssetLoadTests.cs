/*
 * Pins down how the asset catalogue loads by address and by label through handles that complete on
 * a later frame. Each test builds a Fixture, asks its catalogue for a handle, then calls RunFrame
 * on the headless host, which is what moves a pending load forward. Failures arrive in the
 * handle's Error instead of being thrown. The fixture counts the sprites it makes, which shows
 * when an object is shared and when it is built afresh.
 */
using System.Collections;
using System.Numerics;
using Lagoon.Engine.Assets;
using Lagoon.Engine.Content;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Assets;

public class AssetLoadTests
{
    private sealed record Sprite(string Name);

    private sealed class Loader : Behaviour
    {
        public List<string> Log { get; } = new();

        /// <summary>
        /// Runs up to the yield, then stays parked until the handle is done. The frame number is
        /// read after resuming, so the log shows exactly when the wait ended. A failed handle would
        /// have a null Result and break the second entry.
        /// </summary>
        public IEnumerator Load(AssetHandle<Sprite> handle)
        {
            Log.Add("asked");
            yield return handle;
            Log.Add($"got {handle.Result!.Name} in frame {Context.Time.FrameCount}");
        }
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            Host = new HeadlessHost(new HeadlessHostOptions
            {
                TextAssets = new MemoryTextAssets().Set("GameData/global_data", "{\"a\":1}"),
            });
            Catalogue.Register("Sprite/Icon/icon_diamond", AssetKind.Sprite, () => Make("diamond"), "Icons");
            Catalogue.Register("Sprite/Icon/icon_coin", AssetKind.Sprite, () => Make("coin"), "Icons");
            // Carries the same label as the two sprites but yields an int, so a label load for
            // sprites has something to filter out and a typed load has a mismatch to report.
            Catalogue.Register("Sound/click", AssetKind.Sound, () => 42, "Icons");
            // Registering does not run the factory, so the exception surfaces only when the
            // address is loaded.
            Catalogue.Register("Sprite/broken", AssetKind.Sprite, () => throw new FormatException("bad pixels"));
            Catalogue.RegisterText("Text/global", "GameData/global_data");
            // The text source has no such key. Registration still succeeds and the load reports
            // the gap.
            Catalogue.RegisterText("Text/missing", "GameData/none");
        }

        public HeadlessHost Host { get; }

        public AssetCatalogue Catalogue => Host.Context.Assets;

        /// <summary>
        /// Rises with each sprite built through Make; the sound and the throwing factory leave it
        /// alone.
        /// </summary>
        public int Made { get; private set; }

        private Sprite Make(string name)
        {
            Made++;
            return new Sprite(name);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void LoadIsDoneOnlyAfterTheLatencyInFrames(int latency)
    {
        var f = new Fixture();
        f.Catalogue.LatencyFrames = latency;
        var handle = f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        // With a latency of 3 the handle is still pending before frames one, two and three, and is
        // done once the third has run.
        for (var i = 0; i < latency; i++)
        {
            Assert.False(handle.IsDone);
            Assert.Null(handle.Result);
            f.Host.RunFrame();
        }
        Assert.True(handle.Succeeded);
        Assert.Equal("diamond", handle.Result!.Name);
    }

    [Fact]
    public void LoadAskedDuringAFrameIsNotDoneInThatFrame()
    {
        var f = new Fixture();
        var loader = new Node("loader").AddComponent<Loader>();
        // Moves FrameCount from 0 to 1, so the load is asked between frames and the next frame,
        // number 1, is the one that completes it.
        f.Host.RunFrame();
        var co = loader.StartCoroutine(loader.Load(f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_coin")));
        f.Host.RunFrame();
        Assert.Equal(new[] { "asked", "got coin in frame 1" }, loader.Log);
        Assert.True(co.IsDone);
    }

    [Fact]
    public void CoroutineYieldingAHandleResumesInTheFrameItCompletes()
    {
        var f = new Fixture();
        // The load is asked after frame 0. Frame 1 uses up one unit of latency and frame 2 the
        // other, so the coroutine resumes in frame 2 itself, not one later.
        f.Catalogue.LatencyFrames = 2;
        var loader = new Node("loader").AddComponent<Loader>();
        f.Host.RunFrame();
        loader.StartCoroutine(loader.Load(f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_coin")));
        f.Host.RunFrame();
        Assert.Equal(new[] { "asked" }, loader.Log);
        f.Host.RunFrame();
        Assert.Equal(new[] { "asked", "got coin in frame 2" }, loader.Log);
    }

    [Fact]
    public void TwoLoadsOfOneAddressShareOneHandleAndOneObject()
    {
        var f = new Fixture();
        var first = f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        var calls = new List<string>();
        first.Completed += h => calls.Add("first " + h.Result!.Name);
        var second = f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        Assert.Same(first, second);
        f.Host.RunFrame();
        // The handle is already done here and no further frame runs before the check, so a late
        // subscriber must be called at once.
        second.Completed += h => calls.Add("late " + h.Result!.Name);
        Assert.Equal(new[] { "first diamond", "late diamond" }, calls);
        Assert.Equal(1, f.Made);
        var byLabel = f.Catalogue.LoadByLabelAsync<Sprite>("Icons");
        f.Host.RunFrame();
        // Diamond was registered before coin, so it is at index 0, and the label load reuses the
        // object already loaded by address.
        Assert.Same(first.Result, byLabel.Result![0]);
    }

    /// <summary>
    /// The three cases are an unknown address, a stored object of another type and a factory that
    /// throws.
    /// </summary>
    [Theory]
    [InlineData("UI/Nowhere", "No asset is registered at the address 'UI/Nowhere'.")]
    [InlineData("Sound/click", "The asset at 'Sound/click' is Int32, not Sprite.")]
    [InlineData("Sprite/broken", "Loading 'Sprite/broken' failed: bad pixels")]
    public void FailedLoadsCompleteLaterWithAnErrorInsteadOfThrowing(string address, string error)
    {
        var f = new Fixture();
        var handle = f.Catalogue.LoadAsync<Sprite>(address);
        // Even an address that can never load stays pending until a frame runs, so callers see one
        // timing for success and failure.
        Assert.False(handle.IsDone);
        f.Host.RunFrame();
        Assert.True(handle.IsDone);
        Assert.False(handle.Succeeded);
        Assert.Null(handle.Result);
        Assert.Equal(error, handle.Error);
    }

    /// <summary>
    /// Exactly one of text and error is set in each case, so a handle never reports both.
    /// </summary>
    [Theory]
    [InlineData("Text/global", "{\"a\":1}", null)]
    [InlineData("Text/missing", null, "No text asset at 'GameData/none' for 'Text/missing'.")]
    public void TextAssetsAreReadThroughTheHostsTextSource(string address, string? text, string? error)
    {
        var f = new Fixture();
        var handle = f.Catalogue.LoadAsync<string>(address);
        f.Host.RunFrame();
        Assert.Equal(text, handle.Result);
        Assert.Equal(error, handle.Error);
    }

    [Fact]
    public void LabelLoadKeepsRegistrationOrderAndOnlyTheAskedType()
    {
        var f = new Fixture();
        var sprites = f.Catalogue.LoadByLabelAsync<Sprite>("Icons");
        // An unknown label is an error, not an empty list.
        var none = f.Catalogue.LoadByLabelAsync<Sprite>("Model/Car");
        f.Host.RunFrame();
        Assert.Equal(new[] { "diamond", "coin" }, sprites.Result!.Select(s => s.Name));
        Assert.Equal("No asset carries the label 'Model/Car'.", none.Error);
    }

    [Fact]
    public void LastReleaseForgetsTheAssetSoTheNextLoadMakesItAfresh()
    {
        var f = new Fixture();
        var handle = f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        // This second load adds a holder to the shared handle. The first Release therefore returns
        // true and leaves it valid, the second drops the asset, and a third has nothing left to
        // release and returns false.
        f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        f.Host.RunFrame();
        Assert.True(f.Catalogue.Release(handle));
        Assert.True(handle.IsValid);
        Assert.True(f.Catalogue.Release(handle));
        Assert.False(handle.IsValid);
        Assert.False(f.Catalogue.IsLoaded("Sprite/Icon/icon_diamond"));
        Assert.False(f.Catalogue.Release(handle));

        var again = f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        Assert.NotSame(handle, again);
        Assert.False(again.IsDone);
        f.Host.RunFrame();
        // One build before the last release and one after it.
        Assert.Equal(2, f.Made);
        Assert.NotSame(handle.Result, again.Result);
    }

    [Fact]
    public void ReleasingBeforeTheEndFailsTheHandleSoWaitersDoNotHang()
    {
        var f = new Fixture();
        var handle = f.Catalogue.LoadAsync<Sprite>("Sprite/Icon/icon_diamond");
        f.Catalogue.Release(handle);
        // No frame has run yet: the release itself ends the handle, as failed, so a coroutine
        // waiting on it can go on.
        Assert.True(handle.IsDone);
        Assert.False(handle.Succeeded);
        f.Host.RunFrame();
        // The frame after the release must not pick the cancelled load up again, so the factory
        // never ran.
        Assert.Equal(0, f.Made);
    }
}
