/*
 * Checks ContextModulesSystem, which groups modules by the world object they target and shows each
 * group on a controller that follows the object on screen. A test registers modules and then runs
 * a pass, either by calling UpdateSystem or by stepping the host. The pass puts each module's
 * element under its controller, and the tests find the controller through that parent. Released
 * controllers go back to a pool and are used again. The last test covers
 * ContextModuleWaitForDisableBehaviour, which delays hiding and needs no system.
 */
using ModernUI.States;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Common.ModernUI;

public sealed class ContextModulesTests : IDisposable
{
    /// <summary>
    /// A module whose target and activity the test sets by hand; it counts Dispose calls so that a
    /// double release would show.
    /// </summary>
    private sealed class Module : Behaviour, IContextModule
    {
        public RectTransform element = null!;
        public Transform? target;
        public bool active = true;
        public int disposed;

        public Transform GetTransform() => element;

        public Transform? GetTargetObject() => target;

        public bool IsActive() => active;

        public void Dispose() => disposed++;
    }

    /// <summary>
    /// The size is fixed because the position checks depend on it: the middle is (500, 400) and the
    /// shorter side is 800.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { ScreenWidth = 1000, ScreenHeight = 800 });
    private readonly ContextModulesSystem system;
    private readonly Camera camera;

    public ContextModulesTests()
    {
        var template = new GameObject("Controller");
        template.UseTransform<RectTransform>().SizeDelta = new Vector2(100, 60);
        template.AddComponent<ContextModulesController>();
        var holder = new GameObject("Context");
        // The holder stays inactive until the template is assigned, so the system does not wake
        // without it.
        holder.SetActive(false);
        system = holder.AddComponent<ContextModulesSystem>();
        system.controllerTemplate = template;
        holder.SetActive(true);

        camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Tag = Camera.MainCameraTag;
    }

    public void Dispose() => host.Dispose();

    private Module AddModule(Transform? target)
    {
        var module = new GameObject("Module").AddComponent<Module>();
        module.element = new GameObject("Button").UseTransform<RectTransform>();
        module.target = target;
        system.RegisterModule(module);
        return module;
    }

    private static Transform Thing(string name, Vector3 position, Transform? parent = null)
    {
        var thing = new GameObject(name).Transform;
        if (parent != null) thing.SetParent(parent, false);
        thing.Position = position;
        return thing;
    }

    /// <summary>
    /// Valid only after a pass, because a newly registered element has no parent yet.
    /// </summary>
    private static ContextModulesController ControllerOf(Module module) => module.element.Parent!.GetComponent<ContextModulesController>()!;

    [Fact]
    public void ModulesOfAnObjectAndItsChildShareOneController()
    {
        var pony = Thing("Pony", new Vector3(0, 0, 10));
        // The saddle is a child of the pony, which is why their modules share a controller
        // although their targets differ.
        var saddle = Thing("Saddle", new Vector3(0, 0.5f, 10), pony);
        var heal = AddModule(pony);
        var ride = AddModule(saddle);
        var other = AddModule(Thing("Dino", new Vector3(2, 0, 10)));

        system.UpdateSystem();

        Assert.Same(ControllerOf(heal), ControllerOf(ride));
        Assert.NotSame(ControllerOf(heal), ControllerOf(other));
        Assert.Equal(2, ControllerOf(heal).modules.Count);
    }

    [Fact]
    public void LastModuleLeavingReturnsItsControllerHiddenToThePool()
    {
        var module = AddModule(Thing("Chest", new Vector3(0, 0, 10)));
        system.UpdateSystem();
        var controller = ControllerOf(module);
        Assert.Equal(1f, controller.canvasGroup.Alpha);

        // An inactive module is not removed at once; the next pass notices it, disposes it and
        // releases the controller it leaves empty.
        module.active = false;
        system.UpdateSystem();

        Assert.Equal(1, module.disposed);
        Assert.Equal(0f, controller.canvasGroup.Alpha);
        Assert.Null(controller.target);
        Assert.Empty(controller.modules);

        // The pool hands the released controller out first.
        var next = AddModule(Thing("Door", new Vector3(1, 0, 10)));
        system.UpdateSystem();
        Assert.Same(controller, next.element.Parent!.GetComponent<ContextModulesController>());
    }

