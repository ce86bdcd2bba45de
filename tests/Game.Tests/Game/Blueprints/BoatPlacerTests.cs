/*
 * Sets up a water column and a dirt column side by side, stands a one-unit hull over one of them
 * and asks the boat placer whether the spot is valid.
 */
using Gameplay;
using Platform.Rendering;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Blueprints;

/// A boat may be placed only with the bottom of its copy in the water or one cell above it, wherever it stands.
public sealed class BoatPlacerTests
{
    [Theory]
    [InlineData(10, 3.2f, true)]
    [InlineData(10, 4.2f, true)]
    [InlineData(10, 5.2f, false)]
    [InlineData(12, 4.2f, false)]
    public void OnlyWaterAtOrJustUnderTheBottomAllowsTheBoat(int x, float bottom, bool valid)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        for (var y = 0; y < 4; y++)
        {
            // Both columns fill cells 0 to 3. A bottom at 3.2 is in the top water cell, 4.2 is one
            // cell above it and 5.2 two above, which is too high; over dirt even 4.2 fails.
            chunk.SetVoxel(10, y, 10, VoxelWorld.Water, updateMesh: false, 0);
            chunk.SetVoxel(12, y, 10, VoxelWorld.Dirt, updateMesh: false, 0);
        }
        var hull = new GameObject("Boat");
        hull.AddComponent<MeshFilter>().SharedMesh = new Mesh("Hull") { Bounds = Bounds.FromSize(new Vector3(0, 0.5f, 0), Vector3.One) };
        hull.AddComponent<MeshRenderer>();
        hull.Transform.Position = new Vector3(x, bottom, 10);
        var placer = new GameObject("Placer").AddComponent<IsometricPlaceableBoat>();
        placer.objInstance = hull;

        Assert.Equal(valid, placer.CheckIfValid());
    }
}
