using Common.Facts;
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Platform.Input;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// Entering and leaving a road car through what the camera aims at, in a flat world with the player on it.
public sealed class VehicleHoverActionTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose()
    {
        TroubleFixingManager.vehicleOnReuseDeletingFix = false;
        world.Dispose();
    }

    private PlayerController Player => world.Movement.GetComponent<PlayerController>()!;

    private VehicleHoverAction Action => world.Sender.GetHoverAction<VehicleHoverAction>()!;

    private static GameplayFacts Facts => GameplayFacts.get!;

    /// A parked car with its nose to the player, a few steps ahead along +z.
    private RaycastCarController CarAhead(float x = 8)
    {
        var car = EngineObject.Instantiate(RoadCarTemplate.Build("Car"), new Vector3(x, PlayWorld.GroundTop, 13), Quaternion.Euler(0, 180, 0))
            .GetComponent<RaycastCarController>()!;
        world.Steps(30);
        return car;
    }

    private void AimAt(RaycastCarController car)
    {
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(car.Transform.Position.X, PlayWorld.GroundTop, 8));
        world.Look(0, 5);
    }

    private void PressE()
    {
        world.Device.TapKey(KeyCode.E);
        world.Steps(2);
    }

    [Fact]
    public void AnAntiFallStillWaitingLeavesTheControllerOfASeatedPlayerToTheCar()
    {
        var car = CarAhead();
        AimAt(car);
        PressE();
        // As a returning player seated again in the car it left, before the ground came within the guard's reach.
        var guard = world.Movement.GameObject.AddComponent<PlayerAntiFall>();
        var controller = world.Movement.GetComponent<CharacterController>()!;
        world.Steps(10);
        Assert.False(controller.Enabled, "the anti-fall switched the seated player's controller on");

        PressE();
        world.Steps(3);
        Assert.True(controller.Enabled);
        Assert.False(guard.Enabled);
    }

    [Fact]
    public void TheCarAimedAtIsOfferedAndEPutsThePlayerInAndOutAtAFreeSide()
    {
        var car = CarAhead();
        AimAt(car);
        Assert.True(Facts.FactExists(Fact.IN_FRONT_OF_VEHICLE), "the aimed car is not offered");

        PressE();
        Assert.True(car.isInUse);
        Assert.True(Player.isInVehicle);
        Assert.Same(car, Player.usedVehicle);
        Assert.True(Facts.FactExists(Fact.IN_VEHICLE));
        Assert.Same(car.insideCameraPosition!.Transform, world.Movement.Transform.Parent);
        Assert.False(world.Movement.Enabled);

        PressE();
        Assert.False(car.isInUse);
        Assert.False(Player.isInVehicle);
        Assert.False(Facts.FactExists(Fact.IN_VEHICLE));
        Assert.Null(world.Movement.Transform.Parent);
        Assert.True(world.Movement.Enabled);
        // Beside the car's body, two units from its middle: half its width and one more.
        var beside = world.Movement.Transform.Position - car.Transform.Position;
        Assert.InRange(new Vector2(beside.X, beside.Z).Length(), 1.8f, 2.2f);
    }

    [Theory]
    // The gun on the turret and the low slab that holds the parked tank on the ground: parts with colliders of their own.
    [InlineData(8f)]
    [InlineData(24f)]
    public void AParkedTankIsOfferedWhereverTheCameraMeetsIt(float pitch)
    {
        EngineObject.Instantiate(WarVehicleTemplates.Tank("War Tank"), new Vector3(8, PlayWorld.GroundTop, 13), Quaternion.Identity);
        world.Steps(30);
        world.Look(0, pitch);
        Assert.True(Facts.FactExists(Fact.IN_FRONT_OF_VEHICLE), "the aimed tank is not offered");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TakingAnotherCarLeavesTheFirstParkedOnlyWhileTheSwitchSaysSo(bool keepParked, bool firstStays)
    {
        TroubleFixingManager.vehicleOnReuseDeletingFix = keepParked;
        var first = CarAhead(8);
        var second = CarAhead(14);
        AimAt(first);
        PressE();

        Action.ForceEnterVehicle(second.GameObject);
        world.Steps(2);

        Assert.True(second.isInUse);
        Assert.Same(second, Player.usedVehicle);
        Assert.Equal(firstStays, first != null);
        if (firstStays) Assert.False(first!.isInUse);
    }

    /// The seat a world's dispatcher noted, left behind when that world went down with its vehicle and dispatcher
    /// together, as when the player switches worlds in a vehicle.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASeatLeftByAnotherDispatcherGoesOnlyWithItsVehicle(bool vehicleGone, bool seatStays)
    {
        var car = CarAhead();
        Facts.AddFact(Fact.IN_VEHICLE, new InteractiveObjectContext { obj = car.GameObject });
        if (vehicleGone) EngineObject.Destroy(car.GameObject);
        world.Steps(2);

        Assert.Equal(seatStays, Facts.FactExists(Fact.IN_VEHICLE));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(560, true)]
    public void EnteringATrafficCarHijacksItAndAPlacedCarWasNeverTraffic(int spawnedBy, bool placed)
    {
        var car = CarAhead();
        car.GameObject.AddComponent<CarNavigator>();
        car.GameObject.AddComponent<CarMob>();
        if (placed) car.InitAfterSpawnByPlayer(spawnedBy);
        world.Steps(1);
        Assert.Equal(!placed, car.GetComponent<CarMob>() != null);
        AimAt(car);

        PressE();

        Assert.True(car.isInUse);
        Assert.Null(car.GetComponent<CarMob>());
        Assert.Null(car.GetComponent<CarNavigator>());
    }

    [Fact]
    public void DiggingTheCarAimedAtRemovesIt()
    {
        var car = CarAhead();
        AimAt(car);

        world.VoxelAction.OnDig();
        world.Steps(2);

        Assert.True(car == null, "the dug car is still there");
        Assert.False(Facts.FactExists(Fact.IN_FRONT_OF_VEHICLE));
    }

    /// A world whose saved vehicles come back under their module, as a player's car left parked does.
    public sealed class LeftDriving : IDisposable
    {
        private readonly STVehicleModule module = new() { name = VehicleSaving.MODULE_NAME };
        private readonly PlayWorld world;

        public LeftDriving() => world = new PlayWorld(extendManagers: root => PlayWorld.Child<SaveTransformsManager>(root).modules.Add(module));

        public void Dispose() => world.Dispose();

        [Theory]
        [InlineData(0f, true)]
        [InlineData(0.5f, false)]
        public void APlayerLeftDrivingIsSeatedAgainInTheSavedVehicleStandingWhereItWas(float moved, bool seated)
        {
            var left = new Vector3(8, PlayWorld.GroundTop, 13);
            var car = EngineObject.Instantiate(RoadCarTemplate.Build("Car"), left + new Vector3(moved, 0, 0), Quaternion.Identity)
                .GetComponent<RaycastCarController>()!;
            car.Transform.SetParent(module.transformsParent, true);
            Platform.Storage.Prefs.SetString(PlayerMovement.PositionKey, PlayerMovement.PositionText(left));
            Platform.Storage.Prefs.SetString(world.Movement.inVehicleKey, PlayerMovement.PositionText(left));

            world.Movement.OnGameplayStarted();
            world.Steps(PlayerMovement.VEHICLE_SEARCH_ATTEMPTS * 15);

            var player = world.Movement.GetComponent<PlayerController>()!;
            Assert.Equal(seated, player.isInVehicle);
            if (seated) Assert.Same(car, player.usedVehicle);
        }
    }
}
