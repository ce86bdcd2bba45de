namespace Gameplay;

/// The base of the scripted blueprint filling lessons: binds the lesson, builds its steps and starts them; a lesson
/// ended any way gives back what it switched.
public abstract class BlueprintLessonTutorialGenerator : TutorialGenerator
{
    public const int blocksToFill = BlueprintLesson.blocksToFill;

    private BlueprintLesson? lesson;

    public BlueprintLesson Lesson => lesson ??= new BlueprintLesson(this, runner, this);

    public override void InitTutorial()
    {
        Lesson.Bind();
        SetUpTutorial();
        runner.StartTutorial();
    }

    /// Replaces the runner's steps with this lesson's.
    public abstract void SetUpTutorial();

    /// Intro, then the one tap step at three indices.
    protected IEnumerable<GenericTutorial.TutorialStep> IntroAndTaps()
    {
        yield return Lesson.Intro();
        var tap = Lesson.Tap();
        for (var i = 0; i < blocksToFill; i++) yield return tap;
    }

    /// Time, player, camera and controller back, then the catalogue hears the end and the tutorial goes.
    protected void Finish()
    {
        Lesson.GiveBack();
        Lesson.LeaveController();
        EndTutorial();
        CloseTutorial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lesson?.Abandon();
    }
}
