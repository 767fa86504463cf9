/*
 * Has no members; it only gives GameSceneData.baseData a type to deserialise into.
 */
namespace Lagoon.Game.Core;

public sealed class SceneBaseData
{
}
