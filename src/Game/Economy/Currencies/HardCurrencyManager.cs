using Common.Facts;
using Common.Managers;
using UEM;
using Platform.Input;
using Platform.Storage;

namespace Gameplay;

/// Keeps the gems: one stored integer, priced per product from the remote settings.
public partial class HardCurrencyManager : Manager, IGameCallbacksListener, ICurrency
{
    public const string PREFS_KEY_HC = "hc.value";
    public const string GEM_PACK_PRODUCT = "gems.pack";

    /// Buffered mode: the balance lives in memory and is written on the infrequent save tick and at quit.
    public bool infrequentSave;
    public int hardCurrencyToSave;
    /// The currency settings; taken from the model manager at start when the scene set none.
    public CurrencyModule? currencySettings;

    public int hardCurrency
    {
        get => infrequentSave ? hardCurrencyToSave : Prefs.GetInt(PREFS_KEY_HC, 0);
        set
        {
            if (infrequentSave) hardCurrencyToSave = value;
            else Prefs.SetInt(PREFS_KEY_HC, value);
        }
    }

    public override void Init()
    {
        currencySettings ??= Get<ModelManager>()?.GetModule<CurrencyModule>();
        if (!infrequentSave) return;
        hardCurrencyToSave = Prefs.GetInt(PREFS_KEY_HC, 0);
        // Nothing else writes the buffered balance, so it joins the save ticks itself.
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    public int GetPrice(string key, int defaultPrice) => (int)(currencySettings?.GetHardPriceFor(key, defaultPrice) ?? defaultPrice);

    public bool CanIBuyThis(string key, int defaultPrice) => hardCurrency >= GetPrice(key, defaultPrice);

    public bool CanIBuyThis(int cost) => hardCurrency >= cost;

    public bool TryToBuySomething(string key, int defaultPrice)
    {
        var price = GetPrice(key, defaultPrice);
        if (hardCurrency < price) return false;
        OnCurrencyAmountChange(-price);
        Get<StatsManager>()?.ItemBoughtWithCurrency(key, 1, "hard", hardCurrency, -price);
        return true;
    }

    public void TryToBuySomething(int price, Action? onSuccess, Action? onError, Action? onCancel, string itemId)
    {
        if (hardCurrency >= price)
        {
            OnCurrencyAmountChange(-price);
            if (!string.IsNullOrEmpty(itemId)) Get<StatsManager>()?.ItemBoughtWithCurrency(itemId, 1, "hard", hardCurrency, -price);
            onSuccess?.Invoke();
            return;
        }
        if (onError != null)
        {
            onError();
            return;
        }
        if (Get<StateMachineManager>()?.ContainsState<ModernUI.States.ModernCurrencyShopState>() == true) ShowNotEnoughGemsPopup(false);
    }

    public void OnCurrencyAmountChange(int changeValue)
    {
        hardCurrency += changeValue;
        InformGameplay(changeValue);
    }

    private void InformGameplay(int changeValue)
    {
        GameplayFacts.get?.AddFact(Fact.HARD_CURRENCY_CHANGED, new CurrencyChangedContext(changeValue));
        UniversalEventsMagistral.Instance.RaiseEvent(new CurrencyAmountChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public int GetCurrencyAmount() => hardCurrency;

    /// The gems notice; with useSet it takes the current screen's place instead of opening over it.
    public void ShowNotEnoughGemsPopup(bool useSet) => NotEnoughCurrencyPopup.Show(true, useSet);

    public bool CanGetMoreCurrency() => true;

    /// The currency shop's gems when the game has it, else the standard gem pack.
    public void GetMoreCurrency()
    {
        if (Get<StateMachineManager>()?.ContainsState<ModernUI.States.ModernCurrencyShopState>() == true)
        {
            ShowNotEnoughGemsPopup(false);
            return;
        }
        TryBuyHC(GEM_PACK_PRODUCT, currencySettings?.GetHardCurrencyPerPurchase("", 10) ?? 10);
    }

    /// Sells a gem pack through the store; only a successful purchase credits.
    public void TryBuyHC(string productId, int hcPerPurchase)
    {
        Store.Buy(productId, () =>
        {
            if (hcPerPurchase == 0) return;
            OnCurrencyAmountChange(hcPerPurchase);
            Get<StatsManager>()?.CurrencyReceived("hard", hardCurrency, hcPerPurchase, "iap");
        });
    }

    public string GetHCPrice(string product, string defaultStr) => Store.Current.GetPriceText(product) ?? defaultStr;

    public void SaveHardCurrency(int value)
    {
        hardCurrency = Math.Max(value, 0);
        OnGameSavedInfrequent();
    }

    public void OnGameSavedInfrequent()
    {
        if (infrequentSave) Prefs.SetInt(PREFS_KEY_HC, hardCurrencyToSave);
    }

    public void OnGameSavedFrequent()
    {
    }

    public void OnGameplayStarted()
    {
    }

    public void OnGameplayRestarted()
    {
    }

    // Changes since the last infrequent tick would be lost otherwise.
    protected override void OnApplicationQuit() => OnGameSavedInfrequent();

    protected override void Update()
    {
        if (CheatKeys.Pressed(KeyCode.Alpha4)) OnCurrencyAmountChange(10);
        UpdateHardForAdFact();
    }
}
