using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The older blueprint shop: a tab bar over one list per tab, for scenes without the tabbed shop. A locked tab
/// keeps its list unbuilt and only says why when tapped.
public partial class BlueprintsShopState : BrindleUIState<BlueprintsShopStateConnector>
{
    public const string SoftCurrency = "soft";

    /// Followed at once by the tab's name, with no separator.
    public const string LockedKeyPrefix = "Blueprints.scrollable.tab.locked";
    public const string LockedFallback = "Locked!";

    /// Where the scrolled-to cell lands, from the list's left edge.
    public static readonly Vector2 ScrollLanding = new(610, 0);

    public List<ScrollableContentInfo> contents = [];
    public BlueprintsShopStateConnector.Tab? currentTab;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override AutoAdsConfig autoAdsConfig => new()
    {
        autoShowOnStart = GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) != true,
        properAdReason = StatsManager.AdReason.BRINDLE_BLUEPRINTS_SHOP,
    };

    /// The blueprint cells of every open tab, in their lists' order.
    public IReadOnlyList<BlueprintDataElement> Elements =>
        connector?.tabs.Where(t => t.mediator != null).SelectMany(t => t.mediator!.Elements.OfType<BlueprintDataElement>()).ToList() ?? [];

    public static void Open() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BlueprintsShopState>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        currentTab = null;
        foreach (var info in contents)
        {
            var tab = view.tabs.Find(t => t.name == info.name);
            if (tab == null) continue;
            if (BlocksCategories.isInstance && BlocksCategories.get!.categories.Find(c => c.name == info.name) is { icon: { } picture } && tab.icon != null)
            {
                tab.icon.Sprite = picture;
                tab.icon.Enabled = true;
            }
            tab.button?.OnClick.RemoveAllListeners();
            if (info.locked)
            {
                tab.lockedOverlay?.SetActive(true);
                tab.lockedTranslationKey = info.lockedPopupTranslationKey;
                tab.button?.OnClick.AddListener(() => ChooseLockedTab(tab));
                continue;
            }
            tab.lockedOverlay?.SetActive(false);
            if (tab.mediator != null && info.content != null)
            {
                tab.mediator.Destroy();
                tab.mediator.SetAdapter(info.content.adapter);
                info.content.InjectScrollableContent(tab.mediator);
                tab.mediator.CreateContent(true);
            }
            tab.button?.OnClick.AddListener(() => ChooseTab(tab));
        }
        // The first tab opens even when it is locked; its list then stays empty.
        if (view.tabs.Count > 0) ChooseTab(view.tabs[0]);
        view.returnButton?.OnClick.RemoveAllListeners();
        view.returnButton?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
    }

    public override void FreezeState()
    {
        currentTab?.mediator?.Hide();
        base.FreezeState();
    }

    /// The tab bar and the open list come back as they were.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        if (currentTab != null) ChooseTab(currentTab);
    }

    public void ChooseTab(BlueprintsShopStateConnector.Tab tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        foreach (var other in connector?.tabs ?? [])
        {
            if (other == tab) continue;
            other.mediator?.Hide();
            if (other.button != null) other.button.Interactable = true;
            other.topImage?.GameObject.SetActive(true);
            other.selectedImage?.GameObject.SetActive(false);
        }
        tab.mediator?.Show();
        if (tab.button != null) tab.button.Interactable = false;
        tab.topImage?.GameObject.SetActive(false);
        tab.selectedImage?.GameObject.SetActive(true);
        currentTab = tab;
    }

    public static void ChooseLockedTab(BlueprintsShopStateConnector.Tab tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        ToastManager.ShowToast(TranslationsManager.Translate(tab.lockedTranslationKey, LockedFallback));
    }

    /// Opens the tab of that name from the next opening of the shop on.
    public void UnlockTab(string tabName)
    {
        var info = contents.Find(c => c.name == tabName);
        if (info != null) info.locked = false;
    }

    /// Scrolls the first tab's list to the blueprint's cell and gives its button; none while the cell is not made.
    public GameObject? GetAndScrollToBlueprint(string blueprintName)
    {
        if (connector?.tabs.FirstOrDefault()?.mediator is not DefaultListMediator list) return null;
        var element = list.Elements.OfType<BlueprintDataElement>().FirstOrDefault(e => e.name == blueprintName);
        if ((element?.connector as BlueprintItemConnector)?.bottomButton is not { } button) return null;
        if (list.scrollRect != null && button.Transform.Parent is { } cell)
        {
            var space = list.scrollRect.Transform;
            var listPoint = space.InverseTransformPoint(list.contentPanel.Position);
            var cellPoint = space.InverseTransformPoint(cell.Position);
            list.scrollRect.StopMovement();
            list.contentPanel.AnchoredPosition = new Vector2(listPoint.X - cellPoint.X, listPoint.Y - cellPoint.Y) + ScrollLanding;
        }
        return button.GameObject;
    }

    /// Takes the price in coins; a shortfall opens the offer of more coins instead. Free things always pass.
    public static bool Pay(string key, int price)
    {
        if (price <= 0) return true;
        var currency = Manager.GetIfPresent<ShopManager>()?.GetCurrency(SoftCurrency);
        if (currency == null) return false;
        if (!currency.CanIBuyThis(key, price))
        {
            currency.GetMoreCurrency();
            return false;
        }
        return currency.TryToBuySomething(key, price);
    }

    public static string LockedKey(string tabName) => LockedKeyPrefix + tabName;
}
