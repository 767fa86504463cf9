using System.Numerics;
using Lagoon.Engine.Physics;
using Lagoon.Engine.World;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    /// <summary>A press released closer than this to where it began (pixels) is a tap.</summary>
    public const float TapDistance = 20f;

    private const float TapRayLength = 500f;

    /// <summary>
    /// Raised for a tap the scene may act on, with what the ray from the main camera hit (null for
    /// nothing). Nothing in the park consumes it yet.
    /// </summary>
    public event Action<Vector2, RaycastHit?>? SceneTapped;

    private void ReadInput()
    {
        if (isUserInput)
        {
            userInput?.Update();
        }
        else
        {
            isInputEnd = false;
        }
        if (Context.Input.BackPressed)
        {
            CloseTopWindow();
        }
    }

    public void ControlStart(Vector2 pos)
    {
        mouseDownPos = pos;
        mouseLastPos = pos;
        isInputEnd = isUserInput;
    }

    public void ControlMove(Vector2 pos)
    {
        mouseFromDownToNowPos = pos - mouseDownPos;
        MoveCamera(pos - mouseLastPos);
        mouseLastPos = pos;
    }

    public void ControlStationary(Vector2 pos) => ControlMove(pos);

    public void ControlEnd(Vector2 pos)
    {
        StartCameraGlide();
        mouseUpPos = pos;
        if (Vector2.Distance(pos, mouseDownPos) < TapDistance)
        {
            Tap(pos);
        }
        if (userInput is not null)
        {
            userInput.ignoreUI = false;
        }
    }

    private void Tap(Vector2 pos)
    {
        if (!ClickValidatorAccepts(pos) || !isInputEnd || !isUserInput || !ParkTapsAllowed())
        {
            return;
        }
        RaycastHit? hit = null;
        var camera = Camera.Main;
        if (camera is not null
            && Context.Physics.Raycast(camera.ScreenPointToRay(pos), out var found, TapRayLength, ~(1 << Layer.IgnoreRaycast)))
        {
            hit = found;
        }
        SceneTapped?.Invoke(pos, hit);
    }

    // Only a park has a camera rig to move.
    private static void MoveCamera(Vector2 offset)
    {
        if (!CameraManager.IsNull)
        {
            CameraManager.Instance.CameraMove(offset);
        }
    }

    private static void StartCameraGlide()
    {
        if (!CameraManager.IsNull)
        {
            CameraManager.Instance.StartInertialMove();
        }
    }

    // The window root closes the topmost window on the back key in its own frame step; calling
    // UIWindown.HideCurUI here as well would close two windows per press.
    private static void CloseTopWindow()
    {
    }

    private static bool ClickValidatorAccepts(Vector2 pos) => ClickValidator.IsClickValid(pos);

    private static bool ParkTapsAllowed() => NoviceGuidance.Instance.ParkTapsAllowed;
}
