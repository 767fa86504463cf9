/*
 * Checks when behaviours get their callbacks and in which order. Probe writes each callback, with
 * its label and the frame number, into one static list that the tests compare with the expected
 * entries. NewHost replaces that list and makes the host, so each test calls it before adding
 * probes. Several tests clear the list midway to leave out the callbacks of their setup.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>Records every callback with the frame it ran in.</summary>
    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Shared by all probes, so that the order across several behaviours is recorded too.
        /// </summary>
        public static List<string> Calls = new();
        public string Label = "p";
        /// <summary>
        /// Runs after the Update entry is written and lets a test act in the middle of a frame.
        /// </summary>
        public Action<Probe>? OnUpdate;

        private void Record(string what) => Calls.Add($"{Label}.{what}@{Context.Time.FrameCount}");

        protected internal override void Awake() => Record("Awake");
        protected internal override void OnEnable() => Record("OnEnable");
        protected internal override void Start() => Record("Start");
        protected internal override void FixedUpdate() => Record("FixedUpdate");
        protected internal override void Update()
        {
            Record("Update");
            OnUpdate?.Invoke(this);
        }
        protected internal override void LateUpdate() => Record("LateUpdate");
        protected internal override void OnDisable() => Record("OnDisable");
        protected internal override void OnDestroy() => Record("OnDestroy");
        protected internal override void OnApplicationFocus(bool hasFocus) => Record("Focus" + hasFocus);
        protected internal override void OnApplicationPause(bool paused) => Record("Pause" + paused);
        protected internal override void OnApplicationQuit() => Record("Quit");
    }

    [Fact]
    public void FocusPauseAndQuitReachOnlyActiveEnabledBehaviours()
    {
        var host = NewHost();
        new Node("a").AddComponent<Probe>().Label = "on";
        var hidden = new Node("b").AddComponent<Probe>();
        hidden.Label = "hidden";
        // Two ways to be left out are covered: an inactive node here, and a disabled behaviour on
        // an active node below.
        hidden.Node.SetActive(false);
        var off = new Node("c").AddComponent<Probe>();
        off.Label = "off";
        off.Enabled = false;
        host.RunFrame();
        Probe.Calls.Clear();

        host.Context.NotifyFocus(false);
        host.Context.NotifyPause(true);
        host.Context.NotifyQuit();

        Assert.Equal(["on.FocusFalse@1", "on.PauseTrue@1", "on.Quit@1"], Probe.Calls);
    }

    private static HeadlessHost NewHost()
    {
        Probe.Calls = new List<string>();
        // A frame of 0.02 s is as long as one fixed step, which gives one FixedUpdate per frame.
        return new HeadlessHost(new HeadlessHostOptions { FrameTime = 0.02f });
    }

    [Fact]
    public void OneFrameRunsThePhasesInOrder()
    {
        var host = NewHost();
        new Node("a").AddComponent<Probe>();
        host.RunFrame();
        Assert.Equal(
            new[] { "p.Awake@0", "p.OnEnable@0", "p.Start@0", "p.FixedUpdate@0", "p.Update@0", "p.LateUpdate@0" },
            Probe.Calls);
    }

    [Fact]
    public void BehaviourCreatedDuringAFrameStartsOnTheNextFrame()
    {
        var host = NewHost();
        var spawned = false;
        var spawner = new Node("spawner").AddComponent<Probe>();
        spawner.Label = "s";
        // AddComponent runs Awake and OnEnable at once, before the label is set, so the spawner's
        // own two entries start with "p." and would be taken for the child's.
        Probe.Calls.Clear();
        spawner.OnUpdate = p =>
        {
            // Update runs in both frames, but only one child is wanted.
            if (!spawned)
            {
                spawned = true;
                new Node("child").AddComponent<Probe>();
            }
        };
        host.RunFrames(2);
        var child = Probe.Calls.Where(c => c.StartsWith("p.")).ToList();
        // Awake and OnEnable run on the spot in frame 0; Start and the update phases wait for
        // frame 1.
        Assert.Equal(new[] { "p.Awake@0", "p.OnEnable@0", "p.Start@1", "p.FixedUpdate@1", "p.Update@1", "p.LateUpdate@1" }, child);
    }

    [Fact]
    public void InactiveNodeDefersAwakeUntilActivated()
    {
        var host = NewHost();
        var node = new Node("n");
        node.SetActive(false);
        node.AddComponent<Probe>();
        host.RunFrame();
        Assert.Empty(Probe.Calls);
        node.SetActive(true);
        // Activation runs both callbacks at once, with no further frame; Start is still to come.
        Assert.Equal(new[] { "p.Awake@1", "p.OnEnable@1" }, Probe.Calls);
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndDestroyIsDeferred()
    {
        var host = NewHost();
        var parent = new Node("parent");
        var child = new Node("child", parent);
        child.AddComponent<Probe>();
        host.RunFrame();
        Probe.Calls.Clear();

        parent.SetActive(false);
        // The child is switched off through its parent while its own flag stays true.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Equal(new[] { "p.OnDisable@1" }, Probe.Calls);

        parent.SetActive(true);
        host.Context.Destroy(parent);
        // Destroy only marks the node; the next frame removes it together with its child.
        Assert.False(parent.IsDestroyed);
        host.RunFrame();
        Assert.True(child.IsDestroyed);
        // The removal happens during the second frame, which is number 1.
        Assert.Contains("p.OnDestroy@1", Probe.Calls);
        Assert.Null(host.Find("parent"));
    }

    [Fact]
    public void BehavioursRunInCreationOrder()
    {
        var host = NewHost();
        foreach (var label in new[] { "x", "y", "z" })
        {
            new Node(label).AddComponent<Probe>().Label = label;
        }
        host.RunFrame();
        // The dot keeps FixedUpdate and LateUpdate out of the filter.
        var updates = Probe.Calls.Where(c => c.Contains(".Update")).ToList();
        Assert.Equal(new[] { "x.Update@0", "y.Update@0", "z.Update@0" }, updates);
    }
}
