/*
 * Runs the fishing screen as a per-frame reader of FishingManager: the manager holds the bite,
 * fight and catch flags, and this state turns them into texts, bars and lessons. StartState binds
 * manager and view, resets the fight, wires the buttons and makes the first throw, so UpdateState
 * works on a prepared screen. During a fight UpdateState moves the bars in ticks and adds the
 * outcome to the manager's catchingFishProgress. The first-catch lessons share one switch, the
 * manager's tutorialPause, which stops most of UpdateState until a lesson's handler clears it.
 * FishingSimpleState changes the behaviour by overriding the virtual methods.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Input;
using Platform.Rendering;

namespace States;

/// The screen of fishing: throws at once, then shows the wait, the bite and the fight bars over the manager's loop.
public class FishingState : BrindleUIState<FishingStateConnector>
{
    public const float BANNER_SECONDS = 3f;
    public const float RESOURCE_SECONDS = 0.35f;
    public const float TUTORIAL_BAR = 1.3f;
    /// <summary>
    /// This and PANEL_IDLE are looked up by text, a bool parameter and a state name, so both must
    /// match the panel's animator controller.
    /// </summary>
    public const string PANEL_ON = "PanelOn";
    public const string PANEL_IDLE = "PanelIdle";

    public readonly FishingFight fight = new();
    public FishingManager? fishingManager;
    /// <summary>
    /// May be null; the status texts then fall back to the English literals in UpdateFishingStatus.
    /// </summary>
    public FishingModule? fishingSettings;
    /// The fisherman who gives the first-catch lessons.
    public Sprite? fisherTutorSprite;
    /// <summary>
    /// Last frame's pull state, kept so that Pulse acts only on a change.
    /// </summary>
    public bool previousWasPull;
    // The first-catch lessons show once per run: the screen object is reused.
    public bool tutorial2Showed, tutorial3Showed, tutorial6Showed;
    /// The tester's picks in debug mode: the fish the next fight hooks and the rod in use.
    public int fishId, rodId;
    public Fish? debugFish;
    /// The wait left, read out in debug mode only.
    public float time, seconds;
    /// <summary>
    /// Zero or less means no resource banner is counting down.
    /// </summary>
    private float resourceLeft;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    // Game time runs on while fishing.
    public override float timeScale => 1f;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_FISHING };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        PrepeareFishing(startParameter);
    }

    /// <summary>
    /// Order matters here: the manager must be found before anything reads it, and the throw comes
    /// last, once view, buttons, bars and lessons are ready for what it triggers.
    /// </summary>
    public virtual void PrepeareFishing(StartParameter? parameter)
    {
        fishingSettings = FishingModule.Current;
        var view = connector!;
        view.SetTutorialFisherTutorSprite(fisherTutorSprite);
        GetFishingManager();
        SetButtonsActions(view);
        fishingManager?.GetPlayerFishingController?.StartFishing();
        if (fishingManager != null) fishingManager.fishingConnector = view;
        view.debugObjectsController?.SetActive(fishingManager?.debugMode == true);
        view.fishCatchedStats?.HideFishStats();
        // The screen object is reused, so a banner left from the previous visit is cleared before
        // the new one starts.
        HideNotificationImmediately();
        fight.Reset(0.8f);
        if (CameraRig.Instance?.MainCamera?.Transform.Parent is { } pivot)
            pivot.LocalEulerAngles = pivot.LocalEulerAngles with { X = 10 };
        SetUpTutorial(view);
        OnFishing();
    }

    /// <summary>
    /// Looked up on every start rather than kept, because FishingSimpleScene can register its own
    /// manager for as long as its world lasts.
    /// </summary>
    private void GetFishingManager() => fishingManager = Manager.Get<FishingManager>();

    /// The screen's buttons call through the virtual slots, so a variant's own handlers answer them.
    private void SetButtonsActions(FishingStateConnector view)
    {
        // Handlers are assigned, not added, so starting the reused screen again never makes one
        // click fire twice.
        view.onReturnButtonClicked = OnReturn;
        view.onFishingButtonClicked = OnFishing;
        view.onPrevChangeFishClicked = OnPrevFish;
        view.onNextChangeFishClicked = OnNextFish;
        view.onPrevChangeRodClicked = OnPrevRod;
        view.onNextChangeRodClicked = OnNextRod;
        // Hidden until the first frame of a fight, when UpdateFishFighting shows it.
        view.fightFishingButton?.GameObject.SetActive(false);
    }

    public virtual void OnFishing()
    {
        fishingManager?.FishingButtonClicked();
        // The flag is read after the manager has handled the click, so a click that leaves a fight
        // running also raises the target of the rod's bar.
        if (fishingManager?.fishFighting == true) fight.rodTargetValue += FishingFight.HOLD_RAISE;
    }

    public virtual void OnReturn()
    {
        fishingManager?.EndFishing();
        HideNotificationImmediately();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PopState();
        // The popup is pushed only after the fishing screen has been popped; the other way round,
        // PopState would take the popup off instead.
        if (fishingManager is { isTutorialPopupFinished: false } && machine?.ContainsState<AfterTutorialPopUpState>() == true)
            machine.PushState<AfterTutorialPopUpState>();
    }

    public override void UpdateState()
    {
        var view = connector;
        if (fishingManager is not { } manager || view == null) return;
        // Comes before the pause check and uses unscaled time, so the banner still runs out while
        // a lesson holds the loop.
        UpdateResourceBanner(Time.UnscaledDeltaTime);
        var learning = !manager.isTutorialFinished;
        if (learning && manager.fishFighting) ShowTutorial();
        var holdLesson = learning && (view.tutorialMoveNextButton4?.pressed ?? false);
        // Must run before the pause check: it is what lifts the pause, and once the check has
        // returned, holding the button could never resume the fight. When it does lift it, the
        // same frame goes on into the fight.
        if (holdLesson) OnTutorialState4();
        if (manager.tutorialPause) return;
        // Read once, so the panel and the choice between throwing and fighting agree for the whole
        // frame even if the flag changes below.
        var fighting = manager.fishFighting;
        view.miniGamePanel?.SetBool(PANEL_ON, fighting);
        // The hold button, the lesson's own button and the space bar all count as the same hold.
        var held = (view.fightFishingButton?.pressed ?? false) || holdLesson || Input.GetKey(KeyCode.Space);
        if (manager.debugMode) UpdateDebugObjects(manager, view);
        UpdateFishingStatus(manager, view);
        // Follows the status update because the pause it sets makes later frames return early; the
        // texts for the bite or the catch must already be showing.
        if (learning) PauseForLesson(manager, view);
        if (!fighting)
        {
            // Outside a fight space acts as a single press of the action button; inside one it is
            // read as a hold instead.
            if (Input.GetKeyDown(KeyCode.Space)) OnFishing();
            return;
        }
        UpdateFishFighting(manager, view, held);
    }

    /// The fight's bars on their fixed tick: the fish wanders and the rod's bar follows the hold.
    private void UpdateFishFighting(FishingManager manager, FishingStateConnector view, bool held)
    {
        view.fightFishingButton?.GameObject.SetActive(true);
        var rarity = manager.fishConfigOnHook.rarity;
        var width = FishingStateConnector.RodWidth(RodWidth(manager), rarity);
        // Takes the width before the rarity cut, since SetRodWidth subtracts that itself; passing
        // the local width would cut twice. With 200 and rarity 3, both the drawn bar and the local
        // width come to 160.
        view.SetRodWidth(RodWidth(manager), rarity);
        // Both flags are checked again before each tick because SetRodAreaColor can open the bar
        // lesson halfway through; the ticks still left in this frame are then dropped.
        for (var ticks = fight.TicksFor(Time.UnscaledDeltaTime); ticks > 0 && manager.fishFighting && !manager.tutorialPause; ticks--)
        {
            fight.MoveBars(held, rarity, (int)manager.rodConfigCurrent.quality, () => GlobalRandom.Range(-0.3f, 0.3f));
            SetRodAreaColor(manager, view, width, rarity);
        }
        view.Place(fight.rodCurValue, fight.fishCurValue, width);
    }

    /// Whether the rod's bar covers the fish: the catch moves on or back, and the bar's colour says which.
    private void SetRodAreaColor(FishingManager manager, FishingStateConnector view, float width, int rarity)
    {
        var track = view.TrackWidth;
        // Both positions are measured from the middle of the track. On a track of 600 with a bar
        // of 160, rod value 0.5 gives centre 0 and fish value 0.75 gives 150; rod values 0 and 1
        // give -220 and 220, which keeps the bar's edges on the track.
        var overlap = FishingFight.Overlaps(FishingStateConnector.RodCentre(fight.rodCurValue, width, track), width,
            (fight.fishCurValue - 0.5f) * track, view.FishMarkerWidth);
        // Added once per tick, not per frame, so progress follows the tick count. A null upgrade
        // value tells ProgressChange that there is no reel upgrade.
        manager.catchingFishProgress += FishingFight.ProgressChange(overlap, rarity, manager.reelUpgrade ? manager.reelUpgradeValue : null);
        if (overlap) view.RodNearFishColor();
        else view.RodFarFishColor();
        if (overlap && !manager.isTutorialFinished && !view.tutorial5Showed) ShowBarLesson(manager, view, width);
    }

    /// <summary>
    /// Everything that sizes the bar in a fight goes through this slot, so an override changes the
    /// drawn bar and the overlap test together.
    /// </summary>
    protected virtual float RodWidth(FishingManager manager) => BarWidth(manager);

    /// The rod's bar: the hook upgrade widens it after the first catch; the first fight gets a wider one.
    public static float BarWidth(FishingManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var width = manager.rodConfigCurrent.baseWidth;
        // Returns before the hook upgrade is looked at, so the two factors never multiply. A base
        // of 200 gives 260 in the first fight; later it gives 240 with a hook value of 1.2, or 200
        // without the upgrade.
        if (!manager.isTutorialFinished) return width * TUTORIAL_BAR;
        return manager.hookUpgrade ? width * manager.hookUpgradeValue : width;
    }

    private void UpdateFishingStatus(FishingManager manager, FishingStateConnector view)
    {
        var s = fishingSettings;
        var trash = manager.fishConfigOnHook.rarity == 1;
        string button, status;
        // The fight is tested before the bare hook, since fishOnHook is true in both. Either one
        // wins over the catch and break flags.
        if (manager.fishOnHook && manager.fishFighting) button = status = Text(FishingModule.keyFishingStatusFight(), s?.FishingStatusFight() ?? "Fight");
        else if (manager.fishOnHook) button = status = Text(FishingModule.keyFishingStatusPull(), s?.FishingStatusPull() ?? "Pull");
        else if (manager.fishCatched)
        {
            // After a catch or a break the button already offers the next throw while the status
            // line still reports the result, so the two texts differ only in these branches.
            button = Text(FishingModule.keyFishingStatusThrow(), s?.FishingStatusThrow() ?? "Throw");
            status = trash ? Text(FishingModule.keyFishingStatusSuccessTrash(), s?.FishingStatusSuccessTrash() ?? " ")
                : Text(FishingModule.keyFishingStatusSuccess(), s?.FishingStatusSuccess() ?? " ");
        }
        else if (manager.fishBreaks)
        {
            button = Text(FishingModule.keyFishingStatusThrow(), s?.FishingStatusThrow() ?? "Throw");
            status = trash ? Text(FishingModule.keyFishingStatusBreakTrash(), s?.FishingStatusBreakTrash() ?? "Trash breaks!")
                : Text(FishingModule.keyFishingStatusBreak(), s?.FishingStatusBreak() ?? "Fish breaks!");
        }
        else button = status = Text(FishingModule.keyFishingStatusWait(), s?.FishingStatusWait() ?? "Wait");
        if (view.fishingButtonText != null) view.fishingButtonText.Value = button;
        if (view.fishingAreaButtonText != null) view.fishingAreaButtonText.Value = button;
        if (view.fishingStateText != null) view.fishingStateText.Value = status;
        Pulse(view, manager.fishOnHook && !manager.fishFighting);
    }

    // The action button breathes from the moment a fish waits to be pulled until anything else shows.
    private void Pulse(FishingStateConnector view, bool pull)
    {
        if (pull && !previousWasPull) view.pullPulse?.StartEffect();
        else if (!pull && previousWasPull) view.pullPulse?.StopEffect();
        previousWasPull = pull;
    }

    // The selectors stop at the ends of the tables.
    public void OnPrevFish() => PickFish(fishId - 1);

    public void OnNextFish() => PickFish(fishId + 1);

    private void PickFish(int id)
    {
        // An empty table must leave here, because Math.Clamp throws when its upper bound is -1.
        // With five fish, going on from 4 asks for 5 and stays at 4.
        if (fishingManager is not { } manager || manager.fishesConfig.Length == 0) return;
        fishId = Math.Clamp(id, 0, manager.fishesConfig.Length - 1);
        manager.randomFish = fishId;
    }

    public void OnPrevRod() => PickRod(rodId - 1);

    public void OnNextRod() => PickRod(rodId + 1);

    private void PickRod(int id)
    {
        if (fishingManager is not { } manager || manager.rodsConfig.Length == 0) return;
        rodId = Math.Clamp(id, 0, manager.rodsConfig.Length - 1);
        // Unlike the fish, which is only noted for the next fight, the rod is handed to the
        // manager at once.
        manager.SetRodConfig(rodId);
    }

    private void UpdateDebugObjects(FishingManager manager, FishingStateConnector view)
    {
        var hooked = manager.fishConfigOnHook;
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        Show(view.fishOnHookCodeName, hooked.codeName);
        Show(view.fishOnHookName, hooked.name);
        Show(view.fishOnHookRarity, hooked.rarity.ToString(invariant));
        Show(view.fishOnHookWeight, hooked.catchedWeight.ToString(invariant));
        Show(view.fishOnHookPoints, hooked.catchedPoints.ToString(invariant));
        time = manager.waitingTimeLeft;
        // Only the part below a full minute is shown: 75.5 seconds left reads 15.50.
        seconds = time % 60;
        Show(view.leftToSuccess, string.Format(invariant, "{0}", seconds.ToString("0.00", invariant)));
        if (manager.fishesConfig.Length > 0)
        {
            debugFish = manager.GetFishById(fishId);
            Show(view.choosedFishName, debugFish.name);
            Show(view.choosedFishRarity, string.Format(invariant, "Rarity {0}", debugFish.rarity));
        }
        Show(view.choosedRodName, manager.rodConfigCurrent.name);
    }

    private static void Show(Platform.UI.Text? label, string? text)
    {
        if (label != null) label.Value = text ?? "";
    }

    private static string Text(string key, string fallback) => TranslationsManager.Translate(key, fallback);

    /// New fish and records, each in the banner for 3 s; a newer one waits its turn.
    public void ShowFishNotification(string text, Sprite? icon)
    {
        // Only a manager that reports fishing as disabled blocks the banner; with no manager the
        // comparison is null against false, which does not match.
        if (fishingManager?.isFishingEnabled == false || connector?.notification is not { } banner) return;
        banner.Show(new FishingNotification.CollectionUnlockedInformation { information = text, icon = icon, setOnTop = true, timeToHide = BANNER_SECONDS });
    }

    public void OnResourceGathered(int resourceId)
    {
        if (connector?.resourceText is not { } text) return;
        text.Value = "+1 " + FishingManager.ResourceName(resourceId);
        text.GameObject.SetActive(true);
        // A second gain restarts the countdown and replaces the text; nothing is queued.
        resourceLeft = RESOURCE_SECONDS;
    }

    private void UpdateResourceBanner(float delta)
    {
        // Subtracts only while time is left, so the label is hidden once, on the frame that
        // crosses zero. At 0.1 s a frame, 0.35 falls to 0.25, 0.15, 0.05 and then -0.05, which
        // hides it on the fourth frame.
        if (resourceLeft > 0 && (resourceLeft -= delta) <= 0) connector?.resourceText?.GameObject.SetActive(false);
    }

    public override void FreezeState()
    {
        HideNotificationImmediately();
        if (CameraRig.Instance?.Anchor?.GetComponent<Tessaly.PlayerMovement>() is { } movement) movement.EnableMovement(false);
        base.FreezeState();
    }

    public void HideNotificationImmediately()
    {
        // Stops the countdown too, so UpdateResourceBanner has nothing left to do for a label
        // hidden here.
        resourceLeft = 0;
        connector?.notification?.HideImmediately();
        connector?.resourceText?.GameObject.SetActive(false);
    }

    private void SetUpTutorial(FishingStateConnector view)
    {
        // With no manager the pattern fails and the lessons stay off.
        var learning = fishingManager is { isTutorialFinished: false };
        view.tutorialContent?.SetActive(learning);
        // Done even when no lesson is due, so the overlay cannot swallow clicks meant for the
        // buttons below it.
        if (view.tutorialOverlay != null) view.tutorialOverlay.RaycastTarget = false;
        if (!learning) return;
        view.SetTutorialSlider();
        if (fishingSettings is { } texts)
            foreach (var (popup, label) in view.TutorialLabels())
                label.Value = texts.FishingTutorialTitle(popup);
        // Lesson 4 has no click handler: its button is held, and UpdateState polls it.
        view.onTutorialMoveNextButton2Clicked = OnTutorialState2;
        view.onTutorialMoveNextButton3Clicked = OnTutorialState3;
        view.onTutorialMoveNextButton5Clicked = OnTutorialState5;
        view.onTutorialMoveNextButton6Clicked = OnTutorialState6;
        view.onTutorialMoveNextButton7Clicked = OnTutorialState7;
    }

    /// The bite and the catch of the first fishing stop the loop for their lesson.
    private void PauseForLesson(FishingManager manager, FishingStateConnector view)
    {
        // The flag is set as the lesson opens because the bite lasts many frames; without it the
        // lesson would reopen and pause again right after being dismissed.
        if (manager.fishOnHook && !manager.fishFighting && !tutorial2Showed)
        {
            tutorial2Showed = true;
            ShowLesson(view, view.tutorialPopup2, catchesInput: true);
            manager.tutorialPause = true;
        }
        else if (!manager.fishOnHook && manager.fishCatched && !tutorial6Showed)
        {
            tutorial6Showed = true;
            view.tutorialPopup5?.SetActive(false);
            ShowLesson(view, view.tutorialPopup6, catchesInput: true);
            manager.tutorialPause = true;
        }
    }

    /// Once the fight panel is up: the bars are explained before the player touches them.
    public void ShowTutorial()
    {
        // Called on each frame of a first fight, but it does nothing until the panel's animator
        // has reached its idle state, and nothing again once the lesson has shown.
        var view = connector;
        if (view == null || tutorial3Showed || fishingManager is not { } manager || view.miniGamePanel is not { } panel
            || !panel.GetCurrentAnimatorStateInfo(0).IsName(PANEL_IDLE)) return;
        tutorial3Showed = true;
        manager.tutorialPause = true;
        ShowLesson(view, view.tutorialPopup3, catchesInput: true);
    }

    // The lesson holds the bars still where they first met; its copy shows them there.
    private void ShowBarLesson(FishingManager manager, FishingStateConnector view, float width)
    {
        view.tutorial5Showed = true;
        manager.tutorialPause = true;
        view.tutorialPopup4?.SetActive(false);
        ShowLesson(view, view.tutorialPopup5, catchesInput: true);
        // The live bars are normally placed only after the tick loop, so they still stand where
        // the last frame left them. They must be moved before SetTutorialSlider copies them, or
        // the lesson would show an older position. The width is the one already cut for rarity.
        view.Place(fight.rodCurValue, fight.fishCurValue, width);
        view.SetTutorialSlider();
    }

    private static void ShowLesson(FishingStateConnector view, GameObject? popup, bool catchesInput)
    {
        view.tutorialContent?.SetActive(true);
        if (view.tutorialOverlay != null) view.tutorialOverlay.RaycastTarget = catchesInput;
        popup?.SetActive(true);
    }

    public void OnTutorialState2()
    {
        var view = connector!;
        if (view.tutorialOverlay != null) view.tutorialOverlay.RaycastTarget = false;
        Unpause();
        // The press that closes the lesson also counts as the action button, so the player need
        // not press again to pull. The pause is lifted first, so the manager handles the click
        // with its loop running.
        OnFishing();
        view.tutorialPopup2?.SetActive(false);
    }

    public void OnTutorialState3()
    {
        var view = connector!;
        view.tutorialPopup3?.SetActive(false);
        // The pause stays on from lesson 3 to lesson 4; holding lesson 4's button ends it.
        ShowLesson(view, view.tutorialPopup4, catchesInput: true);
    }

    /// Holding the lesson's own button lets the fight go on.
    public void OnTutorialState4()
    {
        if (connector?.tutorialOverlay is { } overlay) overlay.RaycastTarget = false;
        // Lesson 4's button may still read as pressed when the bar lesson opens. Without this test
        // the hold would lift the new pause on the next frame; OnTutorialState5 is what ends it.
        if (connector?.tutorialPopup5 is not { ActiveSelf: true }) Unpause();
    }

    public void OnTutorialState5()
    {
        connector?.tutorialPopup5?.SetActive(false);
        if (connector?.tutorialOverlay is { } overlay) overlay.RaycastTarget = false;
        Unpause();
    }

    public void OnTutorialState6()
    {
        // Swaps the two closing popups without lifting the pause, which lasts until
        // OnTutorialState7.
        connector?.tutorialPopup6?.SetActive(false);
        connector?.tutorialPopup7?.SetActive(true);
    }

    public void OnTutorialState7()
    {
        var view = connector!;
        view.tutorialPopup7?.SetActive(false);
        view.tutorialContent?.SetActive(false);
        // Ends learning for good: UpdateState stops looking for lessons, and BarWidth drops the
        // first-fight bonus and starts to honour the hook upgrade.
        if (fishingManager != null) fishingManager.isTutorialFinished = true;
        Unpause();
    }

    private void Unpause()
    {
        if (fishingManager != null) fishingManager.tutorialPause = false;
    }
}
