using System.Collections;
using App.AutoPlay.Activities;
using App.AutoPlay.Steps;

namespace App.AutoPlay;

/// <summary>A new player who goes in, plays the main quests' blocks and house, then each activity where it is found in
/// the world, one round each, plays on to the level that opens the hospital, rides a train for the last main quest and
/// cures the hospital's patients, and last visits a city world.</summary>
public static class ActivitiesSession
{
    const float WayInWithin = 180f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        yield return WayIn(run);
        yield return MainQuests.PlaceAndBuild(run);
        yield return CarRacer.Play(run);
        yield return SlotMachine.Play(run);
        yield return RefusedLauncher.Play(run);
        yield return DanceHost.Play(run);
        yield return VolleyballSign.Play(run);
        yield return ShowMeHow.Play(run);
        yield return Metro.Play(run);
        yield return PauseTab.Play(run, "the achievements", Gameplay.AchievementToast.AchievementsTab);
        yield return PauseTab.Play(run, "the rankings", States.RankingTabFragment.TAB);
        yield return HudScreen.Play(run, "the season pass", "PASS");
        yield return MainQuests.PlayOnToTheLevel(run);
        yield return MainQuests.Ride(run);
        yield return HospitalCures.Play(run);
        // The cooking mode's world shows its own HUD, without the main quests: it comes after them.
        yield return CookingFromModes.Play(run);
        yield return CityVisit.Play(run);
        run.Begin("closing the window");
        Platform.Hosting.WindowHost.RequestClose();
    }

    /// <summary>A new player's way into the first world: the front door, the onboarding, the story after it.</summary>
    public static IEnumerator WayIn(AutoPlayRun run)
    {
        run.Begin("the way in", [.. FrontDoor.Screens, typeof(Gameplay.TutorialGenerator)]);
        yield return FrontDoor.Play(run, () => AutoPlayRun.Top is States.GameplayState && FrontDoor.StandsOnBuiltGround() || Onboarding.Started, WayInWithin);
        yield return Onboarding.Play(run);
        run.Begin("the story after the onboarding", typeof(Gameplay.TutorialGenerator));
        yield return HudButtons.ReadTheStory(run);
    }
}
