/*
 * Prepares the single-skill lesson, queues a short delay, the jump step and a closing message, and
 * gives the controls back in EndTutorial, which the closing message calls when it is left.
 */
using States;
using Tessaly;

namespace Gameplay;

/// Asks for one jump with the alternative steering.
public class TavoJumpTutorialGenerator : SteeringLessonTutorialGenerator
{
    protected override bool raiseDoneOnSkill => true;

    public override void InitTutorial()
    {
        PrepareSingleSkill();
        // Must follow PrepareSingleSkill, which hides the HUD modules. The button's module is
        // shown here already, hence the false passed to AddJumpStep.
        if (!JumpOnAnalog()) SetActive(GetModule<VerticalMovementModule>(), true);
        GenericTutorialStepHelper.AddDelayStep(runner, 0.3f, false);
        AddJumpStep(false);
        AddTutortialDoneStep("tavo.steering.tutorial.text.jump.2", "Everything seems fine!", GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT);
        runner.StartTutorial();
    }

    public override void EndTutorial()
    {
        base.EndTutorial();
        RestoreSteeringLesson();
        CloseTutorial();
    }
}
