using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Gameplay;
using Platform.Input;
using States;

namespace Tessaly;

/// The one road into and out of every drivable vehicle: offers the vehicle aimed at, keeps the offer to leave the one
/// driven, and switches the gameplay screen to the vehicle's HUD.
public class VehicleHoverAction : HoverAction
{
    public const string VEHICLE_TAG = "VEHICLE";

    /// The frame in which the E key entered or left a vehicle, so the same press opens no pause menu.
    public static int KeyUsedFrame { get; private set; } = -1;

    public InteractiveObjectContext? vehicleContext;
    public InteractiveObjectContext? usedVehicleContext;
    public GameObject? usedVehicle;
    public GameObject? vehicle;

    public VehicleHoverAction(HoverActionsConnector connector) : base(connector)
    {
        // A dispatcher made again for a new world replaces the one before, whose buttons lead nowhere.
        Facts?.RemoveFactContexts<AircraftSteerintContext>(Fact.MOVEMENT);
        var aircraft = new AircraftSteerintContext { setAscendButton = SetAscendButton, setThrustButton = SetThrustButton, setDescendButton = SetDescendButton };
        Facts?.AddFact(Fact.MOVEMENT, aircraft);
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        GetTargetVehicle();
        UpdateInFrontOfVehicle();
        UpdateInVehicle();
        if (Input.GetKeyDown(KeyCode.E) && (usedVehicleContext ?? vehicleContext)?.useAction is { } use)
        {
            KeyUsedFrame = Time.FrameCount;
            use();
        }
    }

    /// The tagged vehicle the camera meets, also through one of its parts' own colliders (a parked vehicle's slab,
    /// a turret's gun).
    public void GetTargetVehicle()
    {
        vehicle = null;
        for (var part = hitInfo.hit.Collider?.Transform; part != null; part = part.Parent)
            if (string.Equals(part.GameObject.Tag, VEHICLE_TAG, StringComparison.OrdinalIgnoreCase))
            {
                vehicle = part.GameObject;
                return;
            }
    }

