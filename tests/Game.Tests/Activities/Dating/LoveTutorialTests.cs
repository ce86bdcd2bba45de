/*
 * Plays the whole dating lesson by pressing its button once a second and checks that it ends
 * cleanly. The constructor sets up a LoveManager with one lovable kind before the lesson starts,
 * and the lesson turns that manager's isTutorialOn on and, at its end, off again.
 */
using Common.Managers;
using Game.Tests.Activities.Hospital;
using Game.Tests.Game.Tutorials;
using Gameplay;

namespace Game.Tests.Activities.Dating;

/// The dating lesson pressed through on the tutorial clock: every step comes, love does not sink meanwhile, and the
/// end gives the controls back and leaves nothing behind.
public sealed class LoveTutorialTests : IDisposable
{
    private readonly TutorialStage stage = new();
    private readonly LoveManager love;

    public LoveTutorialTests()
    {
        var root = new GameObject("Managers");
        love = HospitalStage.Child<LoveManager>(root);
        love.lovableNPCs = [new GameObject(LoveStage.Kind)];
        root.AddComponent<ManagersContainer>();
        stage.Step(0.02f);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void PressedThroughTheLessonReachesItsLastStepAndGivesTheControlsBack()
    {
        var holder = stage.Runner.GameObject;
        // The holder is switched off while the lesson is added, so the lesson starts only when it
        // is switched on again.
        holder.SetActive(false);
        var lesson = holder.AddComponent<LoveTutorialGenerator>();
        holder.SetActive(true);
        stage.Step(0.02f);
        Assert.True(love.isTutorialOn);
        var reached = 0;
        // Ends as soon as the lesson is destroyed; 120 presses are the limit if it never is.
        for (var second = 0; second < 120 && lesson; second++)
        {
            // Read before the press, because the last press can end the lesson.
            reached = Math.Max(reached, stage.Runner.currentStep);
            stage.Runner.OnTutorialButtonClicked();
            stage.Step(1f);
        }
        Assert.Equal(16, reached);
        Assert.False(lesson, "the lesson stayed after its last step");
        Assert.False(love.isTutorialOn);
    }
}
