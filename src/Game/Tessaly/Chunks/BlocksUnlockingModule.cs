/*
 * Ties each option for unlocking, limiting and refilling blocks, and for laying out their palette,
 * to a text key in the remote settings. The key methods build the text, FillModelDescription
 * declares defaults and ranges under those keys, and the getters read settings through the same
 * methods, so declaration and reading cannot drift apart. Keys per category or rarity contain the
 * lower-cased enum name. A few getters answer with a fixed number instead, whatever the settings
 * hold.
 */
using System.Globalization;
using Common.Model;
using Tessaly;

namespace Common.Managers;

/// Remote settings of how blocks are unlocked, limited and refilled, and of the block palette's layout.
public class BlocksUnlockingModule : ModelModule
{
    /// <summary>
    /// The order matters: Declare matches these by position with the arrays of defaults in
    /// FillModelDescription, so moving RARE from index 1 would hand it another rarity's numbers.
    /// </summary>
    private static readonly Voxel.RarityCategory[] Rarities =
        [Voxel.RarityCategory.COMMON, Voxel.RarityCategory.RARE, Voxel.RarityCategory.LEGENDARY, Voxel.RarityCategory.UNLIMITED];

    /// <summary>
    /// UNLIMITED is left out, so no per-ad amount, limited flag or refill time is declared for it.
    /// The arrays of defaults used with this list hold three values in this same order.
    /// </summary>
    private static readonly Voxel.RarityCategory[] LimitedRarities =
        [Voxel.RarityCategory.COMMON, Voxel.RarityCategory.RARE, Voxel.RarityCategory.LEGENDARY];

    /// <summary>
    /// The member's name becomes part of the key, so renaming a category changes the setting it
    /// reads: basic gives "number.free.basic.blocks".
    /// </summary>
    private static string Name(Voxel.Category category) => category.ToString().ToLowerInvariant();

    private static string Name(Voxel.RarityCategory rarity) => rarity.ToString().ToLowerInvariant();

    public string keyNoOfFreeBlocks(Voxel.Category category) => "number.free." + Name(category) + ".blocks";

    public string keyNoOfBlocksToUnlockPerAd(Voxel.Category category) => "number." + Name(category) + ".unlock.per.ad";

    public string keyCategoryBasedAds() => "blocks.unlocking.per.category";

    /// <summary>
    /// The id is formatted with the invariant culture so that the key is the same on every device;
    /// id 12 gives "currency.block.12.unlock".
    /// </summary>
    public string keySCCostOfBlock(int uniqueId) => string.Format(CultureInfo.InvariantCulture, "currency.block.{0}.unlock", uniqueId);

    public string keySCCategorySale(Voxel.Category category) => "currency.block.category." + Name(category);

    public string keyModelOfBlockUnlock() => "blocks.unlocking.type";

    public string keyBlocksPlacementRestricted() => "blocks.placement.restricted";

    public string keyMaxBlocksToPlace() => "max.blocks.to.place";

    public string keyBlocksRefillEnabled() => "blocks.refill.enabled";

    public string keyTimeForBlockRefill() => "time.for.block.refill";

    public string keyBlocksView3dEnabled() => "blocks.view.3d.enabled";

    public string keyBlocksViewColumnsCount() => "blocks.view.columns.count";

    public string keyCategoryBlocksViewColumnsCount(Voxel.RarityCategory rarity) => "blocks.view.columns.count." + Name(rarity);

    public string keyBlocksRarityEnabled() => "blocks.rarity.enabled";

    /// <summary>
    /// Has the same pattern as keyNoOfFreeBlocks, and the per-ad keys share theirs too, so a
    /// category and a rarity whose names match in lower case would end up on one setting.
    /// </summary>
    public string keyNoOfFreeRarityBlocks(Voxel.RarityCategory rarity) => "number.free." + Name(rarity) + ".blocks";

    public string keyNoOfMaxRarityBlocks(Voxel.RarityCategory rarity) => "number.free.max." + Name(rarity) + ".blocks";

    public string keyNoOfRarityBlocksToUnlockPerAd(Voxel.RarityCategory rarity) => "number." + Name(rarity) + ".unlock.per.ad";

    public string keyBlocksRarityRefillType() => "blocks.rarity.refill.type";

    public string keyBlocksRarityNoAds() => "blocks.rarity.no.ads";

    public string keyBlocksLimited() => "blocks.limited";

    public string keyBlocksLimitedRarityCategory(Voxel.RarityCategory rarity) => "blocks.limited." + Name(rarity);

    public string keyBlocksRefillTimeRarityCategory(Voxel.RarityCategory rarity) => "blocks.time.refill." + Name(rarity);

    public string keyBlocksUnlockSingleAd() => "blocks.unlock.single.ad";

    public string keyBlocksRefillByHardCurrency() => "blocks.refill.with.hc";

    public string keyBlockInTutorial() => "block.in.tutorial";

    public string keyBlueprintCurrency => "blueprints.using.currency";

    public string keyBlueprintsCurrencyRefill => "blueprints.currency.ads.refill.val";

