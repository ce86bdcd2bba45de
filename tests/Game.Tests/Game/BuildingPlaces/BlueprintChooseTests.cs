/*
 * Checks the cards that an open plot offers, from the choice of blueprints to paying and building.
 * The constructor fills two tables that are joined by blueprint name: the job table, which gives
 * kind and footprint, and the catalogue, which gives price and requirements. Plot then loads a
 * single plot with key 9 from JSON, and Card puts one of its offers on a bare card whose button a
 * test can click. The prices share one wallet that starts at 100, so its amount shows what was
 * taken.
 */
using Common.Managers;
using Common.UIWidgets;
using Game.Tests.Economy.Currencies;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;
using WeeklyEvents;

namespace Game.Tests.Game.BuildingPlaces;

/// An open plot offers the catalogue's blueprints of its kinds with its footprint as cards; a tap pays first and then
/// lays the chosen one there as ghosts to build.
public sealed class BlueprintChooseTests : IDisposable
{
    /// <summary>
    /// Has to agree with the size written in the JSON of Plot, or the rows that use it would no
    /// longer fit.
    /// </summary>
    private static readonly Vector3Int Footprint = new(5, 1, 5);

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;
    private readonly ItemConfig catalogue;
    private readonly TestWallet wallet = new() { amount = 100 };
    private readonly BlueprintCategory houses = DataAsset.Create<BlueprintCategory>();
    private readonly BlueprintCategory gardens = DataAsset.Create<BlueprintCategory>();

    public BlueprintChooseTests()
    {
        // Prefs can outlive a test, so the saved plot states and player level are removed before
        // the managers are made.
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(LevelRequirement.LevelKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(BlueprintStaticManager), typeof(StaticPlaceManager), typeof(ItemConfig), typeof(StatsManager));
        houses.Name = "Houses";
        gardens.Name = "Gardens";
        var table = Manager.Get<BlueprintStaticManager>()!;
        table.categories = [houses, gardens];
        // The first three rows fit the plot. The garden is 7 wide and the tower 2 high, so these
        // two show that width and height both count.
        table.blueprint =
        [
            new() { blueprintName = "house", category = houses, size = Footprint },
            new() { blueprintName = "hut", category = gardens, size = Footprint },
            new() { blueprintName = "house_upgrade", category = houses, size = Footprint },
            new() { blueprintName = "garden", category = gardens, size = new Vector3Int(7, 1, 5) },
            new() { blueprintName = "tower", category = houses, size = new Vector3Int(5, 2, 5) },
        ];
        places = Manager.Get<StaticPlaceManager>()!;
        catalogue = Manager.Get<ItemConfig>()!;
        // Against 100 coins the house is free, the hut at 40 can be paid, and house_upgrade at 120
        // cannot, besides asking for level 3.
        catalogue.items = [Entry("house"), Entry("hut", 40), Entry("house_upgrade", 120, level: 3), Entry("garden", 20), Entry("tower")];
    }

    public void Dispose()
    {
        Prefs.DeleteKey(LevelRequirement.LevelKey);
        world.Dispose();
    }

    /// <summary>
    /// A price or level of 0 adds no entry at all, so such an item is free or without a level lock
    /// rather than priced or limited at zero.
    /// </summary>
    private ItemConfig.Item Entry(string name, int price = 0, int level = 0, bool unlockedByEvent = false)
    {
        var wrapper = DataAsset.Create<ItemWrapperBlueprint>();
        wrapper.Name = name;
        // The component's blueprintResourceName ties the catalogue entry to its blueprint.
        wrapper.template = Templates.Build(name, root => root.AddComponent<BlueprintCraftableObject>().blueprintResourceName = name);
        var entry = new ItemConfig.Item { item = wrapper };
        if (price > 0) entry.prices.Add(new PriceWrapper { currency = wallet, defaultAmount = price });
        if (level > 0) entry.requirements.Add(new RequirementWrapper { requirement = new LevelRequirement(), value = level });
        if (unlockedByEvent) entry.requirements.Add(new RequirementWrapper { requirement = new BlueprintUnlockRequirement() });
        return entry;
    }

