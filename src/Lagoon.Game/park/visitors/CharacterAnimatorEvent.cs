using System.Numerics;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>Leaves footprints at the walk cycle's foot-down moments while <see cref="footprint"/> is on.</summary>
public sealed class CharacterAnimatorEvent : Behaviour, IAnimationEventHandler
{
    public const string LeftEvent = "ShowFootPrintLeft";
    public const string RightEvent = "ShowFootPrintRight";
    public const float LeftSeconds = 0.16666667f;
    public const float RightSeconds = 0.6666667f;
    private const float FootSpread = 0.2f;
    private const float Lift = 0.02f;

    public Animator? animator;
    public bool footprint;

    protected override void Start()
    {
        animator ??= Node.GetComponent<Animator>();
        var installed = Installed.Of(Context);
        if (installed.init || animator?.Controller is not { } controller)
        {
            return;
        }
        // Clips are shared by every visitor, so the events go in once per run.
        installed.init = true;
        var clips = ParkFigureClips.Of(Context);
        foreach (var state in controller.States)
        {
            if (clips.NameOf(state.Clip) == ParkFigureClips.WalkClipName)
            {
                state.AddEvent(LeftEvent, LeftSeconds);
                state.AddEvent(RightEvent, RightSeconds);
            }
        }
    }

    public void OnAnimationEvent(string name)
    {
        if (!footprint)
        {
            return;
        }
        if (name == LeftEvent)
        {
            var (at, rotation) = Place(-1f);
            EffectManager.Instance.GetFootprintLeft(at, rotation);
        }
        else if (name == RightEvent)
        {
            var (at, rotation) = Place(1f);
            EffectManager.Instance.GetFootprintRight(at, rotation);
        }
    }

    // The figure's own node turns to the camera, so prints take the walker's heading on the ground.
    private (Vector3 at, Quaternion rotation) Place(float side)
    {
        var walker = Node.GetComponentInParent<Character>()?.Node ?? Node;
        var at = walker.Position + walker.Right * (side * FootSpread) + walker.Up * Lift;
        return (at, walker.Rotation);
    }

    private sealed class Installed
    {
        public bool init;

        public static Installed Of(EngineContext context) => context.Service(static _ => new Installed());
    }
}
