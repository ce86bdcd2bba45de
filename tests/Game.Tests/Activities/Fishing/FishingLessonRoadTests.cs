/*
 * Follows a new player from the onboarding to the fishing lesson and watches when the lesson's
 * panels are active. The nearby water is put in as a fact by hand, so the player need not walk
 * anywhere. The order matters: the fact is added while the onboarding's last line is still up,
 * then that line is clicked away, then the fact is removed.
 */
using Common.Facts;
using Game.Tests.Game;
using Game.Tests.Game.Tutorials;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Activities.Fishing;

/// The fisherman's two panels before the first fishing, in the real game: only by the water, and only once the
/// onboarding is over; walking away from the water takes them off the HUD.
public sealed class FishingLessonRoadTests : IDisposable
{
    private readonly GameBoot boot = new(onboarding: true);

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ThePanelsShowByTheWaterOnceTheOnboardingIsOver()
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()?.skipButton != null, 20), "The onboarding did not start.");
        var you = new DesktopPlayer(boot);
        you.Click(GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()!.skipButton!.GameObject);
        // Skipping leads to the closing line, and its button must exist before the test can click
        // it later.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<NowYouKnowEverythingTutorialGenerator>() != null && TutorialOverlay.Button() != null, 10));
        var lesson = GameObject.FindObjectsByType<FishingTutorialModule>(true)[0];
        // Kept in a variable because the same context is passed again to take the fact away.
        var water = new NearbyWaterContext();
        GameplayFacts.get!.AddFact(Fact.NEARBY_WATER, water);
        boot.StepFor(1);
        Assert.False(lesson.tutorialContent!.ActiveInHierarchy, "The panels showed over the onboarding's last line.");

        // The water fact is not added again, so the lesson must show from the one already present
        // once the onboarding ends.
        you.Click(TutorialOverlay.Button()!);
        boot.StepFor(1);
        Assert.True(lesson.tutorialContent.ActiveInHierarchy, "The panels did not show by the water.");

        GameplayFacts.get.RemoveFactContext(Fact.NEARBY_WATER, water);
        boot.StepFor(0.5f);
        Assert.False(lesson.tutorialContent.ActiveInHierarchy, "The panels stayed away from the water.");
    }
}
