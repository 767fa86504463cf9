using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

/// <summary>
/// The scene parts the round drives, found by name under the minigame root. A part the scene does
/// not supply is made bare, so the round's numbers hold with or without the drawn scene.
/// </summary>
public sealed class FishingRig
{
    private readonly Behaviour host;

    public Node? gameRoot;
    public Camera? fishingCamera;
    public Node? hanger;
    public Node? hangerPoint;
    public Node? cord;
    public Node? fishingLineEnd;
    public Node? animationHanger;
    public Node? animationLineEnd;
    public Animator? rodAnimator;
    public Animator? followAnimator;
    public Node? protect;
    public Node? heightCube;
    public ParticleEmitter? hangerStar;
    public Node? hangeFish;
    public Node? fishExpText;

    public FishingRig(Behaviour host) => this.host = host;

    private EngineContext Context => host.Context;

    // As the controller wakes: the root and camera of a scene already loaded.
    internal void Find()
    {
        gameRoot ??= FindRoot(FishingRoundNames.Game);
        fishingCamera ??= gameRoot?.Find(FishingRoundNames.FishingCamera)?.GetComponent<Camera>();
    }

    /// <summary>Finds or makes every part; the fish swim inside the minigame, so they hide with it.</summary>
    internal void Bind(FishField field)
    {
        gameRoot ??= FindRoot(FishingRoundNames.Game) ?? new Node(Context, FishingRoundNames.Game);
        var root = gameRoot;
        field.fishTemplateParent ??= Part(root, "FishField", Vector3.Zero);
        fishingCamera ??= root.Find(FishingRoundNames.FishingCamera)?.GetComponent<Camera>()
            ?? Part(root, FishingRoundNames.FishingCamera, new Vector3(0f, 0f, -50f)).AddComponent<Camera>();
        hanger ??= Part(root, FishingRoundNames.Hanger, Vector3.Zero);
        hangerPoint ??= Part(root, FishingRoundNames.HangerPoint, Vector3.Zero);
        cord ??= Part(root, FishingRoundNames.Cord, Vector3.Zero);
        fishingLineEnd ??= Part(root, FishingRoundNames.FishingLineEnd, Vector3.Zero);
        heightCube ??= Part(root, FishingRoundNames.HeightCube, Vector3.Zero);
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
        if (follower is null)
        {
            follower = Part(root, FishingRoundNames.RodFollower, fishingLineEnd.Position);
            _ = new Node(Context, FishingRoundNames.AnimationHanger, follower);
            _ = new Node(Context, FishingRoundNames.AnimationLineEnd, follower);
        }
        followAnimator ??= Player(root, FishingRoundNames.RodFollower, FishingRodAnimations.Follower, follower.Position);
        animationHanger ??= follower.Find(FishingRoundNames.AnimationHanger);
        animationLineEnd ??= follower.Find(FishingRoundNames.AnimationLineEnd);
        protect ??= hanger.Find(FishingRoundNames.Protect);
    }

    /// <summary>Both animation players play <paramref name="state"/> ("Work" or "End").</summary>
    internal void PlayRod(string state)
    {
        rodAnimator?.Play(state);
        followAnimator?.Play(state);
    }

    /// <summary>Hook and line end where the rod's animation has them, turned about the view axis only.</summary>
    internal void FollowAnimation()
    {
        if (animationHanger is not null && hanger is not null)
        {
            hanger.Position = animationHanger.Position;
            hanger.Rotation = MathEx.Euler(0f, 0f, animationHanger.EulerAngles.Z);
        }
        if (animationLineEnd is not null && fishingLineEnd is not null)
        {
            fishingLineEnd.Position = animationLineEnd.Position;
        }
    }

    /// <summary>Hook and line end at <paramref name="at"/>, the hook upright.</summary>
    internal void PlaceAtRest(Vector3 at)
    {
        hanger!.Position = at;
        hanger.Rotation = Quaternion.Identity;
        fishingLineEnd!.Position = at;
    }

    private Node Part(Node root, string name, Vector3 position) =>
        root.Find(name) ?? new Node(Context, name, root) { Position = position };

    private Animator Player(Node root, string name, Func<AnimatorController> clips, Vector3 position)
    {
        var node = Part(root, name, position);
        var animator = node.GetComponent<Animator>() ?? node.AddComponent<Animator>();
        animator.Controller ??= clips();
        return animator;
    }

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
