using Common.Utils;
using Tessaly;

namespace Gameplay;

/// The bumper cars' floor: the block they ride on, and the arena an office placed from the palette lays beside itself.
public static class BumperArena
{
    public const ushort FLOOR = 1604;
    /// Cells across the arena; the office stands at the middle of its near edge, the arena beyond it.
    public const int Size = 11;

    // Cells are centred on whole numbers: a car resting on the floor, or floating a little over it, is less than a
    // unit above the floor cell's middle.
    private const float Below = 0.75f;

    /// True when the cell under the car is a floor block of the list.
    public static bool IsOn(Vector3 position, List<ushort> floors) =>
        Engine.PositionToVoxelInfo(position - Vector3.UnitY * Below) is { } cell && floors.Contains(cell.GetVoxel());

    /// True when the ride has open air over the whole arena an office at <paramref name="position"/>, looking along
    /// <paramref name="forward"/>, would lay: a hill or a house standing in it would bury the cars' spots, and the
    /// office would stay without a ride.
    public static bool HasRoom(Vector3 position, Vector3 forward)
    {
        var at = Frame(position, forward);
        for (var x = -Size / 2; x <= Size / 2; x++)
            for (var z = 0; z < Size; z++)
            {
                var cell = at(x, z);
                if (Engine.PositionToVoxelInfo(cell - Vector3.UnitY) == null) return false;
                if (Engine.PositionToVoxelInfo(cell) is not { } over || !SpawnedObjectFootprint.GivesWay(over.GetVoxel())) return false;
            }
        return true;
    }

    /// Lays the floor beyond the office, at the ground it stands on, and stores the ride's points for it in the
    /// world's preferences; an office that already has its points keeps them.
    public static void Lay(BumperTicketOffice office)
    {
        var key = office.prefsKey;
        if (WorldPrefs.get.GetString(key, "").Length > 0) return;
        var at = Frame(office.Transform.Position, office.Transform.Forward);
        for (var x = -Size / 2; x <= Size / 2; x++)
            for (var z = 0; z < Size; z++)
                if (Engine.PositionToVoxelInfo(at(x, z) - Vector3.UnitY) is { } cell) cell.SetVoxel(FLOOR, updateMesh: true, 0);
        var points = new BumperTicketOffice.SpawnPointsContainer
        {
            playerSpawnPoint = at(0, 1),
            resourcesSpawnPoints = [at(-3, 3), at(3, 3), at(0, 5), at(-3, 8), at(3, 8)],
            enemiesSpawnPoint = [at(-4, 9), at(0, 9), at(4, 9)],
        };
        WorldPrefs.get.SetString(key, JSONHelper.ToJSON(points, 0, false));
    }

    // The cells over the arena's floor, x across it and z away from the office. On the grid whichever way the office
    // looks: its forward turned to the nearest axis. The floor is the cell under the office's own, whether it stands
    // in a cell or on the ground's face.
    private static Func<float, float, Vector3> Frame(Vector3 p, Vector3 f)
    {
        var origin = new Vector3(MathF.Round(p.X), MathF.Round(p.Y - Below), MathF.Round(p.Z)) + Vector3.UnitY;
        var forward = MathF.Abs(f.X) > MathF.Abs(f.Z) ? new Vector3(MathF.Sign(f.X), 0, 0) : new Vector3(0, 0, f.Z < 0 ? -1 : 1);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        return (x, z) => origin + right * x + forward * (2 + z);
    }
}
