using System.Collections;
using App.AutoPlay.Steps;

namespace App.AutoPlay;

/// <summary>A new player's first session, from the policy to closing the window.</summary>
public static class FirstSession
{
    const float WayInWithin = 180f;
    // With the steps before, about ten minutes: past the first pay day and the other timed screens.
    const float PlayMinutes = 6f;

    public static IEnumerator Play(AutoPlayRun run, string dataFolder)
    {
        // The onboarding's lessons start while the way in ends.
        run.Begin("the way in", [.. FrontDoor.Screens, typeof(Gameplay.TutorialGenerator)]);
        yield return FrontDoor.Play(run, () => AutoPlayRun.Top is States.GameplayState && FrontDoor.StandsOnBuiltGround() || Steps.Onboarding.Started, WayInWithin);
        yield return Steps.Onboarding.Play(run);
        yield return Gardening.Play(run);
        // The HUD's Place and Dig change what the view aims at: the noted edits come after them.
        yield return HudButtons.Play(run);
        yield return Edits.Play(run);
        yield return Purchases.Play(run);
        yield return BuildABlueprint.Play(run);
        // The finished house brings the first achievement's banner.
        yield return AchievementClaim.Play(run);
        yield return PauseTabs.Play(run);
        yield return Steps.Worlds.MakeASecondAndGoBack(run);
        yield return FreePlay.Play(run, PlayMinutes);
        yield return CloseWindow.Play(run, dataFolder);
    }
}
