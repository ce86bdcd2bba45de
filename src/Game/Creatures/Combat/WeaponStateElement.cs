using Common.Managers;
using Platform.Storage;
using Platform.UI;
using States;

namespace Gameplay;

/// One row of the weapon shop: the gun's name, picture and two bars, and its buy, owned or equipped button.
public class WeaponStateElement : Behaviour
{
    public const string BOUGHT_KEY = "weapon.shop.";

    public Text? title;
    public Image? icon;
    public Image? bar1;
    public Image? bar2;
    public Button? button;
    public Text? buttonText;
    public WeaponListElementData? data;

    public static bool IsBought(string name) => Prefs.GetInt(BOUGHT_KEY + name) == 1;

    public bool isEquipped => data is { WeaponType: WeaponType.RangeWeapon } && PlayerWeaponController.Current?.actualWeapon == data.Name;

    public bool isPriced => data?.Price is { defaultAmount: > 0, currency: not null } && !IsBought(data.Name);

    public void Init(WeaponListElementData row)
    {
        data = row;
        if (title != null) title.Value = TranslationsManager.Translate(row.TranslationCode, row.Name);
        if (icon != null) icon.Sprite = row.Sprite;
        if (bar1 != null) bar1.FillAmount = row.stat1Max > 0 ? row.stat1 / row.stat1Max : 0f;
        if (bar2 != null) bar2.FillAmount = row.stat2Max > 0 ? row.stat2 / row.stat2Max : 0f;
        if (buttonText != null) buttonText.Value = isEquipped ? "Equipped" : isPriced ? row.Price!.defaultAmount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "Owned";
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(OnPressed);
    }

    public void OnPressed()
    {
        if (data == null) return;
        if (isEquipped)
        {
            Close();
            return;
        }
        if (isPriced)
        {
            var currency = data.Price!.currency!;
            if (!currency.TryToBuySomething(BOUGHT_KEY + data.Name, data.Price.defaultAmount))
            {
                currency.GetMoreCurrency();
                return;
            }
            Prefs.SetInt(BOUGHT_KEY + data.Name, 1);
        }
        data.OnChooseAction?.Invoke();
        Close();
    }

    private static void Close()
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        CombatHelper.StopCombat();
    }
}
