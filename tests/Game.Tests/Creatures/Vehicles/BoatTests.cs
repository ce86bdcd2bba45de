/*
 * Checks how a boat floats, steers, stops at land, parks and is placed from a block, along with
 * the gondolier and water sheet that go with it. xUnit builds a new instance for each test, so the
 * constructor lays the pond afresh and Dispose releases the world afterwards. Most tests get a
 * running boat from Driven, write the stick into the shared input, advance frames through Steps
 * and then read the boat's public state. Input must be set before the step that is meant to see
 * it, since the boat reacts only while frames run or when a test calls it directly.
 */
using Common.Values;
using Gameplay;
using Platform.Core;
using Platform.Physics;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Creatures.Vehicles;

/// The boat on a pond: water up to y 5 where z is below 10, a dirt shore beyond; fixed 1/50 s steps.
public sealed class BoatTests : IDisposable
{
    /// <summary>
    /// Height of the water's upper face. The cells filled are y 0 to 4, and cell 4 ends at 5, so
    /// the same number cast to int is also the first empty cell above the ground.
    /// </summary>
    private const float WaterTop = 5f;

    private readonly VoxelWorld world = new();
    private readonly Vector2Value input = CarGround.DrivingInput();

    /// <summary>
    /// Kept so that a test can add voxels to the ground or name the chunk in a VoxelInfo.
    /// </summary>
    private readonly ChunkData pond;

    public BoatTests()
    {
        // One 16 by 16 column area is filled: z 0 to 9 is water and z 10 to 15 is dirt, both to
        // the same height, so the shore is a change of material and not a step up.
        var chunk = pond = world.Chunk(0, 0, 0);
        for (var x = 0; x < 16; x++)
        for (var z = 0; z < 16; z++)
        for (var y = 0; y < WaterTop; y++)
            chunk.SetVoxel(x, y, z, z < 10 ? VoxelWorld.Water : VoxelWorld.Dirt, false, 0);
    }

    public void Dispose() => world.Dispose();

    private void Steps(int count) => world.Host.StepFrames(count, CarGround.Step);

    /// A boat on the pond, driven without a player.
    private Boat Driven(Vector3 at, BoatVehicleConfig? config = null)
    {
        // The config and isInUse are set before Enabled, so they are in place when enabling takes
        // effect. The one step then lets the boat run a frame before the test touches it; a boat
        // not in use would switch itself off, as the parked boat test shows.
        var boat = EngineObject.Instantiate(BoatTemplate.Build("Boat"), at, Quaternion.Identity).GetComponent<Boat>()!;
        if (config != null) boat.config = config;
        boat.isInUse = true;
        boat.Enabled = true;
        Steps(1);
        return boat;
    }

    [Fact]
    public void TheWaterLevelIsTheTopOfTheFirstWaterCellBelow()
    {
        // The probe starts two units above the surface, so the result has to come from searching
        // downward: the topmost water cell is y 4, whose top is 5.
        Assert.Equal(WaterTop, Boat.MeasureWaterLevel(new Vector3(8.5f, 7f, 4.5f)));
        // Over the shore the first water is far below nothing: the generator's level stands in.
        Assert.NotEqual(WaterTop, Boat.MeasureWaterLevel(new Vector3(8.5f, 7f, 12.5f)));
    }

    /// Game rules that only note the loose objects blocks turn into.
    private sealed class SpawnNotes : IVoxelGameRules
    {
        public readonly List<GameObject> Spawned = [];

        public bool MaySpawnChunk(global::Tessaly.Index chunkIndex) => true;

        public void OnChunkGenerated(ChunkData chunk)
        {
        }

        public bool CanPutChestThere(string globalVoxelId) => true;

        public void LoadOpenedChests()
        {
        }

        public void CountPlacedBlock(Voxel type)
        {
        }

        public void OnObjectSpawned(GameObject spawned) => Spawned.Add(spawned);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDriverSitsInSightInABoatThatShowsItsPlayer(bool renderPlayer)
    {
        var player = new GameObject("Player");
        player.AddComponent<PlayerController>();
        var avatar = new GameObject("Avatar");
        avatar.Transform.SetParent(player.Transform, false);
        avatar.AddComponent<PlayerGraphic>();
        // The renderer sits on the avatar beneath the player object, so activation has to reach
        // into the child to show or hide it.
        var body = avatar.AddComponent<Platform.Rendering.MeshRenderer>();
        var boat = EngineObject.Instantiate(BoatTemplate.Build("Boat"), new Vector3(8, WaterTop + 0.5f, 4), Quaternion.Identity).GetComponent<Boat>()!;
        boat.renderPlayer = renderPlayer;

        boat.VehicleActivate(player);

        Assert.Equal(renderPlayer, body.Enabled);
    }

