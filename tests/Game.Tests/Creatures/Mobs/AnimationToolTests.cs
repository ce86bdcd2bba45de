/*
 * Plays the developer's part with a virtual mouse: the manager puts the selection tool on the
 * camera rig, a left drag marks people with a StaticAnimationUnit, a right click opens the list,
 * and Choose applies an entry to the marked people. The helpers build this chain in order: manager
 * and rig first, then the tool, then a step before any dragging. The last test needs no stage and
 * checks the screen box arithmetic alone.
 */
using Gameplay;
using InteractiveAnimations;
using Platform.Input;
using Platform.Rendering;

namespace Game.Tests.Creatures.Mobs;

/// The developer's animation tool: a mouse box selects people, the list gives them a static animation or takes
/// it away, and the tool takes over the camera's mouse while it is on.
public class AnimationToolTests
{
    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height / 2f);

    // The stage's camera sees the origin a quarter of the screen below its middle.
    private static readonly Vector2 Half = new(300, 400);

    // The game's people's animations, with a camera rig over the stage's camera.
    private static InteractiveAnimationsManager Animations(MobStage stage)
    {
        // The list is filled before Init, and the rig gets its camera and input source here
        // because the tool is later looked up on the rig and switches that source off.
        var manager = new GameObject("Animations").AddComponent<InteractiveAnimationsManager>();
        PeopleAnimations.Fill(manager, null);
        manager.Init();
        var rig = stage.Camera.GameObject.AddComponent<CameraRig>();
        rig.MainCamera = stage.Camera;
        rig.InputSource = stage.Camera.GameObject.AddComponent<CameraInputSource>();
        return manager;
    }

    // The tool on, with one person at the origin boxed in.
    private static StaticAnimatedUnitSelection SelectOne(MobStage stage, out HumanMob human)
    {
        var manager = Animations(stage);
        human = MobStage.Creature<HumanMob>(Vector3.Zero);
        manager.TryToAddSelectionTool();
        var tool = CameraRig.Instance!.GetComponent<StaticAnimatedUnitSelection>()!;
        stage.Host.Step();
        Drag(stage, Middle - Half, Middle + Half);
        return tool;
    }

    /// <summary>
    /// A step follows each change of the mouse, so press, move and release are seen in separate
    /// frames. Without them the tool would never see the button held at the second corner.
    /// </summary>
    private static void Drag(MobStage stage, Vector2 from, Vector2 to)
    {
        var mouse = Input.Virtual!;
        mouse.MoveMouse(from);
        mouse.PressMouseButton(0);
        stage.Host.Step();
        mouse.MoveMouse(to);
        stage.Host.Step();
        mouse.ReleaseMouseButton(0);
        stage.Host.Step();
    }

    private static void RightClick(MobStage stage, Vector2 at)
    {
        var mouse = Input.Virtual!;
        mouse.MoveMouse(at);
        mouse.PressMouseButton(1);
        stage.Host.Step();
        mouse.ReleaseMouseButton(1);
        stage.Host.Step();
    }

    [Fact]
    public void TheToolTogglesAndTakesTheCamerasMouseWhileOn()
    {
        using var stage = new MobStage();
        var manager = Animations(stage);
        var rig = CameraRig.Instance!;

        // The same call switches the tool on and off, depending on whether it is active already.
        manager.TryToAddSelectionTool();
        var tool = rig.GetComponent<StaticAnimatedUnitSelection>()!;
        Assert.True(manager.selectionToolActive);
        Assert.False(rig.InputSource!.Enabled);
        Assert.Equal(["None", "Wave", "Cheer"], tool.availableAnimationsList);
        // Each mode has its own list, and both start with None, so entry 0 means removal in
        // either.
        tool.SwitchMode(StaticAnimatedUnitSelection.AnimationsShowMode.PredefinedList);
        Assert.Equal(["None", "Dance"], tool.availableAnimationsList);

        manager.TryToAddSelectionTool();
        // The flag and the camera's input change with the call, but the component is looked for
        // only after a step, when its removal has been carried out.
        stage.Host.Step();
        Assert.False(manager.selectionToolActive);
        Assert.True(rig.InputSource.Enabled);
        Assert.Null(rig.GetComponent<StaticAnimatedUnitSelection>());
    }

    [Fact]
    public void ABoxSelectsThePeopleInItAndTheListGivesThemAnAnimation()
    {
        using var stage = new MobStage();
        var manager = Animations(stage);
        var inside = MobStage.Creature<HumanMob>(Vector3.Zero);
        // Thirty units to the side, this person falls outside the box and must not receive a unit
        // component.
        var outside = MobStage.Creature<HumanMob>(new Vector3(30, 0, 0));
        manager.TryToAddSelectionTool();
        var tool = CameraRig.Instance!.GetComponent<StaticAnimatedUnitSelection>()!;
        stage.Host.Step();

        Drag(stage, Middle - Half, Middle + Half);
        var unit = Assert.Single(tool.selectedUnits);
        Assert.Same(inside.GameObject, unit.GameObject);
        Assert.NotNull(unit.selection);
        Assert.Null(outside.GetComponent<StaticAnimationUnit>());

        RightClick(stage, Middle);
        Assert.True(tool.showDropdown);
        // None takes index 0, so choice 2 is the second animation, list[1], whose own
        // animationIndex is 1.
        tool.Choose(2);
        Assert.False(tool.showDropdown);
        var list = manager.interactiveAnimationsList!.interactiveAnimations;
        Assert.Same(list[1], unit.animationDefinition);
        Assert.Equal(1, unit.animationDefinition!.animationIndex);
        // Getting an animation also makes the person stand still.
        Assert.Equal(AnimalMob.AnimalLogic.STAY_IN_PLACE, inside.logic);
    }

    [Fact]
    public void NoneTakesTheUnitAwayAndTheEntryAppliedLastIsNotAppliedAgain()
    {
        using var stage = new MobStage();
        var tool = SelectOne(stage, out var human);
        var unit = tool.selectedUnits[0];

        tool.Choose(1);
        // Clearing the definition by hand makes a second application visible: it stays null, so
        // choosing the same entry again did nothing.
        unit.animationDefinition = null;
        tool.Choose(1);
        Assert.Null(unit.animationDefinition);

        tool.Choose(0);
        stage.Host.Step();
        Assert.Null(human.GetComponent<StaticAnimationUnit>());
        // Removing the unit does not give the person its former logic back; it goes on standing.
        Assert.Equal(AnimalMob.AnimalLogic.STAY_IN_PLACE, human.logic);
    }

    [Fact]
    public void AStartedDragWithoutShiftDropsTheMarkersOfPeopleWhoPlayNothing()
    {
        using var stage = new MobStage();
        var tool = SelectOne(stage, out var human);
        Assert.Single(tool.selectedUnits);

        // A small box in the corner, with nobody in it. The person selected before has no
        // animation, so its unit is removed with the selection.
        Drag(stage, new Vector2(5, 5), new Vector2(40, 40));
        Assert.Empty(tool.selectedUnits);
        Assert.Null(human.GetComponent<StaticAnimationUnit>());
    }

    [Fact]
    public void TheScreenBoxIsInInterfaceSpaceAndItsFrameHasFourStrips()
    {
        // The corners come in mouse space, where y grows upwards, and in any order. Interface
        // space counts y from the top, so mouse heights 100 and 400 become Height - 100 and Height
        // - 400, and the larger one gives the upper edge.
        var rect = RectSelectionUtil.GetScreenRect(new Vector3(300, 100, 0), new Vector3(100, 400, 0));
        Assert.Equal(Platform.Mathematics.Rect.MinMax(100, Screen.Height - 400, 300, Screen.Height - 100), rect);

        // The strips lie inside the box, in the order top, left, right, bottom. The right one
        // starts at 10 + 100 - 2 = 108 and the bottom one at 20 + 50 - 2 = 68.
        var strips = RectSelectionUtil.BorderStrips(new Platform.Mathematics.Rect(10, 20, 100, 50), 2);
        Assert.Equal(new Platform.Mathematics.Rect(10, 20, 100, 2), strips[0]);
        Assert.Equal(new Platform.Mathematics.Rect(10, 20, 2, 50), strips[1]);
        Assert.Equal(new Platform.Mathematics.Rect(108, 20, 2, 50), strips[2]);
        Assert.Equal(new Platform.Mathematics.Rect(10, 68, 100, 2), strips[3]);
    }
}
