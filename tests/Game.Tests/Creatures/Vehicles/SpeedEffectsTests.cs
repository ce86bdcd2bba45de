/*
 * Checks the engine loop's playing, volume and pitch, the boost sound laid over it, and a part
 * that shows only while its vehicle is driven. The engine tests go through the Engine helper,
 * which builds a body moving at a given speed and steps the host so that the sound component has
 * read it. The last test needs no steps, as the part follows the vehicle's entering and leaving at
 * once.
 */
using Gameplay;
using Platform.Audio;
using Platform.Physics;
using Tessaly;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Creatures.Vehicles;

/// The parts that follow a vehicle's speed and whether it is driven: the engine's loop and the part shown while driven.
public sealed class SpeedEffectsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The first step lets the components start and the second lets the sound read the speed set
    /// between them. Gravity is off, so that speed is not altered on the way.
    /// </summary>
    private EngineSoundsBasedOnVelocity Engine(Vector3 velocity, bool vehicle, bool driven)
    {
        var obj = new GameObject("Vehicle");
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Create("engine", 44100, 1, 44100);
        var body = obj.AddComponent<Rigidbody>();
        body.UseGravity = false;
        if (vehicle) obj.AddComponent<VehicleController>().isInUse = driven;
        var sound = obj.AddComponent<EngineSoundsBasedOnVelocity>();
        world.Host.Step(0.02f);
        body.Velocity = velocity;
        world.Host.Step(0.02f);
        return sound;
    }

    /// <summary>
    /// Playing and volume are judged apart. A speed of 2 gives two thirds in any state, and a fall
    /// at 20 gives full volume while the loop stays silent, so only sideways speed starts it.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 0f, true, false, false, 2f / 3f)]   // a parked car pushed along: silent, though its volume follows
    [InlineData(2f, 0f, 0f, false, false, true, 2f / 3f)]   // an object without a vehicle counts as driven
    [InlineData(0f, 0f, 2f, true, true, true, 2f / 3f)]
    [InlineData(0f, -20f, 0f, false, false, false, 1f)]     // falling straight down is not moving
    public void TheEngineRunsWhileTheDrivenVehicleRollsSideways(float x, float y, float z, bool vehicle, bool driven, bool plays, float volume)
    {
        var sound = Engine(new Vector3(x, y, z), vehicle, driven);

        Assert.Equal(plays, sound.engineSound!.IsPlaying);
        Assert.Equal(volume, sound.engineSound.Volume, 2);
    }

    [Fact]
    public void ThePitchRisesWithTheSpeedWithoutABound()
    {
        var sound = Engine(new Vector3(20, 0, 0), vehicle: false, driven: false);

        Assert.Equal(1.6f, sound.engineSound!.Pitch, 3);
    }

    [Fact]
    public void ASecondBoostDoesNothingAndEndingWithoutOneOnlyClearsTheFlag()
    {
        var sound = Engine(Vector3.Zero, vehicle: false, driven: false);
        sound.EndBoost();
        Assert.False(sound.isBoosted);

        sound.StartBoost("boost");
        var first = sound.boostSound;
        sound.StartBoost("boost");
        Assert.Same(first, sound.boostSound);
        sound.EndBoost();
        world.Host.Step(0.02f);
        // After a step only the engine's own source is left, so the boost's source was removed and
        // the second StartBoost added none.
        Assert.Single(sound.GetComponents<AudioSource>());
    }

    [Fact]
    public void APartShownWhileDrivenIsHiddenFromTheStartAndAfterEveryExit()
    {
        var vehicle = new GameObject("Vehicle").AddComponent<VehicleController>();
        var player = new GameObject("Player").AddComponent<PlayerController>();
        var part = new GameObject("Lights");
        part.Transform.SetParent(vehicle.Transform, false);
        // Kept inactive until the vehicle is assigned, so the component first wakes with its
        // reference set. Waking then hides the part again, which is why it is inactive right after
        // SetActive(true).
        part.SetActive(false);
        part.AddComponent<DisableWithVehicle>()._vehicleController = vehicle;
        part.SetActive(true);
        Assert.False(part.ActiveSelf);

        vehicle.VehicleActivate(player.GameObject);
        Assert.True(part.ActiveSelf);
        vehicle.StopUsing();
        Assert.False(part.ActiveSelf);
    }
}
