using Common.Gameplay;
using Common.Managers;
using Game.Tests.Economy.Ads;
using ModernUI.States;
using Platform.Storage;
using Scenes;
using States;
using WeeklyEvents;

namespace Game.Tests.Live.WeeklyEvents;

/// The event's screens over a small world: the main page's share and tiers, the finished screen, the HUD button.
public sealed class WeeklyEventScreensTests
{
    /// <summary>
    /// Counts claims made through either overload, so a test sees every payment whichever one the
    /// screen calls.
    /// </summary>
    private sealed class CountedReward : Reward
    {
        public int claims;

        public override void ClaimReward() => claims++;

        public override void ClaimReward(string rewardSource) => claims++;
    }

    private static readonly CountedReward Zero = new() { key = "zero" }, Quarter = new() { key = "quarter" }, Half = new() { key = "half", amount = 5 }, Whole = new() { key = "whole" };

    private static WeeklyEventDefinition Week()
    {
        // The rewards are static, so counts from an earlier test would otherwise carry over.
        foreach (var reward in new[] { Zero, Quarter, Half, Whole }) reward.claims = 0;
        var week = DataAsset.Create<WeeklyEventDefinition>();
        week.eventNameDefault = "TEST WEEK";
        // The tiers cover the edges: one at 0 that is reached from the start, one at 99 near the
        // whole goal, and Quarter paid by two tiers, so its count shows which of them were
        // claimed.
        week.tierRewards =
        [
            new TierRewards { percentageRequired = 0, rewards = [Zero] },
            new TierRewards { percentageRequired = 25, rewards = [Quarter] },
            new TierRewards { percentageRequired = 50, rewards = [Half, Quarter] },
            new TierRewards { percentageRequired = 99, rewards = [Whole] },
        ];
        return week;
    }

    // The third event of the server, with the share of the goal done already.
    private static AdsWorld World(float progress, bool enabled = true, bool withEvent = true) => new(
        settings: s => s.SetBool(WeeklyEventModule.keyEventEnabled, enabled),
        extendManagers: root =>
        {
            var events = WeeklyOfferViews.AddManager(root);
            // Three definitions, so that event number 3 picks the last without wrapping.
            events.weeklyEvents = [Week(), Week(), Week()];
            if (withEvent) events.SaveEvent(new SavedWeeklyEvent { eventId = "third", eventIndex = 3, progress = progress });
        },
        extendStates: machine =>
        {
            WeeklyEventViews.Register();
            WeeklyEventMainViews.Register();
            WeeklyEventHelpViews.Register();
            WeeklyEventViews.AddStates(machine);
            WeeklyEventMainViews.AddState(machine);
            WeeklyEventHelpViews.AddState(machine);
        });

    /// <summary>
    /// Goes through the state machine as a player would and waits for the page to be built. The
    /// page is the instance held by the connector's current tab.
    /// </summary>
    private static WeeklyEventsMainFragment OpenMain(AdsWorld world)
    {
        world.Machine.PushState<WeeklyEventMainState>();
        world.Wait(2f);
        return (WeeklyEventsMainFragment)((WeeklyEventMainState)world.Machine.currentState!).connector!.currentFragmentInfo!.instance!;
    }

    [Fact]
    public void TheMainPageShowsTheShareDoneAndEveryTierAboveNothing()
    {
        using var world = World(0.4567f);
        var page = OpenMain(world);

        Assert.Equal("45.67%", page.percentageText!.Value);
        // The tier at 0 is left off the page, though the finished screen does pay it.
        Assert.Equal([25f, 50f, 99f], page.rewards.Select(r => r.reward!.percentageRequired));
        Assert.Equal(0.4567f, page.mainFillImage!.FillAmount, 4);
    }

