using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace ModernUI.States;

/// The gem counter of the HUD: the balance, the gem picture and a button to get more.
public class HardCurrencyModule : GameplayModule
{
    public Button? addButton;
    public AnimatedTextCounter? textCounter;
    public Image? currencyIcon;

    public override Fact[] listenedFacts => [Fact.HARD_CURRENCY_CHANGED];

    public override void Init()
    {
        var gems = Manager.Get<HardCurrencyManager>();
        if (gems != null)
        {
            if (addButton != null) SetListenerToButton(addButton, OnAdd);
            var icon = Manager.Get<ShopManager>()?.GetCurrencyItem("hard")?.sprite;
            if (currencyIcon != null && icon != null) currencyIcon.Sprite = icon;
            textCounter?.AnimateTo(gems.GetCurrencyAmount(), true);
        }
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var gems = Manager.Get<HardCurrencyManager>();
        if (gems != null && changedFacts.Contains(Fact.HARD_CURRENCY_CHANGED)) textCounter?.AnimateTo(gems.GetCurrencyAmount(), false);
    }

    /// Until the modern currency shop exists, more gems come from the gem pack of the store.
    public void OnAdd()
    {
        if (ConfigCurrencyItemUIWithShopFragment.Available()) ConfigCurrencyItemUIWithShopFragment.OnAdd(true, false);
        else Manager.Get<HardCurrencyManager>()?.GetMoreCurrency();
    }

    protected override void OnUpdate()
    {
        if (CheatKeys.Pressed(KeyCode.Semicolon)) Manager.Get<HardCurrencyManager>()?.OnCurrencyAmountChange(100);
    }
}
