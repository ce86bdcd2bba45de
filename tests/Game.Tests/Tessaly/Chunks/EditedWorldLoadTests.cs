using Game.Tests.Player;
using Platform.Input;
using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

/// A world edited, saved and opened again: the blocks come back from its region files, the player stands on the
/// edited blocks and walks into them, and the doors near the player can be aimed at through their colliders.
public sealed class EditedWorldLoadTests : IDisposable
{
    private const ushort Bricks = 8, Door = 520;
    private const float FloorTop = 10.5f;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "blockwright-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    // A brick floor over the ground with a wall across it, and a row of doors along the wall's foot.
    private static void Build(PlayWorld world)
    {
        world.Fill(new Vector3Int(2, 10, 2), new Vector3Int(14, 10, 14), Bricks);
        world.Fill(new Vector3Int(2, 11, 13), new Vector3Int(14, 13, 13), Bricks);
        world.Fill(new Vector3Int(4, 11, 12), new Vector3Int(6, 11, 12), Door);
    }

    [Fact]
    public void TheEditedBlocksComeBackAndThePlayerStandsOnThemAndWalksIntoThem()
    {
        ushort[] saved;
        using (var first = new PlayWorld(dataDir: dataDir))
        {
            Build(first);
            saved = Snapshot(first);
            ChunkDataFiles.SaveAllChunksInstant(force: false);
        }

        using var world = new PlayWorld(start: PlayWorld.FeetAt(new Vector3(8, FloorTop + 0.5f, 8)), dataDir: dataDir);
        Assert.Equal(saved, Snapshot(world));

        Assert.True(world.WaitFor(() => world.Movement.IsGrounded(), 300), "The player never stood on the floor.");
        Assert.Equal(FloorTop, world.Feet, 1);

        // Walking north runs into the wall, one cell past the doors, and never through it.
        world.Device.PressKey(KeyCode.W);
        world.Steps(150);
        world.Device.ReleaseKey(KeyCode.W);
        Assert.InRange(world.Movement.Transform.Position.Z, 11f, 12.5f);
        Assert.Equal(FloorTop, world.Feet, 1);

        var doors = ChunkManager.GetChunkComponent(new global::Tessaly.Index(0, 0, 0))!.GetComponentsInChildren<DoorTrigger>();
        Assert.Equal([4f, 5f, 6f], doors.Select(d => d.Transform.Position.X).Order());
    }

    private static ushort[] Snapshot(PlayWorld world)
    {
        var cells = new List<ushort>();
        for (var x = 0; x <= 16; x++)
        for (var y = 7; y <= 14; y++)
        for (var z = 0; z <= 16; z++)
            cells.Add(world.BlockAt(x, y, z));
        return [.. cells];
    }
}