    [Fact]
    public void ABoatPlacedFromItsBlockIsHandedToTheGameToKeepWithTheWorld()
    {
        var notes = new SpawnNotes();
        // GameRules is static and outlives this test, so the old value is put back in the finally
        // block even when an assertion fails; otherwise later tests would run with these notes.
        var rules = Engine.GameRules;
        Engine.GameRules = notes;
        try
        {
            // Adds a block on the shore at y 5, directly on the dirt that ends there, as the block
            // the boat is spawned from.
            pond.SetVoxel(8, (int)WaterTop, 10, VoxelWorld.Dirt, false, 0);
            var spawner = new GameObject("Boat block").AddComponent<OneTimeBoatSpawnerEvents>();
            spawner.template = BoatTemplate.Build("Boat");

            spawner.Spawn(new VoxelInfo(new global::Tessaly.Index(8, (int)WaterTop, 10), pond));

            Assert.NotNull(spawner.instance);
            // Single fails on none or on two, so the boat must be reported exactly once, and it
            // must be the very object the spawner holds.
            Assert.Same(spawner.instance, Assert.Single(notes.Spawned));
        }
        finally
        {
            Engine.GameRules = rules;
        }
    }

    [Fact]
    public void ABoatTakesTheStoredFastMovementEachTimeItIsEnabledOutsideDeveloperModeToo()
    {
        var boat = Driven(new Vector3(8.5f, WaterTop, 4.5f), new BoatVehicleConfig());
        // Stored while the boat is already enabled, so only the off and on below can bring the new
        // value in.
        Platform.Storage.Prefs.SetFloat("fastMovement", 3f);
        boat.Enabled = false;
        boat.Enabled = true;
        input.Value = new Vector2(0, 0.1f);

        Steps(1);

        Assert.Equal(3f, boat.fastMove);
        // A stick of 0.1 times the stored 3 gives 0.3 of the forward acceleration. The stick must
        // stay clear of the dead zone, where 0.05 yields no thrust.
        Assert.Equal(0.3f * new BoatVehicleConfig().forwardAcceleration, boat.thrust, 0.01f);
    }

    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(1f, 8000f)]
    [InlineData(-1f, -4000f)]
    public void TheStickGivesThrustOutsideItsDeadZone(float stickY, float thrust)
    {
        var boat = Driven(new Vector3(8.5f, WaterTop, 4.5f), new BoatVehicleConfig());
        input.Value = new Vector2(0, stickY);

        Steps(1);

        Assert.Equal(thrust, boat.thrust);
    }

    [Theory]
    [InlineData(0f, 1f)]     // at rest: as steered
    [InlineData(3f, 1f)]     // forwards
    [InlineData(-3f, -1f)]   // reversing: mirrored
    public void ReversingMirrorsTheTurn(float forwardSpeed, float turn)
    {
        var boat = Driven(new Vector3(8.5f, WaterTop, 4.5f));
        boat.body!.Velocity = new Vector3(0, 0, forwardSpeed);
        input.Value = new Vector2(1, 0);

        // A frame of zero length lets the boat read the stick while no time passes for forces to
        // alter the velocity set above.
        world.Host.StepFrames(1, 0f);

        Assert.Equal(turn, boat.turnValue);
    }

    [Fact]
    public void TooFastIsCutToTheTopSpeedThenDamped()
    {
        var boat = Driven(new Vector3(8.5f, WaterTop, 4.5f), new BoatVehicleConfig());
        boat.body!.Velocity = new Vector3(60, 0, 0);

        // Called directly, without a step, so nothing but this method changes the speed: 60 is cut
        // to 50, then multiplied by 0.99, leaving 49.5.
        boat.AddDrivingForces(boat.body);

        Assert.Equal(50f * 0.99f, boat.body.Velocity.Length(), 3);
    }

    [Fact]
    public void ADrivenBoatSettlesOnTheWaterLine()
    {
        var boat = Driven(new Vector3(8.5f, WaterTop + 1.5f, 4.5f));

        // At 1/50 s a step this is three seconds, time for the boat to drop from 1.5 above the
        // surface and stop bobbing beyond the 0.3 allowed.
        Steps(150);

        var keel = boat.skeleton!.hoverPoints[0].Transform.Position.Y;
        Assert.InRange(keel, WaterTop - 0.3f, WaterTop + 0.3f);
    }

    [Theory]
    [InlineData(-1f, true)]   // aimed back over the water: it moves
    [InlineData(1f, false)]   // aimed at the shore ahead: held
    public void AtTheShoreTheStickTowardLandHoldsTheBoat(float stickY, bool moves)
    {
        // The shore begins at z 10, so the boat starts 1.4 units short of it. Only the speed left
        // after 30 steps is judged, so a short drift before the hold takes effect does not fail
        // the case.
        var boat = Driven(new Vector3(8.5f, WaterTop, 8.6f));
        input.Value = new Vector2(0, stickY);

        Steps(30);

        Assert.Equal(moves, MathF.Abs(boat.body!.Velocity.Z) > 0.05f);
    }

