/*
 * Advances a running round by one frame. UpdateRound reads the steering, switches phase by the
 * hook's depth, moves the target hangerPos, smooths it into hangePosY and places line, hook and
 * camera from that; then free fish swim, hooked ones dangle and new bites are tested. Nearing the
 * surface on the way up hands over to GameEnd. LateUpdateRound separately refits the side borders
 * to the window.
 */
using System.Numerics;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Fishing;

// One frame of a running round, in a fixed order: input, depth transitions, motion, camera, field, hooking.
public sealed partial class FishingGameManager
{
    private const float DangleDrop = 0.5f;
    private const float DangleStack = 0.01f;
    private const float CameraDistance = -50f;
    private const int SnapDepth = 9;

    partial void UpdateRound()
    {
        if (!gameStart)
        {
            if (prepareRoutine is null && endRoutine is null && hanger is not null && fishingLineEnd is not null)
            {
                fishingLineEnd.Position = hanger.Position;
            }
            return;
        }
        var dt = Context.Time.DeltaTime;
        ReadSteering();
        // Read before this frame's motion, so the transitions, curDepth and dropMaxDepth use the
        // position left by the last frame.
        var y = hanger!.Position.Y;
        switch (gameState)
        {
            // The last term is the mean of the two speeds times 0.3, the distance a linear speed
            // change covers in 0.3 s. With protectDepth 50 and speeds 20 and 4 the switch comes
            // below -43 + 3.6 = -39.4.
            case GameState.ProtectQuick when y < (7.0 - protectDepth) + (protectSpeed + (double)downSpeed) * 0.5 * 0.3:
                HangerProtectSlow();
                break;
            case GameState.ProtectSlow when y < -protectDepth:
                HangerDown();
                break;
            case GameState.Down when y < -maxDepth:
                HangerUp();
                break;
        }
        if (y >= hangerStartPos.Y - 1f && gameState is GameState.Up or GameState.MaxFishUp)
        {
            GameEnd();
            // The motion below would overwrite the rest positions GameEnd has just set.
            return;
        }
        hangerPos.Y = MathF.Min(hangerStartPos.Y, hangerPos.Y - dt * curSpeed);
        hangePosY = Smoothing.SmoothDamp(hangePosY, hangerPos.Y, ref currentVelocity, smoothTime, dt);
        PlaceLine();
        // The cast drops the fraction: y = -7.9 gives depth 7.
        curDepth = -(int)y;
        dropMaxDepth = Math.Max(dropMaxDepth, curDepth);
        cameraHeight = cameraHeightOffset + MathF.Min(hangePosY, 0f);
        fishingCamera!.Node.Position = new Vector3(Node.Position.X, cameraHeight, CameraDistance);
        Panel?.SetDepthText(curDepth, (int)maxDepth);
        if (gameState is GameState.Up or GameState.MaxFishUp && curDepth <= SnapDepth)
        {
            fishingLineEnd!.Position = new Vector3(hangerPos.X, hangerStartPos.Y, 0f);
            if (gameState == GameState.Up)
            {
                HangerMaxFishUp();
            }
        }
        // The hook moves before the trail, the dangling and the bite test, which read its
        // position.
        hanger.Position = hangerPoint!.Position;
        EmitTrail();
        SwimField(dt);
        Dangle(dt);
        HookFish();
    }

    // The line hangs from its top at the rest height; the hook point is its lower end.
    private void PlaceLine()
    {
        cord!.Position = new Vector3(hangerPos.X, hangerStartPos.Y, 0f);
        // The Y scale is the line's length: rest at 2 and hook at -8 give 10.
        cord.LocalScale = new Vector3(1f, hangerStartPos.Y - hangePosY, 1f);
        hangerPoint!.Position = new Vector3(hangerPos.X, hangePosY, 0f);
    }

    private void SwimField(float dt)
    {
        var fish = fishList;
        for (var i = 0; i < fish.Count; i++)
        {
            if (!fish[i].hangUp)
            {
                fish[i].FishUpdate(dt);
            }
        }
    }

    private void Dangle(float dt)
    {
        if (fishFly)
        {
            return;
        }
        var at = hanger!.Position + new Vector3(0f, -DangleDrop, 0f);
        var fast = gameState == GameState.MaxFishUp;
        for (var i = 0; i < hungUpFish.Count; i++)
        {
            hungUpFish[i].HungUp(at + new Vector3(0f, 0f, -DangleStack * i), fast, dt);
        }
    }

    partial void LateUpdateRound() => AdaptScreen();

    // Re-fits the edge frame to the view when the window's shape changes.
    private void AdaptScreen()
    {
        var width = (float)Context.World.ScreenWidth;
        var height = (float)Context.World.ScreenHeight;
        // widthHeightRatio is stored only after a fit, so a missing camera or cube means another
        // try next frame.
        if (height <= 0f || width <= 0f || MathF.Abs(widthHeightRatio - width / height) <= 0.001f || fishingCamera is null || heightCube is null)
        {
            return;
        }
        var size = fishingCamera.OrthographicSize;
        // OrthographicSize is half the view height: size 5 in a 1000 by 2000 window gives a scale
        // of 5 by 10. Edge nodes at local x -0.5 and 0.5 then sit 2.5 units either side of the
        // centre, so the scale must be set before their positions are read.
        heightCube.LocalScale = new Vector3(2f * size * width / height, 2f * size, 1f);
        var left = heightCube.Find(FishingRoundNames.Left);
        var right = heightCube.Find(FishingRoundNames.Right);
        if (left is not null && right is not null)
        {
            leftRightBorder = new Vector2(left.Position.X, right.Position.X);
            Fish.leftRightBorder = leftRightBorder;
        }
        widthHeightRatio = width / height;
        widthRatio = 750f / width;
    }
}
