/*
 * Checks components that change how things look over time: value animations, texture scrolling,
 * stepped rotation, particles, lights, materials and animator speed. Most tests attach a
 * component, step the host by frames of a fixed length and compare the result with rate times
 * elapsed time, often relying on the component's default settings. Others call animator state
 * callbacks directly, or compare two objects to show that their random starts differ. Where the
 * game clock matters, the test sets Time.TimeScale to zero and checks what stops.
 */
using Common.Behaviours;
using Common.Behaviours.AnimationStateBehaviours;
using Common.Utils;
using Platform.Animation;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Common.Behaviours;

public sealed class VisualBehavioursTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void FloatAnimationAppliesStartThenStepsThenExactlyTheEnd()
    {
        var values = new List<float>();
        var finished = 0;
        var holder = FloatAnimator.CreateNewAnimation(values.Add, 0f, 1f, 0.2f, () => finished++, false, EaseType.Lerp);
        Assert.Equal(FloatAnimator.OBJECT_NAME, holder.Name);
        // The animation lasts 0.2 s, which is twelve frames of 1/60 s, so the first step after the
        // start value is 1/12. Fourteen frames leave room for it to finish.
        host.StepFrames(14, 1f / 60f);

        Assert.Equal(0f, values[0]);
        Assert.Equal(1f / 12f, values[1], 3);
        Assert.Equal(1f, values[^1]);
        // Strictly rising values mean that neither the start nor the end is applied twice.
        Assert.True(values.Zip(values.Skip(1)).All(p => p.Second > p.First));
        Assert.Equal(1, finished);
        // The holder object must destroy itself at the end; the engine's == reports a destroyed
        // object as null.
        Assert.True(holder == null);
    }

    /// <summary>
    /// Each frame of 0.25 s is longer than the whole 0.2 s animation. On unscaled time it therefore
    /// applies just the start, 5, and the end, 10; on game time, with the clock stopped, not even
    /// the start value is applied.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void PausedGameHoldsAGameTimeAnimationOnly(bool unscaled, int applied)
    {
        var values = new List<float>();
        Time.TimeScale = 0f;
        FloatAnimator.CreateNewAnimation(values.Add, 5f, 10f, 0.2f, null, unscaled, EaseType.Lerp);
        host.StepFrames(3, 0.25f);
        Assert.Equal(applied, values.Count);
        if (unscaled) Assert.Equal([5f, 10f], values);
    }

    [Fact]
    public void TextureOffsetFollowsTheGamesTime()
    {
        var quad = new GameObject("road");
        var renderer = quad.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Find("Unlit/Color")!);
        quad.AddComponent<TextureOffset>();
        host.StepFrames(100, 0.1f);
        // A hundred frames of 0.1 s are ten seconds, so an offset of 5 means a default rate of 0.5
        // per second along Y, with X untouched.
        Assert.Equal(5f, renderer.Material!.MainTextureOffset.Y, 2);
        Assert.Equal(0f, renderer.Material!.MainTextureOffset.X);
    }

    [Fact]
    public void StepRotationTurnsInWholeStepsTenTimesASecond()
    {
        var hand = new GameObject("hand");
        hand.AddComponent<ConstantStepRotation>();
        var angles = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            host.Step(0.025f);
            angles.Add(hand.Transform.LocalEulerAngles.Z);
        }
        // Rounding first keeps an angle such as 44.9999 from leaving a remainder of almost 45.
        Assert.All(angles, a => Assert.Equal(0f, MathF.Round(a) % 45f));
        // The next step is timed from the frame that made the last one, so frames of 25 ms give a step every 125 ms.
        var steps = angles.Zip(angles.Skip(1)).Count(p => MathF.Abs(p.First - p.Second) > 1f);
        // Neighbouring frames are compared, so a turn made in the very first frame is not counted.
        // If it falls at 0.025 s, the next ones come at 0.15, 0.275 and so on up to 0.9 s: seven.
        // A wrap from 315 to 0 still counts as one step.
        Assert.Equal(7, steps);
    }

    [Fact]
    public void SpeedStreaksGrowWithTheVehiclesSpeed()
    {
        var car = new GameObject("car");
        var body = car.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var streaks = new GameObject("streaks");
        streaks.Transform.SetParent(car.Transform, false);
        var emitter = streaks.AddComponent<ParticleEmitter>();
        streaks.AddComponent<SpeedParticles>();
        // The body is on the parent and the component on the child, so the speed has to come from
        // up the hierarchy. With gravity off it is still 7 when the component reads it.
        body.Velocity = new Vector3(7f, 0f, 0f);
        host.Step(0.02f);
        Assert.Equal(35f, emitter.RateOverTime, 2);
        Assert.Equal(12f, emitter.StartSpeed, 2);
        Assert.Equal(1.3f, emitter.StartLifetime, 2);
        body.Velocity = new Vector3(1f, 0f, 0f);
        host.Step(0.02f);
        // The car still moves at 1, yet nothing is emitted, so streaks need more than mere
        // movement.
        Assert.Equal(0f, emitter.RateOverTime);
    }

    [Fact]
    public void StateSpeedIsRestoredOnLeavingButACurveLeavesItsLastValue()
    {
        var animator = new GameObject("dancer").AddComponent<Animator>();
        // A starting speed other than the usual 1 shows that leaving the state restores the
        // remembered value and not a fixed default.
        animator.Speed = 0.7f;
        var state = new AnimatorSpeed { speed = 3f };
        // The callbacks are called by hand, without a controller; default passes a zeroed state
        // info, so the curve below is read at time zero.
        state.OnStateEnter(animator, default, 0);
        state.OnStateUpdate(animator, default, 0);
        Assert.Equal(3f, animator.Speed);
        state.OnStateExit(animator, default, 0);
        Assert.Equal(0.7f, animator.Speed);

        var curve = new AnimatorSpeedCurve();
        curve.OnStateEnter(animator, default, 0);
        Assert.Equal(1.4f, animator.Speed, 4);
        curve.OnStateExit(animator, default, 0);
        Assert.Equal(1.4f, animator.Speed, 4);
    }

    [Fact]
    public void RoadScenerySlidesWithTheRacersSpeedAndTheTextureStaysWithinOneTurn()
    {
        // The scroll speed is static and outlives this test, so the finally block sets it back to
        // zero even when an assertion fails.
        TrafficRacer.GameplayState.scrollSpeed = 300f;
        try
        {
            var road = new GameObject("road");
            road.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Unlit/Color")!);
            road.AddComponent<MoveTextureOffset>();
            var tree = new GameObject("tree");
            tree.Transform.Position = new Vector3(0f, 0f, 5f);
            tree.AddComponent<MoveObject>();
            host.Step(0.01f);
            Assert.True(tree.Transform.Position.Z < 5f);
            // Checked after every step because an offset that left the range and came back would
            // be missed by a single check at the end.
            for (var i = 0; i < 50; i++)
            {
                host.Step(0.05f);
                Assert.InRange(road.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTextureOffset.Y, -1f, 1f);
            }
        }
        finally
        {
            TrafficRacer.GameplayState.scrollSpeed = 0f;
        }
    }

    [Fact]
    public void PulseScalesByTheCurveOverTheGamesTime()
    {
        var heart = new GameObject("heart").AddComponent<ScalePulseAnimation>();
        // The curve rises from 1 to 3 over one second, so after five frames of 0.1 s the scale is
        // 1 + 2 × 0.5 = 2.
        heart.animationCurve = AnimationCurve.Linear(0f, 1f, 1f, 3f);
        host.StepFrames(5, 0.1f);
        Assert.Equal(2f, heart.Transform.LocalScale.X, 3);
        Assert.Equal(heart.Transform.LocalScale.X, heart.Transform.LocalScale.Z, 5);
    }

    [Fact]
    public void DiscoLightKeepsItsColourForABeatThenTakesAFullySaturatedHue()
    {
        var ball = new GameObject("disco");
        var lamp = ball.AddComponent<Light>();
        ball.AddComponent<DiscoLight>();
        var first = lamp.Color;
        // The colour must hold for 0.6 s and have changed by 0.7 s, so the beat ends between those
        // two moments.
        host.StepFrames(6, 0.1f);
        Assert.Equal(first, lamp.Color);
        host.Step(0.1f);
        Assert.NotEqual(first, lamp.Color);
        var channels = new[] { lamp.Color.R, lamp.Color.G, lamp.Color.B };
        // In HSV the largest channel equals the value, and the smallest is the value times one
        // minus the saturation. A maximum of 0.8 with a minimum of 0 therefore means value 0.8 and
        // full saturation, whatever the hue.
        Assert.Equal(0.8f, channels.Max(), 3);
        Assert.Equal(0f, channels.Min(), 3);
    }

    /// <summary>
    /// The emitter is at the origin, so the two rows place the roof 40 and 60 units above it: the
    /// first is within reach and stops the rain, the second is not.
    /// </summary>
    [Theory]
    [InlineData(40f, false)]
    [InlineData(60f, true)]
    public void ParticlesStopUnderATerrainCeilingWithinReach(float ceiling, bool playing)
    {
        var roof = new GameObject("roof") { Layer = global::Tessaly.Engine.TerrainLayer };
        roof.Transform.Position = new Vector3(0f, ceiling, 0f);
        roof.AddComponent<BoxCollider>();
        var rain = new GameObject("rain");
        var particles = rain.AddComponent<ParticleEmitter>();
        particles.Play();
        rain.AddComponent<ParticleCeilingCorrection>().particles = particles;
        host.StepFrames(3, 0.02f);
        Assert.Equal(playing, particles.IsEmitting);

        // Raising the roof out of reach must start emission again in the case where it had
        // stopped, and leave it running in the other.
        roof.Transform.Position = new Vector3(0f, 100f, 0f);
        host.StepFrames(3, 0.02f);
        Assert.True(particles.IsEmitting);
    }

    [Fact]
    public void TheSpeedSetOnTheTemplateReachesTheAnimatorWhenItWakes()
    {
        var fan = new GameObject("fan");
        fan.SetActive(false);
        var animator = fan.AddComponent<Animator>();
        fan.AddComponent<OverrideAnimatorSpeed>().speed = 2.5f;
        // Setting the field alone changes nothing while the object is inactive; the animator gets
        // its speed on activation.
        Assert.Equal(1f, animator.Speed);
        fan.SetActive(true);
        Assert.Equal(2.5f, animator.Speed);
    }

    [Fact]
    public void TheRendererScrollsItsOwnCopyOfTheMaterial()
    {
        var shared = new Material(Shader.Find("Unlit/Color")!);
        var belt = new GameObject("belt");
        var renderer = belt.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        belt.AddComponent<AnimateRendererTextureOffset>().textureOffsetPerSecond = new Vector2(0f, 0.5f);
        host.StepFrames(10, 0.1f);
        // Ten frames of 0.1 s at 0.5 per second give 0.5. The scrolling happens on a copy, so
        // other renderers using the shared material would not move with it.
        Assert.Equal(0.5f, renderer.SharedMaterial!.GetTextureOffset("_MainTex").Y, 2);
        Assert.NotSame(shared, renderer.SharedMaterial);
        Assert.Equal(0f, shared.GetTextureOffset("_MainTex").Y);
    }

    [Fact]
    public void AuthoredMaterialsWinBackTheRendererEachFrame()
    {
        var plain = new Material(Shader.Find("Unlit/Color")!);
        var paint = new Material(Shader.Find("Unlit/Color")!);
        var trim = new Material(Shader.Find("Unlit/Color")!);
        var wall = new GameObject("wall");
        var renderer = wall.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = plain;
        wall.AddComponent<ApplyMaterialsToRenderer>().materials = [paint, trim];
        host.Step(0.02f);
        Assert.Equal([paint, trim], renderer.SharedMaterials);
        // A material assigned from elsewhere lasts only until the next step, when the component
        // puts its own list back.
        renderer.SharedMaterial = plain;
        host.Step(0.02f);
        Assert.Equal([paint, trim], renderer.SharedMaterials);
    }

    [Fact]
    public void IdleAnimationsStartOutOfStep()
    {
        var idle = new Platform.Animation.AnimatorController("Idle");
        idle.AddParameter("Offset", Platform.Animation.AnimatorControllerParameterType.Float);
        idle.StateMachine.AddState("Idle", null);
        // Builds a new deer on each call and steps once, so that the component has written its
        // random value to the Offset parameter before it is read. Both deer share one controller,
        // but each animator holds its own parameter values.
        float Offset()
        {
            var deer = new GameObject("deer");
            var animator = deer.AddComponent<Platform.Animation.Animator>();
            animator.RuntimeAnimatorController = idle;
            deer.AddComponent<IdleAnimationRandomOffset>();
            host.Step(0.02f);
            return animator.GetFloat("Offset");
        }
        var first = Offset();
        var second = Offset();
        Assert.InRange(first, 0f, 1f);
        Assert.InRange(second, 0f, 1f);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void AnInterfaceGraphicScrollsItsMaterialWithTheGamesTime()
    {
        var material = new Material(Shader.Find("Unlit/Color")!);
        var strip = new GameObject("strip");
        strip.AddComponent<Platform.UI.Image>().Material = material;
        strip.AddComponent<AnimateGraphicTextureOffset>().textureOffsetPerSecond = new Vector2(0.25f, 0f);
        host.StepFrames(10, 0.1f);
        // One second at 0.25 per second. The offset is read from the very material given to the
        // image, so here no copy is made, unlike with the renderer above.
        Assert.Equal(0.25f, material.GetTextureOffset("_MainTex").X, 2);
        Time.TimeScale = 0f;
        // With the game clock stopped, another ten frames must not move the offset.
        host.StepFrames(10, 0.1f);
        Assert.Equal(0.25f, material.GetTextureOffset("_MainTex").X, 2);
    }

    [Fact]
    public void StatesWithARandomStartBeginAtDifferentPointsOfTheirClip()
    {
        var controller = new Platform.Animation.AnimatorController("Sway");
        // The clip is 100 s long, so the one step of 0.02 s moves the normalised time by just
        // 0.0002. What is read back is therefore practically the random starting point, and a
        // difference at three decimals cannot come from that step.
        var sway = controller.StateMachine.AddState("Sway", new Platform.Animation.AnimationClip("sway") { Length = 100f, Loop = true });
        sway.AddStateMachineBehaviour<RandomFrameOnStart>();
        float Start()
        {
            var grass = new GameObject("grass").AddComponent<Platform.Animation.Animator>();
            grass.RuntimeAnimatorController = controller;
            host.Step(0.02f);
            return grass.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        }
        var first = Start();
        var second = Start();
        Assert.InRange(first, 0f, 1.01f);
        Assert.NotEqual(first, second, 3);
    }
}
