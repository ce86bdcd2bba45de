using Common.Managers;
using States;

namespace Gameplay;

/// Teaches the fights in ten steps: a training target in front, the fight button, three shots (effects only) and the
/// build button back.
public class CombatTutuorialGenerator : TutorialGenerator
{
    public const string KEY = "combat.tutorial.step.";
    public const string LESSON = "Combat";

    public GameObject? enemyTemplate;
    public GameObject? trainingTarget;

    /// Gives the lesson instead when it is still due and nothing else is being taught; true when it started.
    public static bool TryTeach()
    {
        var tutorials = Manager.GetIfPresent<TutorialManager>();
        var lesson = tutorials?.tutorialsToShow.Find(t => t.Name == LESSON);
        if (tutorials == null || lesson == null || lesson.wasFinished || lesson.wasShown || tutorials.isTutorialRunning) return false;
        tutorials.ForceShowTutorial(LESSON);
        return true;
    }

    public override void InitTutorial()
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        if (enemyTemplate != null && player != null)
        {
            var at = player.Transform.Position + player.Transform.Forward * 5f;
            trainingTarget = Instantiate(enemyTemplate, at, Quaternion.Identity);
            trainingTarget.Transform.SetParent(player.Transform, true);
        }
        runner.tutorialSteps = [];
        Add(Whole(0, "Welcome to Blockwright!"));
        Add(Whole(1, "We will teach you how to shoot"));
        Add(Locked(On(2, "This is your training goal, to start shooting you need to enter combat mode.", () => trainingTarget)));
        Add(Leaving(Locked(On(3, "To enter combat mode click this button", () => GetModule<StartCombatModule>()?.GameObject)), () => CombatHelper.StartCombat()));
        Add(Whole(4, "In combat mode you can't build, you can only shoot"));
        Add(Leaving(Locked(On(5, "Click here to shoot", ShootButton)), ShotEffects));
        Add(Leaving(Locked(On(6, "Good job! Try again", ShootButton)), ShotEffects));
        Add(Leaving(Locked(On(7, "And again!", ShootButton)), () =>
        {
            ShotEffects();
            if (trainingTarget != null) Destroy(trainingTarget);
        }));
        Add(Leaving(Locked(On(8, "To come back to building mode, click this button", () => GameObject.FindFirstObjectByType<StopCombatModule>()?.GameObject)), CombatHelper.StopCombat));
        Add(Leaving(Locked(Whole(9, "Good job! Now you can start playing, have fun!")), Finish));
        runner.StartTutorial();
    }

    private void Finish()
    {
        EndTutorial();
        CloseTutorial();
        // The gameplay screen stays as it is when it is on top: starting it again would reload the saved game.
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || machine.currentState is GameplayState) return;
        machine.PopState();
        machine.PushState<GameplayState>();
    }

    private static GameObject? ShootButton() => GameObject.FindFirstObjectByType<ShootButtonModule>()?.GameObject;

    // The tutorial's shots only look and sound like shots: no bullet, no damage.
    private static void ShotEffects() => PlayerWeaponController.Current?.weapon?.ShootEffects();

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private GenericTutorial.TutorialStep Whole(int index, string text) => MessageStep(KEY + index, text);

    private static GenericTutorial.TutorialStep On(int index, string text, Func<GameObject?> target)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, KEY + index, text);
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, target);
        return step;
    }

    // A press anywhere on the hole moves on; nothing under the mask is pressed.
    private GenericTutorial.TutorialStep Locked(GenericTutorial.TutorialStep step)
    {
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            runner.autoChangeSteps = true;
            runner.blockInputBetweenSteps = true;
            runner.allowInputThroughMask = false;
        });
        return step;
    }

    private static GenericTutorial.TutorialStep Leaving(GenericTutorial.TutorialStep step, Action action)
    {
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, action);
        return step;
    }
}
