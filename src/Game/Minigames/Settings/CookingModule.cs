/*
 * Ties each restaurant setting to a string key built by one static method, which both the
 * description and the getter call, so the two always agree on the name. FillModelDescription
 * registers the keys with a default and, for numbers, a range, then adds a group of keys for each
 * device the CookingManager lists. The getters read the current value from settings at each call
 * and keep no copy. OnModelDownloaded passes the news on to the CookingManager when there is one.
 * Upgrade prices and effect values are not stored per level but computed from a base and a
 * percentage.
 */
using System.Globalization;
using Common.Model;
using Common.Utils;

namespace Common.Managers;

/// <summary>Remote settings of the restaurant: the wave numbers, chapters, prices and every device's unlock and
/// upgrade economy.</summary>
public class CookingModule : ModelModule
{
    /// The kitchen devices that start free and need no prestige.
    private static readonly string[] StarterDevices = ["pizza.oven", "pizza.base", "tomato", "chopping.block"];

    // Per-level changes may shrink a wave's time; a factor below -1 would turn it negative.
    private static readonly ValueRange PerLevelChange = new(-1, 10);

    /// The module of the main scene's settings model; none outside it.
    public static CookingModule? Current => Manager.GetIfPresent<global::Gameplay.ModelManager>()?.GetModule<CookingModule>();

    /// <summary>
    /// These strings are the names the values are looked up by. Change one and a value set remotely
    /// under the old name is no longer found, though description and getter still agree with each
    /// other.
    /// </summary>
    public static string keyCookingEnabled() => "cooking.enabled";
    public static string keyStartWithCooking() => "cooking.on.start";
    public static string keyLeaveButtonEnabled() => "cooking.leave.button.enabled";
    public static string keyBaseXPFactor() => "cooking.xp.factor";
    public static string keyRestockPrice() => "cooking.restock.price";
    public static string keyMoneyPerAd() => "cooking.money.per.ad";
    public static string keyBaseCustomersNumber() => "cooking.customers.base";
    public static string keyMaxCustomersNumber() => "cooking.customers.max";
    public static string keyCustomersPerLevel() => "cooking.customers.per.level";
    public static string keyBonusGoalMoneyPerCustomer() => "cooking.bonus.money.per.customer";
    public static string keyBonusGoalMoneyPerLevel() => "cooking.bonus.money.per.level";
    public static string keyBonusGoalPrestigePercent() => "cooking.bonus.prestige.percent";
    public static string keyBonusGoalMoneyPercent() => "cooking.bonus.money.percent";
    public static string keyMoneyForSpecialCustomer() => "cooking.money.for.special.customer";
    public static string keyWaveTimePerCustomer() => "cooking.wave.time.per.customer";
    public static string keyWaveTimeMultiplierPerLevel() => "cooking.wave.time.multi.per.level";
    public static string keySpawnTimePerCustomer() => "cooking.spawn.time.per.customer";
    public static string keySpawnTimeMultiModifierPerLevel() => "cooking.spawn.time.modifier.per.level";
    public static string keySpawnTimeDeviation() => "cooking.spawn.time.deviation";
    public static string keyTwoOrdersAvailableAfter() => "cooking.two.orders.available.after";
    public static string keytThreeOrdersAvailableAfter() => "cooking.three.orders.available.after";
    public static string keyTwoOrdersChance() => "cooking.two.orders.chance";
    public static string keyThreeOrdersChance() => "cooking.three.orders.chance";
    public static string keyEnableMultipleOrders() => "cooking.enable.multiple.orders";
    public static string keyNumberOfChapters() => "cooking.number.of.chapters";
    /// <summary>
    /// The chapter's number becomes the end of the key, so id 2 reads "cooking.chapter.levels.2".
    /// The chapters described below count from 1.
    /// </summary>
    public static string keyChapterLevels(int id) => "cooking.chapter.levels." + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The device's own key is appended as it stands, dots included: "pizza.oven" gives
    /// "cooking.device.prestige.req.pizza.oven".
    /// </summary>
    public static string keyDevicePrestigeRequired(string device) => "cooking.device.prestige.req." + device;
    public static string keyDeviceUnlockPrice(string device) => "cooking.device.unlock.price." + device;
    public static string keyDeviceBaseUpgradePrice(string device) => "cooking.device.base.upgrade.price." + device;
    public static string keyDeviceUpgradePriceIncrease(string device) => "cooking.device.upgrade.price.increase." + device;
    public static string keyDeviceMaxUpgrade(string device) => "cooking.device.upgrade.max." + device;
    /// <summary>
    /// The upgrade must be spelled as UpgradeEffectKeys returns it, because only those names are
    /// described for a device; the enumeration member's plain name may differ from it.
    /// </summary>
    public static string keyDeviceUpgradeBaseValue(string device, string upgrade) => "cooking.device.upgrade.base." + device + "." + upgrade;
    public static string keyDeviceUpgradeValueIncrease(string device, string upgrade) => "cooking.device.upgrade.increase." + device + "." + upgrade;

