using Common.Managers.States;
using Game.Tests.Game.Tutorials;
using Gameplay;
using Platform.Input;
using Platform.UI;
using States;

namespace Game.Tests.Game.Hud;

/// Screens that come by themselves, at times of their own (the fishing reminder after three minutes of play and then
/// after each divider of play, the pay day after five): never over the onboarding nor over the pause menu, one at a
/// time once the world is free, and the reminder only at a time of its own that comes in the free world. The pause
/// menu's own offers come over it as it opens.
public sealed class TimedPopupsRoadTests : IDisposable
{
    private GameBoot? boot;

    public void Dispose() => boot?.Dispose();

    /// Every screen that came on top while the game ran for that long.
    private List<Type> Watch(float seconds)
    {
        var seen = new List<Type>();
        for (var t = 0f; t < seconds; t += GameBoot.Step)
        {
            boot!.Env.Host.Step(GameBoot.Step);
            if (boot.Current is { } state && !seen.Contains(state.GetType())) seen.Add(state.GetType());
        }
        return seen;
    }

    /// Plays with remote settings that remind of fishing every minute, so that the waits below stay short.
    private void PlayRemindedEveryMinute()
    {
        boot!.Play(boot.ToTitle());
        global::Common.Managers.FishingModule.Current!.settings.SetInt(global::Common.Managers.FishingModule.keyFishingReminderTimeDivider(), 60);
    }

    /// Steps game time only, never more than that many seconds, until the condition holds.
    private bool Within(float seconds, Func<bool> condition)
    {
        for (var t = 0f; t < seconds && !condition(); t += GameBoot.Step) boot!.Env.Host.Step(GameBoot.Step);
        return condition();
    }

    /// The screens that open by themselves until none comes for eight seconds (the reminder waits five after entering
    /// the world), each closed as it comes; each came alone. Soon enough that no reminder falls due again meanwhile.
    private List<Type> OpenedOneAtATime()
    {
        var opened = new List<Type>();
        while (Within(8, () => boot!.Current is not GameplayState) && opened.Count < 10)
        {
            var screen = boot!.Current!.GetType();
            opened.Add(screen);
            Assert.Equal([screen], Watch(1));
            boot.Machine.PopState();
            boot.StepFor(0.3f);
        }
        return opened;
    }

    /// A pay day and reminder times passed while the player could not see them: the pay day's screen opens once; the
    /// reminder waits for its next time in the free world, which comes within a minute.
    private void ThePayDayOpenedOnceAndTheReminderWaited(List<Type> opened)
    {
        Assert.Single(opened, typeof(IncomeState));
        Assert.DoesNotContain(typeof(FishingReminderState), opened);
        Assert.True(Within(65, () => boot!.Current is FishingReminderState), "The reminder did not come at its next time.");
    }

