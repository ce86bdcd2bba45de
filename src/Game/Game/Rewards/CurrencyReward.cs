/*
 * Pays out a currency amount and supplies its picture and texts. ClaimReward and GetSprites first
 * call UpdateSprite, which takes the currency and picture from the shop by key; without an exact
 * match, those already set on the reward are used. A claim then changes the balance, raises the
 * event and, if a source is named, reports to the statistics.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Platform.Rendering;
using UEM;

namespace Gameplay;

/// Coins, gems or another currency the shop knows under this reward's key.
public class CurrencyReward : Reward
{
    public CurrencyAsset? currency;

    /// The shop's own currency and picture when it knows this key exactly.
    public void UpdateSprite()
    {
        var shop = Manager.GetIfPresent<ShopManager>();
        if (shop == null || !shop.currencies.Exists(c => string.Equals(c.id, key, StringComparison.Ordinal))) return;
        var item = shop.GetCurrencyItem(key);
        if (item == null) return;
        currency = item.currency;
        baseSprite = item.sprite;
    }

    public override void ClaimReward()
    {
        UpdateSprite();
        // Without a currency nothing is paid or raised, and rewardSource is kept.
        if (currency == null) return;
        // Must precede the statistics call below, which reads the balance after the payment.
        currency.OnCurrencyAmountChange(amount);
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.CurrencyChangedEvent(currency, amount, rewardSource), this,
            UniversalEventsMagistral.EventLifeTime.All);
        if (string.IsNullOrEmpty(rewardSource)) return;
        Manager.GetIfPresent<StatsManager>()?.CurrencyReceived(key, currency.GetCurrencyAmount(), amount, rewardSource);
        // A later claim of this same object without a source reports nothing.
        rewardSource = "";
    }

    public override List<Sprite?> GetSprites()
    {
        UpdateSprite();
        return [baseSprite];
    }

    public override string GetNameWithCount() =>
        Translate("currency.reward." + key, key.ToLowerInvariant()).Replace("{X}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public override string GetAddionalInfo() => GetAdditionalInfo(amount);

    /// <summary>
    /// The number is put in front, so the placeholder is cut from the translation: 5 with the
    /// fallback text gives "5 OF GOLD!".
    /// </summary>
    public override string GetAdditionalInfo(int amount) =>
        amount.ToString(CultureInfo.InvariantCulture) + " " +
        Translate("currency.reward.text." + (currency?.name ?? "").ToLowerInvariant(), "OF GOLD!").Replace("{X}", "", StringComparison.Ordinal);
}
