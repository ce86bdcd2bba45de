namespace Gameplay;

/// Points at the block chooser button, lets the player open the chooser, then points at a block to choose.
public class ChangeBlockTutorialGenerator : TutorialGenerator
{
    public override void InitTutorial()
    {
        AddChangeBlockStep();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        AddChangeBlockChooseStep();
        runner.StartTutorial();
    }

    public void AddChangeBlockStep() => GenericTutorialStepHelper.AddTutorialStep(runner, ChangeStep());

    public void AddChangeBlockChooseStep()
    {
        var step = ChooseStep();
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            SetActive(GetGameplayBlockPopupButton(), true);
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// The HUD's chooser button, shown and pointed at; a tap on it opens the chooser.
    public static GenericTutorial.TutorialStep ChangeStep()
    {
        var step = StepOnControl("tavo.steering.tutorial.text.4", "Maybe you want to change the block?", GetGameplayBlockPopupButton, true);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => SetActive(GetGameplayBlockPopupButton(), true));
        return step;
    }

    /// A block of the open chooser to pick, while the HUD's chooser button is hidden.
    public static GenericTutorial.TutorialStep ChooseStep()
    {
        var step = StepOnControl("tavo.steering.tutorial.text.5", "This block looks cool, choose it.", GetBlocksPopupBlockToChooseButton, true);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => SetActive(GetGameplayBlockPopupButton(), false));
        return step;
    }
}
