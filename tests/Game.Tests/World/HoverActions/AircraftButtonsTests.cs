/*
 * Covers the path from a finger on an aircraft HUD button to the hold flag on the vehicle being
 * flown. The constructor builds an AircraftModule with three real buttons, Enter puts the player
 * into an instantiated vehicle, and Press calls the button's handlers as the UI would. The tests
 * then read button visibility and the controller's flags. The module has to be initialised after
 * its buttons are assigned, and the vehicle must have been stepped before it is entered.
 */
using Common.GameUI;
using Game.Tests.Player;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.World.HoverActions;

/// The aircraft HUD's hold buttons, wired by the vehicle action for whatever the player flies.
public sealed class AircraftButtonsTests : IDisposable
{
    private readonly PlayWorld world = new();
    private readonly AircraftModule module;

    public AircraftButtonsTests()
    {
        var holder = new GameObject("Aircraft");
        module = holder.AddComponent<AircraftModule>();
        module.thrustButton = Button(holder, "Thrust");
        module.ascendButton = Button(holder, "Ascend");
        module.descendButton = Button(holder, "Descend");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up from the player's sender on each use, so the tests drive the same action instance
    /// the running world updates.
    /// </summary>
    private VehicleHoverAction Action => world.Sender.GetHoverAction<VehicleHoverAction>()!;

    private static SimpleRepeatButton Button(GameObject parent, string name)
    {
        var button = new GameObject(name).AddComponent<SimpleRepeatButton>();
        button.Transform.SetParent(parent.Transform, false);
        return button;
    }

    /// <summary>
    /// The order matters: the vehicle appears just above the ground and gets two steps to start up,
    /// then the player is put in, and Init runs last so that it sees the vehicle already in use.
    /// </summary>
    private T Enter<T>(GameObject template) where T : VehicleController
    {
        var vehicle = EngineObject.Instantiate(template, new Vector3(6, PlayWorld.GroundTop + 0.2f, 12), Quaternion.Identity);
        world.Steps(2);
        Action.ForceEnterVehicle(vehicle);
        world.Steps(1);
        module.Init();
        return vehicle.GetComponent<T>()!;
    }

    private static bool Shown(SimpleRepeatButton? button) => button!.GameObject.ActiveSelf;

    private static void Press(SimpleRepeatButton? button, bool down)
    {
        // The handlers are invoked without a null check, so a button with no handler wired fails
        // the test instead of passing silently.
        var data = new PointerEventData(null);
        if (down) button!.onFingerDown!(data);
        else button!.onFingerUp!(data);
    }

    [Fact]
    public void WalkingEveryButtonIsHidden()
    {
        // Nobody has entered a vehicle here, so Init has to hide buttons that were created
        // visible.
        module.Init();

        Assert.False(Shown(module.thrustButton));
        Assert.False(Shown(module.ascendButton));
        Assert.False(Shown(module.descendButton));
    }

    [Fact]
    public void InAPlaneOnlyThrustShowsAndItsFingerHoldsTheThrust()
    {
        var plane = Enter<PlaneController>(PlaneTemplate.Build("Plane"));

        Assert.True(Shown(module.thrustButton));
        Assert.False(Shown(module.ascendButton));
        Assert.False(Shown(module.descendButton));
        Press(module.thrustButton, true);
        // The flag follows the finger rather than toggling: down sets it and up clears it, without
        // a step in between.
        Assert.True(plane.isThrustHold);
        Press(module.thrustButton, false);
        Assert.False(plane.isThrustHold);
    }

    [Fact]
    public void InAHelicopterAscendAndDescendShowAndHoldTheirOwnFlag()
    {
        var heli = Enter<HeliController>(HeliTemplate.Build("Helicopter"));

        Assert.False(Shown(module.thrustButton));
        Assert.True(Shown(module.ascendButton));
        Assert.True(Shown(module.descendButton));
        Press(module.ascendButton, true);
        Press(module.descendButton, true);
        // Both are pressed but only one is released, so handlers wired to the wrong flag, or to a
        // shared one, would be noticed.
        Press(module.ascendButton, false);
        Assert.False(heli.isAscendHold);
        Assert.True(heli.isDescendHold);
    }

    [Fact]
    public void GoingFromTheHelicopterStraightIntoThePlaneRewiresTheButtons()
    {
        Enter<HeliController>(HeliTemplate.Build("Helicopter"));
        var plane = EngineObject.Instantiate(PlaneTemplate.Build("Plane"), new Vector3(-6, PlayWorld.GroundTop + 0.2f, 12), Quaternion.Identity);
        world.Steps(2);

        // The player goes in without leaving the helicopter and without a new call to Init, so the
        // module has to react to the change by itself.
        Action.ForceEnterVehicle(plane);
        world.Steps(1);

        Assert.True(Shown(module.thrustButton));
        Assert.False(Shown(module.ascendButton));
    }

    [Fact]
    public void APressAfterLeavingHoldsNothing()
    {
        var heli = Enter<HeliController>(HeliTemplate.Build("Helicopter"));
        // The same call that uses a vehicle also leaves it when the player is inside.
        Action.OnVehicleUse();
        world.Steps(1);

        // The handler must still be callable after leaving, yet must not reach the helicopter left
        // behind; otherwise an empty aircraft would keep climbing.
        Press(module.ascendButton, true);

        Assert.False(heli.isAscendHold);
        Assert.False(heli.isInUse);
    }

    [Fact]
    public void EnteringAnAircraftMarksThePlayerAsFlyingAndLeavingClearsIt()
    {
        Enter<PlaneController>(PlaneTemplate.Build("Plane"));
        var controller = world.Movement.GetComponent<PlayerController>()!;
        Assert.True(controller.isInFlyingVehicle);

        Action.OnVehicleUse();

        Assert.False(controller.isInFlyingVehicle);
        // The player must also be detached from the vehicle, or it would go on moving with it.
        Assert.Null(world.Movement.Transform.Parent);
    }
}
