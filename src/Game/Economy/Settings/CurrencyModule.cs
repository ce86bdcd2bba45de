/*
 * Reads prices, rewards and ad payouts from the settings and pays the start grant in hard
 * currency. Fixed keys are declared with defaults; keys for single products are built from ids and
 * read with a default from the caller. OnModelDownloaded may run several times in the first
 * session, and a flag in Prefs keeps the grant to one payment. The getters only read values:
 * charging and paying out are left to their callers.
 */
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Storage;

namespace Common.Managers;

/// <summary>Remote currency values: prices and rewards per currency and product, coins and gems per ad, the start grant.</summary>
public class CurrencyModule : ModelModule
{
    /// Set once a non-zero start grant was paid, so a later notice of the same session does not pay again.
    public const string START_GRANTED_KEY = "currency.hard.start.granted";

    public static string keySoftCurrencyPerAd() => "currency.soft.per.ad";

    public static string keySoftCurrencyPerAdPerLevel() => "currency.soft.per.ad.per.level";

    public static string keyHardCurrencyPerAd() => "currency.hard.per.ad";

    public static string keyHardCurrencyForStart() => "currency.hard.start.amount";

    public static string keyGetFreeSoftCooldown() => "currency.soft.ad.cooldown";

    public static string keyGetFreeSoftMaxCount() => "currency.soft.max.ads";

    /// <summary>
    /// Without an id this is the general key. A product's own key does not fall back to it:
    /// GetHardCurrencyPerPurchase returns the caller's default instead.
    /// </summary>
    public static string keyHardCurrencyPerPurchase(string id) =>
        string.IsNullOrEmpty(id) ? "currency.hard.per.purchase" : "currency.hard.per.purchase." + id;

    /// <summary>
    /// "soft" and "sword" give "currency.soft.price.sword"; the reward key has the same shape.
    /// </summary>
    public static string keyCurrencyPrice(string currencyId, string productId) => "currency." + currencyId + ".price." + productId;

    public static string keyCurrencyReward(string currencyId, string productId) => "currency." + currencyId + ".reward." + productId;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keySoftCurrencyPerAd(), 50, ValueRange.Amount);
        descriptions.AddDescription(keySoftCurrencyPerAdPerLevel(), 0, ValueRange.Amount);
        descriptions.AddDescription(keyHardCurrencyPerPurchase(""), 10, ValueRange.Amount);
        descriptions.AddDescription(keyHardCurrencyPerAd(), 25, ValueRange.Amount);
        descriptions.AddDescription(keyHardCurrencyForStart(), 0, ValueRange.Amount);
        descriptions.AddDescription(keyGetFreeSoftCooldown(), 0, ValueRange.Seconds);
        descriptions.AddDescription(keyGetFreeSoftMaxCount(), 5, ValueRange.Count);
    }

    /// The model reports itself for an assumed model first and the real one later, so the grant waits for a
    /// non-zero amount and is paid once.
    public override void OnModelDownloaded()
    {
        // Only the first session can pay; from session 2 on the grant is closed, even if it was
        // never paid.
        if (PlayerSession.GetSessionNo() != 1 || Prefs.GetInt(START_GRANTED_KEY, 0) == 1) return;
        var gems = Manager.Get<HardCurrencyManager>();
        // Leaves before the flag is set, so a later notice in the same session can still pay.
        if (gems == null) return;
        var amount = GetHardCurrencyForStart();
        if (amount == 0) return;
        // Set ahead of the payment, so that a notice raised while the balance changes finds it and
        // stops.
        Prefs.SetInt(START_GRANTED_KEY, 1);
        gems.OnCurrencyAmountChange(amount);
        // Comes after the change, so the balance reported already includes the grant.
        Manager.Get<StatsManager>()?.CurrencyReceived("hard", gems.GetCurrencyAmount(), amount, "initial");
    }

    /// <summary>
    /// The level part is added to the base: 50 per ad and 5 per level give 65 at level 3. With the
    /// declared 0 per level the level has no effect.
    /// </summary>
    public int SoftCurrencyPerAd(int level) => settings.GetInt(keySoftCurrencyPerAd()) + level * settings.GetInt(keySoftCurrencyPerAdPerLevel());

    /// <summary>
    /// Keeps fractions, as does the hard price; GetPriceFor cuts them off, so 9.99 comes back as
    /// 9.99 here and as 9 there.
    /// </summary>
    public float GetSoftPriceFor(string id, int defaultPrice) => Number(keyCurrencyPrice("soft", id), defaultPrice);

    public float GetHardPriceFor(string id, int defaultPrice) => Number(keyCurrencyPrice("hard", id), defaultPrice);

    /// <summary>
    /// The cast drops the fraction towards zero: a stored 2.9 pays 2.
    /// </summary>
    public int GetSoftRewardFor(string id, int defaultReward) => (int)Number(keyCurrencyReward("soft", id), defaultReward);

    public int GetHardRewardFor(string id, int defaultReward) => (int)Number(keyCurrencyReward("hard", id), defaultReward);

    public int GetPriceFor(string currencyId, string productId, int defaultPrice) => (int)Number(keyCurrencyPrice(currencyId, productId), defaultPrice);

    public int GetRewardFor(string currencyId, string productId, int defaultReward) => (int)Number(keyCurrencyReward(currencyId, productId), defaultReward);

    public int GetHardCurrencyPerPurchase(string id, int def) => ModelSettingsHelper.GetIntFromStringSettings(settings, keyHardCurrencyPerPurchase(id), def);

    public int GetHardCurrencyPerAd() => settings.GetInt(keyHardCurrencyPerAd());

    public int GetHardCurrencyForStart() => settings.GetInt(keyHardCurrencyForStart());

    public int GetFreeSoftCooldown() => settings.GetInt(keyGetFreeSoftCooldown());

    public int GetFreeSoftMaxCount() => settings.GetInt(keyGetFreeSoftMaxCount());

    /// <summary>
    /// Shared reader for the product prices and rewards, whose keys are undeclared; def is the
    /// caller's value for a product that has no setting.
    /// </summary>
    private float Number(string key, int def) => ModelSettingsHelper.GetFloatFromStringSettings(settings, key, def);
}
