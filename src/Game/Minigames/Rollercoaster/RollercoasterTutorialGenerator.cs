/*
 * Gives the ride's lessons their scene lookups and a common way to build and start a step. A
 * subclass calls Step, adds its own callbacks to the result, and passes it to Run.
 */
namespace Gameplay.Minigames;

/// The ride's lessons run on its own screen, not over the world, so they stay while it is open.
public abstract class RollercoasterTutorialGenerator : TutorialGenerator
{
    /// <summary>
    /// Searches the scene on each read and is null when no ride is there.
    /// </summary>
    protected static RollercoasterController? Ride => GameObject.FindFirstObjectByType<RollercoasterController>();

    protected static RollercoasterGameplayState? Screen =>
        Common.Managers.Manager.GetIfPresent<Common.Managers.StateMachineManager>()?.GetStateInstance<RollercoasterGameplayState>();

    protected static GameObject? ScoreText => Ride?.scoreText?.GameObject;

    protected override void Update() { }

    protected GenericTutorial.TutorialStep Step(GameObject? element, GenericTutorial.Shape shape, string key, string text)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(element);
        step.shape = shape;
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        // Leaving the step closes the tutorial, which suits lessons that hold a single step.
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, CloseTutorial);
        return step;
    }

    protected void Run(GenericTutorial.TutorialStep step)
    {
        // Added before the start, so the runner has a step to open with.
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
        runner.StartTutorial();
    }
}
