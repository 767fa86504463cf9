/*
 * Binds the nodes and components the round moves and records the rest pose. AwakeRound only
 * searches; StartRound calls BindRig, which keeps a field already set, else looks in the scene,
 * and for the parts the round cannot do without makes a bare node. StartRound then takes the line
 * end's position as the hook's rest position and derives the camera offset from it. BindRig must
 * come first, as later code uses several of these fields without a null check.
 */
using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

// Finding the scene parts the round drives. A part the scene does not supply is made bare, so the
// round's numbers hold with or without the drawn scene.
public sealed partial class FishingGameManager
{
    partial void AwakeRound()
    {
        RegisterEntry();
        gameRoot ??= FindRoot(FishingRoundNames.Game);
        fishingCamera ??= gameRoot?.Find(FishingRoundNames.FishingCamera)?.GetComponent<Camera>();
    }

    partial void StartRound()
    {
        BindRig();
        // Read before anything is moved, because the hook, the cord and the line end itself are
        // then placed by it.
        var start = fishingLineEnd!.Position;
        hangerStartPos = start with { Z = 0f };
        hangerPos = hangerStartPos;
        hangePosY = hangerStartPos.Y;
        hanger!.Position = hangerStartPos;
        fishingLineEnd.Position = hangerStartPos;
        hangerPoint!.Position = hangerStartPos;
        cord!.Position = hangerStartPos;
        cord.LocalScale = new Vector3(1f, 0f, 1f);
        // Not made when absent, so protect may stay null and the shield code checks for it.
        protect ??= hanger.Find(FishingRoundNames.Protect);
        // Height of the camera over the hook at rest, so hangerPoint must already be in place.
        // Camera at 0 and hook at 2 give -2; UpdateRound adds the hook's height to this while it
        // is below 0.
        cameraStartHeightOffset = fishingCamera!.Node.Position.Y - hangerPoint.Position.Y;
        cameraHeightOffset = cameraStartHeightOffset;
        // Hidden until the player enters, unless the controller itself lives under it.
        if (!fishingGaming && gameRoot is not null && !Node.IsChildOf(gameRoot) && Node != gameRoot)
        {
            gameRoot.SetActive(false);
        }
    }

    private void BindRig()
    {
        gameRoot ??= FindRoot(FishingRoundNames.Game) ?? new Node(Context, FishingRoundNames.Game);
        var root = gameRoot;
        // The fish swim inside the minigame, so they hide with it.
        fishTemplateParent ??= Part(root, "FishField", Vector3.Zero);
        // A camera node that lacks the Camera component gets one added; only a missing node is
        // placed at z = -50.
        fishingCamera ??= root.Find(FishingRoundNames.FishingCamera)?.GetComponent<Camera>()
            ?? Part(root, FishingRoundNames.FishingCamera, new Vector3(0f, 0f, -50f)).AddComponent<Camera>();
        hanger ??= Part(root, FishingRoundNames.Hanger, Vector3.Zero);
        hangerPoint ??= Part(root, FishingRoundNames.HangerPoint, Vector3.Zero);
        cord ??= Part(root, FishingRoundNames.Cord, Vector3.Zero);
        fishingLineEnd ??= Part(root, FishingRoundNames.FishingLineEnd, Vector3.Zero);
        heightCube ??= Part(root, FishingRoundNames.HeightCube, Vector3.Zero);
        // Left stands for the pair: when it exists neither is made, and AdaptScreen keeps the old
        // borders unless both are found.
        if (heightCube.Find(FishingRoundNames.Left) is null)
        {
            _ = new Node(Context, FishingRoundNames.Left, heightCube) { LocalPosition = new Vector3(-0.5f, 0f, 0f) };
            _ = new Node(Context, FishingRoundNames.Right, heightCube) { LocalPosition = new Vector3(0.5f, 0f, 0f) };
        }
        hangerStar ??= root.FindDeep(FishingRoundNames.HangerStar)?.GetComponent<ParticleEmitter>();
        hangeFish ??= root.FindDeep(FishingRoundNames.HangeFish);
        fishExpText ??= root.FindDeep(FishingRoundNames.FishExpText);
        rodAnimator ??= Player(root, FishingRoundNames.Rod, FishingRodAnimations.Rod, hanger.Position);
        var follower = root.Find(FishingRoundNames.RodFollower);
        // Must come before Player runs, which would otherwise create the follower without its two
        // children.
        if (follower is null)
        {
            follower = Part(root, FishingRoundNames.RodFollower, fishingLineEnd.Position);
            _ = new Node(Context, FishingRoundNames.AnimationHanger, follower);
            _ = new Node(Context, FishingRoundNames.AnimationLineEnd, follower);
        }
        followAnimator ??= Player(root, FishingRoundNames.RodFollower, FishingRodAnimations.Follower, follower.Position);
        animationHanger ??= follower.Find(FishingRoundNames.AnimationHanger);
        animationLineEnd ??= follower.Find(FishingRoundNames.AnimationLineEnd);
    }

    /// <summary>
    /// The position applies only to a new node; one from the scene keeps its own.
    /// </summary>
    private Node Part(Node root, string name, Vector3 position) =>
        root.Find(name) ?? new Node(Context, name, root) { Position = position };

    private Animator Player(Node root, string name, Func<AnimatorController> clips, Vector3 position)
    {
        var node = Part(root, name, position);
        var animator = node.GetComponent<Animator>() ?? node.AddComponent<Animator>();
        animator.Controller ??= clips();
        return animator;
    }

    /// <summary>
    /// Returns the first live root of that name in scene order, or null; deeper nodes are not
    /// searched.
    /// </summary>
    private Node? FindRoot(string name)
    {
        foreach (var scene in Context.Scenes.Loaded)
        {
            foreach (var root in scene.RootNodes)
            {
                if (!root.IsDestroyed && root.Name == name)
                {
                    return root;
                }
            }
        }
        return null;
    }
}
