using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using States;

namespace Cooking;

/// Kitchen coins for one rewarded ad, offered from the top bar and before a level whose restock cannot be paid.
public static class CoinsForAd
{
    public const string KEY = "cooking.watch.ad";
    public const string FALLBACK = "Watch ad to get {0} coins";

    public static string Description(int coins) => Fill(TranslationsManager.Translate(KEY, FALLBACK), coins);

    /// Both number places are filled: the popup writes its count of ads into any "{0}" left over.
    public static string Fill(string text, int coins)
    {
        var amount = coins.ToString(CultureInfo.InvariantCulture);
        return text.ToUpperInvariant().Replace("{0}", amount, StringComparison.Ordinal).Replace("{1}", amount, StringComparison.Ordinal);
    }

    /// The kitchen's ad popups name their watch button themselves.
    public static Action<GameObject> Caption(string text, string key) => button =>
    {
        if (button.GetComponentInChildren<TranslateText>() is not { } caption) return;
        caption.defaultText = text;
        caption.translationKey = key;
        caption.ForceRefresh();
    };

    public static void Offer()
    {
        var manager = Manager.GetIfPresent<CookingManager>();
        var coins = CookingModule.Current?.MoneyPerAd() ?? 0;
        manager?.HideTopBar();
        WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
        {
            reason = StatsManager.AdReason.COOKING_CURRENCY,
            description = Description(coins),
            translationKey = "",
            type = AdsCounters.Currency,
            configWatchButton = Caption("watch", "menu.watch"),
            onSuccess = watched =>
            {
                if (watched && manager?.workController?.workData is { } data) data.money += coins;
            },
        });
    }
}
