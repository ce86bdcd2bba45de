using Common.Managers;
using Common.Managers.States;

namespace States;

/// A crafting screen of its own over the gameplay, listing the recipes of one kind of custom object (blueprints,
/// gifts); with tickets in the game it lists the blueprints that open for tickets.
public class CraftingPopupState : BrindleUIState<CraftingPopupStateConnector>
{
    public GameObject? craftingFragment;
    public GameObject? recipesFragment;
    public GameObject? ticketRecipesFragment;
    public CraftingFragment? crafting;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var parameter = startParameter as CraftingPopupStateStartParameter ?? new CraftingPopupStateStartParameter();
        parameter.blueprintTicketsEnabled = Manager.Contains<TicketsManager>();
        var view = connector!;
        if (craftingFragment != null) crafting = Instantiate(craftingFragment, view.parent).GetComponent<CraftingFragment>();
        if (crafting != null)
        {
            crafting.GameObject.SetActive(true);
            crafting.recipesTemplate = parameter.blueprintTicketsEnabled ? ticketRecipesFragment : recipesFragment;
            crafting.Init(null);
            var page = crafting.GetView(CraftingFragment.State.Recipes)?.GetComponent<CraftingRecipesFragment>();
            if (page is CraftingPopupRecipesFragment popupPage) popupPage.listType = parameter.type;
            page?.UpdateFragment();
        }
        view.onReturnButton = OnReturn;
        view.AdjustWindow();
    }

    /// Counts and statuses may have changed under a popup that closed.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        crafting?.UpdateFragment();
    }

    public void OnReturn() => Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
}
