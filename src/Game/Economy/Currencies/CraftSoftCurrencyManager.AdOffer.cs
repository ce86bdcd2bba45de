/*
 * Runs the coins-for-an-ad offer on top of a self-refilling stock of free ads. Both entry points
 * size the reward by the player's level and ask GetCurrencyInfo whether an ad is left;
 * ShowAdToGetCurrency then plays it directly, or falls back to the popup that PushOffer builds.
 * Coins are paid and the stock lowered only in the callback of a watched ad, so a skipped one
 * costs nothing.
 */
using System.Globalization;
using Common.Managers;
using States;

namespace Gameplay;

public partial class CraftSoftCurrencyManager
{
    public const string SOFT_FOR_AD_STOCK = "softForAd";
    public const int SOFT_FOR_AD_INITIAL = 3;

    /// <summary>The popup that offers coins for an ad, or the wait until the next free ad.</summary>
    public void ShowWatchAdToGetCurrencyPopup() => PushOffer(true);

    /// <summary>Starts the coins ad at once while a free ad is left, else shows the wait.</summary>
    public void ShowAdToGetCurrency()
    {
        var coins = CoinsPerAd();
        if (!GetCurrencyInfo(coins).hasAd)
        {
            // False keeps this route out of the statistics, even when the stock refills while the
            // popup is open and the ad is watched there.
            PushOffer(false);
            return;
        }
        var rewarded = Get<RewardedAdsManager>();
        if (rewarded == null)
        {
            UnavailableOffer.Show();
            return;
        }
        rewarded.ShowRewardedAd(StatsManager.AdReason.BRINDLE_CURRENCY, watched =>
        {
            if (!watched) return;
            OnCurrencyAmountChange(coins);
            AutoRefreshingStock.DecrementStockCount(SOFT_FOR_AD_STOCK, 1, false);
        }, null, "Rewarded");
    }

    private void PushOffer(bool recordStatistic)
    {
        var coins = CoinsPerAd();
        var info = GetCurrencyInfo(coins);
        WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
        {
            numberOfAdsNeeded = 1,
            translationKey = "",
            reason = StatsManager.AdReason.BRINDLE_CURRENCY,
            description = info.textDescription,
            immediatelyAd = false,
            type = AdsCounters.None,
            configWatchButton = button => ConfigureWatchButton(button, info),
            configCancelButton = button => ConfigureCancelButton(button, info),
            // The offer follows the stock while it is open: a countdown while empty, the offer once refilled.
            updateAction = view =>
            {
                // Only the stock is read again; the coins stay as computed at opening, so the text
                // promises what onSuccess pays.
                var now = GetCurrencyInfo(coins);
                if (view.popupDescription != null)
                {
                    view.popupDescription.defaultText = now.textDescription;
                    view.popupDescription.ForceRefresh();
                }
                if (view.unlockButton != null) ConfigureWatchButton(view.unlockButton.GameObject, now);
                if (view.returnButton != null) ConfigureCancelButton(view.returnButton.GameObject, now);
            },
            onSuccess = watched =>
            {
                if (!watched) return;
                AutoRefreshingStock.DecrementStockCount(SOFT_FOR_AD_STOCK, 1, false);
                // The registered coin keeper is credited, this one only when none is found. The
                // statistic reads the balance after the credit, so it includes the new coins.
                var keeper = Get<AbstractSoftCurrencyManager>() ?? this;
                keeper.OnCurrencyAmountChange(coins);
                if (recordStatistic) Get<StatsManager>()?.CurrencyReceived("soft", keeper.GetCurrencyAmount(), coins, "ad.watched");
            },
        });
    }

    private int CoinsPerAd()
    {
        // Level 1 stands in without a progress manager, and 50 coins without settings.
        var level = Get<ProgressManager>()?.level ?? 1;
        return currencySettings?.SoftCurrencyPerAd(level) ?? 50;
    }

    public MoreCurrencyInfo GetCurrencyInfo(int coins)
    {
        // Without settings the cooldown is 0 and the maximum 5.
        var count = AutoRefreshingStock.GetStockCount(SOFT_FOR_AD_STOCK, currencySettings?.GetFreeSoftCooldown() ?? 0,
            currencySettings?.GetFreeSoftMaxCount() ?? 5, SOFT_FOR_AD_INITIAL);
        var translations = Get<TranslationsManager>();
        string text;
        if (count < 1)
        {
            // A negative cooldown counts as zero. Whole hours come from TotalHours because Hours
            // restarts after a day: 93784 seconds shows as 26:03:04, not 02:03:04.
            var wait = TimeSpan.FromSeconds(Math.Max(0, AutoRefreshingStock.GetNextItemCooldown(SOFT_FOR_AD_STOCK)));
            text = string.Format(CultureInfo.InvariantCulture, translations?.GetText("currency.soft.no.ad", "You need wait {0:00}:{1:00}:{2:00}") ?? "You need wait {0:00}:{1:00}:{2:00}",
                (int)wait.TotalHours, wait.Minutes, wait.Seconds);
        }
        else
        {
            // Replace leaves other braces in a translation alone, where string.Format could throw
            // on them.
            text = (translations?.GetText("currency.soft.watch.ad", "Watch ad to get {0} coins") ?? "Watch ad to get {0} coins")
                .Replace("{0}", coins.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        return new MoreCurrencyInfo(text, count > 0, "");
    }

    public static void ConfigureWatchButton(GameObject button, MoreCurrencyInfo info)
    {
        // With no ad left the button is hidden and its text left as it was.
        button.SetActive(info.hasAd);
        if (!info.hasAd || button.GetComponentInChildren<TranslateText>() is not { } text) return;
        text.defaultText = "Watch";
        text.translationKey = "menu.watch";
        text.ForceRefresh();
    }

    public static void ConfigureCancelButton(GameObject button, MoreCurrencyInfo info)
    {
        if (button.GetComponentInChildren<TranslateText>() is not { } text) return;
        // With no ad left there is nothing to cancel, so the button only acknowledges the wait.
        text.translationKey = info.hasAd ? "menu.cancel" : "soft.no.ads.cancel";
        text.defaultText = info.hasAd ? "cancel" : "OK";
        text.ForceRefresh();
    }
}
