/*
 * Works out an exchange of gems for coins from the player's present balance and carries it out.
 * Refresh computes gemPrice and coinReward, writes them to the tile and binds Buy to the button,
 * or turns the offer off when the price is below one gem. Buy charges the gems through
 * HardCurrencyManager, pays the coins in its callback and then refreshes the offers on the same
 * screen. Both figures go stale when the balance changes, so Refresh has to run again after that.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace ModernUI.States;

/// <summary>Coins for a share of the player's gems, at the rate the settings give.</summary>
public class HardToSoftOfferElement : Behaviour
{
    public Text? rewardText;
    public Image? rewardIcon;
    public Text? priceText;
    public Image? priceIcon;
    public Button? buyButton;
    public TranslateText? title;

    /// <summary>The share of the player's gems the offer takes; 1 is all of them.</summary>
    public float percentMulti = 1f;

    public int gemPrice { get; private set; }
    public int coinReward { get; private set; }

    /// <summary>
    /// Kept so that the next Refresh can remove it; otherwise old visitors would pile up on the
    /// title.
    /// </summary>
    private TranslateText.OnVisitText? percentVisitor;

    protected override void Start() => Refresh();

    public void Refresh()
    {
        var shop = Manager.GetIfPresent<global::Gameplay.ShopManager>();
        if (rewardIcon != null && shop?.GetCurrencyItem("soft")?.sprite is { } coin) rewardIcon.Sprite = coin;
        if (priceIcon != null && shop?.GetCurrencyItem("hard")?.sprite is { } gem) priceIcon.Sprite = gem;
        var percent = ((int)Math.Round(percentMulti * 100)).ToString(CultureInfo.InvariantCulture);
        if (title != null)
        {
            if (percentVisitor != null) title.RemoveVisitor(percentVisitor);
            percentVisitor = text => text.Replace("{0}", percent, StringComparison.Ordinal);
            title.AddVisitor(percentVisitor);
            title.ForceRefresh();
        }
        // Coins for one gem, with 2 used when the model manager or the currency module is absent.
        var rate = Manager.GetIfPresent<global::Gameplay.ModelManager>()?.GetModule<CurrencyModule>()?.GetRewardFor("hard", "soft", 2) ?? 2;
        var gems = Manager.GetIfPresent<global::Gameplay.HardCurrencyManager>()?.GetCurrencyAmount() ?? 0;
        // Math.Round takes halves to the even number: half of 25 gems is 12.5 and costs 12, which
        // at a rate of 2 gives 24 coins.
        gemPrice = (int)Math.Round(percentMulti * gems);
        var activable = buyButton?.GetComponent<ActivableElement>();
        // Reached with no gems, but also with too few: half of one gem rounds to 0.
        if (gemPrice < 1)
        {
            coinReward = 0;
            if (buyButton != null) buyButton.Interactable = false;
            rewardIcon?.GameObject.SetActive(false);
            if (rewardText != null) rewardText.Value = "";
            if (priceText != null) priceText.Value = (Manager.GetIfPresent<TranslationsManager>()?.GetText("shop.no.gems", "No gems") ?? "No gems").ToUpperInvariant();
            priceIcon?.GameObject.SetActive(false);
            activable?.Disable();
            return;
        }
        coinReward = (int)Math.Round((double)rate * gemPrice);
        rewardIcon?.GameObject.SetActive(true);
        priceIcon?.GameObject.SetActive(true);
        if (rewardText != null) rewardText.Value = "+" + coinReward.ToString(CultureInfo.InvariantCulture);
        if (priceText != null) priceText.Value = gemPrice.ToString(CultureInfo.InvariantCulture);
        if (buyButton != null)
        {
            buyButton.Interactable = true;
            // Refresh runs again after a purchase, and without this one press would then call Buy
            // several times.
            buyButton.OnClick.RemoveAllListeners();
            buyButton.OnClick.AddListener(Buy);
        }
        activable?.Activate();
    }

    // The price and reward are taken when pressed and the coins paid only after the gems were charged.
    public void Buy()
    {
        var price = gemPrice;
        var reward = coinReward;
        var gems = Manager.GetIfPresent<global::Gameplay.HardCurrencyManager>();
        if (gems == null || price < 1) return;
        gems.TryToBuySomething(price, () =>
        {
            Manager.GetIfPresent<global::Gameplay.AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(reward);
            Manager.GetIfPresent<StatsManager>()?.ItemBoughtWithCurrency("hard_to_soft", reward, "hard", gems.GetCurrencyAmount(), -price);
            // A purchase lowers the balance that the other offers took their share of, so they are
            // recomputed too, hidden ones included. With no screen above, just this offer is
            // refreshed.
            var screen = GetComponentInParent<UIConnector>();
            foreach (var offer in screen != null ? screen.GetComponentsInChildren<HardToSoftOfferElement>(true) : [this]) offer.Refresh();
        }, null, null, "");
    }
}