    [Fact]
    public void ControllerFollowsItsObjectOnScreenAfterEachFactsPass()
    {
        var module = AddModule(Thing("Chest", new Vector3(0, 0, 10)));

        // Steps the host instead of calling UpdateSystem, so this also shows that the pass runs as
        // part of a frame.
        host.Step();

        var position = ControllerOf(module).Transform.Position;
        Assert.Equal(500f, position.X, 1);
        Assert.Equal(400f, position.Y, 1);
    }

    [Fact]
    public void FarAnchorStaysOnTheCircleAroundTheScreenMiddle()
    {
        var module = AddModule(Thing("Tree", new Vector3(6, 0, 10)));

        system.UpdateSystem();

        var position = ControllerOf(module).Transform.Position;
        // The anchor may lie at most a quarter of the shorter side from the middle, here 200
        // pixels. The tree is level with the camera and to its right, so the controller ends near
        // (700, 400).
        Assert.Equal(0.25f * 800f, Vector2.Distance(new Vector2(position.X, position.Y), new Vector2(500, 400)), 1);
        Assert.Equal(400f, position.Y, 1);
        Assert.True(position.X > 500f);
    }

    /// <summary>
    /// The first object is behind the camera; the second is in front but too far to the side.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -10f)]
    [InlineData(9f, 0f, 5f)]
    public void ObjectsOffTheViewHideTheirController(float x, float y, float z)
    {
        var module = AddModule(Thing("Pet", new Vector3(x, y, z)));

        system.UpdateSystem();

        Assert.Equal(0f, ControllerOf(module).canvasGroup.Alpha);
        // Hiding is not releasing: the controller keeps its module and can show it again when the
        // object comes into view.
        Assert.Single(ControllerOf(module).modules);
    }

    [Fact]
    public void ControllersOnOnePointArePushedApartSideways()
    {
        var first = AddModule(Thing("Left", new Vector3(0, 0, 10)));
        var second = AddModule(Thing("Right", new Vector3(0, 0, 10)));

        host.Step(0.1f);
        system.UpdateSystem();

        var a = ControllerOf(first).translation2D;
        var b = ControllerOf(second).translation2D;
        // A negative product means that the two offsets have opposite signs and that neither is
        // zero.
        Assert.True(a.X * b.X < 0f, $"{a} and {b} should point apart");
        Assert.Equal(0f, a.Y);
    }

    [Fact]
    public void GraceTimeKeepsTheModuleUntilItRunsOutAndEnableCancelsIt()
    {
        var shown = true;
        var force = false;
        var wait = new ContextModuleWaitForDisableBehaviour(v => shown = v, () => force);
        // Game time stands still, so the wait can run out below only if it counts unscaled time.
        Time.TimeScale = 0f;

        wait.Disable();
        for (var i = 0; i < 20; i++)
        {
            host.Step(0.1f);
            wait.Update();
        }
        // Twenty steps of 0.1 make 2 seconds, which is still within the grace time.
        Assert.True(shown && wait.IsActive());
        wait.Enable();
        for (var i = 0; i < 20; i++)
        {
            host.Step(0.1f);
            wait.Update();
        }
        // Four seconds have passed since Disable, longer than the 3.1 that suffice below, so only
        // the cancelling Enable explains why the module is still shown.
        Assert.True(shown);

        wait.Disable();
        // Thirty-one steps make 3.1 seconds, enough to end the wait; the behaviour then reports
        // false to its callback and clears waitingToDisable.
        for (var i = 0; i < 31; i++)
        {
            host.Step(0.1f);
            wait.Update();
        }
        Assert.False(shown);
        Assert.False(wait.waitingToDisable);

        shown = true;
        force = true;
        // With the force condition true, Disable hides at once and needs no Update.
        wait.Disable();
        Assert.False(shown);
    }
}
