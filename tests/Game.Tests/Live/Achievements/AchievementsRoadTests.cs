/*
 * Boots the real game and steps its frames by hand, so that one test follows an achievement from
 * earning to claiming. Experience lifts the player a level, the level's popups are read and popped
 * one at a time, and only then may the banner show. Its button opens the pause menu on the
 * achievements page, where the row's claim button pays gems and moves the row to its next step.
 * Each stage starts from the state the stage before it left, so the order of calls matters.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Live.Achievements;

/// In the real game a new level counts toward "Rising star"; its banner leads to the achievements tab, where the step
/// is claimed for gems.
public sealed class AchievementsRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void ALevelUnlocksAStepWhoseBannerOpensTheTabWhereItIsClaimedForGems()
    {
        boot.Play(boot.ToTitle());
        var progress = Manager.Get<ProgressManager>()!;
        // Ten points more than the level needs, so the threshold is passed and not just met.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel + 10);
        boot.StepFor(0.3f);
        var banner = GameObject.FindFirstObjectByType<AchievementToast>()!;

        // The level's own popups come first; the banner, a popup too, waits until the last of them closes.
        Assert.IsType<UniversalPopupState>(boot.Current);
        var closed = 0;
        // At most ten simulated seconds pass, and the loop ends early once play is back with the
        // banner up. The body adds the second spent on each popup to t itself.
        for (var t = 0f; t < 10 && !(boot.Current is GameplayState && banner.banner!.ActiveSelf); t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            // Only a settled popup is read and popped; while a transition is queued the loop just
            // steps on.
            if (boot.Current is GameplayState || boot.Machine.HasQueuedTransitions) continue;
            // A player reads a popup for a second.
            boot.StepFor(1);
            t += 1;
            Assert.False(banner.banner!.ActiveSelf, $"The banner lay over {boot.Current}.");
            boot.Machine.PopState();
            closed++;
        }
        Assert.True(boot.Current is GameplayState && banner.banner!.ActiveSelf, $"The banner did not come once the level's popups closed, over {boot.Current}.");
        Assert.Equal(2, closed);
        Assert.Equal("Rising star", banner.text!.Value);
        banner.claimButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The banner did not open the pause menu.");
        var pause = (PauseState)boot.Current!;
        Assert.Equal("Achievements", pause.currentFragment);
        boot.StepFor(0.2f);
        var rows = pause.getCurrentFragment.instance!.GetComponentsInChildren<AchievementElement>();
        Assert.Equal(["blocks", "crafted.items", "traveled.distance", "chests.found", "enemies.killed", "npc.pet", "clothes", "progress", "blueprint"],
            rows.Select(r => r.config!.modelSettingsKey));
        var row = rows.Single(r => r.config!.modelSettingsKey == "progress");
        Assert.True(row.claimButton!.claimButton!.Interactable);
        Assert.Equal("1/1", row.currentCountText!.Value);

        var gems = Manager.Get<HardCurrencyManager>()!.GetCurrencyAmount();
        row.claimButton.claimButton.OnClick.Invoke();

        // The first step pays 2 gems, and the row then counts the same progress toward the next
        // threshold: 1/1 becomes 1/5.
        Assert.Equal(gems + 2, Manager.Get<HardCurrencyManager>()!.GetCurrencyAmount());
        Assert.False(row.claimButton.claimButton.Interactable);
        Assert.Equal("1/5", row.currentCountText.Value);
        Assert.Equal(1, row.starIndex);
    }
}
