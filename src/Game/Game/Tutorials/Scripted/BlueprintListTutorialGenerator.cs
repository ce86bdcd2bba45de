using Common.Facts;
using Common.Managers;
using GameUI;
using States;

namespace Gameplay;

/// What the two lessons from the blueprint list to a placement share: a dark wait until the list shows the wanted
/// row, that row's button pressed through the mask, and a bright hint while the player places the blueprint.
public abstract class BlueprintListTutorialGenerator : TutorialGenerator
{
    protected const float PollSeconds = 0.3f;

    public override void InitTutorial()
    {
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, new FactContext());
        SetUpTutorial();
        runner.StartTutorial();
        initTutorial?.Raise();
    }

    public abstract void SetUpTutorial();

    /// Waits in real time until the row to press is in the list, then moves on.
    public abstract IEnumerator WaitForButton();

    /// The action button of the row to press.
    public abstract GameObject? GetBuildButton();

    /// The rows of the blueprint list while one of the blueprint shops is open.
    public static IReadOnlyList<BlueprintDataElement>? OpenList()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return null;
        if (machine.IsStateInStack<ModernUI.States.ModernBlueprintsShopState>()) return machine.GetStateInstance<ModernUI.States.ModernBlueprintsShopState>()?.BlueprintElements();
        if (machine.IsStateInStack<BlueprintsShopState>()) return machine.GetStateInstance<BlueprintsShopState>()?.Elements;
        return null;
    }

    protected static GameObject? BottomButton(ScrollableItemConnector? row) => (row as BlueprintItemConnector)?.bottomButton?.GameObject;

    public void AddWaitForButtonStep() => GenericTutorialStepHelper.AddWaitingStep(runner, () => StartRoutine(WaitForButton()));

    public void AddSelectButtonStep() =>
        GenericTutorialStepHelper.AddTutorialStep(runner, PressStep("blueprint.tutorial.text.1", "First select a building", GetBuildButton));

    public void AddBuildStep()
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
        };
        GenericTutorialStepHelper.AddInfoPanel(step, "blueprint.tutorial.text.2", "Now find a suitable spot and accept!");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            doneTutorial?.Raise();
            // The placement must end in a blueprint: no way back from here.
            var placement = GenericTutorial.MainCanvas().GetComponentInChildren<IsometricObjectPlacementStateConnector>();
            SetActive(placement?.backButton, false);
        });
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// A step on a control found when it starts, with an arrow; a tap presses the control's own button.
    protected static GenericTutorial.TutorialStep PressStep(string key, string text, Func<GameObject?> control)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        step.forceShowArrow = true;
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddElementToClickOnSpawn(step, control);
        return step;
    }
}