    /// The settings names of the upgrade effects, in their enumeration's order.
    public static IEnumerable<string> UpgradeEffectKeys() =>
        Enum.GetValues<global::Gameplay.Device.UpgradeEffect>().Select(effect => Misc.CustomNameToKey(effect.ToString()));

    /// <summary>
    /// Settings common to the whole restaurant come first and need no other manager; the device
    /// settings follow only if the CookingManager can name the devices.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        // Each default has the type its getter asks for: whole numbers are read with GetInt, those
        // with an f with GetFloat, true and false with GetBool. Change the type here and the
        // getter has to change too.
        descriptions.AddDescription(keyCookingEnabled(), true);
        descriptions.AddDescription(keyStartWithCooking(), false);
        // The leave button is on by default everywhere except on iOS.
        descriptions.AddDescription(keyLeaveButtonEnabled(), !Common.UIWidgets.SymbolsHelper.isIOS);
        descriptions.AddDescription(keyBaseXPFactor(), 0.1f, ValueRange.Factor);
        descriptions.AddDescription(keyRestockPrice(), 50, ValueRange.Amount);
        descriptions.AddDescription(keyMoneyPerAd(), 500, ValueRange.Amount);
        descriptions.AddDescription(keyBaseCustomersNumber(), 3, ValueRange.Count);
        descriptions.AddDescription(keyMaxCustomersNumber(), 10, ValueRange.Count);
        descriptions.AddDescription(keyCustomersPerLevel(), 0.15f, ValueRange.Factor);
        descriptions.AddDescription(keyBonusGoalMoneyPerCustomer(), 20, ValueRange.Amount);
        descriptions.AddDescription(keyBonusGoalMoneyPerLevel(), 0.01f, ValueRange.Factor);
        descriptions.AddDescription(keyBonusGoalPrestigePercent(), 0.25f, ValueRange.Factor);
        descriptions.AddDescription(keyBonusGoalMoneyPercent(), 0.5f, ValueRange.Factor);
        descriptions.AddDescription(keyMoneyForSpecialCustomer(), 50, ValueRange.Amount);
        descriptions.AddDescription(keyWaveTimePerCustomer(), 60f, ValueRange.Seconds);
        // Both per-level changes default to a negative number, here 5 percent less, so they take
        // PerLevelChange, which admits values down to -1.
        descriptions.AddDescription(keyWaveTimeMultiplierPerLevel(), -0.05f, PerLevelChange);
        descriptions.AddDescription(keySpawnTimePerCustomer(), 10f, ValueRange.Seconds);
        descriptions.AddDescription(keySpawnTimeMultiModifierPerLevel(), -0.05f, PerLevelChange);
        descriptions.AddDescription(keySpawnTimeDeviation(), 2f, ValueRange.Seconds);
        descriptions.AddDescription(keyTwoOrdersAvailableAfter(), 5, ValueRange.Limit);
        descriptions.AddDescription(keytThreeOrdersAvailableAfter(), 10, ValueRange.Limit);
        descriptions.AddDescription(keyTwoOrdersChance(), 0.2f, ValueRange.Chance);
        descriptions.AddDescription(keyThreeOrdersChance(), 0.1f, ValueRange.Chance);
        descriptions.AddDescription(keyEnableMultipleOrders(), true);
        // The chapter count and the level counts below belong together: a fourth chapter needs a
        // higher count here and its own keyChapterLevels(4) line.
        descriptions.AddDescription(keyNumberOfChapters(), 3, ValueRange.Count);
        descriptions.AddDescription(keyChapterLevels(1), 10, ValueRange.Count);
        descriptions.AddDescription(keyChapterLevels(2), 25, ValueRange.Count);
        descriptions.AddDescription(keyChapterLevels(3), 15, ValueRange.Count);

