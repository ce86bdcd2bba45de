/*
 * Reads the loot settings by key and gives them out as typed values. FillModelDescription declares
 * the fixed keys with their defaults, while the keys for amounts are put together from a prefix
 * and a chest key or rarity name. This class caches nothing: each getter reads the settings again,
 * most simply through Int. Once the model is downloaded, the module has LootChestManager set up
 * the free chest, whose period is read back from here.
 */
using Common.Model;
using Gameplay;
using Tessaly;

namespace Common.Managers;

/// Every loot amount and switch: chests, world pickups, the free chest, free gems and the shop.
public partial class LootModule : ModelModule
{
    public const string KeyShopEnabled = "shop.enabled";
    public const string KeyFreeChestHours = "free.chest.every.hours";
    public const string KeyFreeHcEnabled = "free.hc.enabled";
    public const string KeyFreeHcMaxCount = "free.hc.max.count";
    public const string KeyFreeHcCooldown = "free.hc.cooldown";
    public const string KeyHardCurrencyFromChests = "loot.drop.hc.from.chests";

    /// <summary>
    /// The getters below pass their own defaults, so a default changed here must be changed there
    /// too: the 8 hours of the free chest also stand in GetFreeChestEveryHours.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(KeyShopEnabled, 0, ValueRange.Flag);
        descriptions.AddDescription(KeyFreeChestHours, 8, ValueRange.Hours);
        descriptions.AddDescription(KeyFreeHcEnabled, 0, ValueRange.Flag);
        descriptions.AddDescription(KeyFreeHcMaxCount, 3, ValueRange.Count);
        descriptions.AddDescription(KeyFreeHcCooldown, 8, ValueRange.Hours);
        descriptions.AddDescription(KeyHardCurrencyFromChests, false);
    }

    /// <summary>
    /// The free chest's period is a setting, so its stock waits for the download; a stock that
    /// exists already is left alone, so a second download does not restart it.
    /// </summary>
    public override void OnModelDownloaded() => Manager.GetIfPresent<LootChestManager>()?.InitFreeChest();

    /// <summary>
    /// Only the value 1 switches it on; 0, 2 and -1 all read as off.
    /// </summary>
    public bool IsShopEnabled() => Int(KeyShopEnabled, 0) == 1;

    public int GetFreeChestEveryHours() => Int(KeyFreeChestHours, 8);

    public bool IsFreeHcEnabled() => Int(KeyFreeHcEnabled, 0) == 1;

    public int GetFreeHcMaxCount() => Int(KeyFreeHcMaxCount, 3);

    /// <summary>
    /// The setting is in hours and the result in seconds: the default 8 gives 28800.
    /// </summary>
    public int GetFreeHcCooldown() => Int(KeyFreeHcCooldown, 8) * 3600;

    public bool IsHardCurrencyFromWorldChests() => ModelSettingsHelper.GetBoolFromStringSettings(settings, KeyHardCurrencyFromChests, false);

    /// The gold is drawn once, here; the item amount at every read.
    public LootConfig GetLootConfig(string key) => new()
    {
        itemCount = Int("loot.count." + key, 0),
        itemAmountMin = Int("loot.item.amount.min." + key, 0),
        itemAmountMax = Int("loot.item.amount.max." + key, 0),
        goldAmount = Draw(Int("loot.gold.min." + key, 0), Int("loot.gold.max." + key, 0)),
    };

    /// <summary>
    /// This getter and the next three read the same keys as GetLootConfig but with other defaults:
    /// without settings they give 1 to 3 items and 2 to 10 gold, where GetLootConfig gives 0.
    /// </summary>
    public int GetItemAmountMin(string key) => Int("loot.item.amount.min." + key, 1);

    public int GetItemAmountMax(string key) => Int("loot.item.amount.max." + key, 3);

    public int GetGoldAmountMin(string key) => Int("loot.gold.min." + key, 2);

    public int GetGoldAmountMax(string key) => Int("loot.gold.max." + key, 10);

    public int GetBlocksAmountMin(Voxel.RarityCategory voxelCategory, LootChestManager.Rarity chestRarity) => Int(BlocksKey("min", voxelCategory, chestRarity), 0);

    public int GetBlocksAmountMax(Voxel.RarityCategory voxelCategory, LootChestManager.Rarity chestRarity) => Int(BlocksKey("max", voxelCategory, chestRarity), 0);

    public float GetBlocksPercentChance(Voxel.RarityCategory voxelCategory, LootChestManager.Rarity chestRarity) =>
        ModelSettingsHelper.GetFloatFromStringSettings(settings, BlocksKey("percent.chance", voxelCategory, chestRarity), 0f);

    /// <summary>
    /// The key ends in the bare rarity name, as in "loot.resources.min.rare", while
    /// LootChestManager passes GetLootConfig a key with a prefix, as in "loot.count.chest.rare".
    /// </summary>
    public int GetResourcesAmountMin(LootChestManager.Rarity chestRarity) => Int("loot.resources.min." + Name(chestRarity), 0);

    public int GetResourcesAmountMax(LootChestManager.Rarity chestRarity) => Int("loot.resources.max." + Name(chestRarity), 0);

    public int GetResourcesDifferentAmountMin(LootChestManager.Rarity chestRarity) => Int("loot.resources.different.min." + Name(chestRarity), 0);

    public int GetResourcesDifferentAmountMax(LootChestManager.Rarity chestRarity) => Int("loot.resources.different.max." + Name(chestRarity), 0);

    public int GetHardCurrencyAmountMin(LootChestManager.Rarity chestRarity) => Int("loot.hard.currency.min." + Name(chestRarity), 0);

    public int GetHardCurrencyAmountMax(LootChestManager.Rarity chestRarity) => Int("loot.hard.currency.max." + Name(chestRarity), 0);

    /// A whole number from min to max, both included; a reversed range gives the minimum.
    public static int Draw(int min, int max) => max <= min ? min : GlobalRandom.Range(min, max + 1);

    /// <summary>
    /// The order is word, voxel category, chest rarity: the minimum for an EPIC chest starts with
    /// "loot.blocks.min." and ends with ".epic".
    /// </summary>
    private static string BlocksKey(string word, Voxel.RarityCategory voxelCategory, LootChestManager.Rarity chestRarity) =>
        "loot.blocks." + word + "." + voxelCategory.ToString().ToLowerInvariant() + "." + Name(chestRarity);

    /// <summary>
    /// Invariant lower case keeps the keys the same under every system language; MONEY_BAG becomes
    /// "money_bag", with its underscore.
    /// </summary>
    private static string Name(LootChestManager.Rarity rarity) => rarity.ToString().ToLowerInvariant();

    private int Int(string key, int def) => ModelSettingsHelper.GetIntFromStringSettings(settings, key, def);
}
