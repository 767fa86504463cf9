using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>
/// A coach: idles with random gestures and, every few seconds, walks to the other end of its
/// patrol (or only gestures when it needs not move). Its aura's colour shows its quality.
/// </summary>
public sealed partial class CoachAni : Behaviour
{
    public const string AuraModel = "coachFX";
    public const string AuraGroup = "Coach";
    public const string WalkState = "Walk";

    public static readonly Color blue = new(0f, 1f, 1f, 1f);
    public static readonly Color purple = new(0.67058825f, 0.16862746f, 0.972549f, 1f);
    public static readonly Color orange = new(1f, 0.7882353f, 0f, 1f);

    public Actor? actor;
    public ActorNav? actorNav;
    public Animator? animator;
    /// <summary>
    /// True lets the line mover drive, false the navigation mover; it starts false, so the line
    /// mover is not stepped until the first LineMove.
    /// </summary>
    public bool actorMove;
    public bool move;
    public float speed = 2f;
    public int coachId;
    public Vector3[] path1 = [];
    public Vector3[] path2 = [];
    public bool isIdle;
    public bool isCanDoAct;
    public bool isPath1;
    public float timeStamp;
    /// <summary>
    /// Seconds to wait before acting: 3 the first time, then a whole number from 5 to 14, since
    /// Range(5, 15) leaves out its upper end.
    /// </summary>
    public float ramdomTime = 3f;
    public bool noNeedToMove;
    public string specialWalkName = "";
    public string[] randomAniSeeds = ["Idle", "Yawn", "WarmingUp", "Thinking"];
    public List<string> specialCoachAni = new();
    public List<Node> aniShowObj = new();
    public List<Node> ShowObj = new();
    public List<Node> hideObj_Walk = new();
    public bool initComplete;
    public string? animatorName;
    public string lastAnimationName = "";

    /// <summary>The aura that was placed under the coach, once it has arrived.</summary>
    public Node? aura;

    // Made once: a coach walks a leg every few seconds for as long as the park runs.
    private Action? legWalked;

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    /// <summary>The aura tint of a quality: 3 orange, 2 purple, 1 blue, none for anything else.</summary>
    public static Color? AuraColor(int quality) => quality switch
    {
        3 => orange,
        2 => purple,
        1 => blue,
        _ => null,
    };

    protected override void Awake()
    {
        actor = new Actor(Node);
        actorNav = new ActorNav(Node);
        animator = Node.GetComponentInChildren<Animator>(includeInactive: true);
        actor.moveAction = OnMove;
        actorNav.moveAction = OnMove;
        actor.idleAction = OnArrive;
        actorNav.idleAction = OnArrive;
        StartAni();
    }

    protected override void Update() => CharacterUpdate();

    public void Init(Vector3[] path1, Vector3[] path2, int quality, int coachId)
    {
        this.path1 = path1;
        this.path2 = path2;
        this.coachId = coachId;
        ResourceMgr.LoadSceneModel(AuraModel, template =>
        {
            // The model can arrive after the coach is gone; instantiating it then would parent it
            // to a destroyed node.
            if (IsDestroyed || Node.IsDestroyed)
            {
                return;
            }
            aura = Context.Instantiate(template, Node);
            aura.SetActive(true);
            // A quality outside 1 to 3, or an aura without an emitter, keeps the template's own
            // colours.
            if (AuraColor(quality) is { } tint && aura.GetComponentInChildren<ParticleEmitter>(includeInactive: true) is { } effect)
            {
                effect.StartColor = tint;
            }
        }, AuraGroup);
        // Set without waiting for the aura, so the coach can patrol while the model is still
        // loading.
        initComplete = true;
    }

    /// <summary>Starts counting toward the next act unless already counting.</summary>
    public void StartAni()
    {
        if (!isIdle)
        {
            isIdle = true;
        }
    }

    public void DoAct()
    {
        if (!noNeedToMove)
        {
            Walk();
        }
        else
        {
            PlayAnimation(RandomGesture());
        }
    }

    /// <summary>Walks the leg not walked last; the first walk takes <see cref="path2"/>.</summary>
    public void Walk() => LineMove(isPath1 ? path1 : path2, legWalked ??= LegWalked);

    private void LegWalked()
    {
        StartAni();
        isPath1 = !isPath1;
    }

    private void OnMove()
    {
        PlayAnimation(string.IsNullOrEmpty(specialWalkName) ? WalkState : specialWalkName);
        move = true;
        SetAll(aniShowObj, false);
        SetAll(ShowObj, true);
        SetAll(hideObj_Walk, true);
    }

    private void OnArrive()
    {
        PlayAnimation(RandomGesture());
        SetAll(aniShowObj, true);
        move = false;
    }

    private string RandomGesture()
    {
        // Special gestures replace the default ones entirely. Both draws leave out the upper
        // bound, so four seeds give indexes 0 to 3.
        if (specialCoachAni.Count > 0)
        {
            return specialCoachAni[Context.Random.Range(0, specialCoachAni.Count)];
        }
        return randomAniSeeds[Context.Random.Range(0, randomAniSeeds.Length)];
    }

    private static void SetAll(List<Node> nodes, bool active)
    {
        foreach (var node in nodes)
        {
            node.SetActive(active);
        }
    }
}
