using Common.Audio.Synth;
using Common.Behaviours;
using Platform.Animation;
using Platform.Audio;
using Platform.Physics;

namespace Gameplay;

/// What our plane and helicopter share: a box model on a root that the aim and digging know as a vehicle, one solid
/// box, a light body, an engine hum, and a seat with the camera behind it.
public static class AircraftBody
{
    /// Our aircraft are light, so the flight forces read in the same numbers as their tuning.
    public const float Mass = 1f;

    public const float FlyingDrag = 10f;
    public const float ParkedDrag = 0.1f;

    private static AudioClip EngineHum => field ??= SoundSynth.Render("aircraft_engine",
        [new(Waveform.Saw, 62, 62, 1f, Gain: 0.5f, DecayRate: 0f, LowPass: 0.15f), new(Waveform.Noise, 0, 0, 1f, Gain: 0.2f, DecayRate: 0f, LowPass: 0.05f)]);

    public static (GameObject Root, GameObject Model) Build(string name, string model, Vector3 boxCenter, Vector3 boxSize)
    {
        var root = new GameObject(name) { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        var body = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        body.Name = "Model";
        body.Transform.SetParent(root.Transform, false);
        var box = root.AddComponent<BoxCollider>();
        box.Center = boxCenter;
        box.Size = boxSize;
        var rigid = root.AddComponent<Rigidbody>();
        rigid.Mass = Mass;
        rigid.Drag = 0.1f;
        rigid.AngularDrag = 2f;
        var engine = root.AddComponent<AudioSource>();
        engine.Clip = EngineHum;
        engine.Loop = true;
        engine.Volume = 0.4f;
        return (root, body);
    }

    /// The seat the player and the camera take, in the middle of the cabin.
    public static GameObject Seat(GameObject root, Vector3 at)
    {
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(root.Transform, false);
        seat.Transform.LocalPosition = at;
        return seat;
    }

    /// Free to turn and float on its own forces, with the flying drag and the centre of mass at its mark.
    public static void FreeForFlight(Rigidbody? body, GameObject? centre)
    {
        if (body == null) return;
        body.Constraints = RigidbodyConstraints.None;
        body.UseGravity = false;
        body.IsKinematic = false;
        body.Drag = FlyingDrag;
        if (centre != null) body.CenterOfMass = centre.Transform.LocalPosition;
    }

    /// The parts shown only while flying.
    public static void ShowWhileFlying(GameObject?[] parts, bool flying)
    {
        foreach (var part in parts) part?.SetActive(flying);
    }

    /// The centre of mass the body takes while flying, at a point of the vehicle.
    public static GameObject Centre(GameObject root, Vector3 at)
    {
        var centre = new GameObject("PhysicCenter");
        centre.Transform.SetParent(root.Transform, false);
        centre.Transform.LocalPosition = at;
        return centre;
    }

    /// Tells the vehicle of every bump into the terrain.
    public static void DetectCrashes(GameObject root, ICollisionReceiver receiver)
    {
        var detector = root.AddComponent<CollisionDetector>();
        detector.layerMask = new LayerMask(1 << Tessaly.Engine.TerrainLayer);
        detector.receivers = [(Component)receiver];
    }
}