    /// <summary>
    /// The share is compared without rounding up: 49.99 percent reaches the tier at 25 but not the
    /// one at 50, and exactly 50 percent does. The tier at 99 stays locked even with everything
    /// done, until the event has ended.
    /// </summary>
    [Theory]
    [InlineData(0.4999f, 25f, "CLAIM", true)]
    [InlineData(0.4999f, 50f, "IN PROGRESS", false)]
    [InlineData(0.5f, 50f, "CLAIM", true)]
    [InlineData(1f, 99f, "EVENT HAS TO END", false)]
    public void ATierCanBeClaimedOnceItsShareIsReached(float progress, float tier, string label, bool tappable)
    {
        using var world = World(progress);
        var element = OpenMain(world).rewards.Single(r => r.reward!.percentageRequired == tier);

        Assert.Equal(label, element.claimButton!.label!.Value);
        Assert.Equal(tappable, element.claimButton.button!.Interactable);
    }

    [Fact]
    public void AClaimedTierPaysOnceAndStaysDoneForThatEvent()
    {
        using var world = World(0.6f);
        var element = OpenMain(world).rewards.Single(r => r.reward!.percentageRequired == 50);

        element.claimButton!.button!.OnClick.Invoke();
        // Claimed again past the button, so the tier itself has to refuse the second payment, not
        // just the button.
        element.reward!.Claim();

        // The tier at 50 holds both Half and Quarter, so each is paid once. The tier at 25 is
        // reached too but was not claimed.
        Assert.Equal((1, 1), (Half.claims, Quarter.claims));
        Assert.Equal(1, Prefs.GetInt("events.tier.reward.50.2.claimed"));
        world.Machine.PopState();
        world.Wait(0.5f);
        // The page is opened afresh, so DONE has to come from the stored claim and not from the
        // old button.
        Assert.Equal("DONE", OpenMain(world).rewards.Single(r => r.reward!.percentageRequired == 50).claimButton!.label!.Value);
    }

    /// <summary>
    /// Only a share of exactly 1 wins. 99.9 percent is shown with its decimal and not rounded up to
    /// 100, which would contradict the verdict.
    /// </summary>
    [Theory]
    [InlineData(1f, "100", "YOU WON!", true)]
    [InlineData(0.999f, "99.9", "YOU LOSE!", false)]
    // 120 of 400 blocks.
    [InlineData(0.3f, "30", "YOU LOSE!", false)]
    public void TheFinishedScreenSaysTheShareDoneAndWonOnlyAtTheWholeGoal(float progress, string share, string verdict, bool won)
    {
        using var world = World(progress);
        world.Machine.PushState<WeeklyEventFinishedState>();
        world.Wait(0.5f);
        var screen = (WeeklyEventFinishedState)world.Machine.currentState!;
        var look = screen.definition!.windowDefinition;

        Assert.Equal(verdict, screen.connector!.mascotText!.Value);
        // The expected colour comes from the screen's own fields, so a change of palette does not
        // break the test.
        var color = ColorUtility.ToHtmlStringRGBA(won ? screen.successColor : screen.failureColor);
        Assert.Equal($"COMPLETION: <color=#{color}>{share}%</color>", screen.connector.completionText!.Value);
        Assert.Same(won ? look.mascotHappy : look.mascotSad, screen.connector.mascotImage!.Sprite);
    }

