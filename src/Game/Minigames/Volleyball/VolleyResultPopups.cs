using System.Globalization;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay.Volleyball;

/// What the match's result popups say and do once the world is back: the prize with its ad double and the next
/// match, or a retry.
public static class VolleyResultPopups
{
    public static void ConfigureWin(DefaultUniversalPopup? popup, CurrencyReward coins, int amount)
    {
        var volleyball = Manager.GetIfPresent<VolleyballManager>();
        if (volleyball != null) volleyball.CurrentChallengeIndex += 1;
        if (popup == null) return;
        if (popup.GetObject("RibbonText")?.GetComponentInChildren<Text>() is { } title) title.Value = TranslationsManager.Translate("volley.won", "YOU WON!");
        // The close button leaves a match's prize popup; the next match is the other way on.
        popup.GetActionButton("LeaveButton")?.GameObject.SetActive(false);
        if (popup.GetActionButton("PlayNextButton")?.GetComponentInChildren<Text>() is { } next) next.Value = TranslationsManager.Translate("volley.next", "NEXT MATCH");
        ShowPrize(popup, amount);
        if (popup.GetObject("PrizeIcon")?.GetComponentInChildren<Image>() is { } icon)
            icon.Sprite = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(coins.currency)?.sprite ?? coins.baseSprite;
        if (popup.GetActionButton("DoublePrizeButton") is { } doubleButton)
        {
            doubleButton.OnClick.RemoveAllListeners();
            doubleButton.OnClick.AddListener(() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
            {
                if (!watched) return;
                coins.ClaimReward(VolleyballMinigameManager.DOUBLED_SOURCE, amount);
                ShowPrize(popup, amount * 2);
                doubleButton.GameObject.SetActive(false);
            }, null, "Rewarded"));
        }
        PlayNext(popup);
    }

    public static void ConfigureLose(DefaultUniversalPopup? popup)
    {
        if (popup != null) PlayNext(popup);
    }

    // The current challenge: the next one after a win, the same one again after a loss; or back to the world.
    private static void PlayNext(DefaultUniversalPopup popup)
    {
        if (popup.GetActionButton("LeaveButton") is { } leave)
        {
            leave.OnClick.RemoveAllListeners();
            leave.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        }
        if (popup.GetActionButton("PlayNextButton") is not { } next) return;
        next.OnClick.RemoveAllListeners();
        next.OnClick.AddListener(() =>
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            if (Manager.GetIfPresent<VolleyballManager>() is { } volleyball) volleyball.StartCurrentChallenge();
        });
    }

    private static void ShowPrize(DefaultUniversalPopup popup, int amount)
    {
        if (popup.GetObject("PrizeText")?.GetComponentInChildren<Text>() is not { } text) return;
        text.Value = TranslationsManager.Translate("beach.reward", "PRIZE: {X}").Replace("{X}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
