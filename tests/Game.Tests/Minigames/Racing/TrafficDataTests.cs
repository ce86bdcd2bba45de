/*
 * Runs the racer's saved choices, per-vehicle upgrade levels, upgrade table and prices against a
 * headless host. Choices and levels pass through the static TrafficGlobalData into Prefs, and the
 * lists they are checked against sit in the static GameConfig, so a test fills the lists it needs
 * and Dispose empties them again. Upgrade prices come from a PricingModule that Pricing feeds with
 * key and value strings; a vehicle's own price comes from a catalogue entry that Vehicle builds
 * out of scene objects.
 */
using Cars;
using Common.Model;
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing;

/// The racer's stored choices and upgrade levels, the vehicle upgrade table, and the remote prices.
public sealed class TrafficDataTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    /// <summary>
    /// The lists are static and outlive the host. Left filled, they would give a later test a range
    /// to check against, and WithoutTheRacerListsAStoredVehicleStands needs there to be none.
    /// </summary>
    public void Dispose()
    {
        GameConfig.carsInfo = [];
        GameConfig.levelsInfo = [];
        host.Dispose();
    }

    /// <summary>
    /// Gives the module settings that hold just these pairs, so a key left out is read as its
    /// default.
    /// </summary>
    private static PricingModule Pricing(params (string Key, string Value)[] remote)
    {
        var module = new PricingModule();
        var settings = new Settings();
        foreach (var (key, value) in remote) settings.SetString(key, value);
        module.AssignSettings(settings);
        return module;
    }

    [Fact]
    public void AFreshInstallStartsOnTheFirstOfEverything()
    {
        Assert.Equal(0, TrafficGlobalData.selectedCar);
        Assert.Equal(0, TrafficGlobalData.level);
        Assert.Equal(SteeringMode.LEFT_RIGHT, TrafficGlobalData.steeringMode);
        Assert.Equal(CameraMode.FPP, TrafficGlobalData.cameraMode);
        Assert.Equal(0, TrafficGlobalData.GetUpgradeLevel(2, Upgrades.FUEL));
        Assert.Equal(0f, TrafficGlobalData.bestDistance);
        // The setter itself must turn -3 into 0, as no getter runs before the check. The fallback
        // of 9 tells a stored 0 from a key that was never written.
        TrafficGlobalData.selectedCar = -3;
        Assert.Equal(0, Prefs.GetInt(TrafficGlobalData.SELECTED_CAR_KEY, 9));
    }

    /// <summary>
    /// The list-bound rows sit just past the end: two cars allow 0 and 1, so 2 is out, and one
    /// level allows 0, so 1 is out.
    /// </summary>
    [Theory]
    [InlineData(TrafficGlobalData.STEERING_KEY, 3)]
    [InlineData(TrafficGlobalData.STEERING_KEY, -1)]
    [InlineData(TrafficGlobalData.CAMERA_KEY, 2)]
    [InlineData(TrafficGlobalData.SELECTED_CAR_KEY, 2)]
    [InlineData(TrafficGlobalData.LEVEL_KEY, 1)]
    public void AStoredChoiceOutsideItsListFallsBackToTheFirstAndIsStoredBack(string key, int stored)
    {
        GameConfig.carsInfo = [new CarInfo(), new CarInfo()];
        GameConfig.levelsInfo = [new LevelInfo()];
        // Written straight to Prefs, past the property setters, so that the getter has to catch
        // the bad value.
        Prefs.SetInt(key, stored);
        Assert.Equal(0, key switch
        {
            TrafficGlobalData.STEERING_KEY => (int)TrafficGlobalData.steeringMode,
            TrafficGlobalData.CAMERA_KEY => (int)TrafficGlobalData.cameraMode,
            TrafficGlobalData.SELECTED_CAR_KEY => TrafficGlobalData.selectedCar,
            _ => TrafficGlobalData.level,
        });
        // The getter above must also have written its 0 to storage; had it only returned 0, the
        // bad value would still be read here.
        Assert.Equal(0, Prefs.GetInt(key, 9));
    }

    [Fact]
    public void WithoutTheRacerListsAStoredVehicleStands()
    {
        // With no cars listed there is no upper bound to hold 4 against, so a choice read before
        // the lists are filled is not lost.
        TrafficGlobalData.selectedCar = 4;
        Assert.Equal(4, TrafficGlobalData.selectedCar);
    }

    [Fact]
    public void UpgradeLevelsAreStoredUnderTheVehicleAndTheUpgradeName()
    {
        // A level is locked when it is above the stored one. Nothing is stored yet, so level 0 is
        // open; after the unlock of level 1, level 2 is locked and level 1 is not.
        Assert.False(TrafficGlobalData.Locked(2, Upgrades.FUEL, 0));
        TrafficGlobalData.Unlock(2, Upgrades.FUEL, 1);
        // The key is the vehicle index, a dot and the enum member's name, so renaming a member of
        // Upgrades would cut players off from their stored levels.
        Assert.Equal(1, Prefs.GetInt("2.FUEL", 0));
        Assert.True(TrafficGlobalData.Locked(2, Upgrades.FUEL, 2));
        Assert.False(TrafficGlobalData.Locked(2, Upgrades.FUEL, 1));
    }

    [Theory]
    [InlineData(0, 2f)]
    [InlineData(2, 4f)]
    [InlineData(7, 4f)]
    public void UpgradeValuesAreReadByLevelAndALevelPastTheTableKeepsTheLast(int level, float value)
    {
        var config = DataAsset.Create<Config>();
        config.upgrades = [new Config.UpgradeField { category = Upgrades.DURABILITY, values = [2, 3, 4] }];
        Assert.Equal(value, config.GetValue(Upgrades.DURABILITY, level));
        // A kind with no row in the table reads as 0 at any of these levels instead of throwing.
        Assert.Equal(0f, config.GetValue(Upgrades.FUEL, level));
    }

    [Fact]
    public void WithoutRemoteSettingsEverythingIsFreeAndOvertakesPayAHundred()
    {
        var pricing = Pricing();
        Assert.Equal(0, pricing.GetPrice(3));
        Assert.Equal(0, pricing.GetPrice(0, Upgrades.BOOST_LENGTH, 2));
        Assert.Equal(100, pricing.OvertakeBonus());
        Assert.Equal(100, pricing.CoinsPerKm());
    }

    /// <summary>
    /// The price key is built from the car index, the kind in lower case and the level. A negative
    /// price is raised to 0, "12.5" and "lots" are no whole numbers and give the default 0, and
    /// "0x20" is not read as hexadecimal, so the payout stays 100.
    /// </summary>
    [Theory]
    [InlineData("car.0.boost_length.2", "750", 750)]
    [InlineData("car.0.boost_length.2", "-40", 0)]
    [InlineData("car.0.boost_length.2", "12.5", 0)]
    [InlineData("car.0.boost_length.2", "lots", 0)]
    [InlineData("coins.km", "0x20", 100)]
    [InlineData("coins.km", "250", 250)]
    [InlineData("overtake.bonus", "", 100)]
    public void RemoteValuesAreWholeNumbersElseTheirDefault(string key, string value, int read)
    {
        var pricing = Pricing((key, value));
        Assert.Equal(read, key switch
        {
            "coins.km" => pricing.CoinsPerKm(),
            "overtake.bonus" => pricing.OvertakeBonus(),
            _ => pricing.GetPrice(0, Upgrades.BOOST_LENGTH, 2),
        });
    }

    [Fact]
    public void TheShippedModelPricesEveryUpgradeLevelOfEveryCarEachDearerThanTheOneBefore()
    {
        // Each entry of the shipped "strings" object becomes one setting, so the shipped keys are
        // tested by the same lookup that reads remote values.
        using var shipped = System.Text.Json.JsonDocument.Parse(ModelPrefs.LoadPrefsJSONText(ModelPrefs.FILE_NAME, resources: true)!);
        var pricing = Pricing([.. shipped.RootElement.GetProperty("strings").EnumerateObject().Select(p => (p.Name, p.Value.GetString()!))]);

        for (var car = 0; car < global::Scenes.CarRacerContent.Configs.Length; car++)
            foreach (var upgrade in Enum.GetValues<Upgrades>())
            {
                // Starting from 0 makes a missing key fail at once, since it reads as 0 and 0 is
                // not above 0. Level 0 is left out because it is never bought.
                var last = 0;
                for (var level = 1; level <= global::Scenes.CarRacerViews.LEVELS; level++)
                {
                    var price = pricing.GetPrice(car, upgrade, level);
                    Assert.True(price > last, $"Car {car}'s {upgrade} level {level} costs {price}.");
                    last = price;
                }
            }
    }

    /// The racer's one vehicle with, or without, a jet-ski entry in a catalogue.
    private static Config Vehicle(bool listed, int price)
    {
        var root = new GameObject("Managers");
        var catalogue = new GameObject("ItemConfig");
        catalogue.Transform.SetParent(root.Transform, false);
        var items = catalogue.AddComponent<ItemConfig>();
        root.AddComponent<global::Common.Managers.ManagersContainer>();
        var config = DataAsset.Create<Config>();
        config.Name = "Ski";
        GameConfig.carsInfo = [new CarInfo { config = config }];
        if (!listed) return config;
        var wrapper = DataAsset.Create<JetskiItemWrapper>();
        wrapper.Name = "Ski";
        wrapper.jetskiConfig = config;
        var entry = new ItemConfig.Item { item = wrapper };
        // A price of 0 adds no price at all, so the free listed case is an entry with an empty
        // price list.
        if (price > 0) entry.prices.Add(new PriceWrapper { defaultAmount = price });
        items.items.Add(entry);
        return config;
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 750, true)]
    [InlineData(false, 0, false)]
    public void AVehicleIsBoughtThroughItsCatalogueEntryAndOneWithoutAnEntryIsFree(bool listed, int price, bool locked)
    {
        // Opened before the vehicle is built, so that the count of errors at the end covers the
        // whole test.
        using var log = new global::Game.Tests.Common.LogCapture();
        var config = Vehicle(listed, price);

        Assert.Equal(locked, TrafficGlobalData.Locked(0));
        Assert.Equal(price, config.GetPrice());
        TrafficGlobalData.Unlock(0);

        Assert.False(TrafficGlobalData.Locked(0));
        // Unlocking a listed vehicle stores the flag even when it costs nothing; without an entry
        // nothing is stored, and the vehicle is simply never locked.
        Assert.Equal(listed ? 1 : 0, Prefs.GetInt("jetski.Ski.bought", 0));
        // Four calls need the entry: Locked, GetPrice, Unlock and Locked again. Without one they
        // leave four errors, so adding or removing such a call in this test changes the expected
        // count.
        Assert.Equal(listed ? 0 : 4, log.Errors.Count(e => e == "Motor Config for  SkiNot found!"));
    }
}
