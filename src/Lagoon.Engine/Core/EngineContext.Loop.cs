using Lagoon.Engine.Storage;

namespace Lagoon.Engine.Core;

public sealed partial class EngineContext
{
    private readonly List<Node> pendingDestroy = new();
    private readonly List<Component> pendingComponentDestroy = new();

    /// <summary>
    /// Runs one frame of <paramref name="realSeconds"/>: input, Start calls, fixed steps (FixedUpdate,
    /// fixed-step coroutines, physics), Update, coroutines, tweens, LateUpdate, layout, deferred
    /// destruction, end-of-frame coroutines, then the frame's saves are committed together (or all
    /// dropped when game code threw during the frame). Within each <see cref="FramePhase"/> the engine
    /// systems tick in the order <see cref="SystemOrder"/> lists.
    /// </summary>
    public void RunFrame(float realSeconds)
    {
        using var scope = Enter();
        var batched = Preferences as IFrameBatchedStore;
        InFrame = true;
        frameFaulted = false;
        batched?.BeginBatch();
        var threw = true;
        try
        {
            var steps = Time.BeginFrame(realSeconds);
            // Destroys asked for between frames take effect before anything of this frame runs.
            ProcessDestroyQueue();
            TickSystems(FramePhase.BeginFrame);
            Behaviours.RunStarts();
            for (var i = 0; i < steps; i++)
            {
                Time.InFixedStep = true;
                Time.CountFixedStep();
                Behaviours.RunFixedUpdate();
                Coroutines.RunFixedStepPhase();
                TickSystems(FramePhase.FixedStep);
                Time.InFixedStep = false;
            }
            Behaviours.RunUpdate();
            Coroutines.RunFramePhase();
            TickSystems(FramePhase.AfterUpdate);
            Behaviours.RunLateUpdate();
            TickSystems(FramePhase.AfterLateUpdate);
            ProcessDestroyQueue();
            Coroutines.RunEndOfFramePhase();
            ProcessDestroyQueue();
            TickSystems(FramePhase.EndOfFrame);
            threw = false;
        }
        finally
        {
            Time.InFixedStep = false;
            Time.EndFrame();
            try
            {
                // Deferred writers land in this frame's batch, whether it commits or is dropped.
                RunBeforeCommit();
            }
            catch
            {
                threw = true;
                throw;
            }
            finally
            {
                InFrame = false;
                EndFrameBatch(batched, threw);
            }
        }
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy(Node? node)
    {
        if (node is null || node.IsDestroyed || node.DestroyQueued || node.IsSceneRoot)
        {
            return;
        }
        node.DestroyQueued = true;
        pendingDestroy.Add(node);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed || pendingComponentDestroy.Contains(component))
        {
            return;
        }
        pendingComponentDestroy.Add(component);
    }

    /// <summary>Destroys the node and its subtree now: behaviours get OnDisable and OnDestroy, children first last.</summary>
    public void DestroyImmediate(Node node)
    {
        if (node.IsDestroyed || node.IsSceneRoot)
        {
            return;
        }
        DestroyTree(node);
        node.DetachFromParent();
    }

    public void DestroyImmediate(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        if (component is Behaviour b)
        {
            Behaviours.Destroy(b);
        }
        component.IsDestroyed = true;
        component.NodeOrNull?.RemoveComponentEntry(component);
    }

    private void DestroyTree(Node node)
    {
        // Parent components go first, then children, depth first.
        foreach (var c in node.Components)
        {
            if (c is Behaviour b)
            {
                Behaviours.Destroy(b);
            }
            c.IsDestroyed = true;
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            DestroyTree(node.GetChild(i));
        }
        node.MarkDestroyed();
    }

    private void ProcessDestroyQueue()
    {
        if (pendingComponentDestroy.Count > 0)
        {
            for (var i = 0; i < pendingComponentDestroy.Count; i++)
            {
                DestroyImmediate(pendingComponentDestroy[i]);
            }
            pendingComponentDestroy.Clear();
        }
        if (pendingDestroy.Count > 0)
        {
            for (var i = 0; i < pendingDestroy.Count; i++)
            {
                DestroyImmediate(pendingDestroy[i]);
            }
            pendingDestroy.Clear();
        }
        Behaviours.Compact();
    }

    /// <summary>Tells behaviours the application gained or lost focus; losing it commits pending saves.</summary>
    public void NotifyFocus(bool hasFocus)
    {
        using var scope = Enter();
        Behaviours.Broadcast(b => b.OnApplicationFocus(hasFocus), nameof(Behaviour.OnApplicationFocus));
        if (!hasFocus)
        {
            CommitSaves();
        }
    }

    public void NotifyPause(bool paused)
    {
        using var scope = Enter();
        Behaviours.Broadcast(b => b.OnApplicationPause(paused), nameof(Behaviour.OnApplicationPause));
        if (paused)
        {
            CommitSaves();
        }
    }

    public void NotifyQuit()
    {
        using var scope = Enter();
        Behaviours.Broadcast(static b => b.OnApplicationQuit(), nameof(Behaviour.OnApplicationQuit));
        CommitSaves();
    }

    /// <summary>Commits what this frame wrote so far (focus loss, pause and quit do this).</summary>
    private void CommitSaves()
    {
        RunBeforeCommit();
        if (InFrame && Preferences is IFrameBatchedStore batched)
        {
            batched.CommitBatch();
            batched.BeginBatch();
        }
        else
        {
            Preferences.Flush();
        }
    }
}
