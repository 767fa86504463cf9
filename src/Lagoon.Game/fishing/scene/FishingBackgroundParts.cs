using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>The water sheet, the depth tint and the two leapfrogging tiles, as the backdrop built them.</summary>
internal sealed record FishingBackgroundParts(SpriteRenderer Backdrop, SpriteRenderer DepthShade, Node Bg, Node StartBg, Node EndBg);
