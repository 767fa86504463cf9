/*
 * Turns drags, pinches and wheel notches into movement and zoom of the park camera rig. Update
 * reads touches and the wheel each frame and sends both kinds of zoom through SetCameraSize, while
 * drag steps arrive from callers through CameraMove. The two share isCanMoveCamera: Pinch clears
 * it and Update sets it again once exactly one finger is down, so two-finger movement does not
 * also pan. StartInertialMove turns recorded steps into a glide speed and the inertialMove flag.
 */
using System.Numerics;
using Lagoon.Engine.Input;

namespace Lagoon.Game.App;

public sealed partial class CameraManager
{
    /// <summary>Pans by a drag step in screen pixels (y down).</summary>
    public void CameraMove(Vector2 mouseOffset)
    {
        if (!isCanNoviceControl || !isCanControl || !isCanMoveCamera || !canClick)
        {
            return;
        }
        if (canStopFollow)
        {
            cameraFollow = null;
        }
        StopCamraMove();
        StopInertial();
        // Screen y grows downwards; the rig's up axis points to the top of the screen.
        var step = (cameraRoot.Right * mouseOffset.X - cameraRoot.Up * mouseOffset.Y) * screenAdjust * moveSpeed * cameraMoveRatio;
        cameraMoveOffset = step;
        // The rig moves against the drag so the park follows the finger: at width 1000, 100 pixels
        // right shift it left by 0.1 × moveSpeed × cameraMoveRatio.
        cameraRoot.Position -= step;
        Record(step);
    }

    /// <summary>Starts the glide with the average of the recorded steps, unless that was a flick too fast to follow.</summary>
    public void StartInertialMove()
    {
        // Without this guard, dividing by a zero count would make the speed NaN.
        if (inertialMoveSpeeds.Count == 0)
        {
            return;
        }
        var sum = Vector3.Zero;
        foreach (var s in inertialMoveSpeeds)
        {
            sum += s;
        }
        inertialMoveSpeed = sum / inertialMoveSpeeds.Count;
        inertialMove = inertialMoveSpeed.Length() <= 5f;
    }

    public void SetCameraSize(float addValue)
    {
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize + addValue * 20f * screenAdjust, minSize, maxSize);
        cameraMoveRatio = MoveRatio(camera.OrthographicSize);
        cameraMoveOffset = Vector3.Zero;
    }

    public void SetCameraTrueSize(float size) => camera.OrthographicSize = Math.Clamp(size, minSize, maxSize);

    public float GetCameraSize() => camera.OrthographicSize;

    /// <summary>True blanks the park view (the fishing game is up); false draws the normal layers again.</summary>
    public void MatchCulling(bool show)
    {
        if (camera is not null)
        {
            // A mask of 0 draws no layer; the stored mask is what brings the view back.
            camera.CullingMask = show ? 0 : cullingMask;
        }
    }

    /// <summary>
    /// Only stores the mask; the camera takes it at the next MatchCulling(false).
    /// </summary>
    public void SetCullingMask(int mask) => cullingMask = mask;

    protected override void Update()
    {
        // Runs before the input checks, so a turned window is reframed even while control is
        // blocked.
        FollowWindowShape();
        var input = Context.Input;
        if (!isCanControl || !isCanNoviceControl)
        {
            ClearRing();
            return;
        }
        if (!canClick)
        {
            dontClickTime += Context.Time.DeltaTime;
            if (dontClickTime >= dontClickMaxTime)
            {
                canClick = true;
            }
            return;
        }
        if (input.TouchCount == 1)
        {
            isCanMoveCamera = true;
        }
        var overUi = Context.UI.IsPointerOverUI();
        if (input.WheelDelta != 0f && !overUi)
        {
            // The desktop's pinch: a notch up brings the fingers apart, which zooms in.
            SetCameraSize(-input.WheelDelta * wheelPinchPixels);
        }
        if (input.TouchCount < 2 || overUi)
        {
            return;
        }
        Pinch(input.GetTouch(0), input.GetTouch(1));
    }

    private void Pinch(Touch first, Touch second)
    {
        isCanMoveCamera = false;
        var distance = Vector2.Distance(first.Position, second.Position);
        // The baseline must be set before the move check, or the first zoom step would be measured
        // from an old distance.
        if (second.Phase == TouchPhase.Began)
        {
            twoTouchDistance = distance;
        }
        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            // Spreading from 200 to 300 pixels passes -100, which at width 1000 shrinks the size
            // by 2 and zooms in.
            SetCameraSize(twoTouchDistance - distance);
            twoTouchDistance = distance;
        }
        if (second.Phase == TouchPhase.Ended)
        {
            twoTouchDistance = 0f;
        }
    }

    private void Record(Vector3 step)
    {
        if (inertialMoveSpeeds.Count < inertialMoveCount)
        {
            inertialMoveSpeeds.Add(step);
            return;
        }
        inertialMoveSpeeds[inertialMoveSpeedsIndex] = step;
        inertialMoveSpeedsIndex = (inertialMoveSpeedsIndex + 1) % inertialMoveCount;
    }

    private void StopInertial()
    {
        inertialMove = false;
        ClearRing();
    }

    private void ClearRing()
    {
        inertialMoveSpeeds.Clear();
        inertialMoveSpeedsIndex = 0;
    }

    /// <summary>
    /// Pans slow down when zoomed in: size 5 gives 0.25, 20 gives 1 and 30 gives 1.5, within limits
    /// of 0.1 and 2.
    /// </summary>
    private static float MoveRatio(float size) => 1f + Math.Clamp((size - 20f) * 0.05f, -0.9f, 1f);
}