    [Fact]
    public void DuringTheOnboardingNothingOpensByItselfAndAfterItTheWaitingScreensOpenOneAtATime()
    {
        boot = new GameBoot(onboarding: true);
        PlayRemindedEveryMinute();
        Assert.True(boot.StepUntil(() => TutorialOverlay.Button() != null, 20), "The onboarding did not start.");

        Assert.Equal([typeof(GameplayState)], Watch(320));

        var you = new DesktopPlayer(boot);
        you.Click(GameObject.FindFirstObjectByType<HelloThereTutorialGenerator>()!.skipButton!.GameObject);
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == "Now you know everything! Have a nice game!", 10));
        Assert.Equal([typeof(GameplayState)], Watch(5));
        you.Click(TutorialOverlay.Button()!);
        ThePayDayOpenedOnceAndTheReminderWaited(OpenedOneAtATime());
    }

    /// Two screens that fall due in the same moment, both timed or one of the visit's own first: the second opens only
    /// after the first is closed and the world has shown for a moment, never back to back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoScreensDueTogetherComeWithAMomentOfPlayBetweenThem(bool firstIsTheVisitsOwn)
    {
        boot = new GameBoot();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        // Whatever the visit opens by itself at its start is closed as it comes.
        for (var t = 0f; t < 4; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            if (boot.Current is not GameplayState && !boot.Machine.HasQueuedTransitions) boot.Machine.PopState();
        }
        if (firstIsTheVisitsOwn)
        {
            var tip = boot.Machine.GetStateInstance(typeof(DidYouKnowPopupState));
            GameplayPopupsController.AddPopup(new GameplayPopupsController.InitialPopup { stateToPush = tip, useHasShownKey = false });
        }
        else GameplayPopupsController.Open(typeof(DidYouKnowPopupState));
        GameplayPopupsController.Open(typeof(IncomeState), new IncomeStateParameter { icome = 10 });

        Assert.True(Within(GameplayPopupsController.PlayBetweenScreens + 1, () => boot.Current is DidYouKnowPopupState), "The first screen did not open.");
        boot.Machine.PopState();
        var played = 0f;
        for (; played < 5 && boot.Current is not IncomeState; played += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            Assert.True(boot.Current is GameplayState or IncomeState, $"{boot.Current?.GetType().Name} came between them.");
        }
        Assert.IsType<IncomeState>(boot.Current);
        Assert.InRange(played, 1, 3);
    }

    [Fact]
    public void AReminderLeftOpenPastItsNextDueTimeDoesNotComeBackWhenClosed()
    {
        boot = new GameBoot();
        PlayRemindedEveryMinute();
        Assert.True(Within(240, () => boot.Current is FishingReminderState), "The fishing reminder did not come.");
        // Read for more than two of its minutes.
        Assert.Equal([typeof(FishingReminderState)], Watch(130));
        ((FishingReminderState)boot.Current!).OnReturn();
        boot.StepFor(0.3f);
        Assert.DoesNotContain(typeof(FishingReminderState), Watch(10));
    }

    [Fact]
    public void UnderTheShippedSettingsTheReminderComesOnceInFiveMinutesOfPlay()
    {
        boot = new GameBoot();
        boot.Play(boot.ToTitle());
        Assert.True(Within(240, () => boot.Current is FishingReminderState), "The fishing reminder did not come.");
        ((FishingReminderState)boot.Current!).OnReturn();
        // Five minutes of play, every other screen closed as it comes.
        var again = false;
        for (var t = 0f; t < 300 && !again; t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            again = boot.Current is FishingReminderState;
            if (!again && boot.Current is not GameplayState && !boot.Machine.HasQueuedTransitions) boot.Machine.PopState();
        }
        Assert.False(again, "The reminder came again within five minutes of play.");
    }

    [Fact]
    public void AScreenThatComesByItselfWaitsUntilAFullScreenAdIsClosed()
    {
        boot = new GameBoot();
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var ad = global::Common.Waterfall.Simulation.SimulatedFullScreenAd.Open("ironsource", global::Common.Waterfall.AdWaterfallType.INTERSTITIAL, 0, _ => { });
        GameplayPopupsController.Open(typeof(IncomeState), new IncomeStateParameter { icome = 10 });
        Assert.Equal([typeof(GameplayState)], Watch(3));
        ad.Close();
        Assert.True(Within(2, () => boot.Current is IncomeState), "The pay day's screen did not open once the ad was closed.");
    }

    [Fact]
    public void AScreenThatComesByItselfWaitsForTheLessonOnScreenAfterTheOnboarding()
    {
        boot = new GameBoot();
        foreach (var line in global::Scenes.TutorialContent.FirstWorldStory) Platform.Storage.Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + line);
        boot.Play(boot.ToTitle());
        var lessons = global::Common.Managers.Manager.Get<TutorialManager>()!;
        Assert.True(Within(10, () => lessons.isTutorialRunning), "The first world's story did not start.");
        GameplayPopupsController.Open(typeof(IncomeState), new IncomeStateParameter { icome = 10 });
        Assert.Equal([typeof(GameplayState)], Watch(3));
        TutorialOverlay.Button()!.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(Within(5, () => boot.Current is IncomeState || lessons.isTutorialRunning), "Neither the pay day nor the next line came.");
    }

    [Fact]
    public void TheStoryAndAScreenThatComesByItselfBetweenTwoLinesTakeTurns()
    {
        boot = new GameBoot();
        var story = global::Scenes.TutorialContent.FirstWorldStory;
        foreach (var line in story) Platform.Storage.Prefs.DeleteKey(Tutorial.TUTORIAL_FINISHED_KEY + line);
        boot.Play(boot.ToTitle());
        var lessons = global::Common.Managers.Manager.Get<TutorialManager>()!;
        Assert.True(Within(10, () => lessons.isTutorialRunning && TutorialOverlay.Button() != null), "The first world's story did not start.");
        boot.StepFor(0.5f);
        TutorialOverlay.Button()!.GetComponent<Button>()!.OnClick.Invoke();
        GameplayPopupsController.Open(typeof(IncomeState), new IncomeStateParameter { icome = 10 });
        var paid = false;
        var untilNextPress = 1f;
        for (var t = 0f; t < 30 && !(paid && story.All(lessons.TutorialFinished)); t += GameBoot.Step)
        {
            boot.Env.Host.Step(GameBoot.Step);
            var payDay = boot.Current is IncomeState;
            Assert.False(payDay && lessons.isTutorialRunning, $"\"{TutorialOverlay.PanelText()}\" showed with the pay day.");
            // A player reads for a second, then goes on.
            if ((untilNextPress -= GameBoot.Step) > 0) continue;
            untilNextPress = 1f;
            if (payDay)
            {
                boot.Machine.PopState();
                paid = true;
            }
            else TutorialOverlay.Button()?.GetComponent<Button>()!.OnClick.Invoke();
        }
        Assert.True(paid, "The pay day never opened.");
        Assert.All(story, line => Assert.True(lessons.TutorialFinished(line), line));
    }

    /// Esc opens the menu and Esc closes it; the menu's own ask for a rating, when one is due as it opens, is answered.
    private void Menu(DesktopPlayer you, bool open)
    {
        you.Key(KeyCode.Escape);
        if (boot!.Current is RateUsState rating) rating.OnReturn();
        boot.StepFor(0.3f);
        Assert.Equal(open, boot.Current is PauseState);
    }

    [Fact]
    public void NothingOpensOverThePauseMenuAndThePayDayThatCameMeanwhileOpensOnceBackInTheWorld()
    {
        boot = new GameBoot();
        PlayRemindedEveryMinute();
        boot.WaitForLanding();
        var you = new DesktopPlayer(boot);
        Menu(you, open: true);
        Assert.Equal([typeof(PauseState)], Watch(320));
        Menu(you, open: false);
        ThePayDayOpenedOnceAndTheReminderWaited(OpenedOneAtATime());
        boot.Machine.PopState();
        boot.StepFor(0.3f);

        // Five minutes after the start the menu brings the starter pack over itself as it opens (after the rating it
        // asks for first); closing the pack gives the menu back, and nothing waits for the world after it.
        you.Key(KeyCode.Escape);
        Assert.True(Within(3, () =>
        {
            if (boot.Current is RateUsState rating) rating.OnReturn();
            return boot.Current is StarterPackState;
        }), "The menu brought no starter pack; on top: " + boot.Current);
        Assert.True(boot.Machine.IsStateInStack<PauseState>());
        boot.Machine.PopState();
        boot.StepFor(0.5f);
        Assert.IsType<PauseState>(boot.Current);
        Menu(you, open: false);
        Assert.Empty(OpenedOneAtATime());
    }
}
