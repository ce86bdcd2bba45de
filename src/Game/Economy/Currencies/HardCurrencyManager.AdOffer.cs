using System.Globalization;
using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

public partial class HardCurrencyManager
{
    public const string HARD_FOR_AD_STOCK = "hardForAd";
    public const int HARD_FOR_AD_INITIAL = 3;

    public HardForAdContext? hardForAdContext;

    private static LootModule? LootSettings => Get<ModelManager>()?.GetModule<LootModule>();

    /// True while free gems are switched on and the stock of free ads has one left.
    public bool CanGetMoreCurrencyForAd()
    {
        var loot = LootSettings;
        return loot != null && loot.IsFreeHcEnabled() && AutoRefreshingStock.GetStockCount(HARD_FOR_AD_STOCK, loot.GetFreeHcCooldown(),
            loot.GetFreeHcMaxCount(), HARD_FOR_AD_INITIAL) > 0;
    }

    /// The popup that gives gems for one watched ad.
    public void GetMoreCurrencyForAd(bool decrementStock)
    {
        WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
        {
            description = "Watch an ad to get {0} coins",
            translationKey = "menu.get.coins",
            // The popup writes this number into the text: the gems one ad gives.
            numberOfAdsNeeded = GemsPerAd(),
            type = AdsCounters.None,
            configWatchButton = button =>
            {
                if (button.GetComponentInChildren<TranslateText>() is not { } text) return;
                text.defaultText = "Get Coins";
                text.translationKey = "menu.get.coins.confirm";
                text.ForceRefresh();
            },
            reason = StatsManager.AdReason.BRINDLE_CURRENCY,
            onSuccess = _ =>
            {
                var gems = GemsPerAd();
                if (gems != 0) OnCurrencyAmountChange(gems);
                if (decrementStock) AutoRefreshingStock.DecrementStockCount(HARD_FOR_AD_STOCK, 1, false);
            },
        });
    }

    /// The time until the next free ad, as total hours, minutes and seconds.
    public static string TimeToNextFreeAd()
    {
        var wait = TimeSpan.FromSeconds(Math.Max(0, AutoRefreshingStock.GetNextItemCooldown(HARD_FOR_AD_STOCK)));
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)wait.TotalHours, wait.Minutes, wait.Seconds);
    }

    private int GemsPerAd() => currencySettings?.GetHardCurrencyPerAd() ?? 25;

    // The HUD offers free gems exactly while the stock has one.
    private void UpdateHardForAdFact()
    {
        var facts = GameplayFacts.isInstance ? GameplayFacts.get : null;
        if (facts == null) return;
        if (CanGetMoreCurrencyForAd())
        {
            hardForAdContext ??= new HardForAdContext { onHardForAdButton = () => GetMoreCurrencyForAd(true) };
            facts.AddFactIfNotExisting(Fact.HARD_FOR_AD_ENABLED, hardForAdContext);
        }
        else if (hardForAdContext != null)
        {
            facts.RemoveFactContext(Fact.HARD_FOR_AD_ENABLED, hardForAdContext);
        }
    }
}