    public void UpdateInFrontOfVehicle()
    {
        if (vehicle != null)
        {
            if (vehicleContext == null || vehicleContext.obj != vehicle) AddInFrontOfVehicleFact(vehicle);
            return;
        }
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_VEHICLE, vehicleContext);
        vehicleContext = null;
    }

    public void AddInFrontOfVehicleFact(GameObject target)
    {
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_VEHICLE, vehicleContext);
        vehicleContext = new InteractiveObjectContext { obj = target, useAction = () => Use(target) };
        Facts?.AddFact(Fact.IN_FRONT_OF_VEHICLE, vehicleContext);
    }

    public void UpdateInVehicle()
    {
        if (usedVehicle != null)
        {
            if (usedVehicleContext == null || usedVehicleContext.obj != usedVehicle) AddInVehicleFact(usedVehicle);
            return;
        }
        Facts?.RemoveFactContext(Fact.IN_VEHICLE, usedVehicleContext);
        usedVehicleContext = null;
        RemoveGoneSeats();
    }

    // A world left takes its vehicle and its dispatcher down in one go, so the seat that dispatcher noted is never
    // taken back: a seat in a vehicle that is gone is no seat.
    private static void RemoveGoneSeats()
    {
        if (Facts is not { } facts || !facts.FactExists(Fact.IN_VEHICLE)) return;
        foreach (var seat in facts.GetFactContexts<InteractiveObjectContext>(Fact.IN_VEHICLE).Where(c => c.obj is { } vehicle && !vehicle))
            facts.RemoveFactContext(Fact.IN_VEHICLE, seat);
    }

    public void AddInVehicleFact(GameObject target)
    {
        Facts?.RemoveFactContext(Fact.IN_VEHICLE, usedVehicleContext);
        usedVehicleContext = CreateContext(target);
        Facts?.AddFact(Fact.IN_VEHICLE, usedVehicleContext);
    }

    /// A vehicle with hit points tells the HUD its health while the player is inside.
    public InteractiveObjectContext CreateContext(GameObject target) => target.GetComponentInChildren<Health>() is { } health
        ? new SurvivalVehicleContext { obj = target, health = health, useAction = () => Use(target) }
        : new InteractiveObjectContext { obj = target, useAction = () => Use(target) };

    private void Use(GameObject target)
    {
        vehicle = target;
        OnVehicleUse();
    }

    /// The action of the player's camera, which every feature that seats the player goes through.
    public static VehicleHoverAction? OfPlayer() => GameObject.FindObjectsByType<CameraEventsSender>(includeInactive: true)
        .Select(sender => sender.GetHoverAction<VehicleHoverAction>()).FirstOrDefault(found => found != null);

    /// Puts the player into a vehicle a feature has just made.
    public void ForceEnterVehicle(GameObject target) => Use(target);

    /// Enters the target when it is free; in every other case leaves the vehicle driven.
    public void OnVehicleUse()
    {
        var avatar = PlayerGraphic.controlledPlayerInstance;
        var controller = avatar != null ? avatar.GetComponentInParent<PlayerController>() : null;
        var target = vehicle != null ? ControllerOf(vehicle) : null;
        // Something tagged as a vehicle that cannot be driven is neither entered nor a reason to leave.
        if (vehicle != null && target == null) return;
        if (controller != null && target is { isInUse: false })
        {
            if (usedVehicle != null) DiscardVehicle(true);
            usedVehicle = vehicle;
            if (target is IFlyingVehicle) controller.isInFlyingVehicle = true;
            target.VehicleActivate(controller.GameObject);
            var substate = InCombat()
                ? controller.isInFlyingVehicle ? GameplayState.Substates.SURVIVAL_FLYING_VEHICLE_COMBAT : GameplayState.Substates.SURVIVAL_VEHICLE_COMBAT
                : target.substateToPush == GameplayState.Substates.SURVIVAL_FLYING_VEHICLE_COMBAT ? GameplayState.Substates.FLYING_VEHICLE : target.substateToPush;
            Gameplay()?.SetSubstate(substate);
            UpdateInVehicle();
            return;
        }
        DiscardVehicle(false);
        Gameplay()?.SetSubstate(InCombat() ? GameplayState.Substates.SURVIVAL_COMBAT : GameplayState.Substates.WALKING);
        // The vehicle's weapons go with it.
        if (avatar != null && avatar.GetComponentInParent<ArmedPlayer>() is { } armed) armed.OnVehicleExit();
        UpdateInVehicle();
    }

    /// Stops using the vehicle driven; a vehicle left for another one goes, unless the switch keeps it parked.
    public void DiscardVehicle(bool swapVehicle)
    {
        if (usedVehicle == null) return;
        var left = usedVehicle;
        if (ControllerOf(left) is { } controller) controller.StopUsing();
        if (!swapVehicle) vehicle = null;
        else if (!TroubleFixingManager.vehicleOnReuseDeletingFix) EngineObject.Destroy(left);
        usedVehicle = null;
    }

    /// The plane's thrust button: shown only while a plane is flown, held for as long as the finger stays.
    public void SetThrustButton(SimpleRepeatButton button) =>
        WireHoldButton<PlaneController>(button, (plane, held) => plane.isThrustHold = held);

    public void SetAscendButton(SimpleRepeatButton button) =>
        WireHoldButton<HeliController>(button, (heli, held) => heli.isAscendHold = held);

    public void SetDescendButton(SimpleRepeatButton button) =>
        WireHoldButton<HeliController>(button, (heli, held) => heli.isDescendHold = held);

    // The controller is looked up on the driven vehicle at every press and release, so a swap never holds the old one.
    private void WireHoldButton<T>(SimpleRepeatButton button, Action<T, bool> hold) where T : VehicleController
    {
        button.GameObject.SetActive(usedVehicle != null && usedVehicle.GetComponent<T>() != null);
        button.onFingerDown = _ => Hold(hold, true);
        button.onFingerUp = _ => Hold(hold, false);
    }

    private void Hold<T>(Action<T, bool> hold, bool held) where T : VehicleController
    {
        if (usedVehicle != null && usedVehicle.GetComponent<T>() is { } controller) hold(controller, held);
    }

    private static VehicleController? ControllerOf(GameObject target) =>
        target.GetComponent<VehicleController>() ?? target.GetComponentInChildren<VehicleController>();

    private static bool InCombat() => Facts?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE) is { isCombat: true };

    private static GameplayState? Gameplay() => Manager.Get<StateMachineManager>()?.GetStateInstance<GameplayState>();
}
