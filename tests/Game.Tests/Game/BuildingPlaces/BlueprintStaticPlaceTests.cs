using Common.Managers;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;

namespace Game.Tests.Game.BuildingPlaces;

public sealed class BlueprintStaticPlaceTests : IDisposable
{
    private const string Plots = """
        { "list": [
          { "id": 1, "name": "House plot", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "house", "incomePerHour": 600 },
          { "id": 2, "name": "Later plot", "pos": { "x": 24, "y": 4, "z": 8 }, "markPos": { "x": 24, "y": 4, "z": 2 }, "predefinied": "hut", "dependencies": [1] },
          { "id": 0, "name": "No key", "predefinied": "house" },
          { "id": 3, "name": "Outside", "predefinied": "../Config/blueprints" },
          { "id": 4, "name": "Quick plot", "pos": { "x": 8, "y": 4, "z": 24 }, "markPos": { "x": 8, "y": 4, "z": 18 }, "instantBuild": true },
          { "id": 5, "name": "East plot", "pos": { "x": 24, "y": 4, "z": 24 }, "markPos": { "x": 30, "y": 4, "z": 24 } },
          { "id": 6, "name": "Turned plot", "pos": { "x": 24, "y": 4, "z": 24 }, "markPos": { "x": 30, "y": 4, "z": 24 }, "constantRotation": 2 }
        ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;

    public BlueprintStaticPlaceTests()
    {
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(IncomeManager.SaveKey);
        Prefs.DeleteKey(TimeManager.SaveKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(StaticPlaceManager));
        places = Manager.Get<StaticPlaceManager>()!;
        places.templates = StaticPlaceManager.LoadTemplates(Plots);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void SpotsWithANameOutsideTheFolderAreLeftOutAndThoseWithoutAKeyKept()
    {
        Assert.Equal([1, 2, 0, 4, 5, 6], places.templates.Select(p => p.id));
    }

    [Fact]
    public void BuildingAPlotFillsItMarksItBuiltAndStartsItsIncome()
    {
        places.SpawnWithChunks();
        var plot = places.spawned[1];
        var later = places.spawned[2];
        Assert.True(plot.toBuild);
        Assert.False(later.toBuild);

        Assert.True(plot.Buy());
        var record = Assert.Single(Manager.Get<BlueprintManager>()!.builtBlueprints);
        Assert.Equal("1", record.placeId);
        Assert.True(places.IsBuilt(1));
        Assert.False(plot.marker!.ActiveSelf);
        Assert.True(later.toBuild);
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == plot.IncomeKey && s.amountPerHour == 600);
        Assert.Contains("\"1\":0", Prefs.GetString(StaticPlaceManager.StatusKey), StringComparison.Ordinal);
    }

    [Fact]
    public void DeletingTheBlueprintOfAPlotGivesNoItemBack()
    {
        places.SpawnWithChunks();
        Assert.True(places.spawned[1].Buy());
        var record = Manager.Get<BlueprintManager>()!.builtBlueprints[0];
        var before = PlayerData.get.playerItems.GetCraftableCount(record.craftableId);
        Manager.Get<BlueprintManager>()!.DeleteBlueprint(record, true);
        Assert.Equal(before, PlayerData.get.playerItems.GetCraftableCount(record.craftableId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlotWhoseBuildingIsTakenDownIsOfferedAgainAndStopsEarning(bool wholeBox)
    {
        places.SpawnWithChunks();
        var plot = places.spawned[1];
        Assert.True(plot.Buy());
        var registry = Manager.Get<BlueprintManager>()!;

        registry.DeleteBlueprint(registry.builtBlueprints[0], !wholeBox);

        Assert.False(places.IsBuilt(1));
        Assert.True(plot.toBuild);
        Assert.True(plot.marker!.ActiveSelf);
        Assert.False(places.spawned[2].toBuild);
        Assert.DoesNotContain(Manager.Get<IncomeManager>()!.incomes!, s => s.key == plot.IncomeKey);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void AQuickPlotStandsAtOnceWhatIsBuiltOnIt(int plot, bool atOnce)
    {
        places.SpawnWithChunks();

        Assert.True(places.spawned[plot].Build("hut", false));

        var registry = Manager.Get<BlueprintManager>()!;
        Assert.Equal(atOnce, registry.builtBlueprints.Count == 1);
        Assert.Equal(atOnce, places.IsBuilt(plot));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 3)]
    [InlineData(6, 2)]
    public void ABuildingFacesItsPlotsMarkerUnlessThePlotFixesItsTurn(int plot, int rotation)
    {
        places.SpawnWithChunks();

        Assert.True(places.spawned[plot].Build("hut", false));

        Assert.Equal(rotation, Assert.Single(Manager.Get<BlueprintManager>()!.GetPlacedBlueprints()).placedBlueprintData!.rotation);
    }

    [Fact]
    public void TheMarkerPicturesAnEmptyPlotAndThenTheBuiltBlueprint()
    {
        var empty = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);
        var built = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);
        places.icons =
        [
            new StaticPlaceManager.BlueprintPLaceIcon { type = BlueprintStaticPlace.BlueprintPlaceIconType.Build, icon = built },
            new StaticPlaceManager.BlueprintPLaceIcon { type = BlueprintStaticPlace.BlueprintPlaceIconType.Empty, icon = empty },
        ];
        var template = StaticPlaceManager.markerTemplate;
        StaticPlaceManager.markerTemplate = () =>
        {
            var marker = new GameObject("Spot marker");
            new GameObject("Icon").Transform.SetParent(marker.Transform, false);
            marker.Transform.GetChild(0).GameObject.AddComponent<SpriteRenderer>();
            return marker;
        };
        try
        {
            places.SpawnWithChunks();
            var plot = places.spawned[1];
            Assert.Same(empty, plot.Marker!.SpriteRenderer!.Sprite);
            Assert.True(plot.Buy());
            Assert.Same(built, plot.Marker!.SpriteRenderer!.Sprite);
        }
        finally
        {
            StaticPlaceManager.markerTemplate = template;
        }
    }
}
