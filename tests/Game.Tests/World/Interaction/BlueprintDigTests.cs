/*
 * Places a blueprint, ties it to a building plot and digs at one of its cells through the voxel
 * action. The plot's indestructible flag decides whether the dig leads to a delete question, and
 * in both cases the blueprint and the block must still be there afterwards. The world is extended
 * with the blueprint manager and builder that placing needs.
 */
using Common.Managers;
using Gameplay;
using Game.Tests.Player;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// A dig aimed at a blueprint placed on a building plot, with the plot's own rule on whether it may be taken down.
public sealed class BlueprintDigTests : IDisposable
{
    private readonly PlayWorld world = new(extendManagers: m => PlayWorld.Child<BlueprintManager>(m).GameObject.AddComponent<BlueprintBuilder>());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAPlotThatMayBeTakenDownAsksToDeleteItsBlueprint(bool indestructible, bool asks)
    {
        var controller = world.Movement.GameObject.AddComponent<BlueprintController>();
        var registry = Manager.Get<BlueprintManager>()!;
        var placer = new GameObject("Blueprint placement").AddComponent<IsometricPlaceableBlueprint>();
        placer.SetBlueprint(registry.GetBlueprintData("hut")!, "hut", false);
        placer.craftableId = -1;
        placer.SetPosition(new Vector3(12, PlayWorld.GroundTop + 0.5f, 12));
        placer.SnapToGround();
        Assert.True(placer.OnPlace(out var placed));
        var plot = new GameObject("Plot").AddComponent<BlueprintStaticPlace>();
        plot.UniqueKey = 7;
        plot.indestructible = indestructible;
        // The placed blueprint knows its plot only by this id, so the plot gets its key first and
        // is then registered under the world's places.
        placed!.placedBlueprintData!.placeId = plot.Id;
        world.Places.RegisterBlueprintPlace(plot);
        var cell = registry.GetDefaultBlockToBuild(world.Movement.Transform.Position);
        // The voxel is read before the dig, to prove afterwards that the cell was left alone.
        var id = Engine.PositionToVoxelInfo(cell)!.GetVoxel();

        var dig = world.VoxelAction;
        dig.SetCustomDeleteAction(null);
        // The hit is set by hand, so the dig meets the blueprint's cell wherever the camera
        // points.
        dig.hitInfo = new RaycastHitInfo(default, Engine.PositionToVoxelInfo(cell), null);
        dig.OnDig();

        // The controller's flag serves as the sign that the question was raised.
        Assert.Equal(asks, controller.useCutomHitPosition);
        Assert.Equal(id, Engine.PositionToVoxelInfo(cell)!.GetVoxel());
        Assert.Contains(placed, registry.GetPlacedBlueprints());
    }
}
