using Common.Managers;
using ModernUI.States;
using Platform.Rendering;

namespace Gameplay;

/// The coins as data see them: payments go to the craft coin keeper, the amount to whichever coin keeper is registered.
public class CraftSoftCurrency : KeeperCurrencyAsset
{
    protected override ICurrency? Keeper => Manager.Get<CraftSoftCurrencyManager>();

    public override void TryToBuySomething(int price, Action? onSuccess, string itemId) =>
        Manager.Get<CraftSoftCurrencyManager>()?.TryToBuySomething(price, onSuccess, null, null);

    /// Server-kept worlds credit the server's keeper; without one registered the coins stay with the craft keeper.
    public override void OnCurrencyAmountChange(int changeValue)
    {
        var serverKept = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() == true;
        var keeper = (serverKept ? Manager.Get<OrvaneSoftCurrencyManager>() : null) ?? Keeper;
        keeper?.OnCurrencyAmountChange(changeValue);
    }

    public override int GetCurrencyAmount() => Manager.Get<AbstractSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0;

    /// No "get more" from inside the currency shop itself, whether it is its own screen or a tab page of one.
    public override bool CanGetMoreCurrency()
    {
        var current = Manager.Get<StateMachineManager>()?.currentState;
        if (current is ModernCurrencyShopState) return false;
        if (current is not BaseLayoutState layout) return true;
        var page = layout.currentFragment?.GameObject.Name ?? "";
        return !page.Contains("SoftShop", StringComparison.Ordinal) && !page.Contains("HardShop", StringComparison.Ordinal);
    }

    public override void GetMoreCurrency()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine != null && machine.ContainsState<ModernCurrencyShopState>() && Manager.Get<ShopManager>()?.GetCurrency("hard") != null)
        {
            ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false);
            return;
        }
        Manager.Get<CraftSoftCurrencyManager>()?.GetMoreCurrency();
    }

    /// The shop's picture, else our painted coin: a scene without the shop still shows one.
    public override Sprite? GetSprite() => base.GetSprite() ?? CurrencyIcons.Coin;
}
