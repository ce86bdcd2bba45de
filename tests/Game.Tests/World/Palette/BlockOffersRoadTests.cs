/*
 * Plays the refill, unlock, chest and pack offers in the running game and compares stock, gems and
 * the current state before and after. The constructor brings the run to gameplay and takes voxel 8
 * as the block under test. OpenRefill and ChestPalette change module settings, which has to happen
 * before the offer is requested because they decide which popup opens. For adverts ReadyAds comes
 * first, then the popup's button asks for one, and WatchAd finishes it or breaks it off.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ModernUI.States;
using States;
using Tessaly;

namespace Game.Tests.World.Palette;

/// A used-up or locked block offered back for gems or an advert, in the running game with its simulated ad networks.
public sealed class BlockOffersRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();
    private readonly Voxel bricks;

    public BlockOffersRoadTests()
    {
        run.ToGameplay();
        bricks = Engine.GetVoxelType(8);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read through get at each use instead of being stored, because ChestPalette disposes the
    /// controller in the middle of a test.
    /// </summary>
    private static BlocksController Palette => BlocksController.get;

    /// <summary>
    /// Tests compare this with a value taken beforehand, so the stock the world starts with does
    /// not matter.
    /// </summary>
    private int Owned => Palette.playerItems.GetRealBlockCount(bricks.index);

    private static HardCurrencyManager Gems => Manager.Get<HardCurrencyManager>()!;

    /// <summary>
    /// Opens the gem refill popup at the given price. The switch has to be set before
    /// TryShowAdToRefillBlock, because without it the same call leads to WatchXAdsPopUpState and
    /// the Screen check would fail.
    /// </summary>
    private RefillBlockPopupState OpenRefill(int price)
    {
        var models = Manager.Get<ModelManager>()!;
        models.GetModule<BlocksUnlockingModule>()!.settings.SetBool("blocks.refill.with.hc", true);
        models.GetModule<CurrencyModule>()!.settings.SetFloat(CurrencyModule.keyCurrencyPrice("hard", RefillBlockPopupState.PRICE_ID), price);
        Palette.TryShowAdToRefillBlock(bricks);
        return run.Screen<RefillBlockPopupState>();
    }

    /// <summary>
    /// At a price of 7, 20 gems become 13 and the stock grows by one GetMaxRarityBlocks; 5 gems
    /// stay 5 and the stock is unchanged.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(5, false)]
    public void TheRefillPopupSellsAFullCountForTheSettingsPriceInGems(int gems, bool affordable)
    {
        // The method takes a change and not a balance, so the current amount is subtracted: with 3
        // held and 20 wanted it passes 17.
        Gems.OnCurrencyAmountChange(gems - Gems.hardCurrency);
        var popup = OpenRefill(7);
        Assert.Equal("7", popup.connector!.price!.Value);
        var before = Owned;

        popup.connector.buyButton!.OnClick.Invoke();
        run.Step(0.5f);

        Assert.Equal(affordable ? gems - 7 : gems, Gems.hardCurrency);
        Assert.Equal(affordable ? before + Palette.GetMaxRarityBlocks(bricks) : before, Owned);
        Assert.False(run.Machine.ContainsState<RefillBlockPopupState>() && run.Machine.IsCurrentStateA<RefillBlockPopupState>());
        // Short of gems, the not-enough-gems popup stands in its place.
        Assert.Equal(!affordable, run.Machine.IsCurrentStateA<GenericPopupState>());
        // The flag is static and would outlive this popup, so it has to be down after a refused
        // purchase as well.
        Assert.False(RefillBlockPopupState.active);
    }

    /// <summary>
    /// An advert broken off pays nothing and leaves the refill popup current, so the offer still
    /// stands; one watched through pays a full count and closes it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRefillPopupFillsTheBlockOnlyForAnAdvertWatchedToTheEnd(bool toTheEnd)
    {
        run.ReadyAds();
        var popup = OpenRefill(7);
        var before = Owned;

        popup.connector!.watchButton!.OnClick.Invoke();
        run.WatchAd(toTheEnd);

        Assert.Equal(toTheEnd ? before + Palette.GetMaxRarityBlocks(bricks) : before, Owned);
        Assert.Equal(!toTheEnd, run.Machine.IsCurrentStateA<RefillBlockPopupState>());
    }

    // Without the gems switch the refill and the single-block unlock go through the watch-ads popup.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWatchAdsPopupRefillsOrUnlocksTheBlockAfterItsAdvert(bool unlock)
    {
        run.ReadyAds();
        var unlocked = 0;
        var before = Owned;
        // Refill and unlock share the popup and the amount paid. They differ in the callback,
        // which must run exactly once, and in voxelSpritesToUnlock, which has one entry for the
        // unlock and none for the refill.
        if (unlock) Palette.TryShowAdToUnlockBlock(bricks, () => unlocked++);
        else Palette.TryShowAdToRefillBlock(bricks);
        var popup = run.Screen<WatchXAdsPopUpState>();
        Assert.Equal(unlock ? 1 : 0, popup.startParameter.voxelSpritesToUnlock.Count);

        popup.OnUnlock();
        run.WatchAd(true);

        Assert.Equal(before + Palette.GetMaxRarityBlocks(bricks), Owned);
        Assert.Equal(unlock ? 1 : 0, unlocked);
        Assert.False(run.Machine.IsCurrentStateA<WatchXAdsPopUpState>());
    }

    [Fact]
    public void TheHudsRefillButtonFillsTheBlocksLeftToPlaceAfterAnAdvertAndOffersNothingWhenFull()
    {
        run.ReadyAds();
        var module = GameObject.FindObjectsByType<WorldInteractionModule>(includeInactive: true).Single();
        module.maxBlocksToPlace = 50;
        // Starts 38 short of the maximum, so reaching 50 shows that the advert fills the gap;
        // adding a full 50 on top would give 62.
        AutoRefreshingStock.InitStockItem(HoverActionsConnector.keyBlocksToPlace, HoverActionsConnector.NoRefillCooldown, 50, 12);

        module.OnRefillBlocksEnergy();
        run.Screen<WatchXAdsPopUpState>().OnUnlock();
        run.WatchAd(true);
        Assert.Equal(50, HoverActionsConnector.BlocksToPlace());

        module.OnRefillBlocksEnergy();
        // No state is expected to appear, so there is nothing to wait for; the game is stepped so
        // that a popup opening a little later would still be caught.
        run.Step(0.3f);
        Assert.False(run.Machine.IsCurrentStateA<WatchXAdsPopUpState>());
    }

    /// <summary>
    /// Starting from 0 of 50, a watched advert gives 50 and a broken-off one leaves 0. The false
    /// from OnVoxelPlace shows that the block itself was refused.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlacingWithNoEnergyLeftOffersTheRefillThatPaysOnlyForAWatchedAdvert(bool toTheEnd)
    {
        run.ReadyAds();
        var connector = GameObject.FindFirstObjectByType<CameraEventsSender>()!.hoverConnector!;
        connector.blocksPlacementRestricted = true;
        AutoRefreshingStock.InitStockItem(HoverActionsConnector.keyBlocksToPlace, HoverActionsConnector.NoRefillCooldown, 50, 0);
        // Casts up to 20 units straight down from the player to get a real voxel to place against,
        // which relies on the player being above ground.
        var ground = Engine.VoxelGridRaycast(PlayerMovement.instance!.Transform.Position, -Vector3.UnitY, 20)!;

        Assert.False(connector.OnVoxelPlace(ground));
        var popup = run.Screen<WatchXAdsPopUpState>();
        Assert.Equal("blocks.energy.watch.ad.1", popup.startParameter.translationKey);
        popup.OnUnlock();
        run.WatchAd(toTheEnd);

        Assert.Equal(toTheEnd ? 50 : 0, HoverActionsConnector.BlocksToPlace());
    }

    /// <summary>
    /// The pack costs 50. With 80 gems, 30 remain and 1 is stored under the pack's key; with 30,
    /// the gems stay, nothing is stored, the lock worker stays active and the generic popup takes
    /// over.
    /// </summary>
    [Theory]
    [InlineData(80, true)]
    [InlineData(30, false)]
    public void ALockedPackIsUnlockedForItsGemPriceFromTheModernPicker(int gems, bool affordable)
    {
        Gems.OnCurrencyAmountChange(gems - Gems.hardCurrency);
        run.Machine.PushState<ModernBlocksPopupState>();
        var picker = run.Screen<ModernBlocksPopupState>().blocks!;
        // Both are set on the open picker itself, so they have to come after the state is pushed
        // and before the lock worker is asked for its popup.
        picker.usesPacks = true;
        picker.SetLock("basic", true);

        picker.lockWorker.ShowUnlockCategoryPopup();
        var popup = run.Screen<UniversalPopupState>().GetPopup()!;
        // Instantiated prefabs carry "(Clone)" at the end of their name, so it is stripped before
        // comparing with the asset's name.
        Assert.Equal(CurrencyAsset.BUY_POPUP, popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Equal("50", popup.GetObject("Price")!.GetComponentInChildren<Platform.UI.Text>()!.Value);
        Assert.Contains("BASIC", popup.GetObject("Message")!.GetComponentInChildren<Platform.UI.Text>()!.Value);
        popup.GetActionButton("BuyButton")!.OnClick.Invoke();
        run.Step(0.5f);

        Assert.Equal(affordable ? gems - 50 : gems, Gems.hardCurrency);
        Assert.Equal(affordable ? 1 : 0, Platform.Storage.Prefs.GetInt(ModernBlocksFragment.packPrefix + "basic", 0));
        Assert.Equal(!affordable, picker.lockWorker.active);
        Assert.True(run.Machine.IsCurrentStateA(affordable ? typeof(ModernBlocksPopupState) : typeof(GenericPopupState)));
    }

    // Rarity mode without ads: a locked block is won, or unlocked by one ad when its rarity is below the single-ad mark.
    private BlocksController ChestPalette(int singleAdBelow)
    {
        var module = Manager.Get<ModelManager>()!.GetModule<BlocksUnlockingModule>()!;
        module.settings.SetInt(module.keyBlocksRarityNoAds(), 1);
        module.settings.SetInt(module.keyBlocksUnlockSingleAd(), singleAdBelow);
        // The controller is disposed after the settings change, and what get returns next is
        // handed back. Callers should use that palette and not one fetched earlier.
        Palette.Dispose();
        return Palette;
    }

    /// <summary>
    /// Both callbacks do nothing, so whatever the test sees afterwards comes from the route itself
    /// and not from a caller's reaction to it.
    /// </summary>
    private bool ClickLocked(BlocksController palette) => BlockUnlockOffers.Route(palette, bricks.index, () => { }, () => { });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlockBelowTheSingleAdMarkOffersTheChestPopupWhoseAdUnlocksIt(bool toTheEnd)
    {
        run.ReadyAds();
        // One above the block's own category always puts it below the mark: a category of 1 would
        // give a mark of 2.
        var palette = ChestPalette((int)bricks.rarityCategory + 1);
        var before = Owned;

        Assert.False(ClickLocked(palette));
        var popup = run.Screen<UniversalPopupState>().GetPopup()!;
        Assert.Equal(BlockUnlockOffers.CHEST_POPUP, popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        // Two popups follow one another here: the chest popup's button opens the watch-ads popup,
        // and that one asks for the advert.
        popup.GetActionButton("watchButton")!.OnClick.Invoke();
        run.Screen<WatchXAdsPopUpState>().OnUnlock();
        run.WatchAd(toTheEnd);
        run.Step(0.5f);

        Assert.Equal(toTheEnd ? before + palette.GetMaxRarityBlocks(bricks) : before, Owned);
        // Looks through the whole stack, so the chest popup counts as kept even when another state
        // covers it.
        Assert.Equal(!toTheEnd, run.Machine.IsStateInStack<UniversalPopupState>());
        Assert.True(toTheEnd ? run.Machine.IsCurrentStateA<GameplayState>() : !run.Machine.IsCurrentStateA<GameplayState>());
    }

    private static void ShopEnabled(bool on) =>
        Manager.Get<ModelManager>()!.GetModule<LootModule>()!.settings.SetInt(LootModule.KeyShopEnabled, on ? 1 : 0);

    /// <summary>
    /// The first click on a won block leads to the lesson. The second, with the lesson played,
    /// leads to the shop's tab, or to the unavailable notice when the shop is off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWonBlockShowsTheChestsLessonTheFirstTimeAndThenTheShopsTab(bool shop)
    {
        ShopEnabled(shop);
        // No category of 0 or more lies below a mark of 0, so the single-ad offer is out of reach
        // and the block can only be won.
        var palette = ChestPalette(0);

        Assert.False(ClickLocked(palette));
        var lesson = run.Screen<TutorialState>();
        Assert.NotNull(lesson.connector!.Transform.Find(BlockUnlockOffers.CHEST_TUTORIAL + "(Clone)"));
        lesson.OnPlay();
        run.Step(0.5f);

        // Taken after the lesson, so that a rise of one can only come from the second click.
        var unavailable = UnavailableOffer.shownCount;
        Assert.False(ClickLocked(palette));
        run.Step(0.5f);

        // Without the shop's tab the player is told, instead of nothing happening.
        if (shop) Assert.Equal(BlockUnlockOffers.SHOP_TAB, run.Screen<PauseState>().currentFragment);
        else Assert.Equal(unavailable + 1, UnavailableOffer.shownCount);
        Assert.False(run.Machine.IsStateInStack<TutorialState>());
    }

    [Fact]
    public void TheChestPopupsShopButtonLeavesItForTheShopsTab()
    {
        ShopEnabled(true);
        var palette = ChestPalette((int)bricks.rarityCategory + 1);
        // Over the open menu, whose tab changes under the popup.
        run.Machine.PushState<PauseState>();
        run.Screen<PauseState>();
        ClickLocked(palette);

        run.Screen<UniversalPopupState>().GetPopup()!.GetActionButton("shopButton")!.OnClick.Invoke();

        Assert.Equal(BlockUnlockOffers.SHOP_TAB, run.Screen<PauseState>().currentFragment);
        // The menu is already known to be current; this adds that the popup was removed and not
        // left beneath it.
        Assert.False(run.Machine.IsStateInStack<UniversalPopupState>());
    }
}
