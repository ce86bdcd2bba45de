/*
 * Boots the whole game for a test and steps its clock by hand, so that lessons, states, HUD and
 * stored prefs run together and are judged by what a player would notice: panel text, filled
 * cells, camera, time scale. The filling tests call PlaceHouse first, then start a lesson through
 * Force, then walk its steps with WaitForText and Tap in the lesson's own order. The list tests
 * need no house: they open the shop and finish in BuildStepEndsTheLesson on the placement screen.
 * The static shortcuts read the running game, so they are used only once boot.Play has run.
 */
using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game.Tutorials;

/// The blueprint lessons in the whole game, at a house just placed beside the player: filling by taps and by
/// holding, the instant-fill button, the older lesson started by the first visit, and everything given back after.
public sealed class BlueprintTutorialRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each InlineData row, so no two
    /// share a boot.
    /// </summary>
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        // The flag is static and outlives the boot. A hold lesson sets it, and a test that fails
        // half way would otherwise hand it to the next one.
        SimpleRepeatButton.skipPointerUp = false;
        boot.Dispose();
    }

    /// <summary>
    /// Looked up at each use rather than kept, so it follows whichever game is running, also after
    /// a restart.
    /// </summary>
    private static BlueprintManager Registry => Manager.Get<BlueprintManager>()!;

    private static PlayerMovement Player => TutorialGenerator.GetPlayerMovement()!;

    /// <summary>
    /// Sits on the player's own object; the tests read its highlighted ghost and dig through it.
    /// </summary>
    private static BlueprintController Controller => Player.GetComponent<BlueprintController>()!;

    /// Plays, places the house from the shop and waits until its fill panel is offered.
    private PlacedBlueprint PlaceHouse(bool holdToBuild = false)
    {
        // Order matters here: the player must have landed before the placement starts, and the
        // hold flag must be written before a lesson is forced.
        boot.Play(boot.ToTitle());
        // The house goes beside a player standing on the ground, not one still falling into the new world.
        boot.WaitForLanding();
        var crafting = CraftingSettings.Current!;
        // The flag decides the form of the lesson: with true the same generator shows "Hold to
        // fill!" where it otherwise asks for taps at ghosts. It is written for false as well, so a
        // test does not lean on the default.
        crafting.settings.SetBool(CraftingSettings.keyBlueprintsHoldBuildEnabled(), holdToBuild);
        // A true result only says that the placement was begun; the state itself changes while the
        // game steps, hence the wait that follows.
        Assert.True(BlueprintCraftableObject.StartPlacement(TutorialContent.FIRST_BLUEPRINT, -1));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        boot.StepFor(0.5f);
        ((IsometricObjectPlacementState)boot.Current!).OnAcceptPlacement();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // Back in GameplayState is not enough: the lessons are about filling, and the fill context
        // exists only once the game has noticed the player within the blueprint's range.
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.GetFactContext<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE) != null, 5),
            "No fill context beside the new house.");
        // Single also proves that the accept placed exactly one blueprint, so the counts read
        // later belong to this house.
        return Assert.Single(Registry.GetPlacedBlueprints());
    }

    /// <summary>
    /// Shows the named lesson whether or not it was finished before. T must be the generator type
    /// that the name stands for, or a base of it, because the wait looks for T; the name must occur
    /// once in tutorialsToShow, or Single throws.
    /// </summary>
    private T Force<T>(string name) where T : TutorialGenerator
    {
        var tutorials = Manager.Get<TutorialManager>()!;
        tutorials.tutorialsToShow.Single(t => t.Name == name).wasFinished = false;
        tutorials.ForceShowTutorial(name);
        // The generator can exist before its first step has spawned the overlay. Waiting for the
        // button too lets the caller use Tap at once.
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<T>() != null && TutorialOverlay.Button() != null, 10), name + " did not show.");
        return GameObject.FindFirstObjectByType<T>()!;
    }

    /// <summary>
    /// Presses the overlay's button and lets 0.3 seconds pass, so that the fill and the move to the
    /// next step can happen before the caller looks.
    /// </summary>
    private void Tap()
    {
        var button = TutorialOverlay.Button();
        Assert.NotNull(button);
        // Runs the click handlers directly, with no pointer and no raycast. Whether a real click
        // arrives is covered by the crosshair test.
        button!.GetComponent<Button>()!.OnClick.Invoke();
        boot.StepFor(0.3f);
    }

    /// <summary>
    /// Compares the whole text, not a part of it. The arguments are evaluated in order, so the
    /// message holds the text shown when the wait ended, not the one from its start.
    /// </summary>
    private void WaitForText(string text) =>
        Assert.True(boot.StepUntil(() => TutorialOverlay.PanelText() == text, 5), $"Expected \"{text}\", shown \"{TutorialOverlay.PanelText()}\".");

    /// The intro and three taps on the highlighted ghost, each filling one cell while the game stands still.
    private void TapThreeGhosts(PlacedBlueprint house)
    {
        // The lesson must be on its first step, with nothing filled yet, because the loop below
        // compares against absolute counts.
        WaitForText("To Fill blueprint you have to tap blocks");
        Assert.Equal(PlayerMovement.Mode.FLYING, Player.GetMode());
        Tap();
        // Counting from 1 makes the tap's number equal to the cells that should be filled after
        // it: one after the first tap, two after the second.
        for (var tap = 1; tap <= BlueprintLesson.blocksToFill; tap++)
        {
            WaitForText("Tap Here!");
            // Time stands still while the ghost is shown, so the lesson's waits and the camera
            // have to work without scaled time.
            Assert.Equal(0f, Time.TimeScale);
            Assert.Equal(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
            var look = Assert.IsType<LookAtMotor>(CameraRig.Instance.ActiveMotor);
            // Same object, not just the same place: the camera has to follow the highlight itself.
            Assert.Same(Controller.highlightBlock!.Transform, look.Target);
            // Kept before the tap, because afterwards the highlight may stand on another ghost,
            // and the last check must look at the cell that was tapped.
            var ghost = Controller.highlightBlock.Transform.Position;
            // A cell still to be filled holds the blueprint voxel; filling replaces it, which the
            // check after the tap relies on.
            Assert.Equal(Engine.usefulIDs.blueprintID, Engine.PositionToVoxelInfo(ghost)!.GetVoxel());
            Tap();
            Assert.Equal(tap, house.placedVoxels.Count);
            Assert.NotEqual(Engine.usefulIDs.blueprintID, Engine.PositionToVoxelInfo(ghost)!.GetVoxel());
        }
    }

    /// <summary>
    /// Checks what a lesson borrows: time, movement mode, camera, look input, held buttons and the
    /// tutorial fact. The mode to pass is the one the player had before the lesson, since lessons
    /// switch to flying.
    /// </summary>
    private void AssertGivenBack(PlayerMovement.Mode mode)
    {
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(mode, Player.GetMode());
        Assert.NotEqual(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
        // The pattern matches only a source that exists and is disabled, so having no input source
        // at all passes.
        Assert.False(CameraRig.Instance.InputSource is { Enabled: false }, "Looking around stayed off.");
        Assert.False(Controller.inBlueprintTutorial);
        Assert.False(SimpleRepeatButton.skipPointerUp);
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
    }

    [Fact]
    public void TheTapLessonFillsThreeGhostsThenTheButtonFillsMoreAndEverythingIsGivenBack()
    {
        var house = PlaceHouse();
        // Read after the house is placed but before the lesson starts; later it would already be
        // the lesson's own flying mode.
        var before = Player.GetMode();
        // Hidden first, so that shouldShowBlueprint at the end can only have come from the
        // filling.
        HideShowGameplayButtons.instance!.SetBlueprintButtonVisible(false);
        Force<BlueprintTutorialGenerator>(TutorialContent.BLUEPRINT);
        TapThreeGhosts(house);

        WaitForText("Now you can finish filling blueprint by yourself");
        Tap();
        WaitForText("You can also tap this button to fill blueprint instantly");
        var fill = GameObject.FindObjectsByType<BlueprintsModule>(true).Single().fillBlueprintButton!.GameObject;
        Assert.True(fill.ActiveInHierarchy);
        // This tap is on the lesson's last step: it presses the fill button and ends the lesson
        // together.
        Tap();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<BlueprintTutorialGenerator>() == null, 5), "The lesson did not end.");
        // Cells may go on filling after the lesson is gone, so the count is waited for. Three are
        // filled by the taps, so it takes a fourth to show that the button did something.
        Assert.True(boot.StepUntil(() => house.placedVoxels.Count > BlueprintLesson.blocksToFill, 5), "The fill button filled nothing.");
        AssertGivenBack(before);
        Assert.True(Manager.Get<TutorialManager>()!.TutorialFinished(TutorialContent.BLUEPRINT));
        Assert.True(HideShowGameplayButtons.instance.shouldShowBlueprint, "Filling a blueprint did not give the blueprint button.");
    }

    /// A lesson that came due while the filling lesson ran (the gardening one, asked for from the menu) waits for the
    /// house its last tap finishes: the house's celebration comes first, the lesson once it has closed.
    [Fact]
    public void ALessonDueAsTheFillingLessonEndsWaitsForTheHousesCelebration()
    {
        var house = PlaceHouse();
        Force<BlueprintTutorialGenerator>(TutorialContent.BLUEPRINT);
        // Set once the filling lesson is on screen, so the gardening lesson falls due while
        // another one is running.
        Prefs.SetInt(FlowerTutorialGenerator.WANTED_KEY, 1);
        TapThreeGhosts(house);
        WaitForText("Now you can finish filling blueprint by yourself");
        Tap();
        WaitForText("You can also tap this button to fill blueprint instantly");
        Tap();

        // Stepped by hand instead of with StepUntil, so the absence of the gardening lesson is
        // checked before every single step. The limit is ten seconds of game time.
        for (var t = 0f; t < 10 && !boot.Machine.IsStateInStack<BlueprintAnimationState>(); t += GameBoot.Step)
        {
            Assert.Null(GameObject.FindFirstObjectByType<FlowerTutorialGenerator>());
            boot.Env.Host.Step(GameBoot.Step);
        }
        // The loop also ends when its time runs out; this tells that apart from a celebration that
        // began.
        Assert.True(boot.Machine.IsStateInStack<BlueprintAnimationState>(), "The finished house had no celebration.");
        // Asks whether the state is anywhere in the stack, so a state lying on top of the
        // celebration does not end the loop early.
        for (var t = 0f; t < 15 && boot.Machine.IsStateInStack<BlueprintAnimationState>(); t += GameBoot.Step)
        {
            Assert.Null(GameObject.FindFirstObjectByType<FlowerTutorialGenerator>());
            boot.Env.Host.Step(GameBoot.Step);
        }
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<FlowerTutorialGenerator>() != null, 10), "The gardening lesson never came.");
    }

    // On the desktop the ghost the view is turned to is clicked as the world is: at the crosshair, with the left or
    // the right button; and the Skip button keeps off the lesson's text at the foot of the view.
    [Fact]
    public void TapHereIsAClickAtTheCrosshairAndSkipStaysOffTheText()
    {
        var house = PlaceHouse();
        Force<BlueprintTutorialGenerator>(TutorialContent.BLUEPRINT);
        WaitForText("To Fill blueprint you have to tap blocks");
        Tap();
        // From here on the input goes through a simulated mouse instead of Tap, so the click takes
        // the same way as a player's.
        var you = new DesktopPlayer(boot);
        // Left, then right, then left again with the pointer far off the ghost.
        int[] buttons = [0, 1, 0];
        // The buttons array has one entry for each tap; a larger blocksToFill would run past its
        // end.
        for (var tap = 1; tap <= BlueprintLesson.blocksToFill; tap++)
        {
            WaitForText("Tap Here!");
            boot.StepFor(0.3f);
            // A locked cursor is what makes the click count at the crosshair, so it is checked
            // before each click.
            Assert.Equal(Platform.Input.CursorLockMode.Locked, Platform.Input.Cursor.LockState);
            // The third cell must fill all the same, which shows that the pointer's position plays
            // no part while the cursor is locked.
            if (tap == 3) DesktopPlayer.Device.MoveMouse(new Vector2(5, 5));
            you.Click(buttons[tap - 1]);
            boot.StepFor(0.3f);
            Assert.Equal(tap, house.placedVoxels.Count);
        }
        WaitForText("Now you can finish filling blueprint by yourself");
        Tap();
        WaitForText("You can also tap this button to fill blueprint instantly");
        boot.StepFor(0.3f);
        var lesson = GameObject.FindFirstObjectByType<BlueprintTutorialGenerator>()!;
        // The three rectangles are taken in world space, because the elements have different
        // parents and their local positions cannot be compared.
        var skip = ((RectTransform)lesson.skipButton!.Transform).WorldRect;
        var words = ((RectTransform)lesson.genericTutorial!.infoPanelInstance!.Transform).WorldRect;
        var fill = ((RectTransform)GameObject.FindFirstObjectByType<BlueprintsModule>()!.fillBlueprintButton!.Transform).WorldRect;
        Assert.False(words.Overlaps(fill), $"The text {words} lies over the fill button {fill} it speaks of.");
        // The overlap is written out with strict comparisons, so rectangles that merely touch
        // pass: with skip ending at x 200 and the text starting at 200, words.XMin < skip.XMax is
        // false.
        Assert.False(skip.XMin < words.XMax && words.XMin < skip.XMax && skip.YMin < words.YMax && words.YMin < skip.YMax,
            $"Skip {skip} lies on the lesson's text {words}.");
    }

    [Fact]
    public void TheHoldLessonMovesOnAtTheTwentiethCellFilledByHoldingAndNotBefore()
    {
        var house = PlaceHouse(holdToBuild: true);
        var lesson = Force<BlueprintTutorialGenerator>(TutorialContent.BLUEPRINT);
        // The settling step, the hold and the two closing texts make four.
        Assert.Equal(4, lesson.genericTutorial!.tutorialSteps.Length);
        // A player standing on the ground leaves the settling step at once.
        WaitForText("Hold to fill!");
        Assert.True(SimpleRepeatButton.skipPointerUp, "Lifting the finger must not let go of a held button.");
        Assert.Equal(PlayerMovement.Mode.FLYING, Player.GetMode());

        // A tap's fill does not count; holding digs at the ghost, each dig fills one cell. (A late settings answer
        // may have put the remote flag back meanwhile.)
        CraftingSettings.Current!.settings.SetBool(CraftingSettings.keyBlueprintsHoldBuildEnabled(), true);
        // The house's own position serves as the point dug at; what matters to the lesson is that
        // the dig falls within this blueprint.
        var inside = house.placedBlueprintData!.position.ToVector3();
        // Fills one cell without holding. It adds to the house's cells but must not add to the
        // lesson's count.
        Registry.FillVoxelInPosition(Controller.highlightBlock!.Transform.Position, true);
        // Starts at 1 to stay one short. With twenty needed this makes 19 digs, so together with
        // the tap 20 cells are filled while only 19 count.
        for (var held = 1; held < BlueprintLesson.HoldFillsToMoveOn; held++) Controller.DeleteBlueprint(inside, true);
        // Gives a lesson that counted wrongly the time to move on, so the unchanged text means
        // something.
        boot.StepFor(0.3f);
        Assert.Equal("Hold to fill!", TutorialOverlay.PanelText());
        // The twentieth dig by holding, and the one that moves the lesson on.
        Controller.DeleteBlueprint(inside, true);
        WaitForText("Now you can finish filling blueprint by yourself");
        Assert.False(SimpleRepeatButton.skipPointerUp);
        Assert.True(house.placedVoxels.Count >= BlueprintLesson.HoldFillsToMoveOn, $"{house.placedVoxels.Count} cells filled");
        // Later fills only count.
        Controller.DeleteBlueprint(inside, true);
        // The same short wait as before the limit, this time to show that a further fill does not
        // skip the closing text.
        boot.StepFor(0.3f);
        Assert.Equal("Now you can finish filling blueprint by yourself", TutorialOverlay.PanelText());

        Tap();
        WaitForText("You can also tap this button to fill blueprint instantly");
        Tap();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<BlueprintTutorialGenerator>() == null, 5));
        AssertGivenBack(PlayerMovement.Mode.WALKING);
    }

    [Fact]
    public void PartOneFillsExactlyThreeCellsAndEndsOnTheClosingText()
    {
        var house = PlaceHouse();
        var before = Player.GetMode();
        var lesson = Force<BlueprintPartOneTutorialGenerator>(TutorialContent.BLUEPRINT_PART_ONE);
        // The intro, three ghosts and the closing text make five; this lesson has no step for the
        // instant fill.
        Assert.Equal(5, lesson.genericTutorial!.tutorialSteps.Length);
        TapThreeGhosts(house);
        WaitForText("Now you can finish filling blueprint by yourself");
        Tap();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<BlueprintPartOneTutorialGenerator>() == null, 5));
        // Exactly equal, unlike the full lesson's test: nothing but the taps may have filled a
        // cell.
        Assert.Equal(BlueprintLesson.blocksToFill, house.placedVoxels.Count);
        AssertGivenBack(before);
    }

    [Fact]
    public void TheAutofillLessonFillsOnTheButtonAndPutsTheWalkerBackOnFoot()
    {
        var house = PlaceHouse();
        // Settles the starting mode, so that WALKING at the end is known to be a return and not a
        // change.
        Assert.Equal(PlayerMovement.Mode.WALKING, Player.GetMode());
        // Hidden beforehand, so that shouldShowFill at the end is the lesson's doing.
        HideShowGameplayButtons.instance!.SetFillButtonVisible(false);
        Force<BlueprintAutofillTutorialGenerator>(TutorialContent.BLUEPRINT_AUTOFILL);
        WaitForText("You can also tap this button to fill blueprint instantly");
        Assert.Equal(PlayerMovement.Mode.FLYING, Player.GetMode());
        Tap();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<BlueprintAutofillTutorialGenerator>() == null, 5));
        // No cell was tapped in this test, so a single filled one is enough to prove the button.
        Assert.True(boot.StepUntil(() => house.placedVoxels.Count > 0, 5), "The fill button filled nothing.");
        AssertGivenBack(PlayerMovement.Mode.WALKING);
        Assert.True(HideShowGameplayButtons.instance.shouldShowFill, "The lesson on the instant fill left it locked.");
    }

    [Fact]
    public void ALessonClosedHalfWayGivesBackTimeThePlayerAndTheHeldButtons()
    {
        PlaceHouse(holdToBuild: true);
        var lesson = Force<BlueprintTutorialGenerator>(TutorialContent.BLUEPRINT);
        WaitForText("Hold to fill!");
        // Closed in the middle of the hold step, when the player is flying and skipPointerUp is
        // set. The steps that would normally undo this are never reached, so closing has to do it.
        lesson.CloseTutorial();
        boot.StepFor(0.3f);
        Assert.Null(GameObject.FindFirstObjectByType<BlueprintTutorialGenerator>());
        AssertGivenBack(PlayerMovement.Mode.WALKING);
        Assert.True(GameObject.FindObjectsByType<PauseModule>(true)[0].GameObject.ActiveSelf, "The hidden HUD came back.");
    }

    [Fact]
    public void TheOlderLessonStartsOnTheFirstVisitOnceAndItsFillButtonOnlyMovesOn()
    {
        boot.Play(boot.ToTitle());
        // The older lesson is assembled by hand on the blueprint manager's object: a runner with
        // its panel template, and BlueprintTutorial beside it.
        var holder = Registry.GameObject;
        var runner = holder.AddComponent<GenericTutorial>();
        // With CALLBACK the runner waits to be told to start, which here happens on the first
        // visit to a blueprint.
        runner.startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        runner.infoPanelTemplate = TutorialViews.InfoPanel();
        var older = holder.AddComponent<BlueprintTutorial>();
        // Makes sure that no visit is on record, since a stored 1 would mean the lesson had been
        // shown.
        Assert.Equal(0, Prefs.GetInt(BlueprintController.TutorialShownKey, 0));

        Assert.True(BlueprintCraftableObject.StartPlacement(TutorialContent.FIRST_BLUEPRINT, -1));
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5));
        boot.StepFor(0.5f);
        ((IsometricObjectPlacementState)boot.Current!).OnAcceptPlacement();
        Assert.True(boot.StepUntil(() => older.Lesson != null && TutorialOverlay.Button() != null, 10), "The first visit did not start the lesson.");
        // The mark is already written while the lesson is still on its first step, not when it
        // ends.
        Assert.Equal(1, Prefs.GetInt(BlueprintController.TutorialShownKey, 0));
        var house = Registry.GetPlacedBlueprints().Single();

        TapThreeGhosts(house);
        WaitForText("You can also tap this button to fill blueprint instantly");
        Tap();
        // Still only the tapped cells: in this lesson the tap on the fill button's step advances
        // and fills nothing. The two closing texts also come in the opposite order to the newer
        // lesson.
        Assert.Equal(BlueprintLesson.blocksToFill, house.placedVoxels.Count);
        WaitForText("Now you can finish filling blueprint by yourself");
        Tap();
        // The runner belongs to a manager's object and stays after the lesson, so the end is read
        // from isRunning and not from an object disappearing.
        Assert.True(boot.StepUntil(() => !runner.isRunning, 5));
        AssertGivenBack(PlayerMovement.Mode.WALKING);
        Assert.Equal(1f, TimeScaleHelper.value);
    }

    /// <summary>
    /// Gives the element the current step points at, or null when no list lesson is alive. The
    /// search is by the base type, so it finds both list lessons. After the last step currentStep
    /// equals the number of steps and the index would throw, so call it only while a step is
    /// showing.
    /// </summary>
    private static GameObject? Highlighted()
    {
        var runner = GameObject.FindFirstObjectByType<BlueprintListTutorialGenerator>()?.genericTutorial;
        return runner == null ? null : runner.tutorialSteps[runner.currentStep].element;
    }

    /// <summary>
    /// Reads the rows of BlueprintsShopState, not those of the modern list, so that state must be
    /// open with its rows built. First throws when no row has exactly this name.
    /// </summary>
    private static GameObject RowButton(string name) =>
        ((BlueprintItemConnector)Manager.Get<StateMachineManager>()!.GetStateInstance<BlueprintsShopState>()!.Elements
            .First(e => e.name == name).connector!).bottomButton!.GameObject;

    /// The lesson's last step over the placement screen: no way back, and a tap leaves the player to place.
    private void BuildStepEndsTheLesson()
    {
        // Call it right after the tap on the row's button, since that press is what should bring
        // up the placement.
        Assert.True(boot.StepUntil(() => boot.Current is IsometricObjectPlacementState, 5), "The row's button did not start the placement.");
        WaitForText("Now find a suitable spot and accept!");
        var placement = GameObject.FindFirstObjectByType<IsometricObjectPlacementStateConnector>()!;
        Assert.False(placement.backButton!.GameObject.ActiveSelf);
        Tap();
        Assert.True(boot.StepUntil(() => GameObject.FindFirstObjectByType<BlueprintListTutorialGenerator>() == null, 5), "The lesson did not end.");
        // Ending the lesson must not close the placement: the player still has to choose the spot.
        Assert.IsType<IsometricObjectPlacementState>(boot.Current);
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
    }

    /// <summary>
    /// The two rows differ only in the capital letter, so they show that the name is compared with
    /// regard to case.
    /// </summary>
    [Theory]
    [InlineData("house", true)]
    [InlineData("House", false)]
    public void SelectAndBuildWaitsForTheRowOfExactlyItsBlueprintAndPressesIt(string wanted, bool found)
    {
        boot.Play(boot.ToTitle());
        BlueprintsShopState.Open();
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintsShopState, 5));
        var tutorials = Manager.Get<TutorialManager>()!;
        var entry = tutorials.tutorialsToShow.Single(t => t.Name == TutorialContent.SELECT_AND_BUILD);
        // The lesson is made from this template, so the wanted name has to be in place before
        // Force starts it.
        entry.tutorialTemplate!.GetComponent<SelectAndBuildBlueprintTutorialGenerator>()!.blueprintToBuild = wanted;
        try
        {
            Force<SelectAndBuildBlueprintTutorialGenerator>(TutorialContent.SELECT_AND_BUILD);
            // The result is kept rather than asserted, because for "House" the expected outcome is
            // that two seconds pass without the text.
            var shown = boot.StepUntil(() => TutorialOverlay.PanelText() == "First select a building", 2);
            Assert.Equal(found, shown);
            if (!found) return;
            Assert.Same(RowButton("house"), Highlighted());
            Tap();
            BuildStepEndsTheLesson();
        }
        finally
        {
            // The template itself was changed, so the usual name is put back even when an
            // assertion fails or the "House" row returns early.
            entry.tutorialTemplate!.GetComponent<SelectAndBuildBlueprintTutorialGenerator>()!.blueprintToBuild = TutorialContent.FIRST_BLUEPRINT;
        }
    }

    [Fact]
    public void TheHudsBlueprintButtonStartsTheSelectAndBuildLessonOnItsFirstPressOnly()
    {
        boot.Play(boot.ToTitle());
        var button = GameObject.FindFirstObjectByType<BlueprintButtonModule>()!.blueprintButton!;
        // The press has to wait until the HUD's keeper knows the button.
        Assert.True(boot.StepUntil(() => HideShowGameplayButtons.instance?.blueprintButton != null, 5), "The HUD's keeper never found the button.");
        button.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is ModernUI.States.ModernBlueprintsShopState, 5), "The HUD button did not open the list.");
        WaitForText("First select a building");
        // Found by the base type but required to be exactly this class, which rules out the other
        // list lesson.
        Assert.IsType<SelectAndBuildBlueprintTutorialGenerator>(GameObject.FindFirstObjectByType<BlueprintListTutorialGenerator>());
        Tap();
        BuildStepEndsTheLesson();

        // The lesson left the player on the placement screen above the list, so both are popped
        // before the HUD button is pressed again.
        Manager.Get<StateMachineManager>()!.PopStatesUntil<GameplayState>();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        button.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is ModernUI.States.ModernBlueprintsShopState, 5));
        // An absence proves little at once; a second gives a repeated lesson the time to appear.
        boot.StepFor(1f);
        Assert.Null(GameObject.FindFirstObjectByType<BlueprintListTutorialGenerator>());
    }

    [Fact]
    public void OpenBuildPressesTheHudButtonThenTheFirstRowAfterTheListSettles()
    {
        boot.Play(boot.ToTitle());
        Force<OpenBuildTutorialGenerator>(TutorialContent.OPEN_BUILD);
        WaitForText("Let's start rebuilding the base!");
        Assert.Same(GameObject.FindFirstObjectByType<BlueprintButtonModule>()!.blueprintButton!.GameObject, Highlighted());
        Tap();
        Assert.True(boot.StepUntil(() => boot.Current is ModernUI.States.ModernBlueprintsShopState, 5), "The HUD button did not open the list.");
        // The first row is there at once; the lesson lets the list settle first.
        boot.StepFor(1f);
        // With the wait below, the text has to come later than one second after the list opened
        // and within about six.
        Assert.NotEqual("First select a building", TutorialOverlay.PanelText());
        WaitForText("First select a building");
        var first = Manager.Get<StateMachineManager>()!.GetStateInstance<ModernUI.States.ModernBlueprintsShopState>()!.BlueprintElements()[0];
        // Compared by object, so a button that merely looks alike in another row would not pass.
        Assert.Same(((BlueprintItemConnector)first.connector!).bottomButton!.GameObject, Highlighted());
        Tap();
        BuildStepEndsTheLesson();
        // The press of the HUD button was the lesson's: the list's own lesson does not follow it onto the placement.
        boot.StepFor(1f);
        Assert.Null(GameObject.FindFirstObjectByType<BlueprintListTutorialGenerator>());
    }

    // The lesson from the HUD's button taught the list's steps as well: at the next launch the player's own first
    // press of the button opens the list with no lesson over it.
    [Fact]
    public void AfterTheOpenBuildLessonTheNextLaunchsFirstPressOfBuildGivesNoLesson()
    {
        boot.Play(boot.ToTitle());
        Force<OpenBuildTutorialGenerator>(TutorialContent.OPEN_BUILD);
        WaitForText("Let's start rebuilding the base!");
        Tap();
        WaitForText("First select a building");
        Tap();
        BuildStepEndsTheLesson();

        // What the lesson recorded has to survive a real restart, so the check runs in the next
        // launch and not in the same session.
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        // Fetched after the restart, because objects found earlier belong to the game that was
        // quit.
        var button = GameObject.FindFirstObjectByType<BlueprintButtonModule>()!.blueprintButton!;
        Assert.True(boot.StepUntil(() => HideShowGameplayButtons.instance?.blueprintButton != null, 5), "The HUD's keeper never found the button.");
        button.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is ModernUI.States.ModernBlueprintsShopState, 5), "The HUD button did not open the list.");
        boot.StepFor(1f);
        Assert.Null(GameObject.FindFirstObjectByType<BlueprintListTutorialGenerator>());
    }
}
