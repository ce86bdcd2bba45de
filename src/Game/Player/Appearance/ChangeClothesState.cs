using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// The change-clothes screen: the customisation page full-screen; its apply button leads on to the pet choice or back
/// to the game.
public class ChangeClothesState : BrindleUIState<ChangeClothesStateConnector>
{
    public bool showChoosePetsAfter = true;
    public GameObject? changeClothesFragment;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        var view = connector!;
        view.onApplyButtonClicked = OnApply;
        if (view.changeClothesTemplate == null || view.changeClothesContainer == null) return;
        changeClothesFragment = EngineObject.Instantiate(view.changeClothesTemplate, view.changeClothesContainer.Transform);
        changeClothesFragment.Transform.SetAsFirstSibling();
        var page = changeClothesFragment.GetComponent<CustomizationFragment>();
        // The pet is chosen on the screen after this one.
        if (page != null) page.petsTabEnabled = false;
        page?.Init(null);
        AddMoveIfBannerEnabled(page?.objectsToMoveIfBanner ?? []);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        changeClothesFragment?.GetComponent<CustomizationFragment>()?.UpdateFragment();
    }

    public override void FinishState()
    {
        changeClothesFragment?.GetComponent<CustomizationFragment>()?.Destroy();
        base.FinishState();
    }

    public void OnApply()
    {
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.CLOTHES_PLAY_CLICKED);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        var petsEnabled = Manager.GetIfPresent<ModelManager>()?.GetModule<PetsSettingsModule>()?.GetPetsEnabled() ?? false;
        if (petsEnabled && showChoosePetsAfter && Manager.Contains<PetManager>())
        {
            // This screen goes first, so the pet choice does not open over a preview still holding the player's model.
            machine.PopState();
            if (machine.ContainsState<ChangePetState>()) machine.PushState<ChangePetState>();
            return;
        }
        machine.PopStatesUntil<GameplayState>();
    }

    public static void AddMoveIfBannerEnabled(IEnumerable<GameObject> objects)
    {
        foreach (var obj in objects) obj.AddComponent<MoveIfBannerEnabled>().mode = MoveIfBannerEnabled.Mode.FLATTEN;
    }
}
