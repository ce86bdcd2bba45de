/*
 * Drives the fishing screen inside a booted game and checks what a player would see. Most tests
 * start with OpenFishing, which plays on from the title, gets the manager started and pushes the
 * screen. They then press the connector's buttons, write the manager's timers and progress
 * directly to cut waits short, and step the boot until a condition holds or a time limit runs out.
 * The reminder test skips that helper and moves the world's clock instead. xUnit builds a new
 * instance for each test, so each has its own GameBoot, disposed at the end.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Activities.Fishing;

/// The fishing screen in the real game: the first fishing walks through its six lessons to a finished tutorial, and
/// the banners show new fish and open the collection.
public sealed class FishingScreenRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Returns the manager together with the screen already on top. The state is pushed only after
    /// the manager reports that it is initialized, and both waits fail with their own message, so a
    /// broken start is not mistaken for a broken screen.
    /// </summary>
    private (FishingManager, FishingState) OpenFishing(bool debug = false)
    {
        boot.Play(boot.ToTitle());
        var fishing = Manager.Get<FishingManager>()!;
        fishing.ModelDownloaded();
        Assert.True(boot.StepUntil(() => fishing.isFishingInitialized, 5), "Fishing never started.");
        if (debug)
        {
            // Both flags are set before the push, so the screen opens with its debug panel and
            // without the lessons that would pause the fishing.
            fishing.debugMode = true;
            fishing.isTutorialFinished = true;
        }
        boot.Machine.PushState<FishingState>();
        Assert.True(boot.StepUntil(() => boot.Current is FishingState, 5), "The fishing screen did not open.");
        return (fishing, (FishingState)boot.Current!);
    }

    /// <summary>
    /// Walks the lessons in their fixed order. Each one pauses the fishing when it opens, and its
    /// own button moves on, so a step left out here would leave the later waits to time out.
    /// </summary>
    [Fact]
    public void TheFirstFishingTeachesBiteBarsHoldReelAndCatchInOrder()
    {
        var (fishing, screen) = OpenFishing();
        var view = screen.connector!;
        Assert.False(fishing.isTutorialFinished);
        Assert.True(view.tutorialContent!.ActiveSelf);
        Assert.Equal(6, view.fisherMasterTutorImages.Length);
        Assert.All(view.fisherMasterTutorImages, tutor => Assert.Same(screen.fisherTutorSprite, tutor.Sprite));
        // Assert.Same also accepts null against null, so this check is what proves that the six
        // images carry a real sprite.
        Assert.NotNull(screen.fisherTutorSprite);

        // Shortens the wait for a bite to a twentieth of a second, so the lesson comes well within
        // the eight-second limit.
        fishing.waitingTimeLeft = 0.05f;
        Assert.True(boot.StepUntil(() => view.tutorialPopup2!.ActiveSelf, 8), "The bite lesson did not show.");
        Assert.True(fishing.tutorialPause);
        Assert.Equal("Tap the “fishing rod” button!", view.tutorialPopup2!.GetComponentInChildren<Platform.UI.Text>(true)!.Value);
        // A full second goes by with the lesson open, to show that the fight waits for the button
        // and does not start by itself.
        boot.StepFor(1);
        Assert.False(fishing.fishFighting);

        // The click starts the fight within the call itself: no step lies between it and the check
        // below.
        view.tutorialMoveNextButton2!.OnClick.Invoke();
        Assert.True(fishing.fishFighting);
        Assert.True(boot.StepUntil(() => view.tutorialPopup3!.ActiveSelf, 5), "The bars lesson did not show.");
        Assert.True(fishing.tutorialPause);
        // Only once the fight panel has opened.
        Assert.True(view.miniGamePanel!.GetCurrentAnimatorStateInfo(0).IsName(FishingState.PANEL_IDLE));

        view.tutorialMoveNextButton3!.OnClick.Invoke();
        Assert.True(view.tutorialPopup4!.ActiveSelf);
        // Progress is sampled with the lesson open and its button not held. Exact equality after
        // half a second means the fight neither gains nor loses anything in that time.
        var progress = fishing.catchingFishProgress;
        boot.StepFor(0.5f);
        Assert.Equal(progress, fishing.catchingFishProgress);

        // Holding the lesson's button runs the fight until the bar first covers the fish.
        view.tutorialMoveNextButton4!.pressed = true;
        Assert.True(boot.StepUntil(() => view.tutorialPopup5!.ActiveSelf, 10), "The reel lesson did not show.");
        view.tutorialMoveNextButton4.pressed = false;
        Assert.False(view.tutorialPopup4.ActiveSelf);
        Assert.True(fishing.tutorialPause);
        // The lesson's still copy shows the bars where they met, the player's bar green.
        Assert.Equal(view.miniGameFishHandle!.AnchorMin, view.tutorialFishHandleSlider5!.AnchorMin);
        // The fish handle is compared by its anchor and the player's bar by both offsets, so a
        // copy with only one edge in the right place would fail.
        Assert.Equal(view.miniGameRodHandle!.OffsetMin, view.tutorialRodHandleSlider5!.OffsetMin);
        Assert.Equal(view.miniGameRodHandle.OffsetMax, view.tutorialRodHandleSlider5.OffsetMax);
        Assert.Equal(FishingStateConnector.TutorialRodColor, view.tutorialRodHandleSlider5.GetComponent<Platform.UI.Image>()!.Color);

        view.tutorialMoveNextButton5!.OnClick.Invoke();
        Assert.False(fishing.tutorialPause);
        // Progress is written only after the pause has been lifted. The manager picks up the 100
        // on a following step and lands the fish, which saves the test from playing the bars.
        fishing.catchingFishProgress = 100;
        Assert.True(boot.StepUntil(() => view.tutorialPopup6!.ActiveSelf, 5), "The catch lesson did not show.");
        Assert.True(fishing.fishCatched);

        view.tutorialMoveNextButton6!.OnClick.Invoke();
        // The catch lesson leads straight to one more popup, and only the button of that last one
        // finishes the tutorial and hides its content.
        Assert.True(view.tutorialPopup7!.ActiveSelf);
        view.tutorialMoveNextButton7!.OnClick.Invoke();
        Assert.True(fishing.isTutorialFinished);
        Assert.False(fishing.tutorialPause);
        Assert.False(view.tutorialContent.ActiveSelf);
        // The finished tutorial must also be stored, not just flagged in memory. The default of 0
        // makes a missing key fail the check.
        Assert.Equal(1, Prefs.GetInt(FishingManager.TUTORIAL_KEY, 0));
    }

    /// <summary>
    /// Follows one catch from the wait to its end in debug mode, where no lesson interrupts it. The
    /// panel's animator state is checked before, during and after the fight, so a panel that is
    /// open too early or stays open is caught.
    /// </summary>
    [Fact]
    public void TheActionButtonBreathesWhileAFishWaitsAndTheFightPanelOpensForTheFightOnly()
    {
        var (fishing, screen) = OpenFishing(debug: true);
        var view = screen.connector!;
        var action = view.actionFishingButton!.Transform;
        // The scale before the bite serves twice: a differing scale shows the breathing, and
        // during the fight the button must be back at exactly this value.
        var rest = action.LocalScale;
        Assert.Equal("Wait", view.fishingAreaButtonText!.Value);
        Assert.False(view.miniGamePanel!.GetCurrentAnimatorStateInfo(0).IsName(FishingState.PANEL_IDLE));

        fishing.waitingTimeLeft = 0.05f;
        Assert.True(boot.StepUntil(() => fishing.fishOnHook, 8), "Nothing bit.");
        Assert.True(boot.StepUntil(() => action.LocalScale != rest, 2), "The action button did not breathe while the fish waited.");

        view.actionFishingButton.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => fishing.fishFighting, 5), "The fight did not start.");
        // A short step lets the screen follow the manager's new status before the scale and the
        // label are read.
        boot.StepFor(0.1f);
        Assert.Equal(rest, action.LocalScale);
        Assert.Equal("Fight", view.fishingAreaButtonText.Value);
        Assert.True(boot.StepUntil(() => view.miniGamePanel.GetCurrentAnimatorStateInfo(0).IsName(FishingState.PANEL_IDLE), 2), "The fight panel did not open.");

        // Well past the catch, whatever the bars take off before the manager looks.
        fishing.catchingFishProgress = 200;
        Assert.True(boot.StepUntil(() => !fishing.fishFighting, 5), "The fight did not end.");
        boot.StepFor(0.1f);
        Assert.False(view.miniGamePanel.GetCurrentAnimatorStateInfo(0).IsName(FishingState.PANEL_IDLE));
    }

    /// <summary>
    /// The pickers stop at the ends of their tables and do not wrap. With ten fish, twelve clicks
    /// on next from fish 0 end at 9, where wrapping would give 2, and one click back gives 8.
    /// </summary>
    [Fact]
    public void InDebugModeThePanelPicksTheNextFishAndTheRodWithinTheTables()
    {
        var (fishing, screen) = OpenFishing(debug: true);
        var view = screen.connector!;
        Assert.True(view.debugObjectsController!.ActiveSelf);

        view.prevChangeFish!.OnClick.Invoke();
        Assert.Equal(0, screen.fishId);
        for (var i = 0; i < fishing.fishesConfig.Length + 2; i++) view.nextChangeFish!.OnClick.Invoke();
        var last = fishing.fishesConfig.Length - 1;
        Assert.Equal(last, screen.fishId);
        view.prevChangeFish.OnClick.Invoke();
        // Read from the manager and not from the screen: the pick has to reach randomFish to
        // decide what bites later in this test.
        Assert.Equal(last - 1, fishing.randomFish);

        for (var i = 0; i < fishing.rodsConfig.Length + 2; i++) view.nextChangeRod!.OnClick.Invoke();
        // The rod in use is recognised by its quality. After the extra clicks it is the last of
        // the table, and one click back makes it the last but one.
        Assert.Equal(fishing.rodsConfig[^1].quality, fishing.rodConfigCurrent.quality);
        view.prevChangeRod!.OnClick.Invoke();
        Assert.Equal(fishing.rodsConfig[^2].quality, fishing.rodConfigCurrent.quality);

        fishing.waitingTimeLeft = 0.05f;
        Assert.True(boot.StepUntil(() => fishing.fishOnHook, 8), "Nothing bit.");
        view.actionFishingButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => fishing.fishFighting, 5), "The fight did not start.");
        boot.StepFor(0.1f);
        // The fish on the hook must be the one picked above and not a random draw, and the panel's
        // texts must come from the same table entry.
        var picked = fishing.fishesConfig[last - 1];
        Assert.Equal(picked.codeName, fishing.fishConfigOnHook.codeName);
        Assert.Equal(picked.codeName, view.fishOnHookCodeName!.Value);
        Assert.Equal(picked.name, view.choosedFishName!.Value);
        Assert.Equal("Rarity " + picked.rarity, view.choosedFishRarity!.Value);
        Assert.Equal(fishing.rodsConfig[^2].name, view.choosedRodName!.Value);
    }

    /// <summary>
    /// Two banners are asked for without a step between them. The first keeps the screen for its
    /// full time, the second follows, and then the banner hides.
    /// </summary>
    [Fact]
    public void ANewerBannerWaitsItsTurnAndATapOpensTheCollection()
    {
        var (_, screen) = OpenFishing();
        var banner = screen.connector!.notification!;
        screen.ShowFishNotification("Carp Unlocked!", null);
        screen.ShowFishNotification("Carp New Record!", null);
        Assert.Equal("Carp Unlocked!", banner.text!.Value);
        // The extra 0.3 seconds carries the run past the change from the first banner to the
        // second. The 0.5 below does the same for the hiding.
        boot.StepFor(FishingState.BANNER_SECONDS + 0.3f);
        Assert.Equal("Carp New Record!", banner.text.Value);
        Assert.True(banner.banner!.ActiveSelf);
        boot.StepFor(FishingState.BANNER_SECONDS + 0.5f);
        Assert.False(banner.banner.ActiveSelf);

        // Invoke runs the button's handlers directly, so the tap can be checked although the
        // banner has already gone. The collection opens as a PauseState.
        banner.button!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5), "The collection did not open.");
    }

    /// <summary>
    /// With a divider of 60 the due times lie at 180, 240 and 300 seconds. The clock is set to 200
    /// for the first reminder, passes 240 while it is open, and is pushed beyond 300 for the
    /// second.
    /// </summary>
    [Fact]
    public void TheReminderOpensOverTheWorldWhenDueAndAgainAfterTheDivider()
    {
        boot.Play(boot.ToTitle());
        Manager.Get<FishingManager>()!.ModelDownloaded();
        global::Common.Managers.FishingModule.Current!.settings.SetInt(global::Common.Managers.FishingModule.keyFishingReminderTimeDivider(), 60);
        // Due only once the visit is old enough for it: asking before then counts it as shown.
        boot.StepFor(global::Scenes.FishingViews.REMINDER_AFTER_ENTERING);
        var clock = FindOnly<global::Common.Utils.TimeController>();
        clock.timeSinceFirstStartup = 200;
        // Other popups of the visit may cover it.
        Assert.True(boot.StepUntil(() => boot.Machine.IsStateInStack<FishingReminderState>(), 10), "The reminder did not open.");
        var reminder = boot.Machine.GetStateInstance<FishingReminderState>()!;
        Assert.StartsWith("Remember: you have to travel", reminder.connector!.reminderText!.Value, StringComparison.Ordinal);
        // While it is open nothing more is counted.
        var shown = Prefs.GetInt(FishingModule.shownFishingReminder, 0);
        Assert.InRange(shown, 1, 2);
        // Seventy seconds is longer than the divider, so at least one due time passes behind the
        // open reminder without changing the count yet.
        boot.StepFor(70);
        Assert.Equal(shown, Prefs.GetInt(FishingModule.shownFishingReminder, 0));

        boot.Machine.PopStatesUntil<GameplayState>();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // The due time that passed while it was open counts as shown: nothing comes back on the return. The next due
        // time comes once the world has been free for a moment.
        boot.StepFor(1 + GameplayPopupsController.PlayBetweenScreens);
        Assert.False(boot.Machine.IsStateInStack<FishingReminderState>(), "The reminder came back on the return to play.");
        clock.timeSinceFirstStartup += 70;
        Assert.True(boot.StepUntil(() => boot.Machine.IsStateInStack<FishingReminderState>(), 10), "The second reminder did not open.");
        // Two more than at the first opening: one for the due time that passed behind the open
        // reminder, counted without being shown, and one for the second opening.
        Assert.Equal(shown + 2, Prefs.GetInt(FishingModule.shownFishingReminder, 0));
    }

    /// <summary>
    /// Single throws on none and on more than one, so a missing or doubled component fails at the
    /// lookup and not later through a wrong clock.
    /// </summary>
    private static T FindOnly<T>() where T : class => GameObject.FindObjectsByType<T>().Single();

    /// <summary>
    /// No lesson is taken here. The popup depends on its own flag, which is checked to be still
    /// unset before the screen is left.
    /// </summary>
    [Fact]
    public void LeavingBeforeTheAfterTutorialPopupWasSeenOpensIt()
    {
        var (fishing, screen) = OpenFishing();
        Assert.False(fishing.isTutorialPopupFinished);
        screen.OnReturn();
        Assert.True(boot.StepUntil(() => boot.Current is AfterTutorialPopUpState, 5), "The after-tutorial popup did not open.");
    }
}
