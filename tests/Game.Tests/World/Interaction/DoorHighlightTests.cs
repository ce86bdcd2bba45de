using Game.Tests.Player;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.World.Interaction;

/// The outline over a door looked at: the door's look step shows it at the door's cell, the next aim that does not
/// look at the door hides it.
public sealed class DoorHighlightTests : IDisposable
{
    private const ushort Door = 520, ChangingRoom = 525;

    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private static Renderer Highlight => GameObject.Find(CellObjects.DoorHighlightName)!.GetComponent<Renderer>()!;

    [Theory]
    [InlineData(Door)]
    [InlineData(ChangingRoom)]
    public void ALookAtTheBlockShowsTheHighlightThereUntilTheAimMovesOn(ushort block)
    {
        var cell = world.Cell(8, 8, 10);
        Voxel.PlaceBlock(cell, block);
        world.Steps(2);
        Assert.False(Highlight.Enabled);

        VoxelEventsInstancesCache.GetInstanceForVoxelId(block)!.OnLook(cell);
        Assert.True(Highlight.Enabled, "the look showed no highlight");
        Assert.Equal(new Vector3(8, 8, 10), Highlight.Transform.Position);

        world.Look(0, -60);
        Assert.False(Highlight.Enabled, "the highlight stayed once the aim moved on");
    }
}
