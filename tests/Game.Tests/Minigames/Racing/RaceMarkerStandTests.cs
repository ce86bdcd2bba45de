using Game.Tests.Player;
using Minigames.Racing;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Racing;

/// A race's marker stands where a player can reach its pad: on the ground, under a tree's crown, or on a lake's water,
/// never on the lake's bed nor in the crown.
public sealed class RaceMarkerStandTests : IDisposable
{
    private const ushort OakLeaves = 9;

    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("ground", 0)]
    [InlineData("lake", 0)]
    [InlineData("pond on a hill", 4)]
    [InlineData("under a crown two leaves thick", 0)]
    public void TheMarkerStandsOnTheFirstGroundOrWaterBelowIt(string where, int above)
    {
        var start = world.Movement.Transform.Position;
        var (x, z) = ((int)MathF.Floor(start.X) + 6, (int)MathF.Floor(start.Z) + 6);
        var top = (int)MathF.Floor(world.Feet);
        switch (where)
        {
            case "lake":
                world.Fill(new Vector3Int(x - 2, top - 2, z - 2), new Vector3Int(x + 2, top, z + 2), PlayWorld.Water);
                break;
            case "pond on a hill":
                world.Fill(new Vector3Int(x - 2, top + 1, z - 2), new Vector3Int(x + 2, top + 4, z + 2), PlayWorld.Stone);
                world.Fill(new Vector3Int(x - 1, top + 2, z - 1), new Vector3Int(x + 1, top + 4, z + 1), PlayWorld.Water);
                break;
            case "under a crown two leaves thick":
                world.Fill(new Vector3Int(x - 2, top + 4, z - 2), new Vector3Int(x + 2, top + 5, z + 2), OakLeaves);
                break;
        }
        world.Steps(5);

        var marker = EngineObject.Instantiate(RaceContent.Marker().GetComponent<RaceGraphics>()!, new Vector3(x, 9, z), Quaternion.Identity);
        world.Steps(5);

        Assert.Equal(top + above + 0.5f, marker.Transform.Position.Y, 0.01f);
    }

    // Far from the player the chunks of a column come in one by one: over ground already drawn, a hill or a house
    // whose chunk still waits for its mesh lets the ray through, and the pad stood buried in the cave below.
    [Fact]
    public void TheMarkerWaitsForTheLandAboveTheGroundToBeDrawn()
    {
        var start = world.Movement.Transform.Position;
        var (x, z) = ((int)MathF.Floor(start.X) + 6, (int)MathF.Floor(start.Z) + 6);
        const int Roof = 20;
        var roof = world.Cell(x, Roof, z);
        Assert.NotEqual(world.Cell(x, (int)MathF.Floor(world.Feet) - 1, z).chunk, roof.chunk);
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
            world.Cell(x + dx, Roof, z + dz).SetVoxel(PlayWorld.Stone, false, 0);
        // Its blocks are there, its mesh is still to come.
        roof.chunk.Empty = false;
        roof.chunk.MeshRequests = roof.chunk.AppliedMeshRequest + 1;

        var marker = EngineObject.Instantiate(RaceContent.Marker().GetComponent<RaceGraphics>()!, new Vector3(x, 9, z), Quaternion.Identity);
        world.Steps(50);
        Assert.Equal(9f, marker.Transform.Position.Y, 0.01f);

        world.SetBlock(x, Roof, z, PlayWorld.Stone);
        world.Steps(50);
        Assert.Equal(Roof + 0.5f, marker.Transform.Position.Y, 0.01f);
    }
}