        // Device keys come from the CookingManager, so without it the method stops here with the
        // general settings described and no device ones. The manager therefore has to be
        // registered before the descriptions are filled.
        if (!Manager.Contains<global::Gameplay.CookingManager>()) return;
        foreach (var device in Manager.Get<global::Gameplay.CookingManager>()!.GetAllDevicesKeys()) DescribeDevice(descriptions, device);
    }

    /// <summary>
    /// Adds five settings for the device itself and two for each upgrade effect. Every device gets
    /// the same defaults except for the prestige and the unlock price, which depend on whether it
    /// is a starter.
    /// </summary>
    private static void DescribeDevice(ModelDescription descriptions, string device)
    {
        // The comparison is exact, case included: "tomato" is a starter and starts at 0 prestige
        // and price 0, while "Tomato" would get 2 and 50.
        var starter = StarterDevices.Contains(device, StringComparer.Ordinal);
        descriptions.AddDescription(keyDevicePrestigeRequired(device), starter ? 0 : 2, ValueRange.Count);
        descriptions.AddDescription(keyDeviceUnlockPrice(device), starter ? 0 : 50, ValueRange.Amount);
        descriptions.AddDescription(keyDeviceBaseUpgradePrice(device), 100, ValueRange.Amount);
        // A percentage of the base price added per level, not an amount of money: 10 on a base of
        // 100 makes each level 10 dearer.
        descriptions.AddDescription(keyDeviceUpgradePriceIncrease(device), 10f, ValueRange.Amount);
        // This is the number of levels, level 0 included, so 50 makes 49 the highest level that
        // GetDeviceMaxUpgradeLevel returns.
        descriptions.AddDescription(keyDeviceMaxUpgrade(device), 50, ValueRange.Count);
        // The effects come from the enumeration, so a new member gets its two settings on every
        // device without a change here.
        foreach (var effect in UpgradeEffectKeys())
        {
            descriptions.AddDescription(keyDeviceUpgradeBaseValue(device, effect), 10f, ValueRange.Amount);
            descriptions.AddDescription(keyDeviceUpgradeValueIncrease(device, effect), 1f, ValueRange.Amount);
        }
    }

    /// <summary>
    /// The getters read settings afresh, but the CookingManager is told explicitly to update
    /// itself. Without one there is nobody to tell, and the call does nothing.
    /// </summary>
    public override void OnModelDownloaded()
    {
        if (Manager.Contains<global::Gameplay.CookingManager>()) Manager.Get<global::Gameplay.CookingManager>()!.UpdateSettings();
    }

    /// <summary>
    /// The getters pass no fallback of their own, so the defaults live only in
    /// FillModelDescription. They also use settings without a null check: it must be assigned
    /// before the first call, or the call throws.
    /// </summary>
    public bool IsCookingEnabled() => settings.GetBool(keyCookingEnabled());
    public bool IsCookingOnStart() => settings.GetBool(keyStartWithCooking());
    public bool IsLeaveButtonEnabled() => settings.GetBool(keyLeaveButtonEnabled());
    public float GetBaseExpFactor() => settings.GetFloat(keyBaseXPFactor());
    public int GetRestockPrice() => settings.GetInt(keyRestockPrice());
    public int MoneyPerAd() => settings.GetInt(keyMoneyPerAd());
    public int BaseCustomersNumber() => settings.GetInt(keyBaseCustomersNumber());
    public int MaxCustomersNumber() => settings.GetInt(keyMaxCustomersNumber());
    public float CustomersPerLevel() => settings.GetFloat(keyCustomersPerLevel());
    public int BonusGoalMoneyPerCustomer() => settings.GetInt(keyBonusGoalMoneyPerCustomer());
    public float BonusGoalMoneyPerLevel() => settings.GetFloat(keyBonusGoalMoneyPerLevel());
    public float BonusGoalPrestigePercent() => settings.GetFloat(keyBonusGoalPrestigePercent());
    public float BonusGoalMoneyPercent() => settings.GetFloat(keyBonusGoalMoneyPercent());
    public int MoneyForSpecialCustomer() => settings.GetInt(keyMoneyForSpecialCustomer());
    public float WaveTimePerCustomer() => settings.GetFloat(keyWaveTimePerCustomer());
    public float WaveTimeMultiplierPerLevel() => settings.GetFloat(keyWaveTimeMultiplierPerLevel());
    public float SpawnTimePerCustomer() => settings.GetFloat(keySpawnTimePerCustomer());
    public float SpawnTimeMultiModifierPerLevel() => settings.GetFloat(keySpawnTimeMultiModifierPerLevel());
    public float SpawnTimeDeviation() => settings.GetFloat(keySpawnTimeDeviation());
    public int GetTwoOrdersAvailableAfter() => settings.GetInt(keyTwoOrdersAvailableAfter());
    public int GetThreeOrdersAvailableAfter() => settings.GetInt(keytThreeOrdersAvailableAfter());
    public float GetTwoOrdersChance() => settings.GetFloat(keyTwoOrdersChance());
    public float GetThreeOrdersChance() => settings.GetFloat(keyThreeOrdersChance());
    public bool IsMultipleOrdersEnabled() => settings.GetBool(keyEnableMultipleOrders());
    public int GetNumberOfChapters() => settings.GetInt(keyNumberOfChapters());
    /// <summary>
    /// Takes the chapter's number as used in the key, from 1, not an index from 0.
    /// </summary>
    public int GetNumberOfLevelsForChapter(int id) => settings.GetInt(keyChapterLevels(id));

    /// <summary>
    /// The device must be one of the CookingManager's keys, since only those were described.
    /// </summary>
    public int GetDevicePrestigeRequirement(string device) => settings.GetInt(keyDevicePrestigeRequired(device));
    public int GetDeviceUnlockPrice(string device) => settings.GetInt(keyDeviceUnlockPrice(device));

    /// Levels count from 0, so the highest one is one below the declared count.
    public int GetDeviceMaxUpgradeLevel(string device) => settings.GetInt(keyDeviceMaxUpgrade(device)) - 1;

    /// <summary>
    /// Here upgrade is a level number, not an effect's name. The price grows in a straight line,
    /// without compounding: with base 100 and increase 10, level 0 costs 100 and level 3 costs (10
    /// * 3 / 100 + 1) * 100 = 130.
    /// </summary>
    public int GetUpgradePrice(string device, int upgrade)
    {
        var basePrice = settings.GetInt(keyDeviceBaseUpgradePrice(device));
        var increase = settings.GetFloat(keyDeviceUpgradePriceIncrease(device));
        // Rounding before the cast matters, as the cast alone would cut a float result just under
        // 130 down to 129. Exact halves go to the even number: 62.5 becomes 62 and 87.5 becomes
        // 88.
        return (int)MathF.Round((increase * upgrade / 100f + 1f) * basePrice, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Grows by a percentage of the base value per level, like the price, but stays unrounded: with
    /// base 10 and increase 1, level 0 gives 10 and level 20 gives 10 * 1.2 = 12.
    /// </summary>
    public float GetUpgradeValue(string device, string upgrade, int level)
    {
        var baseValue = settings.GetFloat(keyDeviceUpgradeBaseValue(device, upgrade));
        var increase = settings.GetFloat(keyDeviceUpgradeValueIncrease(device, upgrade));
        return baseValue * (increase * level / 100f + 1f);
    }
}