    public string keyBlueprintsCurrencyAutofill => "blueprints.currency.autofill.enabled";

    public string keyBlueprintsCurrencyFillPrice => "blueprints.currency.autofill.price";

    /// <summary>
    /// The type of each default has to suit the getter that reads the key: 0 or 1 for options read
    /// through Flag, a float for times and prices, a bool for options read as bool.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        // Walks the enum itself, so a new category is declared without a change here and gets the
        // smaller defaults.
        foreach (var category in Enum.GetValues<Voxel.Category>())
        {
            // The basic category starts with 16 free blocks and 5 per ad, any other with 4 and 1.
            var basic = category == Voxel.Category.basic;
            descriptions.AddDescription(keyNoOfFreeBlocks(category), basic ? 16 : 4, ValueRange.Count);
            descriptions.AddDescription(keyNoOfBlocksToUnlockPerAd(category), basic ? 5 : 1, ValueRange.Count);
        }
        descriptions.AddDescription(keyCategoryBasedAds(), 0, ValueRange.Flag);
        // The number is the enum's underlying value, which GetUnlockType casts back, so
        // renumbering ItemsUnlockModel changes what this default means.
        descriptions.AddDescription(keyModelOfBlockUnlock(), 1, ValueRange.Of<ItemsUnlockModel>());
        descriptions.AddDescription(keyBlocksPlacementRestricted(), 0, ValueRange.Flag);
        descriptions.AddDescription(keyMaxBlocksToPlace(), 50, ValueRange.Count);
        descriptions.AddDescription(keyTimeForBlockRefill(), 10f, ValueRange.Period);
        descriptions.AddDescription(keyBlocksRefillEnabled(), 0, ValueRange.Flag);
        descriptions.AddDescription(keyBlocksViewColumnsCount(), 7, ValueRange.Columns);
        descriptions.AddDescription(keyBlocksView3dEnabled(), 1, ValueRange.Flag);
        descriptions.AddDescription(keyBlocksRarityEnabled(), 0, ValueRange.Flag);
        // Matched by position: COMMON gets 7, RARE 2, LEGENDARY 0, and UNLIMITED the largest int,
        // which stands for no practical bound.
        Declare(descriptions, keyNoOfFreeRarityBlocks, Rarities, [7, 2, 0, int.MaxValue], ValueRange.Limit);
        Declare(descriptions, keyCategoryBlocksViewColumnsCount, Rarities, [7, 6, 4, 6], ValueRange.Columns);
        descriptions.AddDescription(keyBlocksLimited(), 0, ValueRange.Flag);
        descriptions.AddDescription(keyBlocksRarityRefillType(), 0, ValueRange.Of<RefillType>());
        // Each maximum is at least the free amount declared above for the same rarity (20 to 7, 10
        // to 2, 1 to 0); keep that when changing either list.
        Declare(descriptions, keyNoOfMaxRarityBlocks, Rarities, [20, 10, 1, int.MaxValue], ValueRange.Limit);
        Declare(descriptions, keyNoOfRarityBlocksToUnlockPerAd, LimitedRarities, [3, 2, 1], ValueRange.Count);
        Declare(descriptions, keyBlocksLimitedRarityCategory, LimitedRarities, [1, 1, 1], ValueRange.Flag);
        // Declare takes int defaults only, so these floats are paired with LimitedRarities by a
        // loop of their own: COMMON 120, RARE 300, LEGENDARY 900.
        float[] refillTimes = [120f, 300f, 900f];
        for (var i = 0; i < LimitedRarities.Length; i++)
            descriptions.AddDescription(keyBlocksRefillTimeRarityCategory(LimitedRarities[i]), refillTimes[i], ValueRange.Period);
        descriptions.AddDescription(keyBlocksRarityNoAds(), 0, ValueRange.Flag);
        descriptions.AddDescription(keyBlocksUnlockSingleAd(), 0, ValueRange.Count);
        descriptions.AddDescription(keyBlocksRefillByHardCurrency(), false);
        descriptions.AddDescription(keyBlockInTutorial(), 1, ValueRange.Index);
        descriptions.AddDescription(keyBlueprintCurrency, false);
        // The getters of this amount, and of the fill price below, repeat these defaults as their
        // own fallbacks, so change both places together.
        descriptions.AddDescription(keyBlueprintsCurrencyRefill, 50, ValueRange.Amount);
        descriptions.AddDescription(keyBlueprintsCurrencyAutofill, false);
        descriptions.AddDescription(keyBlueprintsCurrencyFillPrice, 2f, ValueRange.Amount);
    }

    /// <summary>
    /// Calls the key method once per rarity and pairs the result with the default at the same
    /// index. The loop follows rarities, so a shorter defaults array throws, while surplus defaults
    /// are ignored.
    /// </summary>
    private static void Declare(ModelDescription descriptions, Func<Voxel.RarityCategory, string> key, Voxel.RarityCategory[] rarities, int[] defaults,
        ValueRange range)
    {
        for (var i = 0; i < rarities.Length; i++) descriptions.AddDescription(key(rarities[i]), defaults[i], range);
    }

    /// <summary>
    /// Nothing has to be refreshed after a download, because the getters keep no copies and look
    /// into settings at the time of the call.
    /// </summary>
    public override void OnModelDownloaded()
    {
    }

    /// <summary>
    /// Exactly 1 means on; 0, 2 or a negative number all read as off.
    /// </summary>
    private bool Flag(string key) => settings.GetInt(key) == 1;

    /// <summary>
    /// The cast does not check the range: a number without an enum member passes through as it is,
    /// and IsUnlockedByCurrency then answers false.
    /// </summary>
    public ItemsUnlockModel GetUnlockType() => (ItemsUnlockModel)settings.GetInt(keyModelOfBlockUnlock());

    public bool IsUnlockedByCurrency() => GetUnlockType() == ItemsUnlockModel.SoftCurrency;

    /// <summary>
    /// Outside this edition the answer is 1 and the settings are not consulted; inside it, 0.1 is
    /// handed over as the fallback.
    /// </summary>
    public float GetCategoryUnlockPercent(Voxel.Category category) =>
        FilesLoader.IsOrvaneEdition ? ModelSettingsHelper.GetFloatFromStringSettings(settings, keySCCategorySale(category), 0.1f) : 1f;

    public int GetBlockCost(int blockUniqueId) => 0;

    public int GetNoOfFreeBlocks(Voxel.Category category) => 9999;

    public int GetNoOfBlocksToUnlockPerAd(Voxel.Category category) => 9999;

    public bool CategoryBasedAds() => Flag(keyCategoryBasedAds());

    public bool BlocksPlacementRestricted() => Flag(keyBlocksPlacementRestricted());

    public int MaxBlocksToPlace() => settings.GetInt(keyMaxBlocksToPlace());

    public bool BlocksRefillEnabled() => Flag(keyBlocksRefillEnabled());

    public float GetTimeForBlockRefill() => settings.GetFloat(keyTimeForBlockRefill());

    public bool Is3dBlocksViewEnabled() => Flag(keyBlocksView3dEnabled());

    public bool IsRarityBlocksEnabled() => Flag(keyBlocksRarityEnabled());

    public int GetBlocksViewColumnsCount() => settings.GetInt(keyBlocksViewColumnsCount());

    public int GetNoOfFreeRarityBlocks(Voxel.RarityCategory rarity) => settings.GetInt(keyNoOfFreeRarityBlocks(rarity));

    public int GetNoOfMaxRarityBlocks(Voxel.RarityCategory rarity) => settings.GetInt(keyNoOfMaxRarityBlocks(rarity));

    public int GetNoOfRarityBlocksToUnlockPerAd(Voxel.RarityCategory rarity) => 9999;

    public int GetRarityBlocksViewColumnsCount(Voxel.RarityCategory rarity) => settings.GetInt(keyCategoryBlocksViewColumnsCount(rarity));

    public RefillType GetRarityBlocksRefillType() => (RefillType)settings.GetInt(keyBlocksRarityRefillType());

    public bool IsRarityBlocksNoAdsEnabled() => Flag(keyBlocksRarityNoAds());

    public bool IsBlocksLimitedEnabled() => Flag(keyBlocksLimited());

    /// <summary>
    /// Passes 1 as the fallback, equal to the default declared for the limited rarities.
    /// </summary>
    public bool IsRarityCategoryLimited(Voxel.RarityCategory rarity) => settings.GetInt(keyBlocksLimitedRarityCategory(rarity), 1) == 1;

    /// <summary>
    /// The fallback is NaN, which compares as false with every number, itself included, so a caller
    /// has to test for it with float.IsNaN.
    /// </summary>
    public float GetTimeForBlockRarityCategoryRefill(Voxel.RarityCategory rarity) =>
        settings.GetFloat(keyBlocksRefillTimeRarityCategory(rarity), float.NaN);

    /// <summary>
    /// Returned as a plain number rather than through Flag, since the key is declared as a count
    /// and may hold more than 0 or 1.
    /// </summary>
    public int GetSingleAdUnlockMode() => settings.GetInt(keyBlocksUnlockSingleAd());

    /// <summary>
    /// Goes through the helper that reads bools from string settings, unlike the blueprint options
    /// below, which use GetBool directly.
    /// </summary>
    public bool AreBlocksRefilledWithHC() => ModelSettingsHelper.GetBoolFromStringSettings(settings, keyBlocksRefillByHardCurrency(), false);

    public int GetBlockInTutorial() => settings.GetInt(keyBlockInTutorial());

    public bool BlueprintsUsingCurrency() => settings.GetBool(keyBlueprintCurrency, false);

    public int GetBlueprintsCurrencyRefill() => settings.GetInt(keyBlueprintsCurrencyRefill, 50);

    public bool CurrencyAutofillEnabled => settings.GetBool(keyBlueprintsCurrencyAutofill, false);

    public float CurrencyAutofillPricePerBlock => settings.GetFloat(keyBlueprintsCurrencyFillPrice, 2f);
}
