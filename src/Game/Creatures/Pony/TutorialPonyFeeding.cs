/*
 * Builds the feeding lesson as a list of steps on runner and starts it once the list is complete.
 * The texts are fixed, the food button is looked up later through a callback, and the last step
 * carries the callback that ends and closes the lesson.
 */
namespace Gameplay;

/// The first visit of a feeding screen: feed one piece, then where more food comes from. Steps whose target the view
/// lacks are left out.
public class TutorialPonyFeeding : TutorialGenerator
{
    public const float EATING_PAUSE = 2.5f;

    public override void InitTutorial()
    {
        // A feeding view among the parents wins over the dinosaur screen found in the scene. With
        // neither, view is null and only the messages remain.
        var view = GetComponentInParent<IFeedingTutorialView>() ?? GameObject.FindFirstObjectByType<DinoFeedingStateConnector>();
        runner.tutorialSteps = [];
        Add(MessageStep("pony.tutorial.feeding.1", "This is pony feeding screen"));
        if (view?.GetAppleButton() != null)
        {
            var feed = new GenericTutorial.TutorialStep { shape = GenericTutorial.Shape.CUSTOM };
            GenericTutorialStepHelper.AddInfoPanel(feed, "pony.tutorial.feeding.2", "Click here to feed apple to your pony.");
            GenericTutorialStepHelper.AddElementToClickOnSpawn(feed, () => view.GetAppleButton());
            Add(feed);
            GenericTutorialStepHelper.AddDelayStep(runner, EATING_PAUSE, true);
            Add(MessageStep("pony.tutorial.feeding.3", "Congratulations! You fed your pony!"));
        }
        Add(MessageStep("pony.tutorial.feeding.6", "Where sugar is better food than apples and hay is the best."));
        Add(MessageStep("pony.tutorial.feeding.7", "Collect food from hay stacks, apple trees and sugar canes that spawn around the world"));
        if (view?.GetShopButton() is { } more)
        {
            var shop = GenericTutorialStepHelper.GenerateNormalStep(more);
            GenericTutorialStepHelper.AddInfoPanel(shop, "pony.tutorial.feeding.8", "You can also watch AD to get extra hay if you're in hurry.");
            Add(shop);
        }
        // The last step is the shop step when there is a shop button and message 7 otherwise, so
        // the closing callback goes on whatever ended up last.
        Close(runner.tutorialSteps[^1]);
        runner.StartTutorial();
    }

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private void Close(GenericTutorial.TutorialStep last) => GenericTutorialStepHelper.AddCallback(last, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
    {
        EndTutorial();
        CloseTutorial();
    });
}
