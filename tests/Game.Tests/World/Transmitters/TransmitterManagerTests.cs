/*
 * Checks where a transmitter is placed inside a round limit, what a repair does to that limit, and
 * what a save stores. The constructor builds flat ground, the barrier and the manager, and the
 * tests call the manager's methods directly instead of stepping a game. The sphere counts its
 * radius in chunks while GetRadius answers in blocks, so the expected numbers multiply by 16.
 */
using Gameplay;
using LimitWorld;
using Platform.Core;
using Platform.Storage;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Transmitters;

/// A sphere limit of 40 blocks around the start over stone ground whose top is at y 4.
public sealed class TransmitterManagerTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly LimitSphere3D sphere = DataAsset.Create<LimitSphere3D>();
    private readonly LimitedWorld barrier;
    private readonly TransmitterManager manager;

    public TransmitterManagerTests()
    {
        // Six chunks each way cover blocks -48 to 47, so a spot 38 blocks from the start has
        // ground under it in whatever direction it is drawn.
        for (var x = -3; x < 3; x++)
        for (var z = -3; z < 3; z++)
        {
            var ground = world.Chunk(x, 0, z);
            for (var cx = 0; cx < 16; cx++)
            for (var cz = 0; cz < 16; cz++)
            for (var y = 0; y < 5; y++)
                ground.SetVoxelSimple(cx, y, cz, VoxelWorld.Stone);
            world.Chunk(x, 1, z);
        }
        var limit = DataAsset.Create<BlackoutLimit>();
        limit.limitShape = sphere;
        barrier = new GameObject("LimitedWorld").AddComponent<LimitedWorld>();
        barrier.limits = [limit];
        // The value is dropped, so the read is there for what the getter does. The radius is set
        // after it, which leaves 2.5 chunks, or 40 blocks, in force for the tests.
        _ = barrier.active;
        sphere.radius = 2.5f;
        manager = new GameObject("Transmitters").AddComponent<TransmitterManager>();
        manager.worldAllowed = "world1";
        manager.transmitterVoxel = Engine.GetVoxelType(VoxelWorld.Bookshelf);
    }

    public void Dispose()
    {
        // This reference is static and would carry the barrier over into the next test's world.
        LimitedWorld.get = null;
        world.Dispose();
    }

    [Fact]
    public void ATransmitterLandsOnTheGroundTwoBlocksInsideTheLimitAndARepairWidensTheBarrier()
    {
        Assert.Equal(40, barrier.GetRadius());
        manager.EnableTransmitterSpawning();
        manager.SpawnTransmitterIfNecessary();

        Assert.True(manager.spawned);
        var column = new Vector2(manager.randomPos.X, manager.randomPos.Z);
        Assert.Equal(38, column.Length(), 2);
        // Ground fills y 0 to 4, so the block stands in the first free cell, y 5.
        Assert.Equal(VoxelWorld.Bookshelf, Engine.PositionToVoxelInfo(new Vector3(column.X, 5, column.Y))!.GetVoxel());

        manager.OnSuccesfulHack();
        Assert.Equal(40 + 1.5f * 16, barrier.GetRadius());
    }

    private sealed class RepairGame : MiniGameExe
    {
        public readonly List<(int Difficulty, bool UseFinish)> runs = [];

        public override global::Common.Managers.StatsManager.MinigameType minigameType => default;

        public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
        {
            // The base call has to stay: the test fires injectedOnWin and injectedOnFail
            // afterwards, and this class does not set them itself.
            base.Run(onWin, onFail, difficultyLevel, useFinish);
            runs.Add((difficultyLevel, useFinish));
        }
    }

    [Fact]
    public void UsingATransmitterPlaysTheRepairGameWithoutItsFinishAndOnlyAWinRepairsIt()
    {
        var game = DataAsset.Create<RepairGame>();
        manager.miniGame = game;
        manager.minigameDifficulty = 3;
        var transmitter = new GameObject("Transmitter").AddComponent<Transmitter>();
        transmitter.usable = true;

        manager.Hack(transmitter);
        Assert.Equal([(3, false)], game.runs);
        game.injectedOnFail?.Invoke();
        Assert.True(transmitter.usable);
        Assert.Equal(40, barrier.GetRadius());

        manager.Hack(transmitter);
        game.injectedOnWin?.Invoke();
        Assert.False(transmitter.usable);
        Assert.Equal(40 + 1.5f * 16, barrier.GetRadius());
    }

    [Fact]
    public void OutsideTheAllowedWorldNothingIsPlacedAndASaveStoresThePlacedOneOnce()
    {
        manager.worldAllowed = "elsewhere";
        manager.EnableTransmitterSpawning();
        manager.SpawnTransmitterIfNecessary();
        Assert.False(manager.spawned);

        manager.worldAllowed = "world1";
        manager.SpawnTransmitterIfNecessary();
        // The first save writes 0 and clears spawned, so the second has nothing placed to store
        // and must leave the 0 alone. The default of -1 tells a missing key from a stored 0.
        manager.OnGameSavedInfrequent();
        Assert.Equal(0, Prefs.GetInt(TransmitterKeys.ShouldSpawn, -1));
        Assert.False(manager.spawned);
        manager.OnGameSavedInfrequent();
        Assert.Equal(0, Prefs.GetInt(TransmitterKeys.ShouldSpawn, -1));
    }

    /// <summary>
    /// The bits of -1f are 0xBF800000, which reads as -1082130432 when signed and 3212836864 when
    /// not. The second case pins that negative zero gives the same key as zero.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, "mars.transmitter.active.-1082130432")]
    [InlineData(0f, -0f, 0f, "mars.transmitter.active.0")]
    public void APositionHashIsWrittenAsASignedNumber(float x, float y, float z, string key) =>
        Assert.Equal(key, TransmitterKeys.Active(new Vector3(x, y, z)));
}
