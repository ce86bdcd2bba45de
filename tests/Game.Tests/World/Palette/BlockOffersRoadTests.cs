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

    private static BlocksController Palette => BlocksController.get;

    private int Owned => Palette.playerItems.GetRealBlockCount(bricks.index);

    private static HardCurrencyManager Gems => Manager.Get<HardCurrencyManager>()!;

    private RefillBlockPopupState OpenRefill(int price)
    {
        var models = Manager.Get<ModelManager>()!;
        models.GetModule<BlocksUnlockingModule>()!.settings.SetBool("blocks.refill.with.hc", true);
        models.GetModule<CurrencyModule>()!.settings.SetFloat(CurrencyModule.keyCurrencyPrice("hard", RefillBlockPopupState.PRICE_ID), price);
        Palette.TryShowAdToRefillBlock(bricks);
        return run.Screen<RefillBlockPopupState>();
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(5, false)]
    public void TheRefillPopupSellsAFullCountForTheSettingsPriceInGems(int gems, bool affordable)
    {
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
        Assert.False(RefillBlockPopupState.active);
    }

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
        AutoRefreshingStock.InitStockItem(HoverActionsConnector.keyBlocksToPlace, HoverActionsConnector.NoRefillCooldown, 50, 12);

        module.OnRefillBlocksEnergy();
        run.Screen<WatchXAdsPopUpState>().OnUnlock();
        run.WatchAd(true);
        Assert.Equal(50, HoverActionsConnector.BlocksToPlace());

        module.OnRefillBlocksEnergy();
        run.Step(0.3f);
        Assert.False(run.Machine.IsCurrentStateA<WatchXAdsPopUpState>());
    }

    [Theory]
    [InlineData(80, true)]
    [InlineData(30, false)]
    public void ALockedPackIsUnlockedForItsGemPriceFromTheModernPicker(int gems, bool affordable)
    {
        Gems.OnCurrencyAmountChange(gems - Gems.hardCurrency);
        run.Machine.PushState<ModernBlocksPopupState>();
        var picker = run.Screen<ModernBlocksPopupState>().blocks!;
        picker.usesPacks = true;
        picker.SetLock("basic", true);

        picker.lockWorker.ShowUnlockCategoryPopup();
        var popup = run.Screen<UniversalPopupState>().GetPopup()!;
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
}
