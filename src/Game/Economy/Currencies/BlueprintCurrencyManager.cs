using Common.Managers;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// The currency blueprints are filled with, kept once for the device; more comes from watched ads.
public class BlueprintCurrencyManager : Manager, ICurrency
{
    public const string REGISTRY_ID = "BlueprintCurrency";

    public int initialValue = 1300;

    /// What one watched ad gives; the settings say so after each download.
    public int currencyRefillValue;

    public string prefskey => "blueprint.currency.val";

    public int currentAmount
    {
        get => Prefs.GetInt(prefskey, initialValue);
        set
        {
            Prefs.SetInt(prefskey, value);
            Prefs.Save();
        }
    }

    public override void Init() => UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(OnModelDownloaded,
        UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<ModelDownloadedEvent>(OnModelDownloaded);
    }

    private void OnModelDownloaded(EventContext _)
    {
        if (GetIfPresent<ModelManager>()?.GetModule<BlocksUnlockingModule>() is { } unlocking) currencyRefillValue = unlocking.GetBlueprintsCurrencyRefill();
    }

    public int GetCurrencyAmount() => currentAmount;

    public int GetPrice(string key, int defaultPrice) => defaultPrice;

    public bool CanIBuyThis(string key, int defaultPrice) => CanIBuyThis(defaultPrice);

    public bool CanIBuyThis(int price) => currentAmount >= price;

    public bool CanGetMoreCurrency() => true;

    public void OnCurrencyAmountChange(int changeValue)
    {
        currentAmount += changeValue;
        UniversalEventsMagistral.Instance.RaiseEvent(new CurrencyAmountChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public bool TryToBuySomething(string key, int defaultPrice) => this.PayIfAffordable(defaultPrice);

    public void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel) => this.PayOrGetMore(price, onSuccess, onError);

    public void GetMoreCurrency() => GetMoreCurrency("");

    /// The watch-ad popup, with the reason on a line of its own above the offer; the refill is what it is worth when the ad ends.
    public void GetMoreCurrency(string reason)
    {
        var offer = WatchAdPopup.Offer();
        WatchAdPopup.Show(StatsManager.AdReason.BRINDLE_BLOCKS_REFILL, string.IsNullOrEmpty(reason) ? offer : reason + "\n" + offer, currencyRefillValue,
            GetIfPresent<ShopManager>()?.GetCurrencyItem(REGISTRY_ID)?.sprite, () => OnCurrencyAmountChange(currencyRefillValue));
    }
}
