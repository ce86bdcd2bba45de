/*
 * Shapes the blocks round the engine's start, then checks where TrafficRacerMarkerSpawner puts the
 * car marker. Each test moves startPlayerPosition, fills in hills or water, steps the world, and
 * only then adds a spawner with its template, so the spawner meets finished ground. The result is
 * read from spawner.carMarker, which stays null until a place is found.
 */
using Game.Tests.Player;
using Minigames.Racing;
using Scenes;
using Tessaly;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The car racer's marker stands where a player walking about the start comes upon it: on ground about as high as the
/// start's own, whatever hill or lake lies on its first spot.
public sealed class CarMarkerPlaceTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("flat")]
    [InlineData("hill")]
    [InlineData("lake")]
    public void TheMarkerStandsOnGroundBesideTheStartAboutAsHighAsTheStartsGround(string where)
    {
        var start = world.Movement.Transform.Position;
        // The start is lifted 40 above the player while heights are checked against world.Feet, so
        // a marker that took its height straight from the start would fail.
        Engine.EngineInstance!.startPlayerPosition = start + new Vector3(0, 40, 0);
        var (x, z) = ((int)MathF.Floor(start.X) + 16, (int)MathF.Floor(start.Z));
        var top = (int)MathF.Floor(world.Feet);
        // The hill covers five by five cells centred 16 along X and rises 11 blocks, from top + 1
        // to top + 11.
        if (where == "hill") world.Fill(new Vector3Int(x - 2, top + 1, z - 2), new Vector3Int(x + 2, top + 11, z + 2), PlayWorld.Stone);
        if (where == "lake") world.Fill(new Vector3Int(x - 2, top - 2, z - 2), new Vector3Int(x + 2, top, z + 2), PlayWorld.Water);
        world.Steps(5);
        var spawner = new GameObject("Spawner").AddComponent<TrafficRacerMarkerSpawner>();
        spawner.carMarkerTemplate = RaceContent.CarRacerMarker();

        Assert.True(world.WaitFor(() => spawner.carMarker != null, 400), "No car marker was put up.");
        var foot = spawner.carMarker!.Transform.Position;
        // A tolerance of 0.6 is less than one block, so a marker a whole step up or down fails.
        Assert.InRange(foot.Y - world.Feet, -0.6f, 0.6f);
        Assert.InRange(new Vector2(foot.X - start.X, foot.Z - start.Z).Length(), 8, 24);
        var cell = new Vector3(MathF.Floor(foot.X), MathF.Floor(foot.Y), MathF.Floor(foot.Z));
        // The three voxel checks go together: the cell under the marker is filled, is not water,
        // and the marker's own cell is empty.
        Assert.NotEqual(0, Engine.PositionToVoxelInfo(cell - Vector3.UnitY)!.GetVoxel());
        Assert.NotEqual(PlayWorld.Water, Engine.PositionToVoxelInfo(cell - Vector3.UnitY)!.GetVoxel());
        Assert.Equal(0, Engine.PositionToVoxelInfo(cell)!.GetVoxel());
    }

    [Fact]
    public void AStartInWaterStillGetsItsMarkerOnTheLandRoundIt()
    {
        var start = world.Movement.Transform.Position;
        Engine.EngineInstance!.startPlayerPosition = start + new Vector3(0, 40, 0);
        var (x, z) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Z));
        var top = (int)MathF.Floor(world.Feet);
        // The water reaches only two cells from the start's own, well inside the least distance of
        // 8 checked below.
        world.Fill(new Vector3Int(x - 2, top - 1, z - 2), new Vector3Int(x + 2, top, z + 2), PlayWorld.Water);
        world.Steps(5);
        var spawner = new GameObject("Spawner").AddComponent<TrafficRacerMarkerSpawner>();
        spawner.carMarkerTemplate = RaceContent.CarRacerMarker();

        Assert.True(world.WaitFor(() => spawner.carMarker != null, 400), "No car marker was put up.");
        Assert.InRange(new Vector2(spawner.carMarker!.Transform.Position.X - start.X, spawner.carMarker.Transform.Position.Z - start.Z).Length(), 8, 24);
    }

    /// Hills on every spot, none a few steps high: the marker still stands by the start, on the lowest of them, also
    /// where they rise higher than a player's usual look about.
    [Theory]
    [InlineData(5, 7)]
    [InlineData(11, 13)]
    public void AmongHillsOnEverySpotTheMarkerStandsOnTheLowest(int lowestHigh, int othersHigh)
    {
        var start = world.Movement.Transform.Position;
        Engine.EngineInstance!.startPlayerPosition = start + new Vector3(0, 40, 0);
        var top = (int)MathF.Floor(world.Feet);
        // The lowest hill is on the third offset, so a spawner that settles for the first spot
        // fails.
        var lowest = TrafficRacerMarkerSpawner.CarMarkerOffsets[2];
        foreach (var offset in TrafficRacerMarkerSpawner.CarMarkerOffsets)
        {
            var (x, z) = ((int)MathF.Floor(start.X + offset.X), (int)MathF.Floor(start.Z + offset.Z));
            // Each spot gets a column one cell wide. With 5 and 7, the lowest fills top + 1 to top
            // + 5 and the others go up to top + 7.
            world.Fill(new Vector3Int(x, top + 1, z), new Vector3Int(x, top + (offset == lowest ? lowestHigh : othersHigh), z), PlayWorld.Stone);
        }
        world.Steps(5);
        var spawner = new GameObject("Spawner").AddComponent<TrafficRacerMarkerSpawner>();
        spawner.carMarkerTemplate = RaceContent.CarRacerMarker();

        Assert.True(world.WaitFor(() => spawner.carMarker != null, 400), "No car marker was put up.");
        var foot = spawner.carMarker!.Transform.Position;
        // The marker stands in the middle of its cell: a sum of 12.3 gives 12.5.
        Assert.Equal((MathF.Floor(start.X + lowest.X) + 0.5f, MathF.Floor(start.Z + lowest.Z) + 0.5f), (foot.X, foot.Z));
        // For a lowest hill of 5 this allows 4.4 to 5.6, which shuts out the others at 7.
        Assert.InRange(foot.Y - world.Feet, lowestHigh - 0.6f, lowestHigh + 0.6f);
    }
}
