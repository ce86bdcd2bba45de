using Common.Managers;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Game.BuildingPlaces;

/// An open plot offers the blueprints of its kinds with its footprint; choosing one pays and builds it there.
public sealed class BlueprintChooseTests : IDisposable
{
    private static readonly Vector3Int Footprint = new(5, 1, 5);

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;
    private readonly BlueprintCategory houses = DataAsset.Create<BlueprintCategory>();
    private readonly BlueprintCategory gardens = DataAsset.Create<BlueprintCategory>();

    public BlueprintChooseTests()
    {
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(BlueprintStaticManager), typeof(StaticPlaceManager));
        houses.Name = "Houses";
        gardens.Name = "Gardens";
        var table = Manager.Get<BlueprintStaticManager>()!;
        table.categories = [houses, gardens];
        table.blueprint =
        [
            new() { blueprintName = "house", category = houses, size = Footprint },
            new() { blueprintName = "hut", category = gardens, size = Footprint },
            new() { blueprintName = "house_upgrade", category = houses, size = new Vector3Int(5, 2, 5) },
        ];
        places = Manager.Get<StaticPlaceManager>()!;
    }

    public void Dispose() => world.Dispose();

    private BlueprintStaticPlace Plot(string categories)
    {
        places.templates = StaticPlaceManager.LoadTemplates($$"""
            { "list": [ { "id": 9, "name": "Open", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "",
              "categories": [{{categories}}], "size": { "x": 5, "y": 1, "z": 5 } } ] }
            """);
        places.SpawnWithChunks();
        return places.spawned[9];
    }

    [Theory]
    [InlineData("", "house,hut")]
    [InlineData("\"Houses\"", "house")]
    [InlineData("\"Gardens\", \"Houses\"", "house,hut")]
    [InlineData("\"Nowhere\"", "house,hut")]
    public void APlotOffersTheBlueprintsOfItsKindsWithItsFootprint(string categories, string offered)
    {
        var plot = Plot(categories);

        var fits = new[] { "house", "hut", "house_upgrade", "garden" }.Where(name => BlueprintChooseState.FilterBlueprint(plot, name));

        // A kind no table names counts as no kind at all.
        Assert.Equal(offered, string.Join(",", fits));
    }

    [Fact]
    public void ChoosingAFreeBlueprintBuildsItOnThePlot()
    {
        var plot = Plot("\"Houses\"");
        var screen = new GameObject("Choose").AddComponent<BlueprintChooseState>();
        screen.place = plot;

        Assert.True(screen.Choose(new BlueprintCatalogue.Entry("house", "Small house", 0)));

        Assert.Equal("9", Assert.Single(world.Registry.builtBlueprints).placeId);
        Assert.True(places.IsBuilt(9));
    }

    [Fact]
    public void AChoiceThatCannotBePaidBuildsNothing()
    {
        var plot = Plot("\"Houses\"");
        var screen = new GameObject("Choose").AddComponent<BlueprintChooseState>();
        screen.place = plot;

        Assert.False(screen.Choose(new BlueprintCatalogue.Entry("house", "Small house", 50)));
        Assert.False(screen.Choose(new BlueprintCatalogue.Entry("no_such_house", "Nothing", 0)));

        Assert.Empty(world.Registry.builtBlueprints);
        Assert.False(places.IsBuilt(9));
    }
}
