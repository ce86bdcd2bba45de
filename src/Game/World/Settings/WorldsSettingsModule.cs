/*
 * Holds the switches and prices of the worlds features and passes a settings download on to the
 * currency managers and then to the OnModelDownload subscriber. Most getters go through Int, which
 * also works while no settings exist, but the free-world count and the new-world costs are
 * constants. The Orvane selection flag steers several answers: it decides whether the starting
 * currency is handed out and turns world quests off.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the worlds features; tells the worlds manager after every settings download.</summary>
public class WorldsSettingsModule : ModelModule
{
    /// Called after every download of the settings model.
    public Action? OnModelDownload;

    public string keyChangeWorldEnabled => "worlds.enabled";
    public string keyFreeWorlds => "worlds.freeWorlds";
    public string keyNewWorldCost => "worlds.worldsCost";
    public string keyPaymentType => "worlds.paymentType";
    public string keyNewWorldCostCurrency => "worlds.worldsCost.currency";
    public string keyWorldHiddenCrafting => "worlds.crafting.hidden";
    public string keyWorldsOrvaneSelection => "worlds.orvane.selection";
    public string keyCostOfBlockDefault => "currency.orvane.costblock";
    public string keyCostOfClothesDefault => "currency.orvane.costclothes";
    public string keyWorldsStartingCurrency => "worlds.starting.currency";
    public string keyWorldQuestEnabled => "worlds.quest.enabled";
    public string keyWorldQuestUnlimited => "worlds.quest.unlimited";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        // The flags up to the Orvane selection are described as integers and read with Int, while
        // the two quest flags are booleans read with GetBool; description and getter have to
        // change together.
        descriptions.AddDescription(keyChangeWorldEnabled, 1, ValueRange.Flag);
        descriptions.AddDescription(keyFreeWorlds, 3, ValueRange.Count);
        descriptions.AddDescription(keyNewWorldCost, 1, ValueRange.Amount);
        descriptions.AddDescription(keyPaymentType, 0, ValueRange.Index);
        descriptions.AddDescription(keyNewWorldCostCurrency, 100, ValueRange.Amount);
        descriptions.AddDescription(keyWorldHiddenCrafting, 0, ValueRange.Flag);
        descriptions.AddDescription(keyWorldsOrvaneSelection, 0, ValueRange.Flag);
        descriptions.AddDescription(keyCostOfBlockDefault, 10, ValueRange.Amount);
        descriptions.AddDescription(keyCostOfClothesDefault, 200, ValueRange.Amount);
        descriptions.AddDescription(keyWorldsStartingCurrency, 1450, ValueRange.Amount);
        descriptions.AddDescription(keyWorldQuestEnabled, false);
        descriptions.AddDescription(keyWorldQuestUnlimited, false);
    }

    /// The catalogue edition's coins start here: the starting amount first, then the replay of what the server
    /// has not answered yet; the worlds manager hears last.
    public override void OnModelDownloaded()
    {
        // The starting amount is passed on only in the Orvane variant; the initialisation on the
        // next line runs in both variants.
        if (GetWorldsOrvaneSelection()) Manager.GetIfPresent<global::Gameplay.OrvaneSoftCurrencyManager>()?.OnModelDownloaded(GetWorldsStartCurrency());
        Manager.GetIfPresent<global::Gameplay.AbstractSoftCurrencyManager>()?.InitializeAtModelDownloaded();
        OnModelDownload?.Invoke();
    }

    /// <summary>
    /// A null settings object yields the fallback, so callers may ask before the model is in place.
    /// The fallbacks passed in repeat the described defaults, and a changed default needs changing
    /// in both places.
    /// </summary>
    private int Int(string key, int fallback) => settings == null ? fallback : settings.GetInt(key, fallback);

    /// <summary>
    /// A constant: the value under worlds.freeWorlds, described as 3, has no effect on this result.
    /// The two cost getters below likewise return 0 whatever their settings hold.
    /// </summary>
    public int GetFreeWorlds() => 9999;

    public int GetNewWorldCost() => 0;

    public int GetNewWorldCostCurrency() => 0;

    public int GetUnlockType() => Int(keyPaymentType, 0);

    /// <summary>
    /// Any non-zero number counts as on, as in the other integer flags.
    /// </summary>
    public bool GetWorldsEnabled() => Int(keyChangeWorldEnabled, 1) != 0;

    public bool GetCraftRecipesPerWorldEnabled() => Int(keyWorldHiddenCrafting, 0) != 0;

    public bool GetWorldsOrvaneSelection() => Int(keyWorldsOrvaneSelection, 0) != 0;

    public bool IsThisGameOrvane() => GetWorldsOrvaneSelection();

    public int GetCostOfBlockDefault() => Int(keyCostOfBlockDefault, 10);

    public int GetCostOfClothesDefault() => Int(keyCostOfClothesDefault, 200);

    public int GetWorldsStartCurrency() => Int(keyWorldsStartingCurrency, 1450);

    /// The Orvane world-selection variant has no world quests, whatever the setting says.
    public bool AreWorldQuestEnabled() =>
        !IsThisGameOrvane() && settings != null && settings.GetBool(keyWorldQuestEnabled, false);

    /// <summary>
    /// Missing settings count as unlimited here, whereas AreWorldQuestEnabled answers false in that
    /// case, so quests are still off.
    /// </summary>
    public bool AreWorldQuestUnlimited() => settings == null || settings.GetBool(keyWorldQuestUnlimited, true);
}