    // Two days and five hours; three hours, seven minutes and nine seconds; 42 seconds.
    [Theory]
    [InlineData(190800, "2D:05H", "2D:05H:00M:00S")]
    [InlineData(11229, "03H:07M", "03H:07M:09S")]
    [InlineData(42, "42S", "42S")]
    public void TheStartScreenShowsTheTimeLeftShortAndTheMainPageToTheSecond(double secondsLeft, string onStart, string onMain)
    {
        // The start screen keeps the two largest units, so 11229 seconds read 03H:07M, while the
        // main page goes on to the seconds. Units above the largest one in use are left out: 42
        // seconds read 42S on both.
        using var world = World(0f);
        var events = Manager.Get<WeeklyEventManager>()!;
        world.Machine.PushState<WeeklyEventStartState>();
        // Half a second before each of the screen's ticks, so the event's own countdown has not moved yet.
        world.Wait(0.5f);
        events.OnCheckedTimeLeft(secondsLeft + 0.5);
        // 0.5 and 0.7 seconds reach 1.2 since the screen was pushed, just past its first tick. The
        // extra half second given above is cut from the text, so 42.5 reads 42S.
        world.Wait(0.7f);
        Assert.Equal(onStart, ((WeeklyEventStartState)world.Machine.currentState!).connector!.endsInTimer!.Value);

        world.Machine.PopState();
        world.Wait(0.3f);
        world.Machine.PushState<WeeklyEventMainState>();
        world.Wait(0.5f);
        // Set again, because the event's countdown has gone on while the screens changed.
        events.OnCheckedTimeLeft(secondsLeft + 0.5);
        world.Wait(0.7f);
        var page = (WeeklyEventsMainFragment)((WeeklyEventMainState)world.Machine.currentState!).connector!.currentFragmentInfo!.instance!;
        Assert.Equal(onMain, page.endsInText!.Value);
    }

    [Fact]
    public void TheMainPagesQuestionMarkOpensWhatToDo()
    {
        using var world = World(0.3f);
        var help = OpenMain(world).GetComponentInChildren<Gameplay.WhatToDoButton>()!;

        help.GetComponent<Platform.UI.Button>()!.OnClick.Invoke();
        world.Wait(0.5f);

        Assert.IsType<WeeklyEventWhatToDoState>(world.Machine.currentState);
    }

    [Fact]
    public void TheEventScreenOpensOnItsMainPageAndItsOtherTabsDoNotLeaveIt()
    {
        using var world = World(0.3f);
        var page = OpenMain(world);
        var layout = ((WeeklyEventMainState)world.Machine.currentState!).connector!;

        Assert.Equal([WeeklyEventMainViews.MAIN_TAB, WeeklyEventMainViews.LEADERBOARD_TAB, WeeklyEventMainViews.SOLO_TAB], layout.content.fragments.Select(t => t.fragmentName));
        // The first tab is the open main page, so only the others are tapped.
        foreach (var tab in layout.content.fragments.Skip(1))
        {
            tab.button!.OnClick.Invoke();
            world.Step();
            Assert.Same(page, layout.currentFragmentInfo!.instance);
            // A tab that does not open must not build a page either.
            Assert.Null(tab.instance);
        }
    }

    [Fact]
    public void TheFinishedScreenClaimsEveryReachedTierOnceAndCloses()
    {
        using var world = World(0.3f);
        world.Machine.PushState<WeeklyEventFinishedState>();
        world.Wait(0.5f);
        var screen = (WeeklyEventFinishedState)world.Machine.currentState!;

        // A share of 0.3 reaches the tiers at 0 and 25 but not the one at 50.
        Assert.Equal([0f, 25f], screen.rewardsKept.Select(t => t.percentageRequired));
        screen.connector!.claimButton!.OnClick.Invoke();
        // The second tap comes before the world steps, while the screen may still be closing, and
        // must pay nothing more.
        screen.connector.claimButton.OnClick.Invoke();
        world.Step();

        // Quarter is also part of the tier at 50, so a count of 1 shows that this tier was not
        // paid.
        Assert.Equal((1, 1, 0), (Zero.claims, Quarter.claims, Half.claims));
        // The state beneath the finished screen is on top again, so claiming has also closed it.
        Assert.IsType<DummyState>(world.Machine.currentState);
    }

    /// <summary>
    /// The button needs both the setting and a saved event. With either one missing it hides
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void TheHudButtonShowsOnlyWithALoadedEvent(bool enabled, bool withEvent, bool shown)
    {
        using var world = World(0f, enabled, withEvent);
        var module = new GameObject("EventButton").AddComponent<EventButtonModule>();
        module.openEventButton = module.GameObject.AddComponent<Platform.UI.Button>();
        // Called by hand, since no HUD in this test does it. It is the step that decides whether
        // the button shows.
        module.Init();

        Assert.Equal(shown, module.GameObject.ActiveSelf);
    }
}
