/*
 * Checks plots from reading their JSON through offering, building, earning and taking down to
 * matching earlier saves. The constructor clears saved state, makes the managers and fills the
 * catalogue and job table; a test then calls Load, and whatever an earlier save would hold has to
 * be in place before that call. Tests look plots up by their JSON key, while a registry record
 * names its plot by position, such as 8/4/8. Incomes are found under a key that ends in the JSON
 * key.
 */
using Common.Managers;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Scenes;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// Plots of the edition: built on, they earn what their blueprint's catalogue entry says under their own key, show
/// the building under way at their marker, and find again what earlier saves built on them.
public sealed class BlueprintStaticPlaceTests : IDisposable
{
    /// <summary>
    /// Each entry serves a rule: 2 waits for 1, 0 has no key, 3 has a path out of the folder, 4
    /// builds at once, 5 has its marker to the east, and 6 fixes its turn and marker colour.
    /// Changing positions here also changes the Ids and marker places that the tests expect.
    /// </summary>
    private const string Plots = """
        { "list": [
          { "id": 1, "name": "House plot", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "house",
            "markerPositionsList": [{ "x": 0, "y": 0, "z": -6 }, { "x": 3, "y": 0, "z": -6 }] },
          { "id": 2, "name": "Later plot", "pos": { "x": 24, "y": 4, "z": 8 }, "markPos": { "x": 24, "y": 4, "z": 2 }, "predefinied": "hut", "dependencies": [1] },
          { "id": 0, "name": "No key", "predefinied": "house" },
          { "id": 3, "name": "Outside", "predefinied": "../Config/blueprints" },
          { "id": 4, "name": "Quick plot", "pos": { "x": 8, "y": 4, "z": 24 }, "markPos": { "x": 8, "y": 4, "z": 18 }, "instantBuild": true },
          { "id": 5, "name": "East plot", "pos": { "x": 24, "y": 4, "z": 24 }, "markPos": { "x": 30, "y": 4, "z": 24 } },
          { "id": 6, "name": "Turned plot", "pos": { "x": 16, "y": 4, "z": 24 }, "markPos": { "x": 22, "y": 4, "z": 24 }, "constantRotation": 2,
            "useCustomMarkerColor": true, "customMarkerColor": { "r": 1, "g": 0, "b": 0, "a": 1 } }
        ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;

    public BlueprintStaticPlaceTests()
    {
        // Plot states, incomes and times saved by another test would otherwise show up in the
        // managers made below.
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(IncomeManager.SaveKey);
        Prefs.DeleteKey(TimeManager.SaveKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(ItemConfig), typeof(BlueprintStaticManager), typeof(StaticPlaceManager));
        Manager.Get<ItemConfig>()!.items = [Earning("house", 600), Earning("hut", 900)];
        // The house alone has a row, at building level 1. The hut has none and can still be built.
        Manager.Get<BlueprintStaticManager>()!.blueprint = [new BlueprintStaticManager.BlueprintData { blueprintName = "house", buildingLevel = 1 }];
        places = Manager.Get<StaticPlaceManager>()!;
        places.blueprintPlaceTemplate = SpotTemplates.Plot();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The experience reward comes first and the income's wrapper carries 0, so the rate has to be
    /// found by the reward's type and read from the income asset itself.
    /// </summary>
    private static ItemConfig.Item Earning(string blueprint, float perHour)
    {
        var wrapper = DataAsset.Create<ItemWrapperBlueprint>();
        wrapper.Name = blueprint;
        wrapper.template = Templates.Build(blueprint, root => root.AddComponent<BlueprintCraftableObject>().blueprintResourceName = blueprint);
        var income = DataAsset.Create<IncomeReward>();
        income.income = perHour;
        return new ItemConfig.Item { item = wrapper, rewards = [new RewardWrapper(DataAsset.Create<ExpReward>(), 10), new RewardWrapper(income, 0)] };
    }

    private void Load() => places.Load(Plots, world.World.Host);

    /// <summary>
    /// Asks the manager anew at each use, so a test sees the list as it is after its last step.
    /// </summary>
    private static List<IncomeSource> Incomes => Manager.Get<IncomeManager>()!.incomes!;

    [Fact]
    public void SpotsWithANameOutsideTheFolderAreLeftOutAndThoseWithoutAKeyKept()
    {
        // Key 3 is dropped because its name climbs out of the folder with "..", while the entry
        // with key 0 stays in its place in the order.
        Assert.Equal([1, 2, 0, 4, 5, 6], StaticPlaceManager.ReadPositions(Plots).Select(p => p.id));
    }

    [Fact]
    public void BuildingAPlotMarksItBuiltAndStartsTheIncomeOfItsBlueprintsCatalogueEntry()
    {
        Load();
        var plot = places.Plot(1);
        var later = places.Plot(2);
        // The Id is made from the plot's pos, not from its key.
        Assert.Equal("8/4/8", plot.Id);
        Assert.True(plot.toBuild);
        // Plot 2 names plot 1 as a dependency, so it is not offered and its marker stays off until
        // plot 1 is built.
        Assert.False(later.toBuild);
        Assert.False(later.Marker!.ActiveSelf);

        Assert.True(plot.Build("house", true));

        var record = Assert.Single(world.Registry.builtBlueprints);
        Assert.Equal("8/4/8", record.placeId);
        Assert.True(places.IsBuilt(1));
        // The built plot keeps its marker; the plot waiting for it is offered now.
        Assert.True(plot.Marker!.ActiveSelf);
        Assert.True(later.toBuild);
        Assert.True(later.Marker!.ActiveSelf);
        // The income's key ends in the plot's JSON key 1, unlike the record's placeId.
        var income = Assert.Single(Incomes, s => s.key == "blueprint.static.place.1");
        Assert.Equal(600, income.amountPerHour);
        Assert.Equal(IncomeSource.IncomeType.Decoration, income.type);
        // The stored states map the plot's key to its state, and plot 1 is now stored as 1.
        Assert.Contains("\"1\":1", Prefs.GetString(StaticPlaceManager.StatusKey), StringComparison.Ordinal);
    }

    [Fact]
    public void WhileABlueprintIsUnderWayItsMarkerShowsItIncompleteAndThenBuilt()
    {
        // Two separate sprites of the same size, so that the identity check can tell which icon is
        // shown.
        var placing = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);
        var built = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);
        places.icons =
        [
            new StaticPlaceManager.BlueprintPLaceIcon { type = BlueprintStaticPlace.BlueprintPlaceIconType.Build, icon = built },
            new StaticPlaceManager.BlueprintPLaceIcon { type = BlueprintStaticPlace.BlueprintPlaceIconType.Placing, icon = placing },
        ];
        Load();
        var plot = places.Plot(5);
        var walkIn = plot.staticPlaceMarker!;

        // Passing false leaves the hut as ghosts to fill, which is the state that the next asserts
        // look at.
        Assert.True(plot.Build("hut", false));

        Assert.True(plot.IsBlueprintIncomplete());
        Assert.True(plot.Marker!.ActiveSelf);
        Assert.True(walkIn.incompleteIndicator!.ActiveSelf);
        Assert.False(walkIn.builtIndicator!.ActiveSelf);
        Assert.Same(placing, walkIn.SpriteRenderer!.Sprite);
        // A building under way counts as neither open nor built: the plot is not offered again,
        // and plots that depend on it keep waiting.
        Assert.False(plot.toBuild);
        Assert.False(places.IsBuilt(5));

        // Picks the blueprint by the plot's Id; filling its last block is what turns the marker
        // from incomplete to built.
        world.Builder.FillAllBlocksBlueprintNew(world.Registry.GetPlacedBlueprints().Single(p => p.placedBlueprintData?.placeId == plot.Id));

        Assert.False(plot.IsBlueprintIncomplete());
        Assert.False(walkIn.incompleteIndicator.ActiveSelf);
        Assert.True(walkIn.builtIndicator.ActiveSelf);
        Assert.Same(built, walkIn.SpriteRenderer.Sprite);
        Assert.True(places.IsBuilt(5));
    }

    /// <summary>
    /// Plot 6 has its own colour, red 1 and green 0, and plot 5 falls back to the default of 0.3
    /// and 0.85.
    /// </summary>
    [Theory]
    [InlineData(6, 1f, 0f)]
    [InlineData(5, 0.3f, 0.85f)]
    public void APlotMayTintItsMarker(int plot, float red, float green)
    {
        Load();

        var ring = places.Plot(plot).staticPlaceMarker!.builtIndicator!.GetComponent<LineRenderer>()!;

        Assert.Equal((red, green), (ring.StartColor.R, ring.StartColor.G));
    }

    /// <summary>
    /// The building level picks the entry of markerPositionsList, which is an offset from the
    /// plot's pos. At level 0 the offset (0, 0, -6) puts the marker at x 8, z 2; the house's level
    /// 1 takes (3, 0, -6) and moves it to x 11.
    /// </summary>
    [Fact]
    public void TheMarkerStandsWhereTheBuildingLevelPutsIt()
    {
        Load();
        var plot = places.Plot(1);
        Assert.Equal(new Vector3(8, BlueprintWorld.GroundTop + 1, 2), plot.Marker!.Transform.Position);

        Assert.True(plot.Build("house", true));

        Assert.Equal(1, plot.buildingLevel);
        Assert.Equal(new Vector3(11, BlueprintWorld.GroundTop + 1, 2), plot.Marker.Transform.Position);
    }

    [Fact]
    public void DeletingTheBlueprintOfAPlotGivesNoItemBack()
    {
        Load();
        Assert.True(places.Plot(1).Build("house", true));
        var record = world.Registry.builtBlueprints[0];
        // Counted after the house was built, so a difference later can come from the deletion
        // alone.
        var before = PlayerData.get.playerItems.GetCraftableCount(record.craftableId);
        world.Registry.DeleteBlueprint(record, true);
        Assert.Equal(before, PlayerData.get.playerItems.GetCraftableCount(record.craftableId));
    }

    /// <summary>
    /// Both ways of deleting have to free the plot. DeleteBlueprint gets the opposite of wholeBox
    /// as its second argument.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlotWhoseBuildingIsTakenDownIsOfferedAgainAndStopsEarning(bool wholeBox)
    {
        Load();
        var plot = places.Plot(1);
        Assert.True(plot.Build("house", true));

        world.Registry.DeleteBlueprint(world.Registry.builtBlueprints[0], !wholeBox);

        Assert.False(places.IsBuilt(1));
        Assert.True(plot.toBuild);
        Assert.True(plot.Marker!.ActiveSelf);
        // Plot 2 depends on plot 1, so it goes back to waiting when the house is gone.
        Assert.False(places.Plot(2).toBuild);
        Assert.DoesNotContain(Incomes, s => s.key == plot.IncomeKey);
    }

    /// <summary>
    /// Build gets false in both cases. Plot 4 has instantBuild set and finishes the hut anyway,
    /// while plot 1 leaves it as ghosts.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void AQuickPlotStandsAtOnceWhatIsBuiltOnIt(int plot, bool atOnce)
    {
        Load();

        Assert.True(places.Plot(plot).Build("hut", false));

        // For plot 1 this expects a count other than 1, which the unfinished hut gives by not
        // being in the finished list.
        Assert.Equal(atOnce, world.Registry.builtBlueprints.Count == 1);
        Assert.Equal(atOnce, places.IsBuilt(plot));
    }

    /// <summary>
    /// The marker of plot 1 lies towards lower z and gives turn 0, and that of plot 5 towards
    /// higher x gives 3. Plot 6 also has its marker towards higher x, but its constantRotation of 2
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 3)]
    [InlineData(6, 2)]
    public void ABuildingFacesItsPlotsMarkerUnlessThePlotFixesItsTurn(int plot, int rotation)
    {
        Load();

        Assert.True(places.Plot(plot).Build("hut", false));

        Assert.Equal(rotation, Assert.Single(world.Registry.GetPlacedBlueprints()).placedBlueprintData!.rotation);
    }

    /// What earlier saves hold: a building named by the plot's key and its income under the plot's old key.
    private PlacedBlueprintData SavedBefore(float oldIncome)
    {
        // The house stands exactly at the position of plot 1 and is filled, so the registry holds
        // it as finished.
        var placed = world.Place("house", new Vector3(8, BlueprintWorld.GroundTop + 1, 8));
        world.Builder.FillAllBlocksBlueprintNew(placed);
        var record = Assert.Single(world.Registry.builtBlueprints);
        // Overwrites the name with the JSON key, the form that Load has to recognise and replace.
        record.placeId = "1";
        // The old key lacks the "blueprint." at the front that the plot's present key has.
        Manager.Get<IncomeManager>()!.RegisterIncome(new IncomeSource { key = "static.place.1", amountPerHour = oldIncome, Title = "Corner house", type = IncomeSource.IncomeType.Building });
        return record;
    }

    [Fact]
    public void APlotFindsTheBuildingAnEarlierSaveNamedByItsKeyAndNamesItAnew()
    {
        var record = SavedBefore(450);

        Load();

        Assert.True(places.IsBuilt(1));
        // The same record object is renamed in place, so the reference taken before Load shows the
        // new name.
        Assert.Equal("8/4/8", record.placeId);
        Assert.False(places.Plot(1).toBuild);
    }

    [Fact]
    public void AnIncomeSavedUnderThePlotsOldKeyKeepsPayingWhatItPaidOnce()
    {
        SavedBefore(450);

        Load();

        // The text "place.1" is part of both the old and the new key, so Single fails if the old
        // income is left beside the new one.
        var income = Assert.Single(Incomes, s => s.key.Contains("place.1", StringComparison.Ordinal));
        Assert.Equal("blueprint.static.place.1", income.key);
        // The old rate of 450 is kept and not replaced by the catalogue's 600.
        Assert.Equal(450, income.amountPerHour);
    }

    [Fact]
    public void AnOldIncomeBesideTheNewOneIsDroppedSoNothingIsPaidTwice()
    {
        SavedBefore(450);
        // With an income already under the new key, the old one has nothing to carry over, so 600
        // has to remain and not 450 or the sum of both.
        Manager.Get<IncomeManager>()!.RegisterIncome(new IncomeSource { key = "blueprint.static.place.1", amountPerHour = 600 });

        Load();

        Assert.Equal(600, Assert.Single(Incomes, s => s.key.Contains("place.1", StringComparison.Ordinal)).amountPerHour);
    }
}
