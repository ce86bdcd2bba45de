using Common.Managers;
using Common.Values;
using Gameplay;
using Platform.Core;
using Platform.Physics;
using Tessaly;
using static Game.Tests.Creatures.Vehicles.CarGround;

namespace Game.Tests.Creatures.Vehicles;

/// The road car on a terrain box under a fixed clock: springs, brakes, steering, righting, the fall guard and the exits.
public sealed class RaycastCarTests : IDisposable
{
    private readonly CarGround ground = new();

    public void Dispose() => ground.Dispose();


    [Fact]
    public void ADrivenCarRestsOnItsSpringsWithItsBodyClearOfTheGround()
    {
        var car = ground.SettledCar();

        // Four springs of 220 hold 20 mass units at a compression of 0.223 over a reach of 1.545.
        Assert.Equal(0.008f, car.Transform.Position.Y, 1);
        Assert.All(car.raycastWheels, w => Assert.True(w.IsGrounded));
        Assert.True(car.body!.Velocity.Length() < 0.05f, $"still moving at {car.body.Velocity}");
    }

    [Fact]
    public void AParkedCarStandsOnItsSlabWhereItsWheelsWouldStand()
    {
        var car = Car(new Vector3(0, 0.3f, 0));

        ground.Steps(150);

        Assert.Equal(0f, car.Transform.Position.Y, 1);
        Assert.All(car.raycastWheels, w => Assert.False(w.IsGrounded));
    }

    // Terraces a block high, three blocks deep, the first just ahead of the bumper: the city's outskirts and any hill.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    public void FromAStandstillTheCarClimbsBlockStepsButNotAWall(float rise, bool climbs)
    {
        var input = DrivingInput();
        for (var k = 0; k < 3; k++) Ledge(1.8f + 3 * k, rise * (k + 1), 60f);
        var car = ground.SettledCar();

        input.Value = new Vector2(0, 1);
        ground.Steps(100);

        if (climbs) Assert.True(car.Transform.Position.Y > 2.5f && car.Transform.Position.Z > 8f, $"stopped at {car.Transform.Position}");
        else Assert.True(car.Transform.Position.Y < 1f && car.Transform.Position.Z < 2f, $"went on to {car.Transform.Position}");
    }

