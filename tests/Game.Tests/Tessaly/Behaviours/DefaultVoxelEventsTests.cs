/*
 * Checks that placing an ordinary block shows a particle burst and is counted by the game rules,
 * while a block with a custom mesh gets neither. The rules are a static slot on Engine, so the
 * class swaps in its own PlacedNotes for the test and restores the former rules in Dispose. The
 * behaviour is called directly on a cell already filled, so nothing else that placing does can add
 * to the result.
 */
using Platform.Rendering;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Behaviours;

/// What an ordinary block's behaviour does when one is put down: the burst on screen and the count of placed blocks.
public sealed class DefaultVoxelEventsTests : IDisposable
{
    private const ushort Table = 557;

    private readonly VoxelWorld world = new();
    /// <summary>
    /// Read before the constructor body replaces the rules, so Dispose has the former ones to put
    /// back.
    /// </summary>
    private readonly IVoxelGameRules? rules = Engine.GameRules;
    private readonly PlacedNotes notes = new();

    public DefaultVoxelEventsTests() => Engine.GameRules = notes;

    public void Dispose()
    {
        Engine.GameRules = rules;
        world.Dispose();
    }

    [Theory]
    [InlineData(VoxelWorld.Bricks, true)]
    // A custom-mesh block has its own placing animation instead.
    [InlineData(Table, false)]
    public void APlacedBlockBurstsAndCountsUnlessItHasAMeshOfItsOwn(ushort id, bool burstsAndCounts)
    {
        // Guards the test data: if a block's custom-mesh flag changed, the test would fail here
        // and not in the results below.
        Assert.Equal(!burstsAndCounts, Engine.GetVoxelType(id).VCustomMesh);
        var chunk = world.Chunk(0, 0, 0);
        var camera = new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        // Ten units in front of the cell along z, so the cell is in view; a burst off screen would
        // not be shown.
        camera.Transform.Position = new Vector3(4, 4, -6);
        var burst = new GameObject("Burst");
        burst.AddComponent<ParticleEmitter>();
        var effects = new GameObject("Effects").AddComponent<VoxelPlacedParticles>();
        effects.particleTemplate = burst;
        world.Host.StepFrames(1, 0.02f);
        var cell = new VoxelInfo(new Index(4, 4, 4), chunk);
        chunk.SetVoxel(4, 4, 4, id, false, 0);

        new GameObject("Behaviour").AddComponent<DefaultVoxelEvents>().OnBlockPlace(cell);

        // Only an active particle object counts as a burst; one that is in the list but inactive
        // does not.
        Assert.Equal(burstsAndCounts, effects.spawnedParticles.Exists(p => p.GameObject.ActiveSelf));
        Assert.Equal(burstsAndCounts ? [id] : [], notes.Counted);
    }

    /// Game rules that only note the blocks counted as placed.
    private sealed class PlacedNotes : IVoxelGameRules
    {
        public readonly List<ushort> Counted = [];

        public bool MaySpawnChunk(Index chunkIndex) => true;

        public void OnChunkGenerated(ChunkData chunk)
        {
        }

        public bool CanPutChestThere(string globalVoxelId) => true;

        public void LoadOpenedChests()
        {
        }

        public void CountPlacedBlock(Voxel type) => Counted.Add(type.index);
    }
}
