using Common.Facts;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// The older blueprint filling lesson, kept on the blueprint registry's object and started by the player's first
/// visit to a placed blueprint; it is shown once per install, counted from its start.
public class BlueprintTutorial : Behaviour
{
    public const int blocksToFill = BlueprintLesson.blocksToFill;

    public GenericTutorial? genericTutorial;
    private BlueprintLesson? lesson;

    public BlueprintLesson? Lesson => lesson;

    public void StartTutorial()
    {
        genericTutorial = GetComponent<GenericTutorial>();
        if (genericTutorial == null) return;
        lesson = new BlueprintLesson(this, genericTutorial, null);
        lesson.Bind();
        SetUpTutorial();
        genericTutorial.StartTutorial();
        Prefs.SetInt(BlueprintController.TutorialShownKey, 1);
        Prefs.Save();
    }

    public void SetUpTutorial()
    {
        if (genericTutorial == null || lesson == null) return;
        var closing = BlueprintLesson.Closing();
        GenericTutorialStepHelper.AddCallback(closing, GenericTutorial.CallbackType.ON_STEP_CHANGE, End);
        var tap = lesson.Tap();
        // Its button only moves the lesson on; nothing is filled.
        genericTutorial.tutorialSteps = [lesson.Intro(), tap, tap, tap, BlueprintLesson.FillButtonStep(), closing];
    }

    private void End()
    {
        lesson!.GiveBack();
        GameplayFacts.get?.RemoveFact(Fact.IN_TUTORIAL);
        lesson.LeaveController();
    }

    protected override void OnDestroy() => lesson?.Abandon();
}
