/*
 * Runs the pet choice as a state of the state machine. StartState puts a copy of the customisation
 * page into the view and hooks up the apply button, UnfreezeState refreshes that page, and
 * FinishState destroys it.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Storage;

namespace States;

/// The start-up pet choice: the customisation page with only its pets tab; applying leads on to choosing a side or
/// back to the game, and closing the page brings the chosen pet.
public class ChangePetState : BrindleUIState<ChangePetStateConnector>
{
    public GameObject? changePetFragment;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        var view = connector!;
        // Set before the early returns, so the apply button works even when no page can be built.
        view.onApplyButtonClicked = OnApply;
        if (view.changePetTemplate == null || view.changePetContainer == null) return;
        changePetFragment = EngineObject.Instantiate(view.changePetTemplate, view.changePetContainer.Transform);
        changePetFragment.Transform.SetAsFirstSibling();
        var page = changePetFragment.GetComponent<CustomizationFragment>();
        if (page == null) return;
        // The tab is switched off before Init, so the page is already limited when it sets itself
        // up.
        page.clothesTabEnabled = false;
        page.Init(null);
        ChangeClothesState.AddMoveIfBannerEnabled(page.objectsToMoveIfBanner);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        changePetFragment?.GetComponent<CustomizationFragment>()?.UpdateFragment();
    }

    public override void FinishState()
    {
        // The page goes before the base state finishes; its destruction is what brings the chosen
        // pet.
        changePetFragment?.GetComponent<CustomizationFragment>()?.Destroy();
        base.FinishState();
    }

    public void OnApply()
    {
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.PETS_PLAY_CLICKED);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        // The side is asked for only if the machine has that state and no choice is stored for the
        // current world.
        if (machine.ContainsState<ChooseFactionState>() && !Prefs.HasKey(Faction.WorldKey(Faction.CurrentWorldName))) machine.SetState<ChooseFactionState>();
        else machine.PopStatesUntil<GameplayState>();
    }
}
