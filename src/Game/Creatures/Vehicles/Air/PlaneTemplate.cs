using Platform.Rendering;

namespace Gameplay;

/// The plane: our plane box model, rolling on four hover points (the back two rise for take-off), seen from behind.
public static class PlaneTemplate
{
    /// Our own tuning for a body of 1: a take-off run of a few seconds and a nose that answers the stick.
    public static readonly PlaneVehicleConfig Tuning = new()
    {
        mass = AircraftBody.Mass,
        angularDrag = 3f,
        pitchSpeed = 150f,
        yawSpeed = 100f,
        liftFactor = 0.1f,
        accelarate = 40f,
        maximalThrust = 200f,
        hoverForce = 12f,
        hoverHeight = 1f,
        gravityForce = 0.5f,
    };

    public static GameObject Build(string name) => Templates.Build(() =>
    {
        var (root, model) = AircraftBody.Build(name, "plane", new Vector3(0, 0.9f, 0), new Vector3(1.3f, 1.8f, 6f));
        var plane = root.AddComponent<PlaneController>();
        plane.config = Tuning;
        plane.planeObject = model;
        plane.engineSound = root.GetComponent<Platform.Audio.AudioSource>();
        plane.cameraPositionToUse = AircraftBody.Seat(root, new Vector3(0, 1.6f, 0.8f));
        plane.onActivateCameraPreset = CameraPreset.TPP_PlaneFlying;
        plane.substateToPush = States.GameplayState.Substates.FLYING_VEHICLE;
        plane.physicCenter = AircraftBody.Centre(root, new Vector3(0, 0.9f, 0));
        var propeller = model.Transform.Find("hull/propeller")!.GameObject;
        var spin = propeller.AddComponent<Rotor>();
        spin.model = propeller;
        spin.turnRates = new Rotor.TurnRates(0, 0, 360);
        spin.maxRPS = 8f;
        // The propeller shows only while it spins.
        spin.isRotating = true;
        plane.sceneObjectsToDisableWhileStopped = [propeller];
        // Two at the wheels under the wings, two at the tail wheel's sides.
        plane.skeleton = HoverVehicleSkeleton.Build(root, 0.39f, (-1.3f, 0.5f), (1.3f, 0.5f), (-0.6f, -2.5f), (0.6f, -2.5f));
        AircraftBody.DetectCrashes(root, plane);
        return root;
    });
}
