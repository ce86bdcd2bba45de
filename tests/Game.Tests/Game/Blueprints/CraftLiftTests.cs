/*
 * Stacks unit blocks with colliders over the origin, gives the placer a one-unit copy and checks
 * where MoveFromCollisions puts it when asked for the origin.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Game.Blueprints;

/// A crafted object's copy rests at least one unit above the ground block and rises in whole units out of what it touches.
public sealed class CraftLiftTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 2f)]
    [InlineData(2, 3f)]
    public void TheCopyRisesOneUnitOverClearGroundAndAUnitMorePerBlockOverIt(int blocksAbove, float lift)
    {
        for (var y = 1; y <= blocksAbove; y++)
        {
            // The block for y spans y to y + 1, so two blocks fill heights 1 to 3 and the copy
            // first comes clear at 3.
            var block = new GameObject("Block");
            block.Transform.Position = new Vector3(0, y + 0.5f, 0);
            block.AddComponent<BoxCollider>().Size = Vector3.One;
        }
        var copy = new GameObject("Table");
        // The bounds run from 0 to 1 in height, which puts the copy's bottom exactly at its pivot.
        copy.AddComponent<MeshFilter>().SharedMesh = new Mesh("Table") { Bounds = Bounds.FromSize(new Vector3(0, 0.5f, 0), Vector3.One) };
        copy.AddComponent<MeshRenderer>();
        var placer = new GameObject("Placer").AddComponent<IsometricPlaceableCraft>();
        placer.objInstance = copy;
        host.StepFrames(1, 0.02f);

        Assert.Equal(new Vector3(0, lift, 0), placer.MoveFromCollisions(Vector3.Zero));
    }
}
