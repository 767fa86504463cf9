using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Fishing;

// The round's numbers; positions are world positions, y up, depth d at y = -d.
public sealed partial class FishingGameManager
{
    public GameState gameState = GameState.None;

    /// <summary>A round is running.</summary>
    public bool gameStart;

    /// <summary>The minigame is shown.</summary>
    public bool fishingGaming;

    /// <summary>Hook sink speed in units per second; negative rises.</summary>
    public float curSpeed;

    /// <summary>Steering gain.</summary>
    public float leftRightSpeed = 2f;

    public int curDepth;
    public int dropMaxDepth;

    /// <summary>Fish hooked this round.</summary>
    public int fishCount;

    /// <summary>Rest position of the hook: the rod's line end at start-up.</summary>
    public Vector3 hangerStartPos;

    /// <summary>Target of the hook: x steered, y integrated from the speed.</summary>
    public Vector3 hangerPos;

    public float hangePosY;
    public float currentVelocity;
    public float smoothTime = 0.1f;

    public float cameraHeightOffset;
    public float cameraStartHeightOffset;
    public float cameraHeight;

    /// <summary>x of the left (X) and right (Y) screen edges.</summary>
    public Vector2 leftRightBorder = new(-2.81f, 2.81f);

    public float widthHeightRatio;
    public float widthRatio = 1f;

    /// <summary>Hooked fish in hooking order.</summary>
    public readonly List<Fish> hungUpFish = [];

    /// <summary>The end-of-round fly animation has begun; the catch stops dangling.</summary>
    public bool fishFly;

    // Scene parts, found by name under the minigame root when not set.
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
}
