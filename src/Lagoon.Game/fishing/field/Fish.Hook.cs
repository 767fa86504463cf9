using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Fishing;

public sealed partial class Fish
{
    public const float BiteBoost = 0.5f;

    /// <summary>Marks the fish hooked, with the spin boost of a fresh bite.</summary>
    public void HangUp()
    {
        hangUp = true;
        hangUpTime = BiteBoost;
    }

    /// <summary>One dangle step at <paramref name="pos"/>: mouth on the hook, swinging; faster on the final pull and just after the bite.</summary>
    public void HungUp(Vector3 pos, bool fast, float deltaTime)
    {
        angle += (fast ? 3f : 1f) * deltaTime * roatteSpeed;
        if (hangUpTime > 0f)
        {
            hangUpTime -= deltaTime;
            angle += deltaTime * roatteSpeed * (7f - 6f * Math.Clamp(BiteBoost - hangUpTime, 0f, 1f));
        }
        var node = Node;
        node.Position = pos;
        Image.LocalPosition = -fishMouthPos;
        node.LocalRotation = MathEx.Euler(0f, 0f, 90f + 60f * MathF.Sin(angle));
    }

    public void HungUp(Vector3 pos, bool fast) => HungUp(pos, fast, Context.Time.DeltaTime);

    /// <summary>A new place in its slot and a new swim speed for the next round; it swims from there after its reset.</summary>
    public void Relocate(Vector3 start, float swimSpeed)
    {
        startPos = start;
        speed = swimSpeed;
        ResetFish();
    }

    /// <summary>Back to its slot as it was first placed, ready to swim again.</summary>
    public void ResetFish()
    {
        var node = Node;
        if (parent is not null && !ReferenceEquals(node.Parent, parent))
        {
            node.SetParent(parent, false);
        }
        node.LocalPosition = startPos;
        node.LocalRotation = rotate;
        node.LocalScale = scale;
        var img = Image;
        img.LocalPosition = Vector3.Zero;
        img.LocalRotation = Quaternion.Identity;
        img.LocalScale = Vector3.One;
        hangUp = false;
        hangUpTime = 0f;
        direction = DirectionOf(rotate);
        fishPos = startPos;
        fishPosX = startPos.X;
        currentVelocity = 0f;
    }
}
