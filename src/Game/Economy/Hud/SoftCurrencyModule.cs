using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Input;
using Platform.UI;

namespace States;

/// The coin counter of the HUD: the amount, the coin picture and a button to get more.
public class SoftCurrencyModule : GameplayModule
{
    public Button? addButton;
    public AnimatedTextCounter? textCounter;
    public Image? currencyIcon;

    public override Fact[] listenedFacts => [Fact.SOFT_CURRENCY_CHANGED];

    public override void Init()
    {
        if (addButton != null) SetListenerToButton(addButton, OnAdd);
        var icon = Manager.Get<ShopManager>()?.GetCurrencyItem("soft")?.sprite;
        if (currencyIcon != null && icon != null) currencyIcon.Sprite = icon;
        textCounter?.AnimateTo(Amount(), true);
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (changedFacts.Contains(Fact.SOFT_CURRENCY_CHANGED)) textCounter?.AnimateTo(Amount(), false);
    }

    /// The currency shop's coins when the game has it, else the coins-for-an-ad offer of the local coins.
    public void OnAdd()
    {
        if (ConfigCurrencyItemUIWithShopFragment.Available())
        {
            ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false);
            return;
        }
        var coins = Manager.Get<CraftSoftCurrencyManager>();
        if (coins == null)
        {
            Log.Warning("No local coins manager to offer more coins");
            return;
        }
        coins.ShowWatchAdToGetCurrencyPopup();
    }

    protected override void OnUpdate()
    {
        if (CheatKeys.Pressed(KeyCode.Semicolon)) Manager.Get<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(100);
    }

    private static int Amount() => Manager.Get<AbstractSoftCurrencyManager>()?.GetProbableCurrency() ?? 0;
}
