/*
 * Places rail cars made from the game's own templates in a world with a player, and checks
 * mounting, driving and getting off. Mounting parents the car to the player, so a ridden car is
 * driven by moving the player's transform, while an unridden one is moved by its own. Tests lay
 * rails first, then place and mount a car and take one world step before driving. Driving loops
 * give input and step the world by 0.02 seconds each time, so 50 rounds are one second.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// Getting on and off rail cars with the ordinary mounting, and driving an engine along rails laid on the ground.
public sealed class TrainRidingTests : IDisposable
{
    /// <summary>
    /// Height of the centre of the cell resting on the ground. Cells are centred on whole
    /// coordinates, so a cell reaches half a block to either side.
    /// </summary>
    private const float Rail = PlayWorld.GroundTop + 0.5f;
    private const ushort OakLeaves = 9;
    /// <summary>
    /// The train controls are added to the managers so that Manager.Get finds them when an engine
    /// meets a switch.
    /// </summary>
    private readonly PlayWorld world = new(extendManagers: managers =>
        new GameObject(nameof(TrainControlsOverrideManager)).AddComponent<TrainControlsOverrideManager>().Transform.SetParent(managers.Transform, false));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The quarter turn points the car along +x, the way LayRails runs. The initial rotation is
    /// taken after the turn, so that it matches the way the car really faces.
    /// </summary>
    private T Car<T>(string template, Vector3 at) where T : TrainMountable
    {
        var car = EngineObject.Instantiate(BlockObjectTemplates.Load(template)!, at, Quaternion.Identity);
        car.Transform.Rotate(Vector3.UnitY, 90f, Space.World);
        var mountable = car.GetComponent<T>()!;
        mountable.vehicleInitRotation = car.Transform.Rotation;
        return mountable;
    }

    /// <summary>
    /// Both ends are included. The blocks must be loaded, as the looked-up cell is used without a
    /// null check.
    /// </summary>
    private void LayRails(int fromX, int toX, int z)
    {
        for (var x = fromX; x <= toX; x++) Engine.PositionToVoxelInfo(new Vector3(x, Rail, z))!.SetVoxel(RailWorld.Straight, updateMesh: false, 0);
    }

    [Fact]
    public void MountingAWagonWithNoEngineAnywhereRidesNothing()
    {
        var wagon = Car<WagonMountable>(TrainTemplates.Wagon, new Vector3(12, Rail, 8));

        world.Movement.Mount(wagon);

        Assert.Null(world.Movement.currentlyMountedMountable);
        Assert.Null(wagon.Transform.Parent);
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TRAIN));
    }

    [Fact]
    public void MountingAWagonRidesTheNearestEngineAndGettingOffLeavesItOnTheRails()
    {
        // From the wagon at 12 the engines are 18 and 4 away. The farther one is created first, so
        // taking the first engine found would not be enough.
        var far = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(30, Rail, 8));
        var near = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(16, Rail, 8));
        var wagon = Car<WagonMountable>(TrainTemplates.Wagon, new Vector3(12, Rail, 8));

        world.Movement.Mount(wagon);

        Assert.Same(near, world.Movement.currentlyMountedMountable);
        Assert.Same(world.Movement.Transform, near.Transform.Parent);
        Assert.Same(near, GameplayFacts.get!.GetFactContext<MountableContext>(Fact.IN_TRAIN)!.mountable);
        Assert.True(near.vehicle!.mounted);
        Assert.Null(far.Transform.Parent);

        world.Movement.Unmount();

        Assert.False(GameplayFacts.get.FactExists(Fact.IN_TRAIN));
        // Only the player is ruled out as parent; what the engine hangs under afterwards is left
        // open.
        Assert.NotSame(world.Movement.Transform, near.Transform.Parent);
        Assert.False(near.vehicle.mounted);
        Assert.True(near.controller!.Enabled);
        Assert.Same(near.GameObject, near.controller.GameObject);
    }

    [Fact]
    public void ForwardHeldOnTheRiddenEngineDrivesItToTheRailsEndAndNeverWalksThePlayer()
    {
        LayRails(8, 14, 8);
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(9, Rail, 8));
        world.Movement.Mount(engine);
        world.Host.Step(0.02f);

        for (var i = 0; i < 300; i++)
        {
            world.Movement.PerformMovement(0, 1f);
            // The stick must drive the engine alone. If the motor also received a direction, the
            // player would walk while riding.
            Assert.Equal(Vector3.Zero, world.Movement.motor!.inputMoveDirection);
            world.Host.Step(0.02f);
        }

        // The last rail is at 14. The engine rolls on about one block past it before it stands on
        // nothing and stops, hence the upper limit of 15.6.
        Assert.InRange(engine.Transform.Position.X, 14f, 15.6f);
        Assert.Equal(8f, engine.Transform.Position.Z, 1);
    }

    /// <summary>
    /// Two roof blocks are tried, leaves and a log, and both must leave the engine at rail height
    /// and moving.
    /// </summary>
    [Theory]
    [InlineData(OakLeaves)]
    [InlineData(PlayWorld.OakLog)]
    public void TheEngineRiddenUnderARoofTwoCellsOverItsRailsStaysOnThemAndDrives(ushort roof)
    {
        LayRails(8, 14, 8);
        // The rail's cell and the one over it free, as a player walks under a tree's crown.
        world.Fill(new Vector3Int(6, (int)Rail + 2, 6), new Vector3Int(16, (int)Rail + 3, 10), roof);
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(9, Rail, 8));
        world.Movement.Mount(engine);
        world.Host.Step(0.02f);

        for (var i = 0; i < 300; i++)
        {
            world.Movement.PerformMovement(0, 1f);
            world.Host.Step(0.02f);
        }

        Assert.InRange(engine.Transform.Position.Y, Rail - 0.5f, Rail + 0.5f);
        Assert.InRange(engine.Transform.Position.X, 14f, 15.6f);
    }

    [Fact]
    public void GettingOffUnderARoofTooLowToRiseOverTheEngineStepsOffBesideItAndLeavesItOnItsRails()
    {
        LayRails(8, 14, 8);
        const int roof = (int)Rail + 2;
        world.Fill(new Vector3Int(6, roof, 6), new Vector3Int(16, roof + 1, 10), OakLeaves);
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(9, Rail, 8));
        world.Movement.Mount(engine);
        world.Steps(20);

        world.Movement.Unmount();
        world.Steps(50);

        var player = world.Movement.Transform.Position;
        // The underside of the roof is half a block below its cell's centre, at roof - 0.5. The
        // rider's head, feet plus height, must stay under it, with 0.01 of tolerance.
        Assert.True(world.Feet + PlayerTemplate.HEIGHT < roof - 0.5f + 0.01f, $"The rider was lifted into the leaves, to {player}.");
        // Distance is measured on the ground plane only, because a rider standing on top of the
        // engine would also be far enough away in height.
        Assert.True(Vector2.Distance(new Vector2(player.X, player.Z), new Vector2(engine.Transform.Position.X, engine.Transform.Position.Z)) > 0.7f,
            $"The rider at {player} stands in the engine at {engine.Transform.Position}.");
        Assert.InRange(engine.Transform.Position.Y, Rail - 0.5f, Rail + 0.5f);
    }

    [Theory]
    [InlineData(-1f, false)]
    [InlineData(1f, true)]
    public void TheSlidingCarNeverBacks(float input, bool moves)
    {
        // Rails reach three cells behind the car, so it is not a missing track that keeps it from
        // backing.
        LayRails(6, 14, 8);
        var car = Car<SlidingTrainMountable>(TrainTemplates.SlidingCar, new Vector3(9, Rail, 8));
        // With riding by itself switched off, the input alone decides whether the car moves.
        car.hasToAutoRide = false;
        world.Host.Step(0.02f);

        for (var i = 0; i < 100; i++)
        {
            car.Move(car.Transform, new Vector3(0, 0, input), input);
            world.Host.Step(0.02f);
        }

        if (moves) Assert.True(car.Transform.Position.X > 10f, $"It stood at {car.Transform.Position.X}.");
        else Assert.Equal(9f, car.Transform.Position.X, 1);
    }

    [Fact]
    public void TheMountedSlidingCarRidesOnByItselfAndWidensTheViewUntilTheRiderGetsOff()
    {
        LayRails(6, 20, 8);
        var car = Car<SlidingTrainMountable>(TrainTemplates.SlidingCar, new Vector3(9, Rail, 8));
        world.Movement.Mount(car);
        world.Host.Step(0.02f);
        // Read after the first step of the ride and before any movement, as the value the view
        // must return to.
        var narrow = car.defaultFOV;

        for (var i = 0; i < 100; i++)
        {
            // The rider's stick held back has no say.
            car.Move(world.Movement.Transform, new Vector3(0, 0, -1), -1f);
            world.Host.Step(0.02f);
        }
        // The view has to be read before getting off, which sets it back.
        var running = CameraRig.Instance!.MainCamera!.FieldOfView;
        world.Movement.Unmount();

        Assert.True(car.Transform.Position.X > 10f, $"It stood at {car.Transform.Position.X}.");
        Assert.True(running > narrow, "The view never widened.");
        Assert.Equal(narrow, CameraRig.Instance.MainCamera.FieldOfView);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void ADeveloperAskingForFastMovementDrivesFaster(bool developer, float factor)
    {
        LayRails(8, 30, 8);
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(9, Rail, 8));
        world.Movement.Mount(engine);
        world.Host.Step(0.02f);
        // The preference is set in both cases, so only the developer flag decides whether the
        // factor of 2 applies.
        Platform.Storage.Prefs.SetFloat("fastMovement", 2f);
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        var start = engine.Transform.Position.X;

        for (var i = 0; i < 50; i++)
        {
            engine.Move(world.Movement.Transform, new Vector3(0, 0, 1), 1f);
            world.Host.Step(0.02f);
        }
        // The flag is reached through a static and would carry over to other tests, so it is
        // cleared before the check that may throw.
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = false;

        // The loop lasts one second, so the distance covered equals the speed. It is compared
        // rounded to whole blocks, which absorbs the start of the movement.
        Assert.Equal(engine.speedMultiplier * factor, engine.Transform.Position.X - start, 0);
    }

    [Fact]
    public void TheRiddenEngineRunsLowEnoughToBeHeldAtASwitchOnTheGround()
    {
        LayRails(8, 13, 8);
        Engine.PositionToVoxelInfo(new Vector3(14, Rail, 8))!.SetVoxel(RailWorld.Switch, updateMesh: false, 1);
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(9, Rail, 8));
        var controls = global::Common.Managers.Manager.Get<TrainControlsOverrideManager>()!;
        world.Movement.Mount(engine);
        world.Host.Step(0.02f);

        // Stops as soon as the controls hold the train, or after six seconds if they never do.
        for (var i = 0; i < 300 && controls.canTrainMove; i++)
        {
            engine.Move(world.Movement.Transform, new Vector3(0, 0, 1), 1f);
            world.Host.Step(0.02f);
        }

        Assert.False(controls.canTrainMove);
        Assert.InRange(engine.Transform.Position.Y, Rail - 0.5f, Rail + 0.5f);
    }

    [Fact]
    public void GettingOffWhereNoChunkIsLoadedKeepsTheLastRailBlock()
    {
        var engine = Car<TrainMountable>(TrainTemplates.Engine, new Vector3(9, Rail, 8));
        engine.belowVoxelPosition = new Vector3(9, Rail, 8);
        world.Movement.Mount(engine);
        // The engine is parented to the player and goes along to a place without blocks. Getting
        // off finds no cell there, so the rail position set above must survive.
        world.Movement.Transform.Position = new Vector3(5000, 50, 5000);

        world.Movement.Unmount();

        Assert.Equal(new Vector3(9, Rail, 8), engine.belowVoxelPosition);
        Assert.False(engine.vehicle!.mounted);
    }
}
