namespace Lagoon.Engine.Core;

/// <summary>
/// The loaded scenes of a host. One is active (new nodes go there); a persistent scene holds nodes
/// that survive scene unloads. Asynchronous loading by name is built on top of this by the game.
/// </summary>
public sealed class SceneList
{
    private readonly EngineContext context;
    private readonly List<Scene> loaded = new();
    private Scene? active;
    private Scene? persistent;
    private int nextBuildIndex;

    internal SceneList(EngineContext context) => this.context = context;

    public IReadOnlyList<Scene> Loaded => loaded;

    public Scene ActiveScene => active ??= Create("Untitled");

    /// <summary>Raised after a scene was unloaded.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised after a scene was created.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene Create(string name)
    {
        var scene = new Scene(context, name, nextBuildIndex++);
        loaded.Add(scene);
        active ??= scene;
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public void SetActive(Scene scene)
    {
        if (!scene.IsLoaded)
        {
            throw new InvalidOperationException($"Scene '{scene.Name}' is not loaded.");
        }
        active = scene;
    }

    public Scene? Get(string name) => loaded.Find(s => s.Name == name);

    /// <summary>Moves a root node into the persistent scene so it outlives scene unloads.</summary>
    public void DontDestroyOnLoad(Node node)
    {
        persistent ??= CreatePersistent();
        var root = node;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        root.SetParent(persistent.Root, true);
    }

    private Scene CreatePersistent()
    {
        var scene = new Scene(context, "DontDestroyOnLoad", -1);
        loaded.Add(scene);
        return scene;
    }

    /// <summary>Destroys every node of the scene at once and forgets it.</summary>
    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
        {
            return;
        }
        for (var i = scene.Root.ChildCount - 1; i >= 0; i--)
        {
            context.DestroyImmediate(scene.Root.GetChild(i));
        }
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (active == scene)
        {
            active = loaded.Find(s => s != persistent);
        }
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Depth-first walk of every node of every loaded scene.</summary>
    public IEnumerable<Node> AllNodes()
    {
        foreach (var scene in loaded.ToArray())
        {
            foreach (var node in Walk(scene.Root))
            {
                yield return node;
            }
        }
    }

    private static IEnumerable<Node> Walk(Node node)
    {
        foreach (var child in node.Children.ToArray())
        {
            yield return child;
            foreach (var n in Walk(child))
            {
                yield return n;
            }
        }
    }
}
