/*
 * Opens the restaurant's upgrade shop over a small kitchen and checks its list, panel, tabs,
 * purchases and marks. Build creates the kitchen and is kept apart from the constructor, because
 * one test has to build it again with other settings. A test first sets level, money or prestige
 * in world.Data and then calls Open, which pushes the state and returns its connector. Clicks are
 * made by invoking the buttons' events, and results are read from the texts and from world.Data.
 */
using Common.Managers;
using Cooking;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The restaurant's shop over a kitchen of an oven and a grill on the devices tab, a plant on the furniture tab and
/// nothing on the food tab.
public sealed class UpgradesScreenTests : IDisposable
{
    private KitchenWorld world = null!;
    private TimeDevice oven = null!;

    public UpgradesScreenTests() => Build();

    private void Build(Action<global::Common.Model.Settings>? settings = null)
    {
        world = new KitchenWorld(settings, machine =>
        {
            KitchenUpgradesView.Register();
            KitchenUpgradesView.AddState(machine);
        }, "Pizza Oven", "Grill", "Plant");
        oven = world.Device<TimeDevice>("Pizza Oven");
        // Only the oven is unlocked from the start; the grill and the plant stay locked until they
        // are bought.
        oven.unlockedFromBeginning = true;
        // The bars appear in this order, so Bars(shop)[0] is the speed and Bars(shop)[1] the burn
        // time.
        oven.upgradeEffects = [Device.UpgradeEffect.SPEED, Device.UpgradeEffect.BURN_TIME];
        oven.category = Device.Category.DEVICE;
        world.Device<DecorationDevice>("Grill").category = Device.Category.DEVICE;
        world.Device<DecorationDevice>("Plant").category = Device.Category.FURNITURE;
    }

    public void Dispose() => world.Dispose();

    private CookingUpgradesStateConnector Open()
    {
        world.Machine.PushState<CookingUpgradesState>();
        // The frames let the pushed state become current; Screen and its connector are read only
        // after that.
        world.Host.StepFrames(2);
        return Screen.connector!;
    }

    /// <summary>
    /// Looked up anew at every use, since reopening the shop changes the current state. The cast
    /// throws if another screen is on top.
    /// </summary>
    private CookingUpgradesState Screen => (CookingUpgradesState)world.Machine.currentState!;

    private static string[] Bars(CookingUpgradesStateConnector shop) =>
        [.. shop.deviceUpgradeItem.upgradeBarsParent!.GetComponentsInChildren<UpgradeBar>().Select(b => b.upgradeName!.Value)];

    /// <summary>
    /// Matches by the start of the name, so a copy with "(Clone)" at its end is found as well, at
    /// whatever depth below the holder.
    /// </summary>
    private static bool HasMark(Component holder) =>
        holder.GetComponentsInChildren<Transform>().Any(t => t.GameObject.Name.StartsWith("UpgradeMark", StringComparison.Ordinal));

    private static string Label(Button button) => button.GetComponentInChildren<Text>()!.Value;

    [Theory]
    [InlineData(0, "LVL: 1", "110", "SPEED: 10.00 +0.10", true)]
    [InlineData(48, "LVL: 49", "590", "SPEED: 14.80 +0.10", true)]
    // The last level reads "max" and sells nothing more.
    [InlineData(49, "LVL: MAX", "600", "SPEED: 14.90 +0.10", false)]
    public void TheListShowsTheNextLevelAndThePanelItsPriceAndGains(int level, string shown, string price, string speed, bool buttonShown)
    {
        // Levels are stored from 0 and shown from 1. The price is 110 + 10 * level and the speed
        // 10 + 0.1 * level: level 48 reads "LVL: 49", costs 590 and has speed 14.80.
        world.Data.SetUpgradeLevel("pizza.oven", level);
        var shop = Open();

        Assert.Equal(["PIZZA OVEN", "GRILL"], shop.deviceListItems.Values.Select(e => e.deviceName!.Value));
        // The panel shown is the screen's own, not the template's it was copied from.
        Assert.True(shop.deviceUpgradeItem.deviceName!.Transform.IsChildOf(shop.Transform));
        Assert.Equal(shown, shop.deviceListItems[0].deviceLevel!.Value);
        Assert.Equal((price, buttonShown), (shop.upgradeCostText!.Value, shop.upgradeButton!.GameObject.ActiveSelf));
        Assert.Equal(speed, Bars(shop)[0]);
        Assert.StartsWith("BURN_TIME: ", Bars(shop)[1], StringComparison.Ordinal);
    }

    [Fact]
    public void BuyingALevelTakesItsPriceAndShowsTheNextOne()
    {
        world.Data.money = 200;
        var shop = Open();
        shop.upgradeButton!.OnClick.Invoke();

        // 200 coins less the 110 of the first upgrade leave 90, and the stored level goes from 0
        // to 1.
        Assert.Equal((90, 1), (world.Data.money, oven.GetUpgradeLevel()));
        Assert.Equal("LVL: 2", shop.deviceListItems[0].deviceLevel!.Value);
        Assert.Equal("SPEED: 10.10 +0.10", Bars(shop)[0]);
        // 90 coins no longer buy the 120-coin level.
        Assert.False(shop.upgradeButton.Interactable);
    }

