using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;
using Lagoon.Engine.World;
using Lagoon.Game.Core;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>
/// The park's pointer input: drags move the park camera, a release lets it glide on, and a short
/// press is a tap cast into the scene. Off while a window or the minigame has the screen.
/// </summary>
public sealed class ParkInput
{
    /// <summary>A press released closer than this to where it began (pixels) is a tap.</summary>
    public const float TapDistance = 20f;

    private const float TapRayLength = 500f;

    private readonly Behaviour host;

    public bool isUserInput = true;
    public bool isInputEnd = true;
    public UserInput? userInput;

    public Vector2 mouseDownPos;
    public Vector2 mouseLastPos;
    public Vector2 mouseUpPos;
    public Vector2 mouseFromDownToNowPos;

    internal ParkInput(Behaviour host) => this.host = host;

    /// <summary>
    /// Raised for a tap the scene may act on, with what the ray from the main camera hit (null for
    /// nothing). Nothing in the park consumes it yet.
    /// </summary>
    public event Action<Vector2, RaycastHit?>? SceneTapped;

    // The window root closes the topmost window on the back key in its own frame step, so the back
    // key is not handled here (that would close two windows per press).
    internal void Read()
    {
        if (isUserInput)
        {
            userInput?.Update();
        }
        else
        {
            isInputEnd = false;
        }
    }

    internal void CreateUserInput() => userInput = new UserInput(host.Context, ControlStart, ControlMove, ControlStationary, ControlEnd);

    public void ControlStart(Vector2 pos)
    {
        mouseDownPos = pos;
        mouseLastPos = pos;
        isInputEnd = isUserInput;
    }

    public void ControlMove(Vector2 pos)
    {
        mouseFromDownToNowPos = pos - mouseDownPos;
        if (!CameraManager.IsNull)
        {
            CameraManager.Instance.CameraMove(pos - mouseLastPos);
        }
        mouseLastPos = pos;
    }

    public void ControlStationary(Vector2 pos) => ControlMove(pos);

    public void ControlEnd(Vector2 pos)
    {
        // Only a park has a camera rig to glide.
        if (!CameraManager.IsNull)
        {
            CameraManager.Instance.StartInertialMove();
        }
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
        if (!ClickValidator.IsClickValid(pos) || !isInputEnd || !isUserInput || !NoviceGuidance.Instance.ParkTapsAllowed)
        {
            return;
        }
        RaycastHit? hit = null;
        var camera = Camera.Main;
        if (camera is not null
            && host.Context.Physics.Raycast(camera.ScreenPointToRay(pos), out var found, TapRayLength, ~(1 << Layer.IgnoreRaycast)))
        {
            hit = found;
        }
        SceneTapped?.Invoke(pos, hit);
    }
}
