/*
 * Covers WaterHoverAction from two sides. One test builds a whole PlayWorld and looks for the
 * action on the sender; the other fills a bare chunk by hand and calls the check directly, with no
 * player involved.
 */
using Game.Tests.Player;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;
using Gameplay;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.World;

/// The water check in front of the player, and when the world interaction installs it.
public class WaterHoverActionTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheWaterCheckIsInstalledOnlyForAWaterVehicleOfThePlayersOwn(bool manager, bool waterVehicle)
    {
        using var world = new PlayWorld(extendManagers: m =>
        {
            // With manager false no vehicle manager is added, so the lookup has to cope with none
            // being there.
            if (manager) PlayWorld.Child<BoundVehicleManager>(m).waterVehicle = waterVehicle;
        });
        Assert.Equal(manager && waterVehicle, world.Sender.GetHoverAction<WaterHoverAction>() != null);
    }

    /// <summary>
    /// Cells are read against the probe at (4, 4, 4), so layer 3 counts and layer 2 is too deep. In
    /// the bridge row the stone at (3, 4, 4) covers the water at (3, 3, 4), and the open water at
    /// (5, 3, 4) must then go unreported.
    /// </summary>
    public static TheoryData<string, (int X, int Y, int Z)[], (int X, int Y, int Z)[], bool> Ponds => new()
    {
        { "open water below the probe", [(5, 3, 4)], [], true },
        { "water under a bridge block ends the search", [(3, 3, 4), (5, 3, 4)], [(3, 4, 4)], false },
        { "water only two layers down is too deep to see", [(4, 2, 4)], [], false },
        { "no water", [], [], false },
    };

    [Theory]
    [MemberData(nameof(Ponds))]
    public void OnlyOpenWaterInTheLayerBelowCounts(string pond, (int X, int Y, int Z)[] water, (int X, int Y, int Z)[] solid, bool nearby)
    {
        using var world = new TestWorld();
        var chunk = world.Chunk(0, 0, 0);
        foreach (var (x, y, z) in water) chunk.SetVoxel(x, y, z, TestWorld.Water, updateMesh: false, 0);
        foreach (var (x, y, z) in solid) chunk.SetVoxel(x, y, z, TestWorld.Stone, updateMesh: false, 0);
        var action = new WaterHoverAction(new HoverActionsConnector(null));

        Assert.True(nearby == action.IsPlayerNearbyWater(chunk, new Index(4, 4, 4)), pond);
        Assert.Equal(nearby, action.firstWaterBlock != null);
        Assert.Equal(new Index(4, 4, 4), action.lastPlayerVoxelIndex);
    }
}
