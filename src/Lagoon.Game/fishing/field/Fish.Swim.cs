using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.Tweening;

namespace Lagoon.Game.Fishing;

public sealed partial class Fish
{
    private static readonly Quaternion halfTurn = MathEx.Euler(0f, 180f, 0f);

    /// <summary>One swim step: the target x runs on, the fish glides after it and turns at the screen edges.</summary>
    public void FishUpdate(float deltaTime)
    {
        fishPosX += deltaTime * speed * direction;
        fishPos.X = Smoothing.SmoothDamp(fishPos.X, fishPosX, ref currentVelocity, smoothTime, deltaTime);
        var border = Field.leftRightBorder;
        // Only a fish heading out turns; one drifting past the edge on its way back keeps going.
        if ((fishPos.X < border.X && direction < 0) || (fishPos.X > border.Y && direction > 0))
        {
            direction = -direction;
            var node = Node;
            node.LocalRotation = node.LocalRotation * halfTurn;
        }
        Node.LocalPosition = fishPos;
    }

    public void FishUpdate() => FishUpdate(Context.Time.DeltaTime);

    /// <summary>Whether world point <paramref name="point"/> lies in the hit area (min edges inside, max edges outside).</summary>
    public bool IsHungUp(Vector3 point)
    {
        var local = Node.InverseTransformPoint(point);
        return rect.X <= local.X && local.X < rect.X + rect.Z && rect.Y <= local.Y && local.Y < rect.Y + rect.W;
    }
}
