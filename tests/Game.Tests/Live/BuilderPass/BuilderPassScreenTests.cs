/*
 * These tests build the pass screen's tabs over a small season and check what the player would see
 * on them. The constructor sets up a PassWorld with five season cards and free rewards on two
 * steps, then adds the screen state to a machine, so the tests share one screen object and one
 * world. Tab copies a fragment from that screen's contents and initialises it by hand, without
 * going through the state machine. Wait then runs the host's frames, because the cards are not
 * read until frames have passed. Progress that a tab should show has to be set before Tab is
 * called.
 */
using BuilderPass;
using ModernUI.States;
using Platform.Core;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using UEM;

namespace Game.Tests.Live.BuilderPass;

/// The pass screen's tabs as the player gets them: the track spread over its steps with the speed-up on the right
/// step, the season cards in their two rows, a card's info on the side with more room, and the HUD badge.
public sealed class BuilderPassScreenTests : IDisposable
{
    private static readonly string[] CardNames = ["c0", "c1", "c2", "c3", "c4"];

    private readonly PassWorld world;
    private readonly BuilderPassMainState screen;

    public BuilderPassScreenTests()
    {
        // The extend callback runs while the world is still being built, so the cards and rewards
        // are in place before the screen is created below.
        world = new PassWorld(extend: pass =>
        {
            var season = pass.seasons[0];
            // Five cards, an odd number, make the two rows differ in length, which shows where the
            // alternation starts.
            season.SeasonChallenges = [.. CardNames.Select(n => PassWorld.Challenge<AnyBlockPlacedChallenge>(n, 10, 30))];
            // Free rewards only, on the first two steps.
            season.RewardList[0].FreeReward = DataAsset.Create<Prize>();
            season.RewardList[1].FreeReward = DataAsset.Create<Prize>();
        });
        var machine = new GameObject("Machine");
        BuilderPassViews.AddState(machine);
        screen = machine.GetComponentInChildren<BuilderPassMainState>()!;
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A claimable reward with no effect: the tests need a step that has something to claim, not a
    /// payout.
    /// </summary>
    private sealed class Prize : global::Common.Gameplay.Reward
    {
        public override void ClaimReward() { }
    }

    /// <summary>
    /// Opens a fresh copy of the tab, 0 for the reward track and 1 for the challenges. The before
    /// callback runs between the copying and Init, which is the place to change fields that Init
    /// may read, such as the slider's initial wait.
    /// </summary>
    private T Tab<T>(int index, Action<T>? before = null) where T : BuilderPassFragment
    {
        var tab = EngineObject.Instantiate(screen.contents[index].fragment!).GetComponent<T>()!;
        before?.Invoke(tab);
        tab.Init(null);
        return tab;
    }

    /// <summary>
    /// Counts 60 frames to the second and drops any fraction of a frame: 1.5 seconds is 90 frames.
    /// </summary>
    private void Wait(float seconds) => world.World.Host.StepFrames((int)(seconds * 60));

    [Fact]
    public void TheTrackFillsItsStepsAndPutsTheSpeedUpOnTheStepAfterTheFirstUnreached()
    {
        // With steps at 100, 250 and 500, 120 blocks reach the first step and put 20 of the 150
        // blocks between the first and second into the next.
        PassWorld.Pass.CurrentGoldenBlocks = 120;

        var tab = Tab<BuilderPassRewardsFragment>(0, t => t.rewardSliderInitialWait = 0);

        Assert.Equal(3, tab.rewardPairs.Count);
        var (reached, short1, last) = (tab.rewardPairs[0], tab.rewardPairs[1], tab.rewardPairs[2]);
        Assert.True(reached.fillAndCheckbox!.ActiveSelf);
        Assert.True(reached.claimFreeButton!.GameObject.ActiveSelf);
        // The constructor gives the first step no premium reward, so both its premium card and its
        // claim button stay hidden although the step is reached.
        Assert.False(reached.premiumReward!.ActiveSelf);
        Assert.False(reached.claimPremiumButton!.GameObject.ActiveSelf);
        Assert.False(short1.fillAndCheckbox!.ActiveSelf);
        Assert.False(short1.claimFreeButton!.GameObject.ActiveSelf);
        // Its handle stands where the fill ends, 20 of 150.
        Assert.Equal(20f / 150, ((RectTransform)short1.progressHandle!.Transform).AnchorMin.X, 3);
        // The second step is the first unreached one, yet the button stands on the third. It sells
        // the 250 - 120 = 130 blocks missing from the second step, at two gems a block, hence 260.
        Assert.Equal([false, false, true], tab.rewardPairs.Select(p => p.hcSpeedUpButton!.GameObject.ActiveSelf));
        Assert.Equal((260, 130), (last.hcPrice, last.blocksIncrement));
    }

    [Fact]
    public void TheBadgeLightsForAReadyRewardAndGoesOutWhenTheTrackIsOpened()
    {
        var button = new GameObject("Pass").AddComponent<BuilderPassButton>();
        button.openButton = button.GameObject.AddComponent<Button>();
        button.notification = new GameObject("Badge");
        button.notification.Transform.SetParent(button.Transform, false);
        // The button, its badge and their parenting are wired by hand first, because Init works on
        // those fields.
        button.Init();
        world.World.Host.Step();
        Assert.True(button.notification.ActiveSelf);

        // Opening the track stores 0 under the badge's key. The button does not follow by itself
        // here, so CheckAndEnable is called to make it read the key again.
        Tab<BuilderPassRewardsFragment>(0);
        button.CheckAndEnable();
        // The default of 1 makes a missing key fail this check, so it passes on a stored 0 alone.
        Assert.Equal(0, Prefs.GetInt(BuilderPassButton.NotificationPrefsKey, 1));
        Assert.False(button.notification.ActiveSelf);

        UniversalEventsMagistral.Instance.RaiseEvent(new Events.BuilderPassRewardReadyEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        Assert.True(button.notification.ActiveSelf);
    }

    /// <summary>
    /// Lists a row's challenge names in child order, so comparisons cover the order of the cards as
    /// well as which ones are there.
    /// </summary>
    private static List<string> Cards(Transform? row) =>
        [.. Enumerable.Range(0, row!.ChildCount).Select(i => row.GetChild(i).GetComponent<BuilderPassChallengeItem>()!.challenge!.Name)];

    [Fact]
    public void SeasonCardsTakeTurnsInTheTwoRowsAndAFinishedOneShowsFinishedOnceThenNoMore()
    {
        var first = Tab<BuilderPassChallengesFragment>(1);
        Wait(1.5f);
        // Cards are dealt alternately starting with the upper row: c0 up, c1 down, c2 up, c3 down,
        // c4 up.
        Assert.Equal(["c0", "c2", "c4"], Cards(first.challengesSpawnPointUp));
        Assert.Equal(["c1", "c3"], Cards(first.challengesSpawnPointDown));
        Assert.All(first.dailySpawnPoints, spot => Assert.Equal(1, spot.ChildCount));

        // Finished while the screen was closed.
        var record = PassWorld.Record(PassWorld.Pass.CurrentSeason!.SeasonChallenges[1]);
        record.SetPoints(record.RequiredPoints);
        // A new copy of the tab stands for the next visit. This visit shows c1 with its overlay
        // and sets FinishWasShown, which keeps the card off the third visit.
        var second = Tab<BuilderPassChallengesFragment>(1);
        Wait(1.5f);
        var finished = second.challengesSpawnPointDown!.GetChild(0).GetComponent<BuilderPassChallengeItem>()!;
        Assert.Equal("c1", finished.challenge!.Name);
        Assert.True(finished.FinishedOverlay!.ActiveSelf);
        Assert.True(record.FinishWasShown);

        var third = Tab<BuilderPassChallengesFragment>(1);
        Wait(1.5f);
        // Sorted across both rows, because with c1 gone the remaining cards may be dealt to
        // different rows than before.
        Assert.Equal(["c0", "c2", "c3", "c4"], Cards(third.challengesSpawnPointUp).Concat(Cards(third.challengesSpawnPointDown)).Order());
    }

    /// <summary>
    /// The pivots are given as fractions of the screen width. A card from 0.7 to 0.9 leaves 0.7
    /// free on its left and 0.1 on its right, so the info opens left; one from 0.2 to 0.4 leaves
    /// 0.2 and 0.6, so it opens right.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.9f, true)]
    [InlineData(0.2f, 0.4f, false)]
    public void ATappedCardsInfoOpensOnTheSideWithMoreRoom(float left, float right, bool onLeft)
    {
        var tab = Tab<BuilderPassChallengesFragment>(1);
        Wait(0.1f);
        var card = tab.challengesSpawnPointUp!.GetChild(0).GetComponent<BuilderPassChallengeItem>()!;
        // Setting the pivots directly frees the test from where the layout happened to put the
        // card.
        card.leftPivot!.Position = new Vector3(left * Screen.Width, 0, 0);
        card.rightPivot!.Position = new Vector3(right * Screen.Width, 0, 0);

        card.OnClick();

        Assert.True(tab.popupOverlay!.ActiveSelf);
        Assert.Equal((onLeft, !onLeft), (tab.infoPopupLeft!.ActiveSelf, tab.infoPopupRight!.ActiveSelf));
        Assert.Equal(card.challenge!.GetTitle(), (onLeft ? tab.challengeNameLeft : tab.challengeNameRight)!.Value);
    }
}
