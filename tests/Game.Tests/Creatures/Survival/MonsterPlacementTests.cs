/*
 * Checks where OnlyTerrainPlacing puts a monster in a small voxel world. The constructor builds
 * the chunks, puts the player in their middle and fixes the random seed; each test then fills the
 * blocks by a rule and asks for a position. The first two tests find grass with and without
 * headroom. The last leaves no grass at all, so that the choice falls to a ray against a collider.
 */
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using Platform.Mathematics;
using Platform.Physics;
using Platform.Rendering;
using SurvivalMobSpawning;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// Monsters come out on free grass around the player; with none in reach they drop in from above the ground.
public sealed class MonsterPlacementTests : IDisposable
{
    private const int Ground = 10;

    private readonly VoxelWorld world = new();
    private readonly ChunkData[] chunks;
    private readonly GameObject player = new("Player");
    private readonly OnlyTerrainPlacing placing;

    public MonsterPlacementTests()
    {
        chunks = world.Box(4, 7, 4);
        foreach (var chunk in chunks) chunk.VoxelsDone = true;
        // Four chunks of 16 make a width of 64, so 32 leaves the same room on each side, and the
        // player stands one block above the grass.
        player.Transform.Position = new Vector3(32, Ground + 1, 32);
        placing = new GameObject("Placing").AddComponent<OnlyTerrainPlacing>();
        GlobalRandom.InitState(3);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sets each voxel of the world by its world coordinates; a null from the rule leaves the voxel
    /// as it is. Positions are rounded because a float just under a whole number would otherwise be
    /// cut to the block below.
    /// </summary>
    private static void Fill(Func<int, int, int, ushort?> block)
    {
        foreach (var chunk in ChunkManager.ChunkDatas.Values)
            for (var x = 0; x < 16; x++)
                for (var y = 0; y < 16; y++)
                    for (var z = 0; z < 16; z++)
                    {
                        var at = chunk.VoxelIndexToPosition(new global::Tessaly.Index(x, y, z));
                        if (block((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z)) is { } id) chunk.SetVoxelSimple(x, y, z, id);
                    }
    }

    // A body a little under one block wide and two high.
    private static GameObject Monster() => Templates.Build("Monster", template =>
    {
        // Two opposite corners are enough for a box 0.8 wide and 1.8 high, but the bounds must be
        // recalculated after they are set.
        var mesh = new Mesh("Body") { Vertices = [new(-0.4f, 0f, -0.4f), new(0.4f, 1.8f, 0.4f)] };
        mesh.RecalculateBounds();
        template.AddComponent<MeshFilter>().SharedMesh = mesh;
        template.AddComponent<MeshRenderer>();
    });

    [Fact]
    public void AMonsterStandsOnGrassWithinTheRingAroundThePlayer()
    {
        Fill((_, y, _) => y < Ground ? VoxelWorld.Dirt : y == Ground ? VoxelWorld.Grass : null);

        var at = placing.GetRandomPosition(Monster(), player);

        Assert.Equal(Ground + 3, at.Y);
        // Only the horizontal distance counts; the height is checked on its own above.
        var distance = new Vector2(at.X - 32, at.Z - 32).Length();
        Assert.InRange(distance, 14.5f, 25.5f);
    }

    [Fact]
    public void ASpotWithoutRoomIsPassedOver()
    {
        // Grass everywhere, but a roof over it on every column except those east of x 44.
        Fill((x, y, _) => y < Ground ? VoxelWorld.Dirt : y == Ground ? VoxelWorld.Grass : y == Ground + 3 && x < 44 ? VoxelWorld.Stone : null);

        // The roof covers every column west of 44, twelve blocks from the player, so only part of
        // the ring is left. Ten draws make it unlikely that a wrong choice passes by luck.
        for (var i = 0; i < 10; i++) Assert.True(placing.GetRandomPosition(Monster(), player).X >= 44);
    }

    [Fact]
    public void WithEveryColumnBlockedTheMonsterDropsOnWhatTheRayHits()
    {
        Fill((_, _, _) => VoxelWorld.Stone);
        var floor = new GameObject("Floor");
        // A box one block high centred at 40 has its top at 40.5, and the monster is expected two
        // above that. The step afterwards lets physics take in the collider before the ray is
        // cast.
        floor.Transform.Position = new Vector3(32, 40, 32);
        floor.AddComponent<BoxCollider>().Size = new Vector3(200, 1, 200);
        world.Host.Step();

        var at = placing.GetRandomPosition(Monster(), player);

        Assert.Equal(40.5f + 2, at.Y, 3);
    }
}
