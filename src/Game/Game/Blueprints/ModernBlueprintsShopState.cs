using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using States;

namespace ModernUI.States;

/// The tabbed shop of buildable things: each tab a page, the furniture pages lists of cards. The blocks of a
/// category named like one of its tabs are sold here, so the palette counts them unlimited.
public class ModernBlueprintsShopState : BrindleUIState<BaseLayout>, IFurnitureHost
{
    public List<FragmentInfo> contents = [];
    public bool showTopBar = true;
    public bool showBottomBar = true;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override AutoAdsConfig autoAdsConfig => new()
    {
        autoShowOnStart = GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) != true && GameplayFacts.get?.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED) != true,
        properAdReason = StatsManager.AdReason.BRINDLE_BLUEPRINTS_SHOP,
    };

    /// Opens the shop on a tab, when the scene has the shop.
    public static bool Open(string fragmentName)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<ModernBlueprintsShopState>()) return false;
        machine.PushState<ModernBlueprintsShopState>(new ModernBlueprintShopStateStartParameter { baseLayoutSettings = BaseLayoutSettings.Closable(true, true), fragmentName = fragmentName });
        return true;
    }

    protected override void Start()
    {
        base.Start();
        BlocksCategories.blueprintsShopTabs.UnionWith(contents.Select(c => c.fragmentName));
    }

    protected override void OnDestroy()
    {
        BlocksCategories.blueprintsShopTabs.ExceptWith(contents.Select(c => c.fragmentName));
        base.OnDestroy();
    }

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var parameter = startParameter as ModernBlueprintShopStateStartParameter;
        var settings = parameter?.baseLayoutSettings ?? BaseLayoutSettings.Closable(showTopBar, showBottomBar);
        var tab = string.IsNullOrEmpty(parameter?.fragmentName) ? 0 : contents.FindIndex(c => c.fragmentName == parameter.fragmentName);
        connector!.Init(new BaseLayoutContent(contents, Math.Max(tab, 0)), settings);
        foreach (var addOn in GetComponents<IBaseLayoutAction>()) addOn.GetAction()?.Invoke(connector);
    }

    public override void FreezeState()
    {
        connector?.DisableFragment();
        base.FreezeState();
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        connector?.UpdateFragment();
    }

    public void RefreshCurrentFragment() => connector?.UpdateFragment();

    /// The cells of the blueprints' page, once it was opened.
    public IReadOnlyList<BlueprintDataElement> BlueprintElements() =>
        connector?.spawnedFragments.OfType<ScrollableFragment>().Where(f => f && f.content.adapter is BlueprintListDataProvider)
            .SelectMany(f => f.mediator.Elements.OfType<BlueprintDataElement>()).ToList() ?? [];

    public void RefreshCurrentPage() => RefreshCurrentFragment();
}
