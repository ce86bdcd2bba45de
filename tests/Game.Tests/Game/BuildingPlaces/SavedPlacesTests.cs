/*
 * Starts the main scene on a copy of a stored save and checks that plots, block spot and incomes
 * are restored. The constructor enters gameplay and steps until spots 101, 104 and 201 are live,
 * so each test can look them up directly. One test also finishes the half-built house, to show
 * that restored work can go on.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// A game saved by an earlier build (the folder SavedPlaces: the house built on its plot, the small house under way on
/// the open plot, a lamp bought on the spot beside the house) comes back whole: what stood stands, what was under way is
/// still under way, and every income keeps paying what it paid, once.
public sealed class SavedPlacesTests : IDisposable
{
    /// <summary>
    /// The run plays on a copy, so whatever it saves leaves the stored folder as it was for the
    /// next test.
    /// </summary>
    private readonly MainSceneRun run = new(saved: dataDir => CopyFolder(Path.Combine(Repository.Root, "tests", "Game.Tests", "Game", "BuildingPlaces", "SavedPlaces"), dataDir));
    private readonly StaticPlaceManager places;

    public SavedPlacesTests()
    {
        run.ToGameplay();
        places = Manager.Get<StaticPlaceManager>()!;
        // Spots appear only as the world loads, so looking one up straight after ToGameplay would
        // be too early.
        Assert.True(run.StepUntil(() => new[] { 101, 104, 201 }.All(places.Has), 30), "The saved spots did not come.");
        run.Step(0.5f);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Copies the whole tree, overwriting files of the same name in the target.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), true);
        foreach (var folder in Directory.GetDirectories(from)) CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    private static List<IncomeSource> Incomes => Manager.Get<IncomeManager>()!.incomes!;

    [Fact]
    public void TheHouseStandsBuiltOnItsPlot()
    {
        var house = places.Plot(101);
        var standing = house.GetBlueprint(out var finished);

        Assert.Equal("house", standing!.dataName);
        Assert.True(finished);
        // The blueprint points back to its plot by id; without that link the plot couldn't
        // recognise the building as its own.
        Assert.Equal(house.Id, standing.placeId);
        Assert.Equal(1, places.GetPlaceLevel(101));
        Assert.False(house.toBuild);
        Assert.False(house.staticPlaceMarker!.incompleteIndicator!.ActiveSelf);
    }

    [Fact]
    public void TheHouseUnderWayOnTheOpenPlotIsStillThereToFinish()
    {
        var plot = places.Plot(104);
        var standing = plot.GetBlueprint(out var finished);

        Assert.Equal("house", standing!.dataName);
        Assert.False(finished);
        Assert.Equal(plot.Id, standing.placeId);
        Assert.False(places.IsBuilt(104));
        Assert.True(plot.staticPlaceMarker!.incompleteIndicator!.ActiveSelf);

        var registry = Manager.Get<BlueprintManager>()!;
        // The placed blueprint is found by its data object, so Single also proves that the
        // restored house was registered once. The plot reports itself built after the following
        // step.
        registry.GetBuilder().FillAllBlocksBlueprintNew(registry.GetPlacedBlueprints().Single(p => p.placedBlueprintData == standing));
        run.Step(0.1f);
        Assert.True(places.IsBuilt(104));
    }

    [Fact]
    public void TheLampStandsOnItsSpot()
    {
        var spot = places.Spot(201);

        Assert.True(spot.build);
        Assert.Equal(27, spot.id);
        // The spot's record and the voxel in the world are restored separately, so both are
        // checked for block 27.
        Assert.Equal(27, Engine.PositionToVoxelInfo(spot.Transform.Position)!.GetVoxel());
        Assert.False(spot.Marker!.ActiveSelf);
    }

    [Fact]
    public void EveryIncomeKeepsPayingWhatItPaidOnce()
    {
        // The list is compared whole and in order, so an income registered twice on loading would
        // fail as an extra entry. Plot 104 has its income although its house is unfinished.
        Assert.Equal(
            [("", 2800f), ("blueprint.static.place.101", 600f), ("voxel.static.place.201", 120f), ("blueprint.static.place.104", 450f)],
            Incomes.Select(s => (s.key, s.amountPerHour)));
    }
}
