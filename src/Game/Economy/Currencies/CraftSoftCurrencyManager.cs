using Common.Facts;
using Common.Managers;
using Platform.Input;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// The coins kept on the device, priced from the remote currency settings.
public partial class CraftSoftCurrencyManager : AbstractSoftCurrencyManager
{
    public const string PREFS_KEY_SC = "sc.value";

    /// Buffered mode: the amount lives in memory and is written on the infrequent save tick and at quit.
    public bool infrequentSave;
    /// The amount of a player who has none stored yet.
    public int coinsOnStart;
    public int softCurrencyToSave;
    /// The currency settings; taken from the model manager at start when the scene set none.
    public CurrencyModule? currencySettings;

    public int softCurrency
    {
        get => infrequentSave ? softCurrencyToSave : Prefs.GetInt(PREFS_KEY_SC, coinsOnStart);
        set
        {
            if (infrequentSave) softCurrencyToSave = value;
            else Prefs.SetInt(PREFS_KEY_SC, value);
        }
    }

    public override void Init()
    {
        base.Init();
        currencySettings ??= Get<ModelManager>()?.GetModule<CurrencyModule>();
        if (infrequentSave) softCurrencyToSave = Prefs.GetInt(PREFS_KEY_SC, coinsOnStart);
    }

    public override int GetCurrencyAmount() => softCurrency;

    public override void OnCurrencyAmountChange(int changeValue)
    {
        softCurrency += changeValue;
        UniversalEventsMagistral.Instance.RaiseEvent(new CurrencyAmountChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        InformGameplay(changeValue);
    }

    public void InformGameplay(int changeValue) =>
        GameplayFacts.get?.AddFact(Fact.SOFT_CURRENCY_CHANGED, new CurrencyChangedContext(changeValue));

    /// A clothes key starts with its item id, the number the wardrobe's price list is kept under.
    public override int ClothesCost(string id)
    {
        var index = id.Split('.')[0];
        if (!int.TryParse(index, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var item)) return 0;
        return Get<ModelManager>()?.GetModule<DressupModule>()?.GetClothesItemBasePriceValue(item) ?? 0;
    }

    public override int GetPrice(string key, int defaultPrice) => (int)(currencySettings?.GetSoftPriceFor(key, defaultPrice) ?? defaultPrice);

    public override bool TryToBuySomething(string key, int defaultPrice)
    {
        var cost = GetPrice(key, defaultPrice);
        if (!CanIBuyThis(cost)) return false;
        OnCurrencyAmountChange(-cost);
        Get<StatsManager>()?.ItemBoughtWithCurrency(key, 1, "soft", softCurrency, -cost);
        return true;
    }

    public override void SaveSoftCurrency(int value) => softCurrency = Math.Max(value, 0);

    public override void OnGameSavedInfrequent()
    {
        if (infrequentSave) Prefs.SetInt(PREFS_KEY_SC, softCurrencyToSave);
    }

    // Changes since the last infrequent tick would be lost otherwise.
    protected override void OnApplicationQuit() => OnGameSavedInfrequent();

    /// The currency shop's coins when the game has it with a coins tab, else coins for an ad.
    public override void GetMoreCurrency()
    {
        var machine = Get<StateMachineManager>();
        var shop = machine != null && machine.ContainsState<ModernUI.States.ModernCurrencyShopState>() ? machine.GetStateInstance<ModernUI.States.ModernCurrencyShopState>() : null;
        if (shop != null && shop.contents.Exists(tab => tab.fragmentName == ModernUI.States.ModernCurrencyShopState.SOFT_TAB)) ShowNotEnoughCoinsPopup(false);
        else ShowWatchAdToGetCurrencyPopup();
    }

    public void ShowNotEnoughCoinsPopup(bool useSet) => NotEnoughCurrencyPopup.Show(false, useSet);

    protected override void Update()
    {
        if (CheatKeys.Pressed(KeyCode.Alpha3)) OnCurrencyAmountChange(10);
    }
}
