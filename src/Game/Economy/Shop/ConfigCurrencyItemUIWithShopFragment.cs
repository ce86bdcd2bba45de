using Common.Managers;
using ModernUI.States;
using States;

namespace Gameplay;

/// <summary>A currency row whose add button opens the modern currency shop on that currency's tab; also the one
/// road into that shop for every get-more button and not-enough popup.</summary>
public class ConfigCurrencyItemUIWithShopFragment : Behaviour
{
    public CurrencyAsset? currencyAsset;

    /// <summary>The registry id of the currency, for rows built before the registry's assets exist.</summary>
    public string currencyId = "";

    protected override void Start()
    {
        var shop = Manager.GetIfPresent<ShopManager>();
        var entry = currencyAsset != null ? shop?.GetCurrencyItem(currencyAsset) : shop?.GetCurrencyItem(currencyId);
        var row = GetComponent<CurrencyItemUI>();
        if (entry?.currency is not { } asset || row == null)
        {
            GameObject.SetActive(false);
            return;
        }
        var gems = string.Equals(entry.id, "hard", StringComparison.OrdinalIgnoreCase);
        row.Init(asset, () => OnAdd(gems, false));
    }

    /// <summary>Shows the shop on its gems tab (<paramref name="hcFirst"/>) or coins tab: inside the current tabbed
    /// screen when there is one, else as a screen set or pushed.</summary>
    public static void OnAdd(bool hcFirst, bool setState)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<ModernCurrencyShopState>()) return;
        var shop = machine.GetStateInstance<ModernCurrencyShopState>()!;
        if (machine.currentState is BaseLayoutState layout)
        {
            var settings = BaseLayoutSettings.defaultSettings;
            settings.showPlayButton = false;
            settings.showReturnButton = true;
            settings.showSettings = false;
            settings.onReturnButton = () => (machine.currentState as BaseLayoutState)?.SwitchBack();
            layout.SwitchToOtherConfig("shop", new BaseLayoutContent(shop.contents, hcFirst ? 0 : 1), settings);
            return;
        }
        if (machine.currentState is ModernCurrencyShopState) return;
        var parameter = new PauseStateStartParameter { categoryToOpen = hcFirst ? ModernCurrencyShopState.HARD_TAB : ModernCurrencyShopState.SOFT_TAB };
        if (setState) machine.SetState<ModernCurrencyShopState>(parameter);
        else machine.PushState<ModernCurrencyShopState>(parameter);
    }

    /// <summary>Whether the scene holds the modern shop and the registry the gems it sells.</summary>
    public static bool Available()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        return machine != null && machine.ContainsState<ModernCurrencyShopState>() && Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("hard") != null;
    }
}
