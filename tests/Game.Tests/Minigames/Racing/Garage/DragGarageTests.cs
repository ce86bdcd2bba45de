using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ItemVInventory;
using Minigames.Racing;
using ModernUI.States;
using Platform.Storage;
using Scenes;
using States;

namespace Game.Tests.Minigames.Racing.Garage;

/// The drag-car garage page in the whole game: the car it shows first, buying slots one at a time, and part upgrades.
public sealed class DragGarageTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public DragGarageTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    private static void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    private static ItemConfig.Item Entry(string key) => Manager.Get<ItemConfig>()!.GetItem(key, false)!;

    private GarageScrollableFragment Open()
    {
        GarageState.Open(GarageState.GaragePage);
        run.Step(1.5f);
        var garage = Assert.IsType<GarageState>(run.Machine.currentState);
        return Assert.IsType<GarageScrollableFragment>(garage.connector!.currentFragmentInfo!.instance);
    }

    private static bool Offered(GarageScrollableFragment page) => page.buySlotButton!.GameObject.ActiveSelf;

    [Fact]
    public void SlotsAreOfferedOneAtATimeForCoinsThenForAnAdAndNeverTheOneEarnedByCollecting()
    {
        SetCoins(0);
        var page = Open();
        Assert.True(Offered(page));
        Assert.True(page.buySlotForCurrency!.GameObject.ActiveSelf);
        Assert.Equal("1000", page.buySlotForCurrency.text!.Value);

        // Too few coins: nothing is bought.
        page.buySlotButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.False(Entry("garage.slot.3").IsOwnedOrFree());
        // The coins' offer to get more may be on top.
        for (var i = 0; i < 3 && run.Machine.currentState is not GarageState; i++)
        {
            run.Machine.PopState();
            run.Step(0.3f);
        }
        Assert.IsType<GarageState>(run.Machine.currentState);

        SetCoins(1500);
        page.UpdateFragment();
        page.buySlotButton.OnClick.Invoke();
        Assert.True(Entry("garage.slot.3").IsOwnedOrFree());
        Assert.Equal(500, Coins.GetCurrencyAmount());

        // The next one wants one rewarded ad, which buys it and counts the ad.
        Assert.True(page.buySlotForAd!.ActiveSelf);
        Assert.False(page.buySlotForCurrency.GameObject.ActiveSelf);
        // This early in play the ad counts as watched at once.
        page.buySlotButton.OnClick.Invoke();
        Assert.True(Entry("garage.slot.4").IsOwnedOrFree());
        Assert.Equal(1, AutoRefreshingStock.GetStockCount("garage.slot.4.ads"));

        // Only the slot the rally car opens is left, and that one is never sold.
        Assert.False(Offered(page));
        Assert.False(Entry("garage.slot.rally").IsOwnedOrFree());
    }

    private static List<string> ShownSlots() => [.. GameObject.FindObjectsByType<DragRaceGarageSlotItemConnector>()
        .Where(c => c.GameObject.ActiveInHierarchy).Select(c => c.itemName!.Value)];

    /// Owned cars fill the usable slots by their translated names; the rally car takes a slot once a badge is found.
    [Theory]
    [InlineData(0, new[] { "Street Car", "Muscle Car" })]
    [InlineData(1, new[] { "Street Car", "Muscle Car", "Rally Car" })]
    public void TheSlotsShowTheOwnedCarsByNameAndTheRallyCarOnceItsBadgesAreBeingFound(int badges, string[] shown)
    {
        Prefs.SetInt(DragGarageContent.MuscleCar + ".bought", 1);
        DragGarageContent.Badge().collectedAmount = badges;

        Open();

        Assert.Equal(shown, ShownSlots());
    }

    /// The rally car's slot, while its badges are still being found, tells how to earn it and leaves the shown car.
    [Fact]
    public void TappingTheSlotOfACarStillBeingCollectedSaysToFindItsBadges()
    {
        DragGarageContent.Badge().collectedAmount = 1;
        var page = Open();
        var rally = GameObject.FindObjectsByType<DragRaceGarageSlotItemConnector>().Single(c => c.itemName!.Value == "Rally Car");

        rally.mainButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal("Find Collectibles in the world to unlock this car", GameObject.FindFirstObjectByType<Toast>()!.text!.Value);
        Assert.Equal(DragGarageContent.StreetCar, page.dragRaceCarItemWrapper?.Name);
    }

    /// A slot's car shows on the page; an empty slot leads to the shop, whose return comes back to the slots.
    [Fact]
    public void ASlotShowsItsCarAndAnEmptySlotOpensTheShopWithTheWayBack()
    {
        Prefs.SetInt(DragGarageContent.MuscleCar + ".bought", 1);
        Prefs.SetInt("garage.slot.3.bought", 1);
        var page = Open();
        var cells = GameObject.FindObjectsByType<DragRaceGarageSlotItemConnector>().Where(c => c.GameObject.ActiveInHierarchy).ToList();

        cells.Single(c => c.itemName!.Value == "Muscle Car").mainButton!.OnClick.Invoke();
        Assert.Equal(DragGarageContent.MuscleCar, page.dragRaceCarItemWrapper?.Name);

        var garage = Assert.IsType<GarageState>(run.Machine.currentState);
        cells.Single(c => c.emptySlotSceneObject!.ActiveSelf).mainButton!.OnClick.Invoke();
        run.Step(1.5f);
        Assert.Equal(GarageState.CarShopPage, garage.connector!.currentFragmentInfo!.fragmentName);
        // The shop's cells show their car on the shop's page; the shop sells only the muscle car, shown first.
        var shop = Assert.IsType<DragShopScrollableFragment>(garage.GetCurrentFragemnt());
        shop.dragRaceCarDataElement = null;
        GameObject.FindObjectsByType<DragRaceCarShopItemConnector>().Single(c => c.GameObject.ActiveInHierarchy && c.itemName!.Value == "MUSCLE CAR").mainButton!.OnClick.Invoke();
        Assert.Equal(DragGarageContent.MuscleCar, shop.dragRaceCarDataElement?.car?.Name);
        garage.connector.PressReturnButton();
        run.Step(0.5f);
        Assert.Same(garage, run.Machine.currentState);
        Assert.Equal(GarageState.GaragePage, garage.connector.currentFragmentInfo!.fragmentName);
    }

    /// Content where no drag car is the player's, or where the first slot is not.
    [Theory]
    [InlineData(false, false, DragGarageContent.StreetCar)]
    [InlineData(false, true, DragGarageContent.StreetCar)]
    [InlineData(true, false, null)]
    public void OnFootThePageShowsTheFirstSlotHoldingACarThePlayerOwns(bool streetCarForSale, bool firstSlotForSale, string? shown)
    {
        if (streetCarForSale)
            foreach (var car in Manager.Get<ItemConfig>()!.items.Where(i => i.item is DragRaceCarItemWrapper && i.IsOwnedOrFree()))
                car.prices.Add(new PriceWrapper { defaultAmount = 5000 });
        if (firstSlotForSale) Entry("garage.slot.1").prices.Add(new PriceWrapper { defaultAmount = 5000 });

        var page = Open();

        Assert.Equal(shown, page.dragRaceCarItemWrapper?.Name);
        Assert.Equal(shown != null, page.dragCarPresentationFragment!.GameObject.ActiveSelf);
        // Driving out with no car of the player's only leaves.
        page.driveButton!.OnClick.Invoke();
        run.Step(0.5f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(shown != null, GameplayFactsInVehicle());
    }

    private static bool GameplayFactsInVehicle() => global::Common.Facts.GameplayFacts.get!.FactExists(global::Common.Facts.Fact.IN_VEHICLE);

    /// Every street race of the town and every stage of its series pays, once back in the world, two shards of a part
    /// of the street car; between them they feed all three parts.
    [Fact]
    public void EveryWonRaceOfTheTownBringsShardsOfAStreetCarPart()
    {
        var races = Manager.Get<RacesGeneratorManager>()!.availableRaces;
        var fed = new HashSet<string>();
        foreach (var race in races.SelectMany(r => r is RaceSeries series ? series.raceStages : [r]))
        {
            var before = Shards();
            RaceSummaryState.Book(race, true, 0, 0, 0, 0, out var later);
            foreach (var reward in later) reward.reward!.ClaimReward(reward.amount);

            var gained = Shards().Where(s => s.Value != before.GetValueOrDefault(s.Key)).ToList();
            var (shard, count) = Assert.Single(gained);
            Assert.StartsWith(DragGarageContent.StreetCar.ToLowerInvariant() + ".", shard);
            Assert.Equal(before.GetValueOrDefault(shard) + RaceContent.ShardsPerWin, count);
            fed.Add(shard);
        }
        Assert.Equal(DragGarageContent.Stats.Length, fed.Count);
    }

    private static Dictionary<string, int> Shards() => DragGarageContent.Stats
        .Select(stat => DragGarageContent.Part(DragGarageContent.StreetCar, stat) + SimpleLineraUpgrade.shardSuffix)
        .ToDictionary(id => id, id => PlayerInventory.Backpack!.GetItemCount(id));

    private static ItemDefinition Engine => Manager.Get<ItemsManager>()!.GetItemDefinition(DragGarageContent.Part(DragGarageContent.StreetCar, "engine"))!;

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 3, true)]
    [InlineData(DragGarageContent.MaxPartLevel, DragGarageContent.MaxPartLevel + 1, false)]
    public void APartShowsOnePipPerLevelAndABuyButtonWhileItCanGoUp(int level, int pips, bool buy)
    {
        Engine.level = level;
        var page = Open();
        page.ShowUpgrades(true);

        var widget = page.upgradablePartGraphics[0];
        Assert.Same(Engine, widget.upgradeItemDefinition);
        Assert.Equal(pips, widget.upgradeLvl.Count(p => p.ActiveSelf));
        Assert.Equal(buy, widget.buyButton!.GameObject.ActiveSelf);
    }

    /// The first level of a part takes 2 of its shards and 64 coins.
    [Theory]
    [InlineData(2, 100, true, 1)]
    [InlineData(1, 100, false, 0)]
    [InlineData(2, 10, true, 0)]
    public void TheConfirmationUpgradesOnlyWithThePartsAndTheCoins(int shards, int coins, bool interactable, int level)
    {
        SetCoins(coins);
        var shard = DragGarageContent.Part(DragGarageContent.StreetCar, "engine") + SimpleLineraUpgrade.shardSuffix;
        for (var i = 0; i < shards; i++) Assert.True(PlayerInventory.Backpack!.TryPlace(DragGarageContent.DragPartShardType, 0, shard, true));
        var page = Open();
        page.ShowUpgrades(true);
        var widget = page.upgradablePartGraphics[0];

        widget.buyButton!.OnClick.Invoke();
        var window = page.upgradeRequirementsWindowConnector!;
        Assert.True(window.GameObject.ActiveSelf);
        Assert.False(page.leftWindow!.ActiveSelf);
        Assert.Equal($"{shards}/2", window.upgradeReq!.text!.Value);
        Assert.Equal($"{coins}/64", window.currencyReq!.text!.Value);
        Assert.Equal(interactable, window.upgradeButton!.Interactable);
        window.upgradeButton.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal(level, Engine.level);
        if (level == 0) return;
        // Back in the upgrade view with one more pip.
        Assert.True(page.showingUpgrades);
        Assert.Equal(2, page.upgradablePartGraphics[0].upgradeLvl.Count(p => p.ActiveSelf));
        Assert.Equal(coins - 64, Coins.GetCurrencyAmount());
    }

    /// The car's model turns in the showroom, filmed into the page; leaving the garage takes the showroom away.
    [Fact]
    public void TheShownCarStandsInTheShowroomFilmedIntoThePageUntilTheGarageCloses()
    {
        var page = Open();
        var presentation = page.dragCarPresentationFragment!;

        Assert.StartsWith(DragRaceCars.Street, presentation.garageGraphics!.instantiatedObject!.Name);
        Assert.NotNull(presentation.showroomView!.Texture);
        Assert.True(presentation.showroomView.GameObject.ActiveInHierarchy);
        Assert.False(presentation.carImage!.GameObject.ActiveSelf);

        run.Machine.PopState();
        run.Step(0.5f);
        Assert.False(SceneManager.GetSceneByName(DragShowroomScene.NAME).IsLoaded);
    }

    /// The start screen knows the drag cars by their item type: the street car the player starts with suits a race of
    /// its category.
    [Fact]
    public void TheRaceStartCountsThePlayersStreetCarAsADragCar()
    {
        var street = (DragRaceCarItemWrapper)Entry(DragGarageContent.StreetCar).item!;
        var race = DataAsset.Create<Race>();
        race.allowedCarCategories = [street.dragRacingCarConfig!.carCategory!];

        Assert.True(RaceStartState.HasSuitableCar(race, run.Machine.GetStateInstance<RaceStartState>()!.type));
    }

    [Fact]
    public void TheDevelopersWayInOpensTheGarageOnItsCarShop()
    {
        run.Machine.GetStateInstance<GarageState>()!.Test();
        run.Step(1.5f);

        var garage = Assert.IsType<GarageState>(run.Machine.currentState);
        Assert.IsType<DragShopScrollableFragment>(garage.GetCurrentFragemnt());
    }
}
