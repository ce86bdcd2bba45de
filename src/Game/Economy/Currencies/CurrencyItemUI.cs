using System.Globalization;
using Platform.UI;

namespace Gameplay;

/// One currency row: its icon, name and amount, and the button that gets more when the currency offers a way.
public class CurrencyItemUI : Behaviour
{
    public Image? icon;
    public Text? nameText;
    public Text? amountText;
    public Button? addButton;
    public CurrencyAsset? currency;

    public void Init(CurrencyAsset shown, Action? onAdd)
    {
        currency = shown;
        if (icon != null) icon.Sprite = shown.GetSprite();
        if (nameText != null) nameText.Value = shown.name;
        if (amountText != null) amountText.Value = shown.GetCurrencyAmount().ToString(CultureInfo.InvariantCulture);
        if (addButton == null) return;
        addButton.OnClick.RemoveAllListeners();
        addButton.GameObject.SetActive(onAdd != null);
        if (onAdd != null) addButton.OnClick.AddListener(onAdd);
    }
}
