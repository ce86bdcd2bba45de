using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The HUD button that opens the blueprint shop (the tabbed one when the scene has it), shown while "blueprints.button.enabled" is on; a badge marks a level-up.
public class BlueprintButtonModule : GameplayModule
{
    public Button? blueprintButton;
    public GameObject? mark;
    private bool initialised;

    public override Fact[] listenedFacts => [Fact.LEVEL_UP];

    public override void Init()
    {
        base.Init();
        initialised = true;
        EnableBlueprintsButton();
        mark?.SetActive(false);
    }

    public void EnableBlueprintsButton()
    {
        if (blueprintButton == null) return;
        var enabled = CraftingSettings.Current?.IsBlueprintsButtonEnabled() ?? false;
        blueprintButton.GameObject.SetActive(enabled);
        if (enabled) SetListenerToButton(blueprintButton, OpenBlueprints);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (initialised) mark?.SetActive(true);
    }

    public void OpenBlueprints()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        if (machine.ContainsState<ModernUI.States.ModernBlueprintsShopState>()) machine.PushState<ModernUI.States.ModernBlueprintsShopState>();
        else if (machine.ContainsState<BlueprintsShopState>()) BlueprintsShopState.Open();
        // Without a shop the crafting popup lists the blueprint recipes.
        else machine.PushState<CraftingPopupState>(new CraftingPopupStateStartParameter { type = typeof(Tessaly.BlueprintCraftableObject) });
        mark?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The remote flag may change with any settings download.
        if (blueprintButton != null && blueprintButton.GameObject.ActiveSelf != (CraftingSettings.Current?.IsBlueprintsButtonEnabled() ?? false))
            EnableBlueprintsButton();
    }
}