    [Fact]
    public void TheControllerHoldsTheBoatEveryFrameItsStickAimsAtTheBeachAndLetsItGoBackOverTheWater()
    {
        // A unit from the shore: the probe a unit ahead lands on the beach.
        var boat = Driven(new Vector3(8.5f, WaterTop, 9.4f));
        var controller = boat.GetComponent<BoatController>()!;
        input.Value = new Vector2(0, 1);
        // The controller may look before the boat has read the stick of its frame.
        Steps(1);
        for (var frame = 0; frame < 10; frame++)
        {
            // Checked after every single step, because a hold that let go on alternate frames
            // could pass a check made only at the end.
            Steps(1);
            Assert.Equal(VoxelWorld.Dirt, controller.voxelId);
            Assert.Equal(Vector3.Zero, boat.body!.Velocity);
        }

        input.Value = new Vector2(0, -1);
        Steps(30);

        Assert.Equal(VoxelWorld.Water, controller.voxelId);
        Assert.True(boat.body!.Velocity.Z < -0.05f);
    }

    [Fact]
    public void TheDigitOneSquaresTheDriverUpWithTheWorld()
    {
        var boat = Driven(new Vector3(8.5f, WaterTop, 4.5f));
        var player = new GameObject("Player");
        player.Transform.Rotation = Quaternion.Euler(10, 70, 5);
        boat.player = player;
        // A step with the player aboard but no key pressed shows that the tilt survives by itself,
        // so the later change is due to the key.
        Steps(1);
        Assert.NotEqual(Quaternion.Identity, player.Transform.Rotation);

        Platform.Input.Input.Virtual!.PressKey(Platform.Input.KeyCode.Alpha1);
        Steps(1);

        Assert.Equal(Quaternion.Identity, player.Transform.Rotation);
    }

    [Fact]
    public void TheWaterSheetFollowsTheCameraAtItsOwnHeight()
    {
        var camera = new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag };
        camera.AddComponent<Platform.Rendering.Camera>();
        camera.Transform.Position = new Vector3(30, 40, -7);
        var sheet = new GameObject("WaterPlane").AddComponent<WaterPlane>();
        Steps(1);
        // X and z come from the camera while y stays at 10.45, whether the camera is above it at
        // 40 or, below, under it at 2.
        Assert.Equal(new Vector3(30, 10.45f, -7), sheet.Transform.Position);

        camera.Transform.Position = new Vector3(-5, 2, 60);
        Steps(1);
        Assert.Equal(new Vector3(-5, 10.45f, 60), sheet.Transform.Position);
    }

    [Fact]
    public void AParkedBoatStaysPutAndUpright()
    {
        var boat = Driven(new Vector3(8.5f, WaterTop, 4.5f));
        boat.isInUse = false;
        boat.Transform.Rotation = Quaternion.Euler(20, 45, 10);
        boat.body!.Velocity = new Vector3(3, 0, 3);

        Steps(2);

        Assert.False(boat.Enabled);
        Assert.Equal(Vector3.Zero, boat.body.Velocity);
        // Pitch is levelled but the heading of 45 degrees is kept, so parking must not simply
        // reset the rotation to identity.
        Assert.Equal(0f, boat.Transform.EulerAngles.X, 2);
        Assert.InRange(boat.Transform.EulerAngles.Y, 44f, 46f);
    }

    [Fact]
    public void TheGondolierRowsAsFastAsTheBoatGoesAndRestsWhenNobodyDrives()
    {
        var boat = Driven(new Vector3(8, 6, 4));
        var gondolier = boat.GameObject.AddComponent<Gondolier>();
        gondolier.boat = boat;
        var rowing = new Platform.Animation.AnimatorController("Rowing");
        // The animator can only hold a float its controller declares, so the parameter is added
        // before the controller is assigned.
        rowing.AddParameter(Gondolier.SPEED, Platform.Animation.AnimatorControllerParameterType.Float);
        rowing.StateMachine.DefaultState = rowing.StateMachine.AddState("Row", null);
        gondolier.animator = boat.GameObject.AddComponent<Platform.Animation.Animator>();
        gondolier.animator.RuntimeAnimatorController = rowing;
        input.Value = new Vector2(0, 1);
        Steps(30);
        var speed = boat.body!.Velocity.Length();
        Assert.True(speed > 0.1f);
        // The animation speed is the fraction of top speed reached, so it is compared with the
        // measured velocity and not a fixed number. The check above keeps a motionless boat from
        // passing as 0 equals 0.
        Assert.Equal(speed / boat.MaxVelocity, gondolier.animator.GetFloat(Gondolier.SPEED), 3);

        boat.isInUse = false;
        Steps(1);
        Assert.Equal(0f, gondolier.animator.GetFloat(Gondolier.SPEED));
    }
}
