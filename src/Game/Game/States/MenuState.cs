using Common.Behaviours;
using Common.Facts;
using Common.Managers.States;
using Common.Managers;
using Gameplay;
using States;

namespace ModernUI.States;

/// The modern pause menu: the pause tabs on the shared tabbed layout, opened at the tab asked for.
public class MenuState : BaseLayoutState
{
    public const string DeveloperTab = "Developer";
    public const string PetsTab = "Pets";

    /// The tabs, in button order; the developer's and the pets' drop out per opening, never for good.
    public List<FragmentInfo> fragments = [];
    public PauseStateStartParameter? parameter;
    /// This opening brings the rating reminder or an advert over the menu, as the classic menu does.
    public bool offersRateUsOrAd;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_PAUSE };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        parameter = startParameter as PauseStateStartParameter;
        var tabs = fragments.Where(Shown).ToList();
        var open = parameter == null ? -1 : tabs.FindIndex(t => t.fragmentName == parameter.categoryToOpen);
        connector!.Init(new BaseLayoutContent(tabs, Math.Max(open, 0)), BaseLayoutSettings.defaultSettings);
        offersRateUsOrAd = parameter is not { disableAds: true } && !(GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false);
        GameplayFacts.get?.SetFact(Fact.WAS_IN_PAUSE, true);
        if (offersRateUsOrAd) PauseState.RateUsOrAd(TryToShowAd);
    }

    private static bool Shown(FragmentInfo tab) => tab.fragmentName switch
    {
        DeveloperTab => DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false,
        PetsTab => PetsSettingsModule.Current?.GetPetsEnabled() ?? true,
        _ => true,
    };

    // Esc closes it on the desktop, as it does the classic menu; the key is spent so the world below keeps it.
    public override void UpdateState()
    {
        base.UpdateState();
        if (!Platform.Input.Input.GetKeyDown(Platform.Input.KeyCode.Escape) || PauseState.closedByKeyFrame == Time.FrameCount) return;
        PauseState.closedByKeyFrame = Time.FrameCount;
        connector?.OnReturnButton();
    }

    public void SwitchFragment(string fragmentName)
    {
        if (connector?.content.fragments?.Find(t => t.fragmentName == fragmentName) is { } tab) connector.SwitchFragments(tab, false);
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

    public override void FinishState()
    {
        connector?.DestroyContent();
        base.FinishState();
    }
}
