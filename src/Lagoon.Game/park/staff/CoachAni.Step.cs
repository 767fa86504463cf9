using System.Numerics;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

public sealed partial class CoachAni
{
    /// <summary>A gesture due while another plays waits until the playing one has this little left.</summary>
    public const float ActResidue = 0.02f;

    /// <summary>One frame: drive the mover, apply a pending animation, count the idle time, act when due.</summary>
    public void CharacterUpdate()
    {
        if (!initComplete)
        {
            return;
        }
        StaffMoves.Step(actorMove, actor, actorNav, speed);
        if (animatorName is not null && animator is not null)
        {
            animator.CrossFade(animatorName, 0f);
            animatorName = null;
        }
        if (isIdle)
        {
            timeStamp += Context.Time.DeltaTime;
            if (timeStamp > ramdomTime)
            {
                ramdomTime = Context.Random.Range(5, 15);
                timeStamp = 0f;
                isIdle = false;
                isCanDoAct = true;
            }
        }
        if (isCanDoAct && (animator is null || Utility.GetCurAnimationResidue(animator) <= ActResidue))
        {
            DoAct();
            isCanDoAct = false;
        }
    }

    public void LineMove(Vector3 pos, Action? action) => LineMove([pos], action);

    public void LineMove(Vector3[] points) => LineMove(points, null);

    public void LineMove(Vector3[] points, Action? action)
    {
        actorMove = true;
        StaffMoves.Line(actor, actorNav, points, action);
    }

    public void NavMove(Vector3 pos, Action? action)
    {
        actorMove = false;
        StaffMoves.Nav(actorNav, pos, action);
    }

    /// <summary>Asks for a state on the next step; the same request twice in a row costs nothing.</summary>
    public void PlayAnimation(string name)
    {
        if (name == lastAnimationName)
        {
            return;
        }
        animatorName = name;
        lastAnimationName = name;
    }

    public void PlayAnimationNow(string name) => animator?.Play(name);

    public void PlayAnimationLoop(string name) => animator?.CrossFade(name, 0.1f);
}
