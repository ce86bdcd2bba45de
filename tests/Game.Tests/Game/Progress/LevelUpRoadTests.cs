/*
 * Each test brings the main scene to gameplay in the constructor, then grants the experience for a
 * level and looks at which screen the state machine shows. LevelUp does the granting and clears
 * away popups of the universal kind, so what remains on top is the level's own popup or the screen
 * the player was on. The assertions read that screen's connector and the managers behind it. The
 * two rewards tests first switch the progress manager from the stats popup to the rewards popup,
 * which has to happen before the level is gained.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Game.Progress;

/// Gaining a level in the running game: the gear's stats grow and a popup lists the gains once the player is back
/// in play, the level goes to the leaderboard, and the rewards popup takes the banner's place where it is asked for.
public sealed class LevelUpRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public LevelUpRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static ProgressManager Progress => Manager.Get<ProgressManager>()!;

    // A level also unlocks creatures, whose own popup is closed here.
    private void LevelUp()
    {
        // Granting the whole need, whatever is already held, is sure to reach the next level; from
        // zero it gives one level with no surplus.
        Progress.IncreaseExperience(Progress.experienceNeededToNextLevel);
        CloseOtherPopups();
    }

    private void CloseOtherPopups()
    {
        // The popups need game time to open, so the machine is stepped before the first look and
        // again after each pop, in case another was waiting. A level popup is not a
        // UniversalPopupState, so it ends the loop and stays open.
        run.Step(0.3f);
        while (run.Machine.currentState is UniversalPopupState)
        {
            run.Machine.PopState();
            run.Step(0.3f);
        }
    }

    [Fact]
    public void ALevelRaisesTheGearStatsAndItsPopupListsTheGainsThenOkGoesBackToPlay()
    {
        // Read before the level, since the check below is on the growth and not on a fixed total.
        var damage = EquipmentContent.Damage.GetStats();
        LevelUp();

        Assert.Equal(damage + MainScene.LevelDamageGain, EquipmentContent.Damage.GetStats());
        var popup = run.Screen<LevelUpWithStatsPopupState>().connector!;
        Assert.Equal("You levelup to 2", popup.levelupText!.Value);
        var lines = popup.contentParent!.GetComponentsInChildren<LevelUpStatElement>();
        Assert.Equal(["+1", "+1"], lines.Select(l => l.text!.Value));
        Assert.Equal([EquipmentIcons.Sword, EquipmentIcons.Shield], lines.Select(l => l.ico!.Sprite));
        // Game time stands still while the popup is up.
        Assert.Equal(0f, Time.TimeScale);

        popup.okButton!.OnClick.Invoke();
        run.Screen<GameplayState>();
        // OK also empties the list, so these rows cannot turn up again under a later level's
        // gains.
        Assert.Empty(popup.contentParent.GetComponentsInChildren<LevelUpStatElement>());
    }

    [Fact]
    public void ALevelGainedUnderThePauseMenuShowsItsPopupOnlyBackInPlay()
    {
        run.Machine.PushState<PauseState>();
        run.Screen<PauseState>();
        // LevelUp steps the game, so a popup that ignored the pause menu would have had time to
        // open before the next check.
        LevelUp();
        Assert.IsType<PauseState>(run.Machine.currentState);

        run.Machine.PopState();
        run.Screen<LevelUpWithStatsPopupState>();
    }

    [Fact]
    public void EveryLevelIsPostedToTheLevelLeaderboard()
    {
        LevelUp();
        LevelUp();
        // Starting at level 1, two level-ups end at 3, and the last stored score must be that
        // level, not the experience.
        Assert.Equal(3, Manager.Get<RankingManager>()!.GetLastScoreFromPrefs()!.score);
    }

    [Fact]
    public void WithRewardsShownALevelOpensTheRewardsPopupUnlessOneIsUpAndItsOkLetsTheNextOneOpen()
    {
        var stats = (StatsProgressManager)Progress;
        stats.showLevelUpPopup = false;
        stats.showRewards = true;
        var reward = Manager.Get<RewardsManager>()!.rewards!.availableRewards[0];
        // A single known reward for each level gives the popup something to show, whichever level
        // is reached.
        stats.everyLevelRewards = [new ProgressManager.RewardToAmount { reward = reward, amount = 1 }];

        // The creatures a level unlocks would be announced over the popup.
        foreach (var announcer in GameObject.FindObjectsByType<DefaultAnnouncer>(false)) EngineObject.Destroy(announcer);
        // One opened for another level, as the pony's, stays the only one.
        run.Machine.PushState<LevelUpWithRewardsState>(new LevelUpWithRewardsStartParameter { level = 1 });
        var popup = run.Screen<LevelUpWithRewardsState>();
        LevelUp();
        Assert.Same(popup, run.Machine.currentState);
        // The flag stays false because the open popup was pushed by the test, not by the level
        // just gained.
        Assert.False(stats.rewardsShowing);
        popup.connector!.okButton!.OnClick.Invoke();
        CloseOtherPopups();

        LevelUp();
        popup = run.Screen<LevelUpWithRewardsState>();
        // This time the level opened the popup itself, so the flag is set until OK clears it; left
        // set, it would stand for a popup that is gone.
        Assert.True(stats.rewardsShowing);
        popup.connector!.okButton!.OnClick.Invoke();
        CloseOtherPopups();
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.False(stats.rewardsShowing);
    }

    [Fact]
    public void TheRewardsPopupNamesEachRewardWithItsAmount()
    {
        var stats = (StatsProgressManager)Progress;
        stats.showLevelUpPopup = false;
        stats.showRewards = true;
        var list = Manager.Get<RewardsManager>()!.rewards!.availableRewards;
        var rewards = new[] { list.Find(r => r.key == "soft")!, list.Find(r => r.key == "hard")! };
        stats.everyLevelRewards = [.. rewards.Select(r => new ProgressManager.RewardToAmount { reward = r, amount = 1 })];
        foreach (var announcer in GameObject.FindObjectsByType<DefaultAnnouncer>(false)) EngineObject.Destroy(announcer);

        LevelUp();
        var lines = run.Screen<LevelUpWithRewardsState>().connector!.contentTransform!.GetComponentsInChildren<LevelupRewardItem>();
        // Only the digits of each label are compared, which leaves its wording free. The expected
        // number is the reward's own amount, not the 1 of the entry that grants it.
        Assert.Equal(rewards.Select(r => r.amount.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            lines.Select(l => new string([.. l.itemName!.Value.Where(char.IsDigit)])));
        // A brace left in the label would mean its placeholder was not filled in.
        Assert.All(lines, l => Assert.DoesNotContain("{", l.itemName!.Value, StringComparison.Ordinal));
    }
}