    [Theory]
    // The grill asks prestige 2 and 50 coins.
    [InlineData(1, 1000, false)]
    [InlineData(2, 49, false)]
    [InlineData(2, 50, true)]
    public void ALockedDeviceIsForSaleOnceItsPrestigeIsReachedAndItsPricePaid(int prestige, int money, bool forSale)
    {
        world.Data.prestigeLevel = prestige;
        world.Data.money = money;
        var shop = Open();
        // The list opens on the oven, entry 0, so the grill has to be chosen before the panel
        // shows it.
        shop.deviceListItems[1].button!.OnClick.Invoke();

        var button = shop.upgradeButton!;
        Assert.Equal(("GRILL", "buy", "50", forSale), (shop.deviceUpgradeItem.deviceName!.Value, Label(button), shop.upgradeCostText!.Value, button.Interactable));
        // The lock and the prestige text stay until the purchase, even when the prestige has been
        // reached and the button can be pressed.
        Assert.True(shop.deviceListItems[1].lockGO!.ActiveSelf);
        Assert.Equal("Unlocks at prestige 2", shop.unlocksOnPrestigeText!.textComponent!.Value);
        if (!forSale) return;

        button.OnClick.Invoke();
        // The last case pays with exactly 50 coins and ends at 0, so a price equal to the money
        // held is accepted.
        Assert.Equal((money - 50, true), (world.Data.money, world.Data.IsDeviceUnlocked("grill")));
        Assert.Equal(("upgrade", false), (Label(button), shop.deviceListItems[1].lockGO!.ActiveSelf));
    }

    [Fact]
    public void ATabListsItsOwnDevicesAndAnEmptyTabShowsAnEmptyPanel()
    {
        var shop = Open();
        shop.deviceListItems[1].button!.OnClick.Invoke();
        // The tab already shown keeps the chosen entry.
        shop.devicesButton!.OnClick.Invoke();
        Assert.Equal(1, Screen.currentChosen);

        shop.furnitureButton!.OnClick.Invoke();
        // Moving to another tab puts the choice back to its first entry, here from 1 to 0.
        Assert.Equal(("PLANT", 0), (shop.deviceUpgradeItem.deviceName!.Value, Screen.currentChosen));

        shop.foodButton!.OnClick.Invoke();
        Assert.Empty(shop.deviceListItems);
        // With nothing to list, the panel is cleared of the plant shown before: no name, no bars
        // and no button.
        Assert.Equal(("", 0, false), (shop.deviceUpgradeItem.deviceName!.Value, Bars(shop).Length, shop.upgradeButton!.GameObject.ActiveSelf));
    }

    [Fact]
    public void AnEffectNoLevelChangesShowsAFullBar()
    {
        // The constructor has already built a kitchen, which must be closed before Build
        // overwrites the field; Dispose closes the second one after the test.
        world.Dispose();
        // The setting goes in through Build because the kitchen takes its settings when it is
        // created.
        Build(s => s.SetFloat(CookingModule.keyDeviceUpgradeValueIncrease("pizza.oven", "speed"), 0f));
        var shop = Open();
        var bar = shop.deviceUpgradeItem.upgradeBarsParent!.GetComponentsInChildren<UpgradeBar>()[0];
        // With a gain of 0 the level cannot raise the value, so the bar is full and the gain is
        // written without a plus sign.
        Assert.Equal(("SPEED: 10.00 0.00", 1f), (bar.upgradeName!.Value, bar.fillImage!.FillAmount));
    }

    [Fact]
    public void AnUnlockableDeviceIsMarkedOnceOnItsEntryAndTabUntilChosen()
    {
        world.Data.prestigeLevel = 2;
        var shop = Open();
        // The oven has no mark, as it is already unlocked. At prestige 2 the grill can be bought,
        // which marks its entry and the devices tab, and the furniture tab has a mark of its own.
        Assert.Equal((false, true, true, true), (HasMark(shop.deviceListItems[0]), HasMark(shop.deviceListItems[1]), HasMark(shop.devicesButton!), HasMark(shop.furnitureButton!)));

        shop.deviceListItems[1].button!.OnClick.Invoke();
        world.Host.StepFrames(1);
        // Choosing the grill clears its entry and its tab, while the furniture tab, where nothing
        // was chosen, keeps its mark.
        Assert.Equal((false, false, true), (HasMark(shop.deviceListItems[1]), HasMark(shop.devicesButton!), HasMark(shop.furnitureButton!)));

        Screen.OnReturn();
        world.Host.StepFrames(1);
        shop = Open();
        // That the grill has been looked at outlives the screen: reopening the shop does not bring
        // its marks back, although it is still not bought.
        Assert.Equal((false, false), (HasMark(shop.deviceListItems[1]), HasMark(shop.devicesButton!)));
    }
}
