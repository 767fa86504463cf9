using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// Loading a registered scene by name: progress climbs to 0.9 over a few frames and stays there
/// until activation is allowed; the frame after that the scene is created, its builders run and
/// progress is 1.
/// </summary>
public sealed class SceneLoad : SceneOperation
{
    /// <summary>Progress at which a load waits for <see cref="AllowSceneActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly LoadSceneMode mode;
    private readonly int loadFrames;
    private int framesLoaded;

    internal SceneLoad(string sceneName, LoadSceneMode mode, int loadFrames, bool allowSceneActivation)
        : base(sceneName)
    {
        this.mode = mode;
        this.loadFrames = Math.Max(1, loadFrames);
        AllowSceneActivation = allowSceneActivation;
    }

    /// <summary>While false the load holds at <see cref="ReadyProgress"/>.</summary>
    public bool AllowSceneActivation { get; set; }

    /// <summary>The scene once activated.</summary>
    public Scene? Scene { get; private set; }

    internal override bool Advance(SceneRegistry registry)
    {
        if (framesLoaded < loadFrames)
        {
            framesLoaded++;
            Progress = ReadyProgress * framesLoaded / loadFrames;
            return false;
        }
        if (!AllowSceneActivation)
        {
            return false;
        }
        Scene = registry.Activate(SceneName, mode);
        return true;
    }
}
