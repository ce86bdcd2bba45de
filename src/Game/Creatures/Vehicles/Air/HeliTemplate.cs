using Platform.Rendering;

namespace Gameplay;

/// The helicopter: our helicopter box model, its main and tail rotors spinning while it flies, seen from behind.
public static class HeliTemplate
{
    /// Our own tuning for a body of 1: a climb of a few blocks a second and a cruise of about fifteen.
    public static readonly HeliVehicleConfig Tuning = new()
    {
        mass = AircraftBody.Mass,
        angularDrag = 3f,
        accelarate = 30f,
        forwardSpeed = 7500f,
        turnSpeed = 150f,
        modelRotationSpeed = 0.1f,
    };

    public static GameObject Build(string name) => Templates.Build(() =>
    {
        var (root, model) = AircraftBody.Build(name, "helicopter", new Vector3(0, 1.25f, 0), new Vector3(2.3f, 2.5f, 3.4f));
        var heli = root.AddComponent<HeliController>();
        heli.config = Tuning;
        heli.rigidBody = root.GetComponent<Platform.Physics.Rigidbody>();
        heli.heliObject = model;
        heli.cameraPositionToUse = AircraftBody.Seat(root, new Vector3(0, 1.6f, 0.6f));
        heli.onActivateCameraPreset = CameraPreset.TPP_HeliFlying;
        heli.substateToPush = States.GameplayState.Substates.FLYING_VEHICLE;
        heli.physicCenter = AircraftBody.Centre(root, new Vector3(0, 1.2f, 0));
        heli.rotors =
        [
            Rotor(model, "hull/rotorMount/rotor", new Rotor.TurnRates(0, 360, 0), 6f),
            Rotor(model, "hull/tailRotor", new Rotor.TurnRates(360, 0, 0), 10f),
        ];
        var mount = model.Transform.Find("hull/rotorMount")!.GameObject.AddComponent<TiltingRotor>();
        mount.rotationAxis = new Vector3(8, 0, 0);
        heli.tiltingRotors = [mount];
        heli.audioSource = root.GetComponent<Platform.Audio.AudioSource>();
        return root;
    });

    private static Rotor Rotor(GameObject model, string path, Rotor.TurnRates rates, float maxRps)
    {
        var part = model.Transform.Find(path)!.GameObject;
        var rotor = part.AddComponent<Rotor>();
        rotor.model = part;
        rotor.turnRates = rates;
        rotor.maxRPS = maxRps;
        rotor.rpsGainPerSecond = maxRps / 2f;
        return rotor;
    }
}