    /// <summary>
    /// The argument goes into the JSON array as it stands, so names need their own quotes and an
    /// empty string gives an empty list. The double dollar sign lets the single braces of the JSON
    /// stay literal.
    /// </summary>
    private BlueprintStaticPlace Plot(string categories)
    {
        places.Load($$"""
            { "list": [ { "id": 9, "name": "Open", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "",
              "categories": [{{categories}}], "size": { "x": 5, "y": 1, "z": 5 } } ] }
            """, world.World.Host);
        return places.Plot(9);
    }

    /// <summary>
    /// Button and price text are set before Init, because Init fills in the price and makes the
    /// button work. Single throws when the plot does not offer the name.
    /// </summary>
    private static BlueprintListItem Card(BlueprintStaticPlace plot, string name)
    {
        var card = new GameObject("Card").AddComponent<BlueprintListItem>();
        card.button = card.GameObject.AddComponent<Button>();
        card.price = new GameObject("Price").AddComponent<Text>();
        card.Init(BlueprintChooseState.Cards(plot).Single(c => c.BlueprintData!.GetName() == name));
        return card;
    }

    /// <summary>
    /// The offers keep the order shared by the catalogue and the job table, not the order of the
    /// plot's kinds: "Gardens", "Houses" still puts the house before the hut.
    /// </summary>
    [Theory]
    [InlineData("", "house,hut,house_upgrade")]
    [InlineData("\"Houses\"", "house,house_upgrade")]
    [InlineData("\"Gardens\", \"Houses\"", "house,hut,house_upgrade")]
    [InlineData("\"Nowhere\"", "house,hut,house_upgrade")]
    public void APlotOffersTheBlueprintsOfItsKindsWithItsFootprint(string categories, string offered)
    {
        var plot = Plot(categories);

        // A kind no table names counts as no kind at all; the garden is wider than the plot, the tower taller.
        Assert.Equal(offered, string.Join(",", BlueprintChooseState.Cards(plot).Select(c => c.BlueprintData!.GetName())));
    }

    [Fact]
    public void ABlueprintWithoutARowInTheJobTableIsNotOffered()
    {
        var plot = Plot("");
        // The name is in the catalogue alone, so no row gives it a kind or a footprint to match
        // against the plot.
        catalogue.items.Add(Entry("gun_shop"));

        Assert.DoesNotContain("gun_shop", BlueprintChooseState.Cards(plot).Select(c => c.BlueprintData!.GetName()));
    }

    /// <summary>
    /// At level 1 house_upgrade is level-locked; at level 3 the lock is gone, but 120 is more than
    /// the 100 held. When level and event are both missing, the card reports the level lock.
    /// </summary>
    [Theory]
    [InlineData("house", 1, false, BlueprintListItem.CardState.Free, "BUILD")]
    [InlineData("hut", 1, false, BlueprintListItem.CardState.Affordable, "40")]
    [InlineData("house_upgrade", 1, false, BlueprintListItem.CardState.LevelLocked, "LOCKED")]
    [InlineData("house_upgrade", 3, false, BlueprintListItem.CardState.NotAffordable, "120")]
    [InlineData("house_upgrade", 1, true, BlueprintListItem.CardState.LevelLocked, "LOCKED")]
    [InlineData("hut", 1, true, BlueprintListItem.CardState.UnlockLocked, "LOCKED")]
    public void ACardShowsItsPriceOrWhyItIsLocked(string name, int playerLevel, bool waitsForAnEvent, BlueprintListItem.CardState state, string price)
    {
        Prefs.SetInt(LevelRequirement.LevelKey, playerLevel);
        var plot = Plot("");
        if (waitsForAnEvent) catalogue.GetItem(name, false)!.requirements.Add(new RequirementWrapper { requirement = new BlueprintUnlockRequirement() });

        var card = Card(plot, name);

        Assert.Equal(state, card.state);
        Assert.Equal(price, card.price!.Value);
    }

