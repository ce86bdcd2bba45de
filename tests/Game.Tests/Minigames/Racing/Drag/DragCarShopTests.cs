/*
 * Tests what the car shop offers for a car and when a purchase is possible. The constructor starts
 * the managers with a catalogue and one setting, then builds a page with two buy buttons; Car and
 * Slot append entries to that catalogue, and Shown puts a car on the page and reads the buttons
 * back. An item counts as owned when it has no price, when its bought preference is 1, or when the
 * settings give it.
 */
using Common.Managers;
using DragMinigame;
using Game.Tests.Common;
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Minigames.Racing.Drag;

/// The car shop: the buttons for the car shown, the slot a bought car needs, and the level a locked car waits for.
public sealed class DragCarShopTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly ItemConfig catalogue;
    private readonly DragShopScrollableFragment page;
    private readonly CraftSoftCurrency coins = new() { name = "coins" };
    private readonly CraftSoftCurrency gems = new() { name = "gems" };

    public DragCarShopTests()
    {
        var managers = new GameObject("Managers");
        catalogue = Child<ItemConfig>(managers);
        // This setting makes the item with the key Given owned from the start, without any stored
        // purchase.
        Child<OfflineModelManager>(managers).change = settings => settings.SetString("item.initial.bought.Given", "1");
        // The container is added once its children and the settings change are in place, and the
        // step lets the managers start before the page is built.
        managers.AddComponent<ManagersContainer>();
        host.Step();
        page = new GameObject("Shop").AddComponent<DragShopScrollableFragment>();
        (page.buyButton1, page.priceText1, page.priceIcon1) = Button("1");
        (page.buyButton2, page.priceText2, page.priceIcon2) = Button("2");
    }

    public void Dispose() => host.Dispose();

    private static T Child<T>(GameObject root) where T : Behaviour, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.Transform.SetParent(root.Transform, false);
        return child.AddComponent<T>();
    }

    private (Button, Text, Image) Button(string name)
    {
        var button = new GameObject("Buy" + name).AddComponent<Button>();
        return (button, new GameObject("Text").AddComponent<Text>(), new GameObject("Icon").AddComponent<Image>());
    }

    /// <summary>
    /// Without prices the car is owned, and level 0 adds no requirement. The entry joins the
    /// catalogue at once, so the order of the calls is the catalogue order.
    /// </summary>
    private ItemConfig.Item Car(string id, int level = 0, params (CurrencyAsset Currency, int Amount)[] prices)
    {
        var entry = new ItemConfig.Item
        {
            item = new DragRaceCarItemWrapper { itemId = id, dragRacingCarConfig = new DragRacingCarConfig { Name = id } },
            prices = [.. prices.Select(p => new PriceWrapper { currency = p.Currency, defaultAmount = p.Amount })],
        };
        if (level > 0) entry.requirements.Add(new RequirementWrapper { requirement = new LevelRequirement(), value = level });
        catalogue.items.Add(entry);
        return entry;
    }

    private ItemConfig.Item Slot(string id, bool owned)
    {
        var entry = new ItemConfig.Item { item = new GarageSlotItemWrapper { Name = id } };
        // The price is what makes a slot unowned; a test can still make it owned through its
        // bought preference.
        if (!owned) entry.prices.Add(new PriceWrapper { currency = coins, defaultAmount = 500 });
        catalogue.items.Add(entry);
        return entry;
    }

    /// <summary>
    /// Returns, in order, whether the first button is visible, whether it can be pressed, whether
    /// the second is visible, and the first price text.
    /// </summary>
    private (bool, bool, bool, string) Shown(ItemConfig.Item car)
    {
        page.SetCar(DragRaceCarShopListDataProvider.ConstructDataElement(car));
        return (page.buyButton1!.GameObject.ActiveSelf, page.buyButton1.Interactable, page.buyButton2!.GameObject.ActiveSelf, page.priceText1!.Value);
    }

    [Fact]
    public void OnePriceShowsOneButtonAndTwoPricesShowBothWithTheirOwnAmounts()
    {
        Assert.Equal((true, true, false, "900"), Shown(Car("One", 0, (coins, 900))));
        // The same page showed a single price just before, so this also checks that the second
        // button comes back.
        Assert.Equal((true, true, true, "900"), Shown(Car("Two", 0, (coins, 900), (gems, 30))));
        Assert.Equal("30", page.priceText2!.Value);
    }

    [Fact]
    public void ABoughtCarIsOwnedEvenBelowItsLevelAndALockedOneHasNoButtons()
    {
        var bought = Car("Bought", 12, (coins, 900));
        // Ownership is looked up before the level requirement of 12, so the car shows a disabled
        // button with the owned text and not the empty state of a locked car.
        Prefs.SetInt("Bought.bought", 1);
        Assert.Equal((true, false, false, DragShopScrollableFragment.Owned), Shown(bought));
        var locked = Car("Locked", 12, (coins, 900));
        Assert.Equal((false, false), (Shown(locked).Item1, page.buyButton2!.GameObject.ActiveSelf));
        Assert.Equal(12, DragRaceCarShopCompleteWorker.UnmetLevel(locked));
        // Null means that no level stands in the way, here because the car has no requirement.
        Assert.Null(DragRaceCarShopCompleteWorker.UnmetLevel(Car("Open", 0, (coins, 900))));
    }

    [Fact]
    public void ACarGivenByTheSettingsIsOwnedAndNeverSoldAgain()
    {
        // The car still has its price of 900, so the ownership can come only from the setting made
        // in the constructor.
        Assert.Equal((true, false, false, DragShopScrollableFragment.Owned), Shown(Car("Given", 0, (coins, 900))));
    }

    [Fact]
    public void ABoughtCarNeedsAFreeSlot()
    {
        // Three cars without a price fill three owned slots, so none is free. The fourth slot does
        // not count until its bought preference is set; then four slots hold three cars.
        foreach (var id in new[] { "A", "B", "C" })
        {
            Slot("slot." + id, owned: true);
            Car(id);
        }
        var spare = Slot("slot.D", owned: false);
        Assert.False(DragShopScrollableFragment.HasSlot(catalogue.items));
        Prefs.SetInt(spare.key + ".bought", 1);
        Assert.True(DragShopScrollableFragment.HasSlot(catalogue.items));
    }

    [Fact]
    public void TheShopListsTheCarsOnSaleInCatalogueOrder()
    {
        Car("Free");
        Car("Muscle", 0, (coins, 900));
        Car("Rally", 0, (coins, 2000));
        var provider = new GameObject("Provider").AddComponent<DragRaceCarShopListDataProvider>();
        // The items arrive as Rally, Free, Muscle. The result follows the catalogue instead of
        // this order, and Free is left out because it has no price.
        provider.Init(new ItemsRawContent { items = [catalogue.items[2], catalogue.items[0], catalogue.items[1]] });
        Assert.Equal(["Muscle", "Rally"], provider.PrepareData().Cast<DragRaceCarDataElement>().Select(e => e.itemConfigItem!.key));
    }
}
