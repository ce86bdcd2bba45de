using Gameplay;
using Platform.Storage;
using Scenes;

namespace Game.Tests.Game.Tutorials;

/// With the alternative steering switched on by the remote settings, its lessons follow the onboarding: the whole
/// lesson first, which hands over to the modern chooser's toolkit lesson, then one jump.
public sealed class SteeringLessonsRoadTests
{
    private const string Steering = """{"tavo.steering.enabled": true, "tavo.steering.tutorial.enabled": true}""";

    [Theory]
    [InlineData(false, typeof(TavoSteeringTutorialGenerator))]
    [InlineData(true, typeof(TavoJumpTutorialGenerator))]
    public void TheSteeringLessonComesFirstAndTheJumpAfterIt(bool steeringDone, Type expected)
    {
        using var boot = new GameBoot(model: Steering);
        Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + TutorialContent.STEERING_JUMP);
        if (!steeringDone) Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + TutorialContent.STEERING);
        boot.Play(boot.ToTitle());

        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<TutorialGenerator>().Any(t => t.GetType() == expected && t.IsActiveAndEnabled), 10),
            expected.Name + " did not show.");
        if (GameObject.FindFirstObjectByType<TavoSteeringTutorialGenerator>() is { } lesson)
            Assert.NotNull(lesson.toolkitTutorial!.GetComponent<ModernToolkitTutorialGenerator>());
    }
}
