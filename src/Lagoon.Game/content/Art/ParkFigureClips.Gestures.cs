using Lagoon.Engine.Animation;

namespace Lagoon.Game.Park;

public sealed partial class ParkFigureClips
{
    // Arms hang at 0; the right arm raises with positive angles, the left with negative.
    private static void AddGestures(AnimatorController controller)
    {
        var names = AnimationName.Angry;
        // Angry: fists up, shaking, stamping.
        controller.Add(names[0], 0.6f, true, Stamp(0.6f)
            .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, -140f, 0.15f, -160f, 0.3f, -140f, 0.45f, -160f, 0.6f, -140f))
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 160f, 0.15f, 140f, 0.3f, 160f, 0.45f, 140f, 0.6f, 160f))
            .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, -6f, 0.3f, 6f, 0.6f, -6f)));
        // Agreeing: nods with a hand held out.
        controller.Add(names[1], 1f, true, new AnimationClip()
            .Add("Hips/Head", AnimatedProperty.PositionY, Keys(0f, 0.7f, 0.25f, 0.64f, 0.5f, 0.7f, 0.75f, 0.64f, 1f, 0.7f))
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 50f, 0.5f, 60f, 1f, 50f)));
        // Bashful: head down to one side, hands together, a sway.
        controller.Add(names[2], 2f, true, new AnimationClip()
            .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, 14f, 1f, 18f, 2f, 14f))
            .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, 22f, 1f, 26f, 2f, 22f))
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, -22f, 1f, -26f, 2f, -22f))
            .Add("Hips", AnimatedProperty.RotationZ, Keys(0f, -3f, 1f, 3f, 2f, -3f)));
        // Dismissing: a sweep of the right hand, twice.
        controller.Add(names[3], 1.4f, true, new AnimationClip()
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 20f, 0.3f, 100f, 0.55f, 30f, 0.8f, 100f, 1.1f, 20f, 1.4f, 20f))
            .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, 0f, 0.4f, -10f, 1.1f, -10f, 1.4f, 0f)));
        // Fist pump: the right fist punches up.
        controller.Add(names[4], 0.8f, true, Stamp(0.8f)
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 120f, 0.2f, 175f, 0.4f, 120f, 0.6f, 175f, 0.8f, 120f))
            .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, -10f, 0.8f, -10f)));
        // Thinking: hand to the chin, head tilted, slow.
        controller.Add(names[5], 3f, true, new AnimationClip()
            .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, 150f, 1.5f, 145f, 3f, 150f))
            .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, 30f, 3f, 30f))
            .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, 8f, 1.5f, 12f, 3f, 8f)));
        controller.Add(names[6], 1.2f, true, Talk(1.2f, 60f, -60f));
        controller.Add(names[7], 1.6f, true, Talk(1.6f, 15f, -90f));
        controller.Add(names[8], 1f, true, Talk(1f, 95f, -15f));
    }

    private static AnimationClip Stamp(float length)
    {
        const float h = ParkFigureModel.HipHeight;
        var hop = Keys(0f, h, length * 0.25f, h + 0.06f, length * 0.5f, h, length * 0.75f, h + 0.06f, length, h);
        return new AnimationClip()
            .Add("Hips", AnimatedProperty.PositionY, hop)
            .Add(ParkFigureModel.NormalClothes, AnimatedProperty.PositionY, hop)
            .Add(ParkFigureModel.SwimmingClothes, AnimatedProperty.PositionY, hop);
    }

    // Talking: both hands move by the given reach, out of step, the head bobbing along.
    private static AnimationClip Talk(float length, float right, float left) => new AnimationClip()
        .Add("Hips/RightArm", AnimatedProperty.RotationZ, Keys(0f, right * 0.4f, length * 0.3f, right, length * 0.6f, right * 0.5f, length, right * 0.4f))
        .Add("Hips/LeftArm", AnimatedProperty.RotationZ, Keys(0f, left * 0.6f, length * 0.45f, left * 0.2f, length * 0.8f, left, length, left * 0.6f))
        .Add("Hips/Head", AnimatedProperty.RotationZ, Keys(0f, 0f, length * 0.25f, 4f, length * 0.75f, -4f, length, 0f));
}
