/*
 * Attaches the body model and points both movers at the same start and arrival handlers, so walk
 * and idle follow whichever mover is driving. The movers are created in Awake, which must have run
 * first; later Init calls return without swapping the model.
 */
using System.Globalization;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class Character
{
    /// <summary>Gives the visitor its body, once: parents the model, finds its animator and rig, hooks the movers.</summary>
    public void Init(Node model, bool vip)
    {
        if (init)
        {
            return;
        }
        init = true;
        this.model = model;
        model.SetParent(modelParent ?? Node, false);
        isVip = vip;
        // A VIP's id is read from its model's name: "12" gives 12, while a name that is no
        // integer, or an ordinary visitor, gives 0.
        vipId = vip && int.TryParse(model.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        animator = model.GetComponentInChildren<Animator>(includeInactive: true);
        Action moving = OnMoveStart;
        Action idle = OnArrive;
        actor!.moveAction = moving;
        actor.idleAction = idle;
        actorNav!.moveAction = moving;
        actorNav.idleAction = idle;
        if (animator is not null)
        {
            characterAnimatorEvent = animator.Node.GetOrAddComponent<CharacterAnimatorEvent>();
        }
        characterBody = model.GetComponentInChildren<CharacterBody>(includeInactive: true);
        facing = new FigureFacing(model);
    }

    private void OnMoveStart()
    {
        PlayAnimation(AnimationName.Walk);
        move = true;
    }

    private void OnArrive()
    {
        PlayAnimation(AnimationName.Idle);
        move = false;
        Trail?.SetActive(false);
    }
}
