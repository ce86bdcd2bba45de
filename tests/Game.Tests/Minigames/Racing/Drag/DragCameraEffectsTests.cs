/*
 * Calls the camera, streak and wheel code directly and compares the numbers it returns or leaves
 * in its fields. The constructor builds a rig with a camera and a car body, and each test fills in
 * the further inputs it needs. The test framework makes a new object for each case, so no bump
 * carries over, but the managers held in statics have to be cleared in Dispose.
 */
using DragMinigame;
using Platform.Hosting;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Minigames.Racing.Drag;

/// The race's sense of speed: the shake's aim, the bump and wider view of a shift, the braking view, the speed
/// streaks and the wheels rolling by the distance driven.
public sealed class DragCameraEffectsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly CameraEffectsController effects;

    public DragCameraEffectsTests()
    {
        var rig = new GameObject("Rig");
        effects = rig.AddComponent<CameraEffectsController>();
        effects.mainCamera = new GameObject("Camera").AddComponent<Camera>();
        effects.carRenderer = new GameObject("Body").Transform;
    }

    public void Dispose()
    {
        // Statics outlive the test object, so a race left here could reach the next test after its
        // host is gone.
        DragGameManager.instance = null;
        DragRacingGameManager.dragRacingManagerInstance = null;
        host.Dispose();
    }

    /// <summary>
    /// Nitro gives an aim of 2 even at 0.2 revs and standstill. Without it, 0.5 revs give nothing
    /// at speed 80 and 0.125 at speed 95.
    /// </summary>
    [Theory]
    [InlineData(8f, 0f, false, 2f)]
    [InlineData(0.5f, 80f, false, 0f)]
    [InlineData(0.5f, 95f, false, 0.125f)]
    [InlineData(0.2f, 0f, true, 2f)]
    public void ShakeAimsByTheRevsOrTheNitro(float revs, float speed, bool nitro, float aim)
    {
        var race = new GameObject("Race").AddComponent<DragRacingGameManager>();
        race.isBoostOn = nitro;
        effects.gameManager = race;
        Assert.Equal(aim, effects.ShakeTarget(revs, speed), 4);
    }

    /// <summary>
    /// Both cases fit a bump of 0.5 plus the strength.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, true)]
    [InlineData(1f, 1.5f, false)]
    public void ShiftBumpsTheBodyByItsStrength(float strength, float bump, bool widerView)
    {
        effects.ChangeGear(strength, true);
        Assert.Equal((bump, widerView), (effects.playerBumpAmount, effects.fovBump));
    }

    [Fact]
    public void ASecondShiftDuringABumpAddsNone()
    {
        effects.ChangeGear(1, true);
        // The running bump stays at 1.5: it is neither replaced by 0.5 nor raised to 2.
        effects.ChangeGear(0, true);
        Assert.Equal(1.5f, effects.playerBumpAmount);
    }

    /// <summary>
    /// The view goes from 45 at standstill to 60 at speed 200 and is held there above it.
    /// </summary>
    [Theory]
    [InlineData(250f, 60f)]
    [InlineData(200f, 60f)]
    [InlineData(0f, 45f)]
    public void ViewEasesBackAsTheCarBrakes(float speed, float fov)
    {
        effects.lastFov = 60;
        effects.targetBreakingFov = 45;
        Assert.Equal(fov, effects.BrakingFov(speed), 3);
    }

    [Theory]
    [InlineData(78f, 0f, 0f)]
    [InlineData(208f, 35f, 12f)]
    public void StreaksGrowWithTheSpeed(float speed, float rate, float particleSpeed)
    {
        var streaks = new GameObject("Streaks").AddComponent<DragRacingVisualEffects>();
        streaks.particles = streaks.GameObject.AddComponent<ParticleEmitter>();
        streaks.particles.StartSpeed = 0;
        streaks.UpdateEffects(speed);
        Assert.Equal((rate, particleSpeed), (streaks.particles.RateOverTime, streaks.particles.StartSpeed));
    }

    [Fact]
    public void WheelsTurnByTheirGirthFromTheirDepth()
    {
        var car = new GameObject("Car");
        var look = new GameObject("Look");
        look.Transform.SetParent(car.Transform, false);
        var wheel = new GameObject("Wheel");
        wheel.Transform.SetParent(look.Transform, false);
        // The box is 0.5 deep. A circle that wide turns 360 / (0.5 * pi) = 229.2 degrees per unit
        // rolled; the 152.8 expected below is two thirds of that.
        wheel.AddComponent<MeshFilter>().SharedMesh = new BoxMeshBuilder().Box(new(-0.1f, -0.25f, -0.25f), new(0.1f, 0.25f, 0.25f)).Build("wheel");
        wheel.AddComponent<MeshRenderer>();
        look.AddComponent<DragRacingVisualRepresentation>().wheels = [wheel.Transform];
        var wheels = car.AddComponent<WheelRotator>();
        // Init takes no arguments, so the wheel, its mesh and the wheel list must be in place
        // first.
        wheels.Init();
        Assert.Equal(152.8f, wheels.TurnFor(1), 1);
    }
}
