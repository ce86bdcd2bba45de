using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// One currency row: its icon, name and amount kept current, and the button that gets more when the currency offers a way.
public class CurrencyItemUI : Behaviour
{
    public Image? icon;
    public Text? nameText;
    public Text? amountText;
    public Button? addButton;
    /// Set on a row's template, the row binds itself to it at start.
    public CurrencyAsset? currencyAsset;
    public CurrencyAsset? currency;
    public bool allowHidingAddButton = true;

    // The first refresh always writes, even an amount of 0.
    private int previousAmount = -1;

    public void Init(CurrencyAsset shown, Action? onAdd)
    {
        currency = shown;
        var entry = Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(shown);
        if (icon != null) icon.Sprite = entry?.sprite ?? shown.GetSprite();
        if (nameText != null) nameText.Value = entry == null ? shown.name : Manager.GetIfPresent<TranslationsManager>()?.GetText(entry.id, entry.id) ?? entry.id;
        previousAmount = -1;
        Refresh();
        if (addButton == null) return;
        addButton.OnClick.RemoveAllListeners();
        if (onAdd != null)
        {
            addButton.GameObject.SetActive(true);
            addButton.OnClick.AddListener(() =>
            {
                if (currency?.CanGetMoreCurrency() == true) onAdd();
            });
        }
        else if (allowHidingAddButton) addButton.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (currencyAsset != null) Init(currencyAsset, currencyAsset.CanGetMoreCurrency() ? currencyAsset.GetMoreCurrency : null);
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (currency == null) return;
        var amount = currency.GetCurrencyAmount();
        if (amount == previousAmount) return;
        previousAmount = amount;
        if (amountText != null) amountText.Value = amount.ToString(CultureInfo.InvariantCulture);
    }
}
