using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Ui;

// Hands the flying-reward end points to the effect layer (none without an interface root).
internal static class UIEndPoints
{
    public static void Sign(string key, Vector3 position) => UIEffect.Current?.SignUIEndPosition(key, position);

    public static void Sign(string key, Node target) => UIEffect.Current?.SignUIEndPosition(key, target);
}
