using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;

namespace Lagoon.Engine.Tests.Tweening;

/// <summary>A host with frames of 1/8 s, a value exact in binary, so tween times land on frames.</summary>
internal static class TweenTestHost
{
    public const float Frame = 0.125f;

    public static HeadlessHost Create() => new(new HeadlessHostOptions { FrameTime = Frame });

    /// <summary>A float that tweens can read and write.</summary>
    public sealed class Box
    {
        public float Value;
        public readonly List<string> Events = new();

        public float Get() => Value;

        public void Set(float v) => Value = v;
    }
}
