using Common.Managers;
using Gameplay;
using Platform.Storage;
using Tessaly;
using static Common.Managers.StatsManager;

namespace States;

/// Where a click on a locked block leads: a purchase, adverts, the chest popup, the shop or, the first time, the
/// chests' lesson. Every path ends in an offer; a block is unlocked only once the currency or advert confirmed it.
public static class BlockUnlockOffers
{
    public const string CHEST_POPUP = "ChestPopup";
    public const string CHEST_TUTORIAL = "ChestTutorial";
    public const string SHOP_TAB = "Shop";
    public const string chestTutorialShownKey = "TutorialChestShowed";

    /// Routes the click; true only when the block was bought before this returned.
    public static bool Route(BlocksController palette, ushort clickedId, Action watchAds, Action onBought)
    {
        var voxel = Engine.GetVoxelType(clickedId);
        var unlockType = palette.blocksUnlockingModule?.GetUnlockType() ?? ItemsUnlockModel.Ads;
        if (unlockType != ItemsUnlockModel.Ads) return OnUnlockCurrency(palette, voxel, onBought);
        if (!palette.enableRarityBlocksNoAds)
        {
            watchAds();
            return false;
        }
        if ((int)voxel.rarityCategory < palette.singleAdUnlockMode)
        {
            ShowBlocksPopup(palette, voxel);
            return false;
        }
        if (Prefs.GetInt(chestTutorialShownKey, 0) != 0)
        {
            OpenShop();
            return false;
        }
        Prefs.SetInt(chestTutorialShownKey, 1);
        Manager.GetIfPresent<StateMachineManager>()?.PushState<TutorialState>(new TutorialStartParameter { templateToSpawn = CHEST_TUTORIAL });
        return false;
    }

    /// One ad unlocks the block now, or the shop's chests may hold it.
    public static void ShowBlocksPopup(BlocksController palette, Voxel voxel) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = CHEST_POPUP,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(Close);
                popup.GetActionButton("watchButton")?.OnClick.AddListener(() => palette.TryShowAdToUnlockBlock(voxel, Close));
                popup.GetActionButton("shopButton")?.OnClick.AddListener(() =>
                {
                    Close();
                    OpenShop();
                });
            },
        });

    private static void Close() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    // A game without the shop tells the player instead of doing nothing. The menu drops a switched-off tab only when
    // it first opens, so the setting is asked here too.
    private static void OpenShop()
    {
        var shopOn = ManagerLookup.Find<ModelManager>()?.GetModule<LootModule>()?.IsShopEnabled() ?? false;
        var pause = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<PauseState>();
        if (!shopOn || pause == null || !pause.TrySwitchFragmenTo(SHOP_TAB)) UnavailableOffer.Show();
    }

    private static bool OnUnlockCurrency(BlocksController palette, Voxel voxel, Action onBought)
    {
        var bought = false;
        var price = BlockCellLooks.Price(voxel);
        Buy(price, () =>
        {
            palette.playerItems.OnBlockUnlock(voxel.index, true);
            var currency = ManagerLookup.Find<AbstractSoftCurrencyManager>();
            ManagerLookup.Find<StatsManager>()?.BlockBought(voxel.index, VoxelCategoryToBlockProduct(voxel.blockCategory), currency?.GetCurrencyAmount() ?? 0, price);
            bought = true;
            onBought();
        });
        return bought;
    }

    /// Charges the price through the soft currency; without one the offer is unavailable and nothing changes.
    public static void Buy(int price, Action onSuccess)
    {
        var currency = ManagerLookup.Find<AbstractSoftCurrencyManager>();
        if (currency == null)
        {
            UnavailableOffer.Show();
            return;
        }
        currency.TryToBuySomething(price, onSuccess, null, null);
    }

    /// The watch-ads offer of a tab: the popup counts the watched adverts that unlock the next blocks, and the page
    /// shows them at its next update.
    public static void WatchAdsForCategory(BlocksController palette, Voxel.Category category, bool categoryBasedAds) =>
        WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
        {
            voxelSpritesToUnlock = palette.VoxelsSpritesToNextUnlock,
            type = AdsCounters.Blocks,
            blockCategory = category,
            reason = categoryBasedAds ? VoxelCategoryToAdReason(category) : AdReason.BRINDLE_BLOCKS_ALL,
        });

    public static AdReason VoxelCategoryToAdReason(Voxel.Category category) => category switch
    {
        Voxel.Category.organic => AdReason.BRINDLE_BLOCKS_ORGANIC,
        Voxel.Category.custom => AdReason.BRINDLE_BLOCKS_CUSTOM,
        Voxel.Category.furniture => AdReason.BRINDLE_BLOCKS_FURNITURE,
        _ => AdReason.BRINDLE_BLOCKS_BASIC,
    };

    public static BoughtProduct VoxelCategoryToBlockProduct(Voxel.Category category) => category switch
    {
        Voxel.Category.basic => BoughtProduct.BASIC_BLOCK,
        Voxel.Category.organic => BoughtProduct.ORGANIC_BLOCK,
        Voxel.Category.custom => BoughtProduct.CUSTOM_BLOCK,
        Voxel.Category.furniture => BoughtProduct.FURNITURE_BLOCK,
        _ => BoughtProduct.INVALID,
    };

    public static BoughtProduct VoxelCategoryToUnlockProduct(Voxel.Category category) => category switch
    {
        Voxel.Category.basic => BoughtProduct.UNLOCK_ALL_BASIC,
        Voxel.Category.organic => BoughtProduct.UNLOCK_ALL_ORGANIC,
        Voxel.Category.custom => BoughtProduct.UNLOCK_ALL_CUSTOM,
        Voxel.Category.furniture => BoughtProduct.UNLOCK_ALL_FURNITURE,
        _ => BoughtProduct.INVALID,
    };
}
