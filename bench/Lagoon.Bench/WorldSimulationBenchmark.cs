/*
 * Measures one engine frame of a scene with animated figures and looping particle emitters. Setup
 * shares one controller among all figures, starts them in alternate states and runs three
 * simulated seconds, then checks that the scene really works before anything is timed. During the
 * frames, each figure's Switcher counts time and cross-fades its animator to the other state.
 */
using BenchmarkDotNet.Attributes;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;
using Lagoon.Engine.Hosting;
using Lagoon.Engine.Tweening;
using Lagoon.Engine.World;

namespace Lagoon.Bench;

/// <summary>One frame of 200 animated figures (two curves each, cross-fading now and then, one event per pass) and 20 looping emitters.</summary>
[MemoryDiagnoser]
public class WorldSimulationBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HeadlessHostOptions { FrameTime = 1f / 60f, RethrowExceptions = false });
        var ctx = host.Context;
        var controller = new AnimatorController();
        controller.Add("Walk", 0.8f, loop: true, new AnimationClip()
            .Add("Body", AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, 0f, 0.8f, 0.2f))
            .Add("Body", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, -5f, 0.8f, 5f)))
            .AddEvent("Step", 0.4f);
        controller.Add("Idle", 2f, loop: true, new AnimationClip()
            .Add("Body", AnimatedProperty.Scale, AnimationCurve.EaseInOut(0f, 1f, 2f, 1.05f)));
        for (var i = 0; i < 200; i++)
        {
            var figure = new Node(ctx, "Figure");
            new Node(ctx, "Body", figure).AddComponent<SpriteRenderer>();
            var animator = figure.AddComponent<Animator>();
            animator.Controller = controller;
            // Even figures walk and odd ones idle, and the last argument rises from 0 to 0.995 so
            // that they do not all start alike.
            animator.Play(i % 2 == 0 ? "Walk" : "Idle", i / 200f);
            figure.AddComponent<Switcher>().Animator = animator;
        }
        for (var i = 0; i < 20; i++)
        {
            var emitter = new Node(ctx, "Fountain").AddComponent<ParticleEmitter>();
            emitter.Looping = true;
            emitter.Duration = 0.5f;
            emitter.BurstCount = 10;
            // The shortest life, 0.8 s, is longer than the 0.5 s pass, so particles of one pass
            // are still alive in the next.
            emitter.Lifetime = new FloatRange(0.8f, 1.2f);
            emitter.Gravity = new System.Numerics.Vector3(0f, -9.81f, 0f);
            emitter.Play();
        }
        // Three seconds carries each Switcher past its two-second mark, so cross-fades have
        // already happened before the check and the timing.
        host.RunFor(3f);
        // Exceptions are not rethrown by this host, so a broken scene could go unnoticed; a single
        // log line, or an emitter without particles, stops the benchmark instead.
        if (host.Logs.Lines.Count > 0 || ctx.FindObjectOfType<ParticleEmitter>()!.ParticleCount == 0)
        {
            throw new InvalidOperationException("The scene did not run as intended.");
        }
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    /// <summary>Turns its figure between walking and idling every two seconds.</summary>
    private sealed class Switcher : Behaviour
    {
        public Animator Animator = null!;
        private float timer;

        protected override void Update()
        {
            timer += Context.Time.DeltaTime;
            if (timer >= 2f)
            {
                // Starting again from zero drops any overshoot, so the interval is two seconds
                // rounded up to whole frames. The timers all start together, so the figures
                // cross-fade in the same frame.
                timer = 0f;
                Animator.CrossFade(Animator.IsInState("Walk") ? "Idle" : "Walk", 0.1f);
            }
        }
    }
}