    [Fact]
    public void AnEventUnlockIsLookedUpByTheBlueprintsOwnName()
    {
        var plot = Plot("");
        catalogue.GetItem("hut", false)!.requirements.Add(new RequirementWrapper { requirement = new BlueprintUnlockRequirement() });

        ((ItemWrapperBlueprint)catalogue.GetItem("hut", false)!.item!).SetUnlocked();

        // With the event lock lifted, the price decides again: 40 of 100 can be paid.
        Assert.Equal(BlueprintListItem.CardState.Affordable, Card(plot, "hut").state);
        // The unlock is stored in Prefs under the prefix plus the blueprint's name. Left there, it
        // would open the hut in the case that expects UnlockLocked.
        Prefs.DeleteKey(BlueprintUnlockRequirement.KeyPrefix + "hut");
    }

    [Fact]
    public void ChoosingABlueprintPaysAndLaysItAsGhostsThatCountAsBuiltOnlyWhenFilled()
    {
        var plot = Plot("");
        var card = Card(plot, "hut");

        // Empties the queue first, so the event found after the click must come from the click.
        Manager.Get<StatsManager>()!.DequeueToJSON();

        card.button!.OnClick.Invoke();

        // The hut costs 40, and 100 - 40 leaves 60.
        Assert.Equal(60, wallet.amount);
        Assert.Contains("\"staticblueprintbuild\"", Manager.Get<StatsManager>()!.DequeueToJSON(), StringComparison.Ordinal);
        var standing = plot.GetBlueprint(out var finished);
        Assert.Equal("hut", standing!.dataName);
        Assert.False(finished);
        // While it is being built the plot neither offers itself again nor counts for the spots that wait for it.
        Assert.False(places.IsBuilt(9));
        Assert.False(plot.toBuild);
        Assert.Empty(world.Registry.builtBlueprints);

        // Filling the ghosts moves the blueprint to the finished ones. Single also checks that the
        // click laid one building and not two.
        world.Builder.FillAllBlocksBlueprintNew(world.Registry.GetPlacedBlueprints().Single());

        // The record names the plot by its position, 8/4/8, and not by its key 9.
        Assert.Equal("8/4/8", Assert.Single(world.Registry.builtBlueprints).placeId);
        Assert.True(places.IsBuilt(9));
    }

    [Fact]
    public void ACardThatCannotBePaidOffersMoreCoinsAndTakesNothing()
    {
        // 30 is below the hut's price of 40, so the click has to end in an offer instead of a
        // payment.
        wallet.amount = 30;
        var plot = Plot("");
        var card = Card(plot, "hut");

        card.button!.OnClick.Invoke();

        Assert.Equal(1, wallet.offers);
        Assert.Equal(30, wallet.amount);
        Assert.Null(plot.GetBlueprint());
    }

    [Fact]
    public void AMissingBlueprintFileTakesNothing()
    {
        var plot = Plot("");
        catalogue.items.Add(Entry("no_such_house", 10));
        // Both tables get a row so that the card is offered at all; what is missing is the
        // blueprint itself.
        Manager.Get<BlueprintStaticManager>()!.blueprint.Add(new() { blueprintName = "no_such_house", category = houses, size = Footprint });

        Assert.False(Card(plot, "no_such_house").Choose());

        // The blueprint has to be found before the price of 10 is taken, else 90 would be left.
        Assert.Equal(100, wallet.amount);
        Assert.Null(plot.GetBlueprint());
    }

    [Fact]
    public void AvailableCardsComeFirstInReverseOrderBeforeTheLockedOnes()
    {
        var plot = Plot("");
        var viewer = new GameObject("List").AddComponent<ListViewer>();
        viewer.timeToNext = 0;
        var template = new GameObject("Template").AddComponent<BlueprintListItem>();
        template.GameObject.SetActive(false);

        var routine = viewer.Show(BlueprintChooseState.Cards(plot), template);
        // Runs the routine to its end by hand, so the cards are laid out without stepping frames.
        while (routine.MoveNext())
        {
        }

        // The level-locked brick house keeps its place after the two that can be had.
        Assert.Equal(["hut", "house", "house_upgrade"], viewer.Transform.Cast<Transform>().Select(t => t.GetComponent<BlueprintListItem>()!.data!.BlueprintData!.GetName()));
    }
}
