/*
 * Runs scripted camera motion as tweens: position tweens move cameraRoot, size tweens change the
 * camera's orthographic size, and a follow target is stored for LateUpdate to chase. Position
 * glides call Block first, which clears canClick, and set it again on completion. Update also
 * restores canClick once dontClickTime reaches dontClickMaxTime, so a glide longer than that gives
 * input back before it ends.
 */
using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.App;

public sealed partial class CameraManager
{
    private const float StretchOvershoot = 0.9f;
    private const float StretchSettle = 0.25f;

    /// <summary>Blocks input for <paramref name="time"/> seconds.</summary>
    public void ProhibitClick(float time)
    {
        canClick = false;
        // Update counts up to dontClickMaxTime, so the timer starts part-way: with a maximum of 5
        // and a time of 2 it starts at 3 and has 2 seconds left.
        dontClickTime = dontClickMaxTime - time;
        ClearRing();
    }

    public void GuidanceStopMove()
    {
        canClick = true;
        Context.Tweens.Kill(cameraRoot);
    }

    /// <summary>Glides to the node at <see cref="moveSpeed"/> units per second with input blocked.</summary>
    public void MoveCamera(Node aim)
    {
        var target = aim.Position;
        // A speed of zero or less gives a zero-length glide instead of a useless division.
        var time = moveSpeed <= 0f ? 0f : Vector3.Distance(cameraRoot.Position, target) / moveSpeed;
        MoveCamera(target, time);
    }

    public void MoveCamera(Vector3 position, float time)
    {
        Block();
        cameraRoot.TweenPosition(position, time).OnComplete(() => canClick = true);
    }

    public void MoveToLookatPointByTime(Vector3 point, float duration)
    {
        Block();
        m_bIsMove = true;
        lastTargetPostion = point;
        cameraRoot.TweenPosition(point, duration).OnComplete(EndLookAt);
    }

    /// <summary>As <see cref="MoveToLookatPointByTime(Vector3, float)"/>, calling <paramref name="callback"/> at the end.</summary>
    public void MoveToLookatPointByTime(Vector3 point, float duration, Action? callback)
    {
        // LateUpdate would otherwise keep adding the leftover drag glide to the tweened position.
        StopInertial();
        act = callback;
        MoveToLookatPointByTime_NoActRefresh(point, duration);
    }

    /// <summary>The callback glide keeping the callback already stored.</summary>
    public void MoveToLookatPointByTime_NoActRefresh(Vector3 point, float duration)
    {
        Block();
        m_bIsMove = true;
        lastTargetPostion = point;
        cameraRoot.TweenPosition(point, duration).OnComplete(() =>
        {
            EndLookAt();
            StopInertial();
            // The field is emptied before the call, so a callback that starts another glide with
            // its own callback does not have it wiped.
            var callback = act;
            act = null;
            callback?.Invoke();
        });
    }

    public void MoveSizeByTime(float targetSize, float duration, bool isStretch)
    {
        var tweens = Context.Tweens;
        if (isStretch && camera.OrthographicSize < targetSize)
        {
            // Growing from 10 to 15 runs to 15.9 first, then settles back to 15 in 0.25 seconds;
            // shrinking goes straight to the target.
            tweens.Sequence()
                .Append(SizeTween(targetSize + StretchOvershoot, duration))
                .Append(SizeTween(targetSize, StretchSettle).SetEase(Ease.Linear))
                .SetTarget(camera);
            return;
        }
        SizeTween(targetSize, duration);
    }

    /// <summary>Follows <paramref name="aim"/> with no offset; a pan ends it when <paramref name="canStop"/>.</summary>
    public void CameraFollow(Node aim, bool canStop)
    {
        StopCamraMove();
        cameraFollow = aim;
        offset = Vector3.Zero;
        canStopFollow = canStop;
    }

    public void CameraFollow(Node aim, Vector3 offset)
    {
        // A running position tween would pull the root against the follow.
        StopCamraMove();
        cameraFollow = aim;
        this.offset = offset;
        canStopFollow = false;
    }

    public bool IsCameraFollowTarget() => cameraFollow is not null;

    public void StopCamraMove()
    {
        Context.Tweens.Kill(cameraRoot);
        Context.Tweens.Kill(camera);
    }

    private Tween SizeTween(float end, float duration) =>
        Context.Tweens.To(() => camera.OrthographicSize, v => camera.OrthographicSize = v, end, duration).SetTarget(camera);

    private void Block()
    {
        canClick = false;
        dontClickTime = 0f;
    }

    private void EndLookAt()
    {
        m_bIsMove = false;
        lastTargetPostion = Vector3.Zero;
        canClick = true;
    }
}
