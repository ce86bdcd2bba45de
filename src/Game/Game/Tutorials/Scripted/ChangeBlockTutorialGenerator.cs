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

    public void AddChangeBlockStep()
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, "tavo.steering.tutorial.text.4", "Maybe you want to change the block?");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, GetGameplayBlockPopupButton, (s, element) =>
        {
            GenericTutorialStepHelper.AddElementButtonCallback(s, element);
            SetActive(element, true);
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    public void AddChangeBlockChooseStep()
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, "tavo.steering.tutorial.text.5", "This block looks cool, choose it.");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, GetBlocksPopupBlockToChooseButton, GenericTutorialStepHelper.AddElementButtonCallback);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => SetActive(GetGameplayBlockPopupButton(), false));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            SetActive(GetGameplayBlockPopupButton(), true);
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }
}
