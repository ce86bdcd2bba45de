/*
 * Passes the downloaded packs to the connector and handles what the player taps there. A pack for
 * money goes from OnPackageTryToBuy through the onPackageCliked event to OnPurchase and the store,
 * and its coins are credited in the success callback. The free pack goes from OnVideo to the ad
 * popup, which reports back to OnTryToViewVideo.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The older full-screen coin shop: a free pack paid with videos from a stock that refills, and packs for money.
public partial class CurrencyShopState : BrindleUIState<CurrencyShopConnector>
{
    public event EventHandler<DataEvent>? onPackageCliked;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var shop = startParameter as CurrencyShopParameter;
        var packs = OrvanelModelDownloader.get.GetIapPackages();
        connector!.Init(packs, OnPackageTryToBuy, OnVideo, shop?.onCancel);
        // Clearing the event first leaves a single OnPurchase, so starting the state again can't
        // make one tap buy twice.
        onPackageCliked = null;
        onPackageCliked += OnPurchase;
        SetTitleText(shop?.noMoneyResponse ?? false);
    }

    public void SetTitleText(bool noMoney)
    {
        var title = connector?.title;
        if (title == null) return;
        title.translationKey = noMoney ? "shop.soft.title.noMoney" : "shop.soft.title";
        title.defaultText = noMoney ? "NOT ENOUGH MONEY" : "SHOP";
        title.SetText(TranslationsManager.Translate(title.translationKey, title.defaultText));
    }

    public void OnPackageTryToBuy(string productId) => onPackageCliked?.Invoke(this, new DataEvent(productId));

    public void OnVideo()
    {
        if (!Purchases.CanWatchAdd()) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            reason = StatsManager.AdReason.BRINDLE_CURRENCY,
            immediatelyAd = true,
            onSuccess = OnTryToViewVideo,
        });
    }

    public void OnTryToViewVideo(bool success)
    {
        if (!success) return;
        // The free pack is looked up again by its video flag; if the list has none, the video pays
        // nothing.
        var free = OrvanelModelDownloader.get.GetIapPackages().Find(p => p.isCostVideo);
        if (free != null) Purchases.ViewVideoForCurrency(free.currencyCount);
    }

    // The keeper credits the pack of the tile that was tapped, so the counters see its coins.
    private void OnPurchase(object? sender, DataEvent e)
    {
        // Taken before the purchase starts, so a tile tapped while the store is busy can't change
        // which pack is credited.
        var pack = connector?.chosenPackage;
        Store.Buy(e.data, () =>
        {
            if (pack != null) Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.CreditBoughtPack(pack);
        });
    }

    private static PlayerPurchases Purchases => PlayerData.get.playerPurchases;
}
