using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Input;
using States;

namespace Game.Tests.Live.Achievements;

/// The unlock banner on the desktop: clicked with the cursor freed by Tab, its claim opens the achievements tab, and
/// once that closes the freed cursor clicks the HUD's buttons as before.
public sealed class AchievementToastDesktopTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ClaimClickedAfterTabOpensTheTabAndTheHudStillAnswersAfterTab()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var progress = Manager.Get<ProgressManager>()!;
        progress.IncreaseExperience(progress.experienceNeededToNextLevel + 10);
        var banner = GameObject.FindFirstObjectByType<AchievementToast>()!;
        // The level's own popups come first and are closed as a player closes them; the banner, a popup too, waits
        // for the last of them.
        var calm = 0f;
        Assert.True(boot.StepUntil(() =>
        {
            if (boot.Current is not GameplayState && !boot.Machine.HasQueuedTransitions) boot.Machine.PopState();
            calm = boot.Current is GameplayState && banner.banner!.ActiveSelf ? calm + GameBoot.Step : 0;
            return calm > 1.5f;
        }, 30), "The banner did not come.");
        var you = new DesktopPlayer(boot);
        you.Key(KeyCode.Tab);
        boot.StepFor(0.2f);
        you.Click(banner.claimButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 3), $"The claim opened {boot.Current}, not the pause menu.");
        Assert.Equal(AchievementToast.AchievementsTab, ((PauseState)boot.Current!).currentFragment);
        Assert.False(banner.banner!.ActiveSelf);

        boot.Machine.PopStatesUntil<GameplayState>();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 3));
        boot.StepFor(0.5f);
        you.Key(KeyCode.Tab);
        boot.StepFor(0.2f);
        you.Click(GameObject.FindFirstObjectByType<BlueprintButtonModule>()!.blueprintButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is not GameplayState, 3), "The HUD's Build did not answer a click after Tab.");
    }
}
