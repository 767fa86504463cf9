/*
 * Builds a figure's two outfits as sibling nodes on the rig, whose names the animation clips use
 * as paths and whose height the clips overwrite with values based on HipHeight.
 */
using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public static partial class ParkFigureModel
{
    public const string NormalClothes = "Normal";
    public const string SwimmingClothes = "Swimming";

    // Clothes sit on the rig, not on the hips, so the clips bob them with the hips.
    private static void BuildClothes(EngineContext context, Node rig, ParkFigureLook look)
    {
        var normal = new Node(context, NormalClothes, rig) { LocalPosition = new Vector3(0f, HipHeight, -0.006f) };
        Piece(context, normal, "Shirt", ParkFigureArt.Shirt, look.Shirt, new Vector2(0.84f, 0.62f), new Vector2(0.5f, 0f), new Vector3(0f, 0.14f, 0f));
        // Hangs from its top edge at 0.2 while the shirt's hem is at 0.14; the larger z puts the
        // shirt in front over that overlap.
        Piece(context, normal, "Shorts", ParkFigureArt.Shorts, look.Shorts, new Vector2(0.6f, 0.34f), new Vector2(0.5f, 1f), new Vector3(0f, 0.2f, 0.001f));
        if (look.Vip)
        {
            Piece(context, normal, "Badge", ParkFigureArt.Badge, Color.White, new Vector2(0.2f), new Vector2(0.5f, 0.5f), new Vector3(-0.12f, 0.56f, -0.002f));
        }
        var swimming = new Node(context, SwimmingClothes, rig) { LocalPosition = new Vector3(0f, HipHeight, -0.006f) };
        if (look.OnePiece)
        {
            Piece(context, swimming, "Suit", ParkFigureArt.OnePiece, look.Swimsuit, new Vector2(0.56f, 0.62f), new Vector2(0.5f, 1f), new Vector3(0f, 0.62f, 0f));
        }
        else
        {
            Piece(context, swimming, "Trunks", ParkFigureArt.Trunks, look.Swimsuit, new Vector2(0.6f, 0.28f), new Vector2(0.5f, 1f), new Vector3(0f, 0.14f, 0f));
        }
        // Both outfits exist from the start and overlap, so one must begin hidden; the figure
        // starts in its normal clothes.
        swimming.SetActive(false);
    }
}
