/*
 * Fills one shop row and decides what its button does. Init draws the name, picture and bars, then
 * passes the price and a choose action to SetItem. SetItem tests three cases in order: still for
 * sale, already equipped, otherwise owned. Each case calls Show for the look and adds one click
 * listener. Purchases are remembered in Prefs under the gun's name, so a bought gun skips the
 * first case the next time the row is set.
 */
using System.Globalization;
using Common.Managers;
using GameUI;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;

namespace Gameplay;

/// One row of the weapon shop: the gun's name, picture and two bars, and its buy, owned or equipped button.
public class WeaponStateElement : Behaviour
{
    /// <summary>
    /// Prefix of the Prefs key; the gun's untranslated name follows it, and the value 1 means
    /// bought. Renaming a gun therefore loses its purchase.
    /// </summary>
    public const string BOUGHT_KEY = "weapon.shop.";

    private static readonly ColorRepeater ActiveColor = ColorRepeater.Named("weapon.shop.active", new Color(0.35f, 0.7f, 0.35f, 1f));
    private static readonly ColorRepeater ToBuyColor = ColorRepeater.Named("weapon.shop.to.buy", new Color(0.95f, 0.75f, 0.25f, 1f));
    private static readonly ColorRepeater NotEnoughMoneyColor = ColorRepeater.Named("weapon.shop.not.enough.money", new Color(0.6f, 0.3f, 0.3f, 1f));
    private static readonly ColorRepeater BoughtColor = ColorRepeater.Named("weapon.shop.bought", new Color(0.45f, 0.55f, 0.7f, 1f));

    public Text? title;
    public Image? icon;
    public Button? button;
    public Image? buttonImage;
    public Text? buttonPrice;
    public Image? buttonCurrencyImage;
    public Image? stat1;
    public Image? stat2;
    public ColorRepeater activeWeaponColorRepeater = ActiveColor;
    public ColorRepeater toBuyWeaponColorRepeater = ToBuyColor;
    public ColorRepeater notEnoughMoneyWeaponColorRepeater = NotEnoughMoneyColor;
    public ColorRepeater boughtWeaponColorRepeater = BoughtColor;
    public WeaponListElementData? data;

    public void Init(WeaponListElementData row)
    {
        data = row;
        if (title != null) title.Value = TranslationsManager.Translate(row.TranslationCode, row.Name);
        if (icon != null) icon.Sprite = row.Sprite;
        SetItem(row.Name, () =>
        {
            row.OnChooseAction?.Invoke();
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            CombatHelper.StopCombat();
        }, row.Price, row.WeaponType);
        // The bar shows the share of the maximum: 30 of 120 fills 0.25. A maximum of 0 or less
        // gives an empty bar instead of a division by zero.
        if (stat1 != null) stat1.FillAmount = row.stat1Max > 0 ? row.stat1 / row.stat1Max : 0f;
        if (stat2 != null) stat2.FillAmount = row.stat2Max > 0 ? row.stat2 / row.stat2Max : 0f;
    }

    public void SetItem(string name, Action onChoose, PriceWrapper? price, WeaponType weaponType)
    {
        // Clears earlier listeners first, because a row set twice would otherwise run both the old
        // and the new action on one click.
        button?.OnClick.RemoveAllListeners();
        // A missing price, an amount of 0, a missing currency or a stored purchase all fall
        // through to the equipped and owned cases.
        if (price is { defaultAmount: > 0, currency: { } currency } && Prefs.GetInt(BOUGHT_KEY + name) != 1)
        {
            var amount = price.defaultAmount;
            Show(amount.ToString(CultureInfo.InvariantCulture), currency.GetCurrencyAmount() < amount ? notEnoughMoneyWeaponColorRepeater : toBuyWeaponColorRepeater, true);
            button?.OnClick.AddListener(() =>
            {
                // The balance is read again at the click, since it may have changed after the row
                // was coloured. A balance equal to the price is enough; a smaller one opens the
                // way to more currency and charges nothing.
                if (currency.GetCurrencyAmount() < amount)
                {
                    currency.GetMoreCurrency();
                    return;
                }
                currency.OnCurrencyAmountChange(-amount);
                onChoose();
                Prefs.SetInt(BOUGHT_KEY + name, 1);
            });
            return;
        }
        // A vehicle does not show as equipped, so a bought one stays choosable. Clicking the
        // equipped gun only closes the shop.
        if (weaponType != WeaponType.Vehicle && PlayerWeaponController.Current?.actualWeapon == name)
        {
            Show(TranslationsManager.Translate("weapon.shop.equipped", "Equipped"), activeWeaponColorRepeater, false);
            button?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
            return;
        }
        Show(TranslationsManager.Translate("weapon.shop.owned", "Owned"), boughtWeaponColorRepeater, false);
        button?.OnClick.AddListener(onChoose);
    }

    private void Show(string text, ColorRepeater color, bool withCurrency)
    {
        buttonCurrencyImage?.GameObject.SetActive(withCurrency);
        if (buttonPrice != null) buttonPrice.Value = text;
        if (buttonImage != null) buttonImage.Color = color.color;
    }
}
