/*
 * Walks through the onboarding from the title screen, with the game booted so that its lessons are
 * still due. One test plays it all through DesktopPlayer's mouse, another invokes buttons and
 * lesson hooks directly, and the skip test mixes both. WaitFor and Reads hold a test until a
 * lesson or a text has come, and Tap or a click then moves it on. The lessons follow one another,
 * so a step that is not completed or skipped shows up as a timeout in the next wait. Game time
 * passes only through the boot's stepping, so an action needs a step before its result can be
 * checked.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game.Tutorials;

/// The onboarding as a new player meets it after Play: each tutorial in turn over the darkened screen, the main
/// quests after the last one, and nothing again after a restart.
public sealed class OnboardingRoadTests : IDisposable
{
    private readonly GameBoot boot = new(onboarding: true);

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Finds a lesson by its class. Asked for the base TutorialGenerator it matches a lesson of
    /// whatever kind, which is how the tests check that none is left.
    /// </summary>
    private static T? Running<T>() where T : TutorialGenerator => GameObject.FindFirstObjectByType<T>();

    private static GameObject? OverlayButton() => TutorialOverlay.Button();

    private static string? PanelText() => TutorialOverlay.PanelText();

    /// <summary>
    /// A generator can be found before its overlay is up, so the button is awaited too. Otherwise a
    /// Tap right after this could find nothing to press.
    /// </summary>
    private void WaitFor<T>() where T : TutorialGenerator =>
        Assert.True(boot.StepUntil(() => Running<T>() != null && OverlayButton() != null, 20), typeof(T).Name + " did not show.");

    /// <summary>
    /// Invokes the button's event directly, without a pointer, so it does not show that the button
    /// can be reached by the mouse. The steps afterwards let the lesson react before the next
    /// check.
    /// </summary>
    private void Tap()
    {
        var button = OverlayButton();
        Assert.NotNull(button);
        button!.GetComponent<Button>()!.OnClick.Invoke();
        boot.StepFor(0.3f);
    }

    /// Waits for a step's text, then gives the step a moment to settle, as a player reads it.
    private void Reads(string text)
    {
        Assert.True(boot.StepUntil(() => PanelText() == text, 10), "The step \"" + text + "\" did not come; on screen: " + PanelText());
        boot.StepFor(0.5f);
    }

    /// The arrow's tip touches the step's control where it stands now, not where it stood before it was laid out.
    private static void ArrowTouches(GameObject? control)
    {
        Assert.NotNull(control);
        var tip = TutorialOverlay.Arrow()!.Transform.Position;
        var around = GenericTutorial.CalculateUIElementRect(control!);
        const float slack = 8;
        // The tip may lie anywhere in the control's rectangle grown by the slack on each side. A
        // control from 100 to 160 across accepts a tip from 92 to 168.
        Assert.True(tip.X >= around.XMin - slack && tip.X <= around.XMax + slack && tip.Y >= around.YMin - slack && tip.Y <= around.YMax + slack,
            $"The arrow's tip {tip} is off {control!.Name} at {around}.");
    }

    [Fact]
    public void ADesktopPlayerFinishesEveryStepWithTheMouseAndTheKeys()
    {
        boot.Play(boot.ToTitle());
        var you = new DesktopPlayer(boot);
        var centre = new Vector2(640, 512);

        WaitFor<HelloThereTutorialGenerator>();
        you.Click(centre);
        Assert.True(boot.StepUntil(() => boot.Current is KeyboardTutorialState, 10), "The keyboard screen did not open.");
        boot.StepFor(0.5f);
        you.Click(((KeyboardTutorialState)boot.Current!).connector!.applyButton!.GameObject);

        Reads("Move the mouse to look around!");
        // Ten moves of 120 add up to 1200 sideways. The game steps after each one, so the turn
        // arrives as a continued movement and not as a single jump.
        for (var i = 0; i < 10; i++)
        {
            DesktopPlayer.Device.MoveMouseBy(new Vector2(120, 0));
            boot.StepFor(0.1f);
        }
        Reads("Good job!");
        // A message moves on from a click on its own words as from one anywhere else.
        you.Click(TutorialOverlay.Hint()!.GameObject);

        Reads("Right-click to put a block on the marked cell.");
        // The aim meets the marked cell once the ground's collider there is built, off the main thread.
        Assert.True(boot.StepFinelyUntil(() => GameplayFacts.get!.FactExists(Fact.VOXEL_SELECTED)), "The view does not aim at the marked cell.");
        // Read before the click, because the highlight belongs to the put-block lesson, which ends
        // once the block is placed. The position is needed later for both the placed and the
        // removed block.
        var marked = Running<PutBlockTutorialGenerator>()!.highlightBlock!.Transform.Position;
        var sv = GameplayFacts.get!.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED)!.voxel!;
        // The aim is recorded before the click changes the cell. It serves the failure message
        // further down, which could no longer tell where the view pointed.
        var dbg = Engine.VoxelInfoToPosition(sv) + " adj " + sv.adjacentIndex + " v " + sv.GetVoxel() + " adjv " + sv.GetAdjacentVoxel() + " held " + ExampleInventory.HeldBlock + " cam " + Camera.Main!.Transform.Position + Camera.Main!.Transform.Forward;
        you.Click(1);
        Reads("You already know how to put blocks! But what about removing them?");
        // Checked after the next lesson's text has come, so the placing is complete. The marked
        // cell itself must hold the block in hand, which a block placed on a neighbouring cell
        // would not satisfy.
        Assert.True(ExampleInventory.HeldBlock == Engine.PositionToVoxelInfo(marked)!.GetVoxel(), "marked " + marked + " aimed " + dbg);
        you.Click(TutorialOverlay.Hint()!.GameObject);
        Reads("Hold the left mouse button to remove the block.");
        DesktopPlayer.Device.PressMouseButton(0);
        // The button stays down while the game runs for a second, because the block is removed by
        // holding and not by a click.
        boot.StepFor(1);
        DesktopPlayer.Device.ReleaseMouseButton(0);
        Reads("Well done! It's time to catch your flight to Mars!");
        // The cell that held the placed block must read 0 again, so the dig hit that block and not
        // one beside it.
        Assert.Equal(0, Engine.PositionToVoxelInfo(marked)!.GetVoxel());
        you.Click(centre);

        Reads("Maybe you want to change the block?");
        ArrowTouches(TutorialGenerator.GetGameplayBlockPopupButton());
        you.Click(OverlayButton()!);
        Reads("This block looks cool, choose it.");
        ArrowTouches(TutorialGenerator.GetBlocksPopupBlockToChooseButton());
        you.Click(OverlayButton()!);

        Reads("Use toolkit to swap blocks quickly.");
        ArrowTouches(ToolkitTutorialGenerator.GetToolkitChild());
        you.Click(OverlayButton()!);
        Reads("Hold the mouse button on a slot to change its block!");
        ArrowTouches(ToolkitTutorialGenerator.GetToolkitFirstItem());
        // The pointer is moved and the game stepped before the press, so that the hold begins on
        // the first slot and not where the last click was.
        DesktopPlayer.Device.MoveMouse(DesktopPlayer.Centre(TutorialGenerator.GetModule<ToolkitModule>()!.slotSceneObjects[0]));
        boot.StepFor(0.1f);
        DesktopPlayer.Device.PressMouseButton(0);
        boot.StepFor(1.5f);
        DesktopPlayer.Device.ReleaseMouseButton(0);
        Reads("You're ready to play! Return to game.");
        ArrowTouches(ToolkitTutorialGenerator.GetBlocksReturnButton());
        you.Click(OverlayButton()!);
        // The closing line is said once, by the closing lesson: one click after it and the quests start.
        Reads("Now you know everything! Have a nice game!");
        // The closing text alone would not tell which lesson shows it, so the toolkit lesson must
        // be gone and the closing one present.
        Assert.Null(Running<ToolkitTutorialGenerator>());
        Assert.NotNull(Running<NowYouKnowEverythingTutorialGenerator>());
        you.Click(centre);
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.FactExists(Fact.MAIN_QUEST), 5), "The main quests did not start.");
        Assert.True(Manager.Get<TutorialManager>()!.LastTutorialFinished());
    }

    [Fact]
    public void SkippedAtTheLookAroundPraiseTheOnboardingEndsWithTheMenuButtonAndEscOpensTheMenu()
    {
        boot.Play(boot.ToTitle());
        WaitFor<HelloThereTutorialGenerator>();
        Tap();
        Assert.True(boot.StepUntil(() => boot.Current is KeyboardTutorialState, 10), "The keyboard screen did not open.");
        ((KeyboardTutorialState)boot.Current!).connector!.applyButton!.OnClick.Invoke();
        WaitFor<LookAroundTutorialGenerator>();
        var player = TutorialGenerator.GetPlayerMovement()!;
        // Turns the player itself instead of moving the mouse: eight turns of 10 degrees make 80
        // about the vertical axis. The angle is converted because the quaternion takes radians,
        // about 0.17 for each turn.
        for (var i = 0; i < 8; i++)
        {
            player.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 10f * MathF.PI / 180f);
            boot.StepFor(0.1f);
        }
        Assert.True(boot.StepUntil(() => PanelText() == "Good job!", 5), "Turning did not finish the look-around step.");

        var you = new DesktopPlayer(boot);
        // The skip is pressed while the praise is up, when the look-around step is already done.
        // The wait below then expects the closing lesson directly, with the block and toolkit
        // lessons passed over.
        you.Click(Running<LookAroundTutorialGenerator>()!.skipButton!.GameObject);
        WaitFor<NowYouKnowEverythingTutorialGenerator>();
        you.Click(OverlayButton()!);
        Assert.True(boot.StepUntil(() => Running<TutorialGenerator>() == null, 5), "The closing line did not go.");
        // The search includes inactive objects, so a hidden button is found and reported instead
        // of failing on an empty array. ActiveInHierarchy also catches a hidden parent.
        Assert.True(GameObject.FindObjectsByType<PauseModule>(true)[0].GameObject.ActiveInHierarchy, "The menu button stayed hidden.");
        you.Key(KeyCode.Escape);
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 2), "Esc did not open the menu.");
    }

    [Fact]
    public void TheFirstLessonsStartIsCountedInTheTutorialsFunnel()
    {
        boot.Play(boot.ToTitle());
        WaitFor<HelloThereTutorialGenerator>();
        boot.StepFor(0.1f);

        // The funnel's filter keeps the steps it reported; what it kept is what went to the statistics.
        var reported = System.Text.Json.JsonDocument.Parse(Platform.Storage.Prefs.GetString(global::Common.Funnels.NeverSendedFilter.PREFS_KEY, "{}"));
        // The stored value is an object with one array of step names per funnel. If nothing was
        // reported, the default is an empty object and GetProperty throws, which fails the test
        // here.
        var steps = reported.RootElement.GetProperty(TutorialContent.FUNNEL).EnumerateArray().Select(e => e.GetString()).ToList();
        // The whole list is compared, so a second report of the start or a step reported too early
        // fails as well.
        Assert.Equal([TutorialContent.WELCOME + ".started"], steps);
    }

    [Fact]
    public void TheChainPlaysInOrderStartsTheMainQuestsAndIsNotRepeatedAfterARestart()
    {
        boot.Play(boot.ToTitle());

        WaitFor<HelloThereTutorialGenerator>();
        Assert.StartsWith("Welcome to ", PanelText());
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        // The menu button is hidden during the lessons. The end of this test checks that it comes
        // back.
        Assert.False(GameObject.FindObjectsByType<PauseModule>(true)[0].GameObject.ActiveSelf);
        Assert.NotNull(Running<HelloThereTutorialGenerator>()!.skipButton);
        Tap();

        Assert.True(boot.StepUntil(() => boot.Current is KeyboardTutorialState, 10), "The keyboard screen did not open.");
        ((KeyboardTutorialState)boot.Current!).connector!.applyButton!.OnClick.Invoke();

        WaitFor<LookAroundTutorialGenerator>();
        var player = TutorialGenerator.GetPlayerMovement()!;
        for (var i = 0; i < 8; i++)
        {
            player.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 10f * MathF.PI / 180f);
            boot.StepFor(0.1f);
        }
        Assert.True(boot.StepUntil(() => PanelText() == "Good job!", 5), "Turning did not finish the look-around step.");
        Tap();

        WaitFor<PutBlockTutorialGenerator>();
        Assert.True(boot.StepUntil(() => Running<PutBlockTutorialGenerator>()?.highlightBlock != null, 5), "No cell was highlighted.");
        Assert.Equal(CameraPreset.LookAt, CameraRig.Instance!.CurrentPreset);
        var hover = player.GetComponent<CameraEventsSender>()!.GetHoverAction<VoxelHoverAction>()!;
        // Calls the action which the lesson hung on the voxel hover, in place of aiming and
        // clicking. The wait for the highlighted cell comes first, since the action is there only
        // once the step has begun.
        hover.customAddAction!.Invoke();
        Assert.True(boot.StepUntil(() => Running<PutBlockTutorialGenerator>() == null, 5), "Placing did not end the put-block tutorial.");
        Assert.NotEqual(CameraPreset.LookAt, CameraRig.Instance.CurrentPreset);

        WaitFor<RemoveBlockTutorialGenerator>();
        Tap();
        // The first text of this lesson is just a message. The delete action is set when the dig
        // step starts, so its presence marks the moment when digging counts.
        Assert.True(boot.StepUntil(() => hover.customDeleteAction != null, 5), "The dig step did not start.");
        hover.customDeleteAction!.Invoke();
        Assert.True(boot.StepUntil(() => PanelText()?.StartsWith("Well done", StringComparison.Ordinal) == true, 5), "Digging did not finish the lesson.");
        Tap();

        WaitFor<ChangeBlockTutorialGenerator>();
        Tap();
        Assert.True(boot.StepUntil(() => boot.Current is BlocksPopupState && OverlayButton() != null && PanelText() == "This block looks cool, choose it.", 10),
            "The block chooser did not open under the tutorial.");
        Tap();

        WaitFor<ToolkitTutorialGenerator>();
        Tap();
        Assert.True(boot.StepUntil(() => PanelText() == "Hold the mouse button on a slot to change its block!", 5));
        // Opens the block chooser directly, in place of holding a slot, since the step moves on
        // when the chooser opens.
        BlocksPopupState.Show(false);
        Assert.True(boot.StepUntil(() => PanelText() == "You're ready to play! Return to game.", 5), "Opening the chooser did not move on.");
        Tap();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState && PanelText() == "Now you know everything! Have a nice game!", 5));
        Assert.NotNull(Running<NowYouKnowEverythingTutorialGenerator>());
        Tap();
        Assert.True(boot.StepUntil(() => GameplayFacts.get!.FactExists(Fact.MAIN_QUEST), 5), "The main quests did not start.");
        // The flag, the mask and the hidden menu button all belong to the running onboarding. Any
        // of them left behind would keep the game in its tutorial state after the last lesson.
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        Assert.Null(GameObject.Find("Mask"));
        Assert.True(GameObject.FindObjectsByType<PauseModule>(true)[0].GameObject.ActiveSelf);
        Assert.True(Manager.Get<TutorialManager>()!.LastTutorialFinished());

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        // Gives a wrongly repeated lesson time to appear, since the checks below would pass too
        // easily right after Play.
        boot.StepFor(5);
        Assert.Null(Running<TutorialGenerator>());
        Assert.Null(GameObject.Find("Mask"));
    }
}
