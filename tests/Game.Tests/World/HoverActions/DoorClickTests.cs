/*
 * Places one door voxel, aims a DoorsHoverAction at its collider by hand and compares the voxel's
 * rotation before and after a click.
 */
using Platform.Physics;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.HoverActions;

/// Using the aimed door turns it only when the world's objects, asked first, allow it; with nobody to ask it always turns.
public sealed class DoorClickTests
{
    private const ushort Door = 520;

    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheDoorTurnsOnlyWhenTheAnswerAllowsIt(bool? answer, bool turns)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(4, 4, 4, chunk);
        Voxel.PlaceBlock(cell, Door);
        chunk.SetRotation(cell.rawIndex, 2);
        // Leaves a single door record whose rotation agrees with the voxel's.
        chunk.doorsStates.Clear();
        chunk.AddDoor(cell.rawIndex, 2);
        var collider = new GameObject("DoorCollider").AddComponent<BoxCollider>();
        collider.GameObject.AddComponent<DoorTrigger>().AssignVoxelInfo(cell);
        // A null answer adds no handler, which is the case with nobody to ask.
        if (answer is { } allowed) DoorsHoverAction.onDoorsInteract += (_, reply) => reply(allowed);
        var aim = new DoorsHoverAction(new HoverActionsConnector(null)) { hitCollider = collider };

        aim.OnDoorsClick();

        // An allowed click turns rotation 2 into 3; a refused one leaves 2.
        Assert.Equal(turns ? 3 : 2, cell.GetVoxelRotation());
    }
}
