using Common.Managers;

namespace Gameplay;

/// The closing line of the onboarding; it gives back the controls the lessons hid, also those that a skip left hidden.
public class NowYouKnowEverythingTutorialGenerator : MessageTutorialGenerator
{
    /// The closing lesson is in the catalogue and not yet finished.
    public static bool StillToCome() =>
        Manager.GetIfPresent<TutorialManager>()?.tutorialsToShow.Exists(t => !t.wasFinished && t.tutorialTemplate?.GetComponent<NowYouKnowEverythingTutorialGenerator>() != null) == true;

    protected override string key => "tutorial.text.now.you.know.everything";

    protected override string defaultText => "Now you know everything! Have a nice game!";

    protected override GenericTutorial.TutorialStep BuildStep()
    {
        var step = MessageStep(key, defaultText);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            doneTutorial?.Raise();
            EndTutorial();
            CloseTutorial();
            ShowMainControls(true);
        });
        return step;
    }
}
