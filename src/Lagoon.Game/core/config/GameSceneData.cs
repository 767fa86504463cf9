using System.Text.Json.Serialization;

namespace Lagoon.Game.Core;

/// <summary>A park world's configuration "GameData/SceneData/game_scene_" + world number.</summary>
public sealed class GameSceneData : IJsonOnDeserialized
{
    public bool init;
    public CameraBoundary cameraBoundary = new();
    public SceneBaseData baseData = new();

    /// <summary>Per scene level settings, in ascending <see cref="SceneLevelRelationConfig.sceneLevel"/>.</summary>
    public List<SceneLevelRelationConfig> sceneLevelRelationConfigs = [];

    public void Init(bool replace)
    {
        if (!init || replace)
        {
            init = true;
        }
    }

    /// <summary>
    /// The entry for <paramref name="sceneLevel"/>: the last entry at or below it before the first
    /// entry above it; the first entry when even that is above; null for an empty list.
    /// </summary>
    public SceneLevelRelationConfig? GetSceneLevelRelationConfig(int sceneLevel = 1)
    {
        var chosen = 0;
        for (var i = 0; i < sceneLevelRelationConfigs.Count; i++)
        {
            if (sceneLevelRelationConfigs[i].sceneLevel > sceneLevel)
            {
                break;
            }
            chosen = i;
        }
        return sceneLevelRelationConfigs.Count == 0 ? null : sceneLevelRelationConfigs[chosen];
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        cameraBoundary ??= new();
        baseData ??= new();
        sceneLevelRelationConfigs ??= [];
    }
}
