using Common.Managers;
using Gameplay;
using Tessaly;

namespace App.AutoPlay;

/// <summary>Takes note of what a returning player must find as they left it, and compares what they find with the
/// notes: the world, the place and facing, the cells the script changed and the blocks carried.</summary>
public static class PlaceAndThings
{
    const float PlaceWithin = 1.5f;
    const float FacingWithin = 5f;

    /// <summary>The cells the script changed in this session, with the block each was left holding.</summary>
    public static readonly List<(Vector3 Cell, ushort Block)> Edits = [];

    public static ReturnNotes? Note()
    {
        if (PlayerMovement.instance is not { } player || SavedWorldManager.Current is not { } worlds) return null;
        var world = worlds.GetCurrentWorld();
        var at = player.Transform.Position;
        return new ReturnNotes
        {
            worldId = world.uniqueId,
            worldName = world.name,
            position = [at.X, at.Y, at.Z],
            yaw = player.Transform.EulerAngles.Y,
            cells = [.. Edits.Select(e => new[] { (int)e.Cell.X, (int)e.Cell.Y, (int)e.Cell.Z, e.Block })],
            heldBlock = ExampleInventory.HeldBlock,
            coins = Coins(),
            blockCounts = [.. CountedBlocks().Select(v => new[] { (int)v.index, BlocksController.get.GetBlockCount(v) })],
            leftFlying = GlobalSettings.mode == GlobalSettings.MovingMode.FLYING,
            finishedLessons = [.. Manager.GetIfPresent<TutorialManager>()?.tutorialsToShow.Where(t => t.wasFinished).Select(t => t.Name) ?? []],
        };
    }

    /// <summary>What differs from the notes, one line each; empty when the player came back to what they left.</summary>
    public static List<string> Differences(ReturnNotes notes)
    {
        var found = new List<string>();
        if (PlayerMovement.instance is not { } player || SavedWorldManager.Current is not { } worlds) return ["there is no player in a world"];
        var world = worlds.GetCurrentWorld();
        if (world.uniqueId != notes.worldId) found.Add($"the world \"{world.name}\" was loaded, not \"{notes.worldName}\" played last");
        var left = new Vector3(notes.position[0], notes.position[1], notes.position[2]);
        var at = player.Transform.Position;
        // A return puts the player back raised by the return offset, hovering; one who left flying stays up there.
        var raised = left + new Vector3(0, PlayerMovement.ReturnOffset, 0);
        if (Vector3.Distance(at, left) > PlaceWithin && Vector3.Distance(at, raised) > PlaceWithin)
            found.Add($"the player came back at {at}, neither where they left at {left} nor above it at {raised}");
        var turned = MathF.Abs(((player.Transform.EulerAngles.Y - notes.yaw) % 360 + 540) % 360 - 180);
        if (turned > FacingWithin) found.Add($"the player came back facing {player.Transform.EulerAngles.Y:0}°, not {notes.yaw:0}° as they left");
        foreach (var cell in notes.cells.Where(InTheRing))
        {
            var voxel = Engine.PositionToVoxelInfo(cell[0], cell[1], cell[2])?.GetVoxel();
            if (voxel != cell[3]) found.Add($"the cell {cell[0]},{cell[1]},{cell[2]} holds {voxel?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "nothing loaded"}, not block {cell[3]} as left");
        }
        if (ExampleInventory.HeldBlock != notes.heldBlock) found.Add($"the player holds block {ExampleInventory.HeldBlock}, not {notes.heldBlock} as left");
        if (Coins() < notes.coins) found.Add($"the purse holds {Coins()} coins, fewer than the {notes.coins} left");
        foreach (var count in notes.blockCounts)
        {
            // Counted blocks only refill with time.
            var now = BlocksController.get.GetBlockCount(Engine.GetVoxelType((ushort)count[0]));
            if (now < count[1]) found.Add($"the player carries {now} of block {count[0]}, fewer than the {count[1]} left");
        }
        return found;
    }

    /// <summary>Whether the cell's chunk lies in the ring the world loads round the player: one who left far from a
    /// cell they changed comes back with that cell unloaded, as it should be.</summary>
    public static bool InTheRing(int[] cell)
    {
        if (PlayerMovement.instance is not { } player) return false;
        var at = Engine.PositionToIndex(player.Transform.Position);
        var index = Engine.PositionToIndex(new Vector3(cell[0], cell[1], cell[2]));
        float dx = index.x - at.x, dz = index.z - at.z;
        var range = Engine.ChunkSpawnDistance;
        return Math.Abs(index.y - at.y) <= range && MathF.Sqrt(dx * dx + dz * dz) <= range;
    }

    public static IEnumerable<Voxel> CountedBlocks() => BlocksController.get.GetAllVoxels().Where(v => !BlocksController.get.IsUnlimited(v));

    public static int Coins() => Manager.GetIfPresent<ShopManager>()?.GetCurrency("soft")?.GetCurrencyAmount() ?? 0;
}
