using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// A walking visitor: its root, the "ModelParent" holder of its body model, a line mover and a
/// navigation mover, its animator, emoji bubble, footprints and prop rig. The attraction logic
/// tells it where to walk and what to play; <see cref="CharacterManager"/> steps it every frame.
/// </summary>
public sealed partial class Character : Behaviour
{
    public const string ModelParentName = "ModelParent";

    public Node? self;
    public Actor? actor;
    public ActorNav? actorNav;
    public Node? modelParent;
    public List<int> beenBuild = new();
    public List<int> beenProjectBuild = new();

    /// <summary>The vehicle the visitor came with; vehicles arrive with the attraction logic.</summary>
    public Component? car;
    public Node? emoji;
    public SpriteRenderer? emojiImage;
    public EmojiType emojiType;
    public float speed = 2f;
    public float addspeed;
    public Vector3 direction;
    public bool actorMove = true;
    public bool CanBuyTicket;
    public CharacterAngry characterAngry = new();
    public Animator? animator;
    public CharacterAnimatorEvent? characterAnimatorEvent;
    public bool move;
    public bool modelParentDisengage;
    public bool isVip;
    public int vipId;
    public bool rotate;
    public bool init;
    public Vector3 emojiPosition = new(0f, 3.5f, 0f);
    public List<Node> FrogFoot = new();
    public Node? Trail;
    public Node? model;
    public CharacterBody? characterBody;
    public string? animatorName;
    public string lastAnimationName = "";

    public float Speed => speed + addspeed;

    protected override void Awake()
    {
        self = Node;
        actor = new Actor(Node);
        actorNav = new ActorNav(Node);
        modelParent = Node.Find(ModelParentName);
        CharacterManager.Instance.AddCharacter(this);
    }

    protected override void OnDestroy()
    {
        if (!CharacterManager.IsNull)
        {
            CharacterManager.Instance.RemoveCharacter(this);
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        beenBuild = new();
        beenProjectBuild = new();
        characterAngry = new();
        FrogFoot = new();
        actor = null;
        actorNav = null;
    }
}
