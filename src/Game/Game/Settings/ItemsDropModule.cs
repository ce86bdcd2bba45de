/*
 * Turns mob indexes and tiers into dotted setting keys and reads drop numbers from the downloaded
 * settings. The public getters build a key and pass it to Int or Float, which return the caller's
 * default while there are no settings. When a download arrives, InitDropTable is called on the
 * ItemsManager if one is registered.
 */
using System.Globalization;
using Common.Model;
using ItemVInventory;

namespace Common.Managers;

/// <summary>The mob drop tables: a row per mob index and a multiplier per tier, present only when the downloaded
/// settings hold them.</summary>
public class ItemsDropModule : ModelModule
{
    /// <summary>
    /// Declares no keys or defaults: a row is found by testing for its key, and defaults come from
    /// the caller.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions) { }

    /// <summary>The tables are read from each download.</summary>
    public override void OnModelDownloaded()
    {
        if (Manager.Contains<ItemsManager>()) Manager.Get<ItemsManager>()!.InitDropTable();
    }

    /// <summary>
    /// Invariant formatting keeps keys independent of the device's language; index 3 gives
    /// "items.drop.base.3".
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string baseDropKey(int index) => "items.drop.base." + Number(index);

    public static string baseCurrencyDropKey(int index) => "items.drop.currency.base." + Number(index);

    public static string tierModifierKey(int tier) => "items.drop.modifier.tier." + Number(tier);

    public static string tierCurrencyModifierKey(int tier) => "items.drop.currency.modifier.tier." + Number(tier);

    /// <summary>
    /// Tests the item key alone, so it tells nothing about a currency row under the same index.
    /// </summary>
    public bool HasBaseIndex(int index) => settings?.HasKey(baseDropKey(index)) ?? false;

    public int GetBaseDrop(int index, int defaultValue) => Int(baseDropKey(index), defaultValue);

    public int GetBaseCurrencyDrop(int index, int defaultValue) => Int(baseCurrencyDropKey(index), defaultValue);

    public bool HasTierIndex(int tier) => settings?.HasKey(tierModifierKey(tier)) ?? false;

    public float GetTierModifier(int tier, float defaultValue) => Float(tierModifierKey(tier), defaultValue);

    public float GetTierCurrencyModifier(int tier, float defaultValue) => Float(tierCurrencyModifierKey(tier), defaultValue);

    private int Int(string key, int defaultValue) => settings == null ? defaultValue : ModelSettingsHelper.GetIntFromStringSettings(settings, key, defaultValue);

    private float Float(string key, float defaultValue) => settings == null ? defaultValue : ModelSettingsHelper.GetNumberFromSettings(settings, key, defaultValue);
}