    // Put down across a step's edge: its middle over the edge, or most of it still below.
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(0.6f, 90f)]
    public void AParkedCarAcrossAStepsEdgeStaysOnItsWheelsSide(float edge, float yaw)
    {
        Ledge(edge, 1f);
        var car = EngineObject.Instantiate(RoadCarTemplate.Build("Car"), new Vector3(0, 1.5f, 0), Quaternion.Euler(0, yaw, 0));

        ground.Steps(300);

        Assert.True(car.Transform.Up.Y > 0.8f, $"fell over to {car.Transform.Up}");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ACarDrivenAtSpeedSoundsItsEngineAndSmokesAndAParkedOneStaysQuiet(bool driven, bool runs)
    {
        var car = ground.SettledCar(new RaycastCarConfig { torque = 0 });
        car.body!.Drag = 0;
        car.isInUse = driven;
        car.body.Velocity = new Vector3(0, 0, 8f);

        ground.Steps(2);

        var engine = car.GetComponent<EngineSoundsBasedOnVelocity>()!.engineSound!;
        var exhaust = car.GetComponent<ParticleEmitterBasedOnVelocity>()!.particleSystemToControl!;
        Assert.Equal((runs, runs), (engine.IsPlaying, exhaust.IsPlaying));
        Assert.NotNull(engine.Clip);
    }

    [Theory]
    [InlineData(0f, -5f, true)]   // let go rolling backwards: braked
    [InlineData(0f, 5f, false)]   // let go rolling forwards: rolls on
    [InlineData(1f, -5f, true)]
    [InlineData(-1f, 5f, true)]
    [InlineData(-1f, -5f, false)]
    public void ThrottleAgainstTheRollBrakesByDividingTheVelocity(float throttle, float speed, bool braked)
    {
        var input = DrivingInput();
        var car = ground.SettledCar(new RaycastCarConfig { torque = 0 });
        car.body!.Drag = 0;
        input.Value = new Vector2(0, throttle);
        car.body.Velocity = new Vector3(0, 0, speed);

        ground.Steps(1);

        var expected = braked ? speed / 1.05f : speed;
        Assert.Equal(expected, car.body.Velocity.Z, 1);
    }

    [Theory]
    [InlineData(0f, 25f)]
    [InlineData(50f, 17.5f)]
    [InlineData(100f, 10f)]
    [InlineData(150f, 10f)]
    public void TheFrontWheelsTurnLessTheFasterTheCarGoes(float speed, float expectedAngle)
    {
        var input = DrivingInput();
        var car = Car(new Vector3(0, 20, 0), new RaycastCarConfig());
        Drive(car);
        ground.Steps(1);
        car.body!.UseGravity = false;
        input.Value = new Vector2(1, 0);
        car.body.Velocity = new Vector3(speed, 0, 0);

        ground.Steps(1);

        // The speed is capped at 100 only on the ground; in the air it stays, and the angle stops at its narrowest.
        Assert.Equal(expectedAngle, car.FL!.LocalEulerAngles.Y, 0);
        Assert.Equal(expectedAngle, car.FR!.LocalEulerAngles.Y, 0);
    }

    [Fact]
    public void AWheelPassesThroughTheCarsOwnTerrainColliders()
    {
        var car = Car(new Vector3(0, 20, 0));
        // A skid plate on the terrain layer right under the wheels belongs to the car.
        var plate = new GameObject("Plate") { Layer = Engine.TerrainLayer };
        plate.Transform.SetParent(car.Transform, false);
        plate.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        plate.AddComponent<BoxCollider>().Size = new Vector3(2.5f, 0.1f, 3);
        car.body!.IsKinematic = true;
        Drive(car);

        ground.Steps(2);

        Assert.All(car.raycastWheels, w => Assert.False(w.IsGrounded));
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(120f)]
    public void ACarOnItsRoofInTheAirRightsItselfThenStopsTurning(float roll)
    {
        var car = Car(new Vector3(0, 300, 0));
        car.Transform.Rotation = Quaternion.Euler(0, 0, roll);
        car.body!.UseGravity = false;
        car.body.AngularDrag = 0;
        Drive(car);

        var turned = false;
        for (var i = 0; i < 500 && Vector3.Dot(Vector3.UnitY, car.Transform.Up) <= 0.35f; i++)
        {
            ground.Steps(1);
            turned |= car.body.AngularVelocity.Length() > 0.1f;
        }
        Assert.True(turned, "no torque was applied while upside down");
        Assert.True(Vector3.Dot(Vector3.UnitY, car.Transform.Up) > 0.35f, $"still upside down: up {car.Transform.Up}");

        ground.Steps(2);
        Assert.Equal(Vector3.Zero, car.body.AngularVelocity);
    }

    [Fact]
    public void ACarThatFellOutOfTheWorldComesBackAboveTheSameSpot()
    {
        var car = Car(new Vector3(300, -40, 200));
        car.body!.IsKinematic = true;
        Drive(car);

        ground.Steps(1);

        Assert.Equal(new Vector3(300, VehicleFallGuard.RescueHeight, 200), car.Transform.Position);
    }

    [Theory]
    [InlineData(50, 61f)]    // a column below the line: the plain height
    [InlineData(70, 71.5f)]  // a hill over the line: just above its top
    [InlineData(-1, 61f)]    // nothing loaded there
    public void TheFallGuardNeverPutsAVehicleInsideTheTerrain(int columnTop, float expected)
    {
        Engine.HeightRange = 4;
        var column = new Vector3(5, 0, 5);
        if (columnTop >= 0)
        {
            var data = ground.World.Chunk(0, columnTop / 16, 0);
            var cell = new global::Tessaly.Index(5, columnTop % 16, 5);
            data.SetVoxel(cell, global::Game.Tests.Tessaly.VoxelWorld.Stone, updateMesh: false, 0);
            column = data.VoxelIndexToPosition(cell);
        }

        Assert.Equal(expected, VehicleFallGuard.RescueY(column.X, column.Z));
    }
}
