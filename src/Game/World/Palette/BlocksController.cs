/*
 * Sorts the engine's blocks into lists by category and, with rarity blocks on, by rarity, and
 * answers from them which blocks are locked, unlimited or running out. The constructor reads the
 * modes, builds the lists, then hands out the starting blocks. AddBlock keeps two counts: the
 * refilling stock under the key from GetAutoRefreshingKey, and the player's record in playerItems,
 * whose presence UnlockBlock takes as already unlocked. Raised limits, unlimited rarities and
 * watched adverts are read from Prefs. The advert methods fill blocks only from the offer's
 * onSuccess callback.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// Which blocks the player may place and how many of each are left: the palette's sorted lists, locks, limits and refills.
public class BlocksController : Singleton<BlocksController>
{
    public const string amountPrefix = "block.amount.";
    public const string unlimitedRarityPrefix = "Max.blocks.Unlimited.";
    public const string increaseRarityPrefix = "Max.blocks.increase";
    public const string tempUnlimitedKey = "temp.unlimited.blocks";
    public const string addedStartingBlocksKey = "added.starting.blocks";

    private static readonly Voxel.RarityCategory[] Rarities = Enum.GetValues<Voxel.RarityCategory>();

    public readonly BlocksUnlockingModule? blocksUnlockingModule;
    /// <summary>
    /// LoadBlocksToDict replaces the whole map, so a caller that keeps the old map or one of its
    /// lists sees stale blocks after a reload.
    /// </summary>
    public Dictionary<Voxel.Category, List<Voxel>> categoriesWithVoxels = [];
    /// <summary>
    /// Filled only when enableRarityBlocks is on; otherwise the rarity lists and the fills that
    /// walk them find nothing.
    /// </summary>
    public Dictionary<Voxel.RarityCategory, List<Voxel>> rarityCategoriesWithVoxels = [];
    public readonly bool categoryBasedAds;
    public readonly bool enableRarityBlocks;
    /// <summary>
    /// Lets IsBlocked lock blocks under the Ads unlock type too, which otherwise locks none.
    /// </summary>
    public readonly bool enableRarityBlocksNoAds;
    public readonly bool enableLimitedBlocks;
    /// <summary>
    /// With enableRarityBlocksNoAds, a locked block whose rarity number is below this gets the
    /// popup with one advert; the others lead to the chest lesson or the shop.
    /// </summary>
    public readonly int singleAdUnlockMode;
    public readonly bool craftingEnabled;
    public PlayerItems playerItems => PlayerData.get.playerItems;

    public BlocksController()
    {
        // Without a module the modes stay off and the unlock type falls back to Ads, so IsBlocked
        // locks nothing.
        blocksUnlockingModule = ManagerLookup.Find<ModelManager>()?.GetModule<BlocksUnlockingModule>();
        var module = blocksUnlockingModule;
        categoryBasedAds = module?.CategoryBasedAds() ?? false;
        enableLimitedBlocks = module?.IsBlocksLimitedEnabled() ?? false;
        enableRarityBlocks = module?.IsRarityBlocksEnabled() ?? false;
        enableRarityBlocksNoAds = module?.IsRarityBlocksNoAdsEnabled() ?? false;
        singleAdUnlockMode = module?.GetSingleAdUnlockMode() ?? 0;
        // Must follow the flags, since it reads enableRarityBlocks, and come before the two steps
        // below, which walk the lists it builds.
        LoadBlocksToDict();
        if (enableRarityBlocksNoAds || enableLimitedBlocks) InitStartingBlocks();
        // The modes are fixed from here on, so the rarities are made unlimited once, not on every frame that asks.
        MakeRaritiesUnlimited();
    }

    public bool CategoryBasedAds => categoryBasedAds;

    private static string RarityName(Voxel.RarityCategory rarity) => rarity.ToString();

    public void LoadBlocksToDict()
    {
        categoriesWithVoxels = [];
        rarityCategoriesWithVoxels = [];
        var blocks = Engine.Blocks;
        // With no blocks from the engine both maps stay empty, and the lookups return empty lists.
        if (blocks.Length == 0) return;
        foreach (var voxel in blocks)
        {
            if (voxel == null || voxel.editorOnly || voxel.blockCategory == Voxel.Category.none) continue;
            if (craftingEnabled && voxel.blockCategory == Voxel.Category.craftable) continue;
            // A block listed twice by the engine is kept once, so indexes and free allowances are
            // not shifted by a duplicate.
            if (categoriesWithVoxels.Values.Any(list => list.Contains(voxel))) continue;
            Append(categoriesWithVoxels, voxel.blockCategory, voxel);
            if (enableRarityBlocks) Append(rarityCategoriesWithVoxels, voxel.rarityCategory, voxel);
        }
        // List order is more than display: it decides which blocks are free at the start and which
        // ones the next advert unlocks.
        SortDictionary();
    }

    // A stable sort: blocks of equal priority keep their id order, and each key keeps its place in the map.
    private void SortDictionary()
    {
        var engine = Engine.EngineInstance;
        // Lower numbers come first. The engine's priority wins, and a block it has no entry for
        // uses its own. The keys are copied because the loop assigns to the map.
        foreach (var key in categoriesWithVoxels.Keys.ToList())
            categoriesWithVoxels[key] = [.. categoriesWithVoxels[key].OrderBy(v => engine?.voxelToPriority.GetValueOrDefault(v, v.priority) ?? v.priority)];
        // Here a block without an entry counts as 0, not as its own priority.
        foreach (var key in rarityCategoriesWithVoxels.Keys.ToList())
            rarityCategoriesWithVoxels[key] = [.. rarityCategoriesWithVoxels[key].OrderBy(v => engine?.voxelToRarityPriority.GetValueOrDefault(v, 0) ?? 0)];
    }

    private static void Append<TKey>(Dictionary<TKey, List<Voxel>> map, TKey key, Voxel voxel) where TKey : notnull
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = [];
        list.Add(voxel);
    }

    private void InitStartingBlocks()
    {
        // IsUnlimited reads this key for the UNLIMITED rarity as for the others, so it is set
        // before the early return, on every start.
        Prefs.SetInt(unlimitedRarityPrefix + RarityName(Voxel.RarityCategory.UNLIMITED), 1);
        // The starting blocks are handed out once; later starts stop here.
        if (Prefs.GetInt(addedStartingBlocksKey, 0) != 0) return;
        if (enableRarityBlocks)
        {
            // The allowance is capped by the list: 7 free blocks in a list of 5 unlock all 5, in a
            // list of 12 the first 7.
            foreach (var (rarity, list) in rarityCategoriesWithVoxels)
                for (var i = 0; i < NoOfFreeRarityBlocks(rarity) && i < list.Count; i++) UnlockBlock(list[i]);
        }
        else
        {
            foreach (var (category, list) in categoriesWithVoxels)
                for (var i = 0; i < NoOfFreeBlocks(category) && i < list.Count; i++) UnlockBlock(list[i]);
        }
        // Written after the loops, so a run cut short is repeated; UnlockBlock skips blocks that
        // already have a record, so they are not filled twice.
        Prefs.SetInt(addedStartingBlocksKey, 1);
    }

    public int NoOfFreeBlocks(Voxel.Category category) => blocksUnlockingModule?.GetNoOfFreeBlocks(category) ?? 9999;

    /// <summary>
    /// UNLIMITED answers int.MaxValue before the module is asked, so all blocks of that rarity are
    /// free.
    /// </summary>
    public int NoOfFreeRarityBlocks(Voxel.RarityCategory rarity) =>
        rarity == Voxel.RarityCategory.UNLIMITED ? int.MaxValue : blocksUnlockingModule?.GetNoOfFreeRarityBlocks(rarity) ?? DefaultFree(rarity);

    private static int DefaultFree(Voxel.RarityCategory rarity) => rarity switch
    {
        Voxel.RarityCategory.COMMON => 7,
        Voxel.RarityCategory.RARE => 2,
        Voxel.RarityCategory.LEGENDARY => 0,
        _ => int.MaxValue,
    };

    /// <summary>
    /// The maximum handed to the stock, without the increase kept in Prefs;
    /// NoOfMaxRarityBlocksCount adds that for fills and blueprint allowances.
    /// </summary>
    private int BaseMax(Voxel.RarityCategory rarity)
    {
        if (rarity == Voxel.RarityCategory.UNLIMITED) return int.MaxValue;
        return blocksUnlockingModule?.GetNoOfMaxRarityBlocks(rarity) ?? rarity switch
        {
            Voxel.RarityCategory.COMMON => 20,
            Voxel.RarityCategory.RARE => 10,
            _ => 1,
        };
    }

    /// <summary>
    /// NaN marks a rarity with no refill period. Comparisons with NaN are false, so test for it
    /// with float.IsNaN.
    /// </summary>
    private float RefillPeriod(Voxel.RarityCategory rarity)
    {
        if (rarity == Voxel.RarityCategory.UNLIMITED) return float.NaN;
        return blocksUnlockingModule?.GetTimeForBlockRarityCategoryRefill(rarity) ?? rarity switch
        {
            Voxel.RarityCategory.COMMON => 120f,
            Voxel.RarityCategory.RARE => 300f,
            _ => 900f,
        };
    }

    public int NoOfMaxRarityBlocksCount(Voxel.RarityCategory rarity)
    {
        // Summed as long so an increase cannot wrap round: 20 plus 5 gives 25, while int.MaxValue
        // plus 5 is clamped back to int.MaxValue.
        var sum = (long)BaseMax(rarity) + Prefs.GetInt(increaseRarityPrefix + RarityName(rarity), 0);
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    public int GetMaxRarityBlocks(Voxel voxel) => NoOfMaxRarityBlocksCount(voxel.rarityCategory);

    /// <summary>
    /// One matching reason is enough, and the count frame, GetBlockCount and the stock display all
    /// follow from it.
    /// </summary>
    public bool IsUnlimited(Voxel voxel)
    {
        if (voxel.blockCategory == Voxel.Category.none) return true;
        if (voxel.blockCategory == Voxel.Category.craftable && craftingEnabled) return true;
        // Without a module the rarity is taken as limited, so the checks below decide.
        if (voxel.rarityCategory != Voxel.RarityCategory.UNLIMITED && !(blocksUnlockingModule?.IsRarityCategoryLimited(voxel.rarityCategory) ?? true)) return true;
        if (Prefs.GetInt(unlimitedRarityPrefix + RarityName(voxel.rarityCategory), 0) == 1) return true;
        if (BlocksCategories.IsVoxelUnlimited(voxel)) return true;
        // The temporary switch covers all blocks at once, whatever their rarity.
        return Prefs.GetInt(tempUnlimitedKey, 0) == 1;
    }

    /// <summary>
    /// A block is locked when the player has not unlocked it, it is not craftable under crafting
    /// and the currency does not give it away. The first test skips all this when neither the
    /// no-ads rarity mode nor the soft currency puts locks on blocks.
    /// </summary>
    public bool IsBlocked(Voxel voxel)
    {
        var unlockType = blocksUnlockingModule?.GetUnlockType() ?? ItemsUnlockModel.Ads;
        if (!enableRarityBlocksNoAds && unlockType != ItemsUnlockModel.SoftCurrency) return false;
        var craftable = voxel.blockCategory == Voxel.Category.craftable && craftingEnabled;
        // A block the currency gives away is no purchase.
        var free = unlockType == ItemsUnlockModel.SoftCurrency && (ManagerLookup.Find<AbstractSoftCurrencyManager>()?.BlockCost(voxel.index) ?? 0) < 1;
        return !playerItems.IsBlockUnlocked(voxel.index) && !craftable && !free;
    }

    /// <summary>
    /// Builds the stock key, such as block.amount.12 for index 12, and creates the stock on first
    /// use from the player's real count. Take the key from here before touching the stock, so that
    /// it exists.
    /// </summary>
    public string GetAutoRefreshingKey(Voxel voxel)
    {
        var key = amountPrefix + voxel.index.ToString(CultureInfo.InvariantCulture);
        if (!AutoRefreshingStock.HasItem(key))
            AutoRefreshingStock.InitStockItem(key, RefillPeriod(voxel.rarityCategory), BaseMax(voxel.rarityCategory), playerItems.GetRealBlockCount(voxel.index));
        return key;
    }

    public int GetBlockCount(Voxel voxel)
    {
        // Unlimited blocks return before the stock is asked, so merely reading their count creates
        // no stock item.
        if (IsUnlimited(voxel)) return int.MaxValue;
        var key = GetAutoRefreshingKey(voxel);
        return AutoRefreshingStock.GetStockCount(key, RefillPeriod(voxel.rarityCategory), BaseMax(voxel.rarityCategory), -1);
    }

    public void DecrementBlockCount(Voxel voxel) => AddBlock(voxel, -1);

    public void IncrementBlockCount(Voxel voxel) => AddBlock(voxel, 1);

    /// <summary>
    /// Changes the stock first, then the player's record. A positive count may create the record
    /// and so unlock the block; a negative one only lowers a record that exists.
    /// </summary>
    public void AddBlock(Voxel voxel, int count)
    {
        var key = GetAutoRefreshingKey(voxel);
        AutoRefreshingStock.IncrementStockCountByValue(key, count, RefillPeriod(voxel.rarityCategory), BaseMax(voxel.rarityCategory), 0, true);
        // Using up a block the player never owned must not record it, or it would count as unlocked from then on.
        if (count < 0 && !playerItems.HasBlockRecord(voxel.index))
        {
            // This path skips playerItems.AddBlock, so the change of count is signalled here.
            GameplayFacts.get?.AddSignalFact(Fact.BLOCK_COUNT_CHANGED);
            return;
        }
        playerItems.AddBlock(voxel.index, count);
    }

    /// Blueprint blocks: what lets a player build a blueprint's locked block by hand, apart from the block's own stock.
    public int GetBlueprintBlockCount(Voxel voxel) => playerItems.GetBlueprintBlockCount(voxel.index);

    /// The rarity's full allowance of blueprint blocks, only the first time for a block unless forced.
    public void AddBlueprintBlock(Voxel voxel, bool force)
    {
        if (!force && playerItems.IsBlueprintBlockAdded(voxel.index)) return;
        playerItems.AddBlueprintBlock(voxel.index, NoOfMaxRarityBlocksCount(voxel.rarityCategory));
    }

    public void DecrementBlueprintBlockCount(Voxel voxel) => playerItems.AddBlueprintBlock(voxel.index, -1);

    /// <summary>
    /// Adds the full maximum to what is there rather than topping up to it. Through AddBlock it
    /// also gives the player a record, which is how an advert unlocks a block.
    /// </summary>
    public void FillBlockMaxCount(Voxel voxel) => AddBlock(voxel, NoOfMaxRarityBlocksCount(voxel.rarityCategory));

    /// <summary>
    /// The category meant here is the block's rarity, not its blockCategory. Locked blocks are
    /// skipped because a fill would record them as owned.
    /// </summary>
    public void FillCategoryBlocksMaxCount(Voxel voxel)
    {
        foreach (var block in GetVoxelsForRarityCategory(voxel.rarityCategory).ToList())
            if (!IsBlocked(block)) FillBlockMaxCount(block);
    }

    public void FillAllBlocksMaxCount()
    {
        foreach (var rarity in Rarities)
        {
            // A rarity has an entry only when at least one listed block carries it.
            if (!rarityCategoriesWithVoxels.TryGetValue(rarity, out var list)) continue;
            foreach (var block in list.ToList())
                if (!IsBlocked(block)) FillBlockMaxCount(block);
        }
    }

    public void FillBlock(Voxel voxel)
    {
        // Without a module only the given block is refilled.
        switch (blocksUnlockingModule?.GetRarityBlocksRefillType() ?? RefillType.SINGLE)
        {
            case RefillType.SINGLE:
                FillBlockMaxCount(voxel);
                break;
            case RefillType.CATEGORY:
                FillCategoryBlocksMaxCount(voxel);
                break;
            case RefillType.ALL:
                FillAllBlocksMaxCount();
                break;
        }
    }

    public const string watchedAdsPrefix = "numberOfWatchedRewardedAds";
    public const string watchedBlocksAdsKey = "numberOfWatchedRewardedAdsBlocks";
    public const string overrideBlocksAdsKey = "overrideblocksadsnumber";

    /// <summary>
    /// Drives the "new" marker of a cell, which stays on until SeeBlock records the showing.
    /// </summary>
    public bool WasBlockShown(Voxel voxel) => playerItems.WasBlocksShown(voxel.index);

    public void SeeBlock(Voxel voxel) => playerItems.OnBlockShow(voxel.index, true);

    public List<Voxel> GetLockedVoxelsForRarityCategory(Voxel.RarityCategory rarity) => [.. GetVoxelsForRarityCategory(rarity).Where(IsBlocked)];

    /// <summary>
    /// The index counts only blocks that are not editorOnly and must be from 0 to GetCategryLength
    /// minus 1; ElementAt throws outside that range.
    /// </summary>
    public Voxel GetVoxel(Voxel.Category category, int index) => GetVoxelsForCategory(category).Where(v => !v.editorOnly).ElementAt(index);

    public int GetCategryLength(Voxel.Category category) => GetVoxelsForCategory(category).Count(v => !v.editorOnly);

    /// <summary>
    /// Gives the position in the same list whose allowance AdsToUnlock uses, or -1 for a block that
    /// is not listed.
    /// </summary>
    public int GetVoxelInListIndex(Voxel voxel) =>
        enableRarityBlocks ? GetVoxelsForRarityCategory(voxel.rarityCategory).IndexOf(voxel) : GetVoxelsForCategory(voxel.blockCategory).IndexOf(voxel);

    /// <summary>
    /// The category name is lowered to form the key, so organic is read from
    /// numberOfWatchedRewardedAdsorganic.
    /// </summary>
    public int NoOfWatchedAds(Voxel.Category category) => Prefs.GetInt(watchedAdsPrefix + category.ToString().ToLowerInvariant(), 0);

    /// <summary>
    /// The override key makes the count 9999 without touching the stored number.
    /// </summary>
    public int NoOfWatchedBlocksAds() => Prefs.GetInt(overrideBlocksAdsKey, 0) == 1 ? 9999 : Prefs.GetInt(watchedBlocksAdsKey, 0);

    public int NoOfBlocksToUnlockPerAd(Voxel.Category category) => blocksUnlockingModule?.GetNoOfBlocksToUnlockPerAd(category) ?? 9999;

    public int NoOfRarityBlocksToUnlockPerAd(Voxel.RarityCategory rarity) => blocksUnlockingModule?.GetNoOfRarityBlocksToUnlockPerAd(rarity) ?? 9999;

    /// <summary>
    /// Free blocks plus those earned by adverts: 5 free and 2 adverts at 3 blocks each give 11. The
    /// adverts are counted per category or for all blocks together, as categoryBasedAds says.
    /// </summary>
    public long NoOfUnlockedBlocks(Voxel.Category category) =>
        NoOfFreeBlocks(category) + (long)(categoryBasedAds ? NoOfWatchedAds(category) : NoOfWatchedBlocksAds()) * NoOfBlocksToUnlockPerAd(category);

    /// <summary>
    /// The sum is long because the free part can already be int.MaxValue.
    /// </summary>
    public long NoOfUnlockedBlocks(Voxel.RarityCategory rarity) =>
        NoOfFreeRarityBlocks(rarity) + (long)NoOfWatchedBlocksAds() * NoOfRarityBlocksToUnlockPerAd(rarity);

    /// Adverts still to watch before a locked block unlocks; 0 when it is not locked.
    public int AdsToUnlock(Voxel voxel)
    {
        if (!IsBlocked(voxel)) return 0;
        var index = GetVoxelInListIndex(voxel);
        var (unlocked, perAd) = enableRarityBlocks
            ? (NoOfUnlockedBlocks(voxel.rarityCategory), NoOfRarityBlocksToUnlockPerAd(voxel.rarityCategory))
            : (NoOfUnlockedBlocks(voxel.blockCategory), NoOfBlocksToUnlockPerAd(voxel.blockCategory));
        // Avoids dividing by zero when an advert unlocks no blocks.
        if (perAd <= 0) return 1;
        // Indexes start at 0 and the division drops the remainder. With 5 unlocked and 3 per
        // advert, indexes 5 to 7 need 1 advert and index 8 needs (8 - 5) / 3 + 1 = 2.
        return (int)Math.Clamp((index - unlocked) / perAd + 1, int.MinValue, int.MaxValue);
    }

    /// The icons of the blocks the next watched advert unlocks.
    public List<Platform.Rendering.Sprite> VoxelsSpritesToNextUnlock
    {
        get
        {
            var sprites = new List<Platform.Rendering.Sprite>();
            // Uses the same grouping as AdsToUnlock, so the positions match the lists walked here.
            IEnumerable<List<Voxel>> lists = enableRarityBlocks ? rarityCategoriesWithVoxels.Values : categoriesWithVoxels.Values;
            foreach (var list in lists)
            {
                foreach (var voxel in list)
                {
                    var ads = AdsToUnlock(voxel);
                    if (ads == 0) continue;
                    // The number of adverts does not fall further down a list, so the first block
                    // needing more than one ends that list; the next list is still searched.
                    if (ads > 1) break;
                    if (VoxelSprite.GetVoxelSprite(voxel) is { } sprite) sprites.Add(sprite);
                }
            }
            return sprites;
        }
    }

    /// The soft-currency price of the category's blocks not yet unlocked, less the category's sale.
    public int CalculateCostOfCategoryUnlock(Voxel.Category category, Voxel.Category currentCategory)
    {
        // Category picks the blocks to add up, while currentCategory picks the sale. Without a
        // currency the blocks cost 0.
        var currency = ManagerLookup.Find<AbstractSoftCurrencyManager>();
        var percent = blocksUnlockingModule?.GetCategoryUnlockPercent(currentCategory) ?? 0f;
        long sum = 0;
        foreach (var voxel in GetVoxelsForCategory(category))
            if (!playerItems.IsBlockUnlocked(voxel.index)) sum += currency?.BlockCost(voxel.index) ?? 0;
        // The sale is a fraction: 250 at 0.25 leaves 187.5, rounded to 188. Halves go to the even
        // number, so 112.5 becomes 112.
        return (int)Math.Clamp(Math.Round(sum * (1.0 - percent), MidpointRounding.ToEven), 0, int.MaxValue);
    }

    /// Offers the block for one watched advert; nothing is unlocked without one.
    public void TryShowAdToUnlockBlock(Voxel voxel, Action? onSuccess)
    {
        var sprites = new List<Platform.Rendering.Sprite>();
        if (VoxelSprite.GetVoxelSprite(voxel) is { } sprite) sprites.Add(sprite);
        States.WatchXAdsPopUpState.Offer(new States.WatchXAdsPopUpStateStartParameter
        {
            reason = StatsManager.AdReason.BRINDLE_UNLOCK_BLOCK,
            description = "Watch an ad to unlock this block",
            translationKey = "watch.ad.unlock.block",
            type = States.AdsCounters.None,
            voxelSpritesToUnlock = sprites,
            buttonTranslationKey = "menu.watch",
            buttonText = "Watch",
            onSuccess = watched =>
            {
                if (!watched) return;
                // Filled before the callback, so a screen that closes or refreshes there already
                // finds the block unlocked.
                FillBlockMaxCount(voxel);
                onSuccess?.Invoke();
            },
        });
    }

    /// <summary>
    /// Can be called repeatedly, as the cells do on each showing: a block with a record is left as
    /// it is, even when its count has run down.
    /// </summary>
    public void UnlockBlock(Voxel voxel)
    {
        if (!playerItems.HasBlockRecord(voxel.index)) FillBlockMaxCount(voxel);
    }

    /// <summary>
    /// Hands out the palette's own list, not a copy, so changing it changes the palette. A missing
    /// category gives a fresh empty list that belongs to no map.
    /// </summary>
    public List<Voxel> GetVoxelsForCategory(Voxel.Category category) => categoriesWithVoxels.GetValueOrDefault(category) ?? [];

    public List<Voxel> GetVoxelsForRarityCategory(Voxel.RarityCategory rarity) => rarityCategoriesWithVoxels.GetValueOrDefault(rarity) ?? [];

    public List<Voxel.Category> GetCategories() => [.. categoriesWithVoxels.Keys];

    public List<Voxel.RarityCategory> GetRarityCategories() => [.. rarityCategoriesWithVoxels.Keys];

    /// Every block the palette lists, in category order then list order.
    public List<Voxel> GetAllVoxels() => [.. categoriesWithVoxels.Values.SelectMany(list => list)];

    public void TryShowAdToRefillBlock(Voxel voxel)
    {
        // When refills are paid this way, the popup replaces the advert offer entirely; if it is
        // already open or the state machine lacks it, nothing is offered.
        if (blocksUnlockingModule?.AreBlocksRefilledWithHC() ?? false)
        {
            var machine = ManagerLookup.Find<StateMachineManager>();
            if (ModernUI.States.RefillBlockPopupState.active || machine == null || !machine.ContainsState<ModernUI.States.RefillBlockPopupState>()) return;
            machine.PushState<ModernUI.States.RefillBlockPopupState>(new ModernUI.States.RefillBlockPopupStateStartParameter { voxel = voxel });
            // Set after the push so that another request does not stack a second popup.
            ModernUI.States.RefillBlockPopupState.active = true;
            return;
        }
        States.WatchXAdsPopUpState.Offer(new States.WatchXAdsPopUpStateStartParameter
        {
            description = "Not enough blocks! Blocks will refill with time. Watch an ad to refill {0} blocks now!",
            translationKey = "blocks.energy.watch.ad.3",
            numberOfAdsNeeded = GetMaxRarityBlocks(voxel),
            type = States.AdsCounters.None,
            reason = StatsManager.AdReason.BRINDLE_BLOCKS_REFILL,
            buttonTranslationKey = "blocks.energy.refill",
            buttonText = "Refill Blocks",
            onSuccess = _ => FillBlock(voxel),
        });
    }

    /// <summary>
    /// True for an empty map, so without rarity lists there is nothing left to switch.
    /// </summary>
    public bool CheckIfAllUnlimited() =>
        rarityCategoriesWithVoxels.Keys.All(r => Prefs.GetInt(unlimitedRarityPrefix + RarityName(r), 0) != 0);

    /// <summary>
    /// Runs only with both rarity and limited blocks on. It sets the key that IsUnlimited reads for
    /// each listed rarity, after which GetBlockCount gives int.MaxValue for their blocks. The keys
    /// stay in Prefs, so the next start returns early unless a new rarity is listed.
    /// </summary>
    public void MakeRaritiesUnlimited()
    {
        if (!enableRarityBlocks || !enableLimitedBlocks || CheckIfAllUnlimited()) return;
        foreach (var rarity in rarityCategoriesWithVoxels.Keys) Prefs.SetInt(unlimitedRarityPrefix + RarityName(rarity), 1);
    }

    /// Time to the next unit of the held block, as the refill offers show it.
    public string GetTime()
    {
        var voxel = Engine.GetVoxelType(ExampleInventory.HeldBlock);
        var seconds = AutoRefreshingStock.GetNextItemCooldown(GetAutoRefreshingKey(voxel));
        // A stock without a cooldown shows no time at all.
        if (float.IsNaN(seconds)) return "";
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var inv = CultureInfo.InvariantCulture;
        // The format grows with the time left: 45 seconds give 45, 75 give 01:15 and 3725 give
        // 01:02:05.
        if (span.TotalMinutes < 1) return string.Format(inv, "{0:00}", span.Seconds);
        if (span.TotalHours < 1) return string.Format(inv, "{0:00}:{1:00}", span.Minutes, span.Seconds);
        // Takes the total hours because span.Hours starts again at 0 after a day; 90000 seconds
        // show as 25:00:00.
        return string.Format(inv, "{0:00}:{1:00}:{2:00}", (int)span.TotalHours, span.Minutes, span.Seconds);
    }
}
