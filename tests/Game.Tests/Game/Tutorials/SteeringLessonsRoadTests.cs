using Gameplay;
using Platform.Storage;
using Scenes;

namespace Game.Tests.Game.Tutorials;

/// With the alternative steering switched on by the remote settings, its lessons follow the onboarding: the whole
/// lesson first, which hands over to the modern chooser's toolkit lesson, or a short walk where the settings leave
/// the whole lesson off; then one jump.
public sealed class SteeringLessonsRoadTests
{
    private const string WholeLesson = """{"tavo.steering.enabled": true, "tavo.steering.tutorial.enabled": true}""";
    private const string ShortLessons = """{"tavo.steering.enabled": true, "tavo.steering.tutorial.enabled": false}""";

    [Theory]
    [InlineData(WholeLesson, null, typeof(TavoSteeringTutorialGenerator))]
    [InlineData(WholeLesson, TutorialContent.STEERING, typeof(TavoJumpTutorialGenerator))]
    [InlineData(ShortLessons, null, typeof(TavoMovementTutorialGenerator))]
    [InlineData(ShortLessons, TutorialContent.STEERING_WALK, typeof(TavoJumpTutorialGenerator))]
    public void TheSteeringLessonsComeInTurn(string model, string? done, Type expected)
    {
        using var boot = new GameBoot(model: model);
        foreach (var lesson in new[] { TutorialContent.STEERING, TutorialContent.STEERING_WALK, TutorialContent.STEERING_JUMP })
            if (lesson != done) Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + lesson);
        boot.Play(boot.ToTitle());

        Assert.True(boot.StepUntil(() => GameObject.FindObjectsByType<TutorialGenerator>().Any(t => t.GetType() == expected && t.IsActiveAndEnabled), 10),
            expected.Name + " did not show.");
        if (GameObject.FindFirstObjectByType<TavoSteeringTutorialGenerator>() is { } whole)
            Assert.NotNull(whole.toolkitTutorial!.GetComponent<ModernToolkitTutorialGenerator>());
    }
}
