using Common.Behaviours;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The skateboard and the surfboard: our board box models, a slab to ride on, a sensor under it for the ground and
/// one at its nose for walls, the rider standing on it seen from behind.
public static class SkateboardTemplate
{
    /// Our own tuning: a light board that rolls on by itself, turns quickly and pops a block high.
    public static readonly HoverVehicleConfig Tuning = new()
    {
        mass = 10f,
        forwardAcceleration = 120f,
        reverseAcceleration = 40f,
        turnStrength = 2.5f,
        maxVelocity = 9f,
        groundedDrag = 0.5f,
    };

    /// Our own tuning for the surfboard: lighter, so the water holds it up, and quicker on a wave.
    public static readonly HoverVehicleConfig SurfTuning = new()
    {
        mass = 2f,
        forwardAcceleration = 30f,
        reverseAcceleration = 10f,
        turnStrength = 2f,
        maxVelocity = 8f,
        groundedDrag = 0.8f,
    };

    /// What the board's sensors never count: the board itself and its rider.
    private static readonly string[] OwnTags = ["Vehicle", "Player"];

    public static GameObject Build(string name) => Board<Skateboard>(name, "skateboard", Tuning, board =>
    {
        board.jumpForce = 60f;
        board.trickChecker = board.GameObject.AddComponent<TrickChecker>();
        board.grindBlocks = RailBlocks;
    });

    /// The player's own board: the avatar carries its look, so the board shows none of its own and the rider stands
    /// with the feet on the carried deck.
    public static GameObject BuildPersonal(string name)
    {
        var board = Build(name);
        board.Transform.Find("Model")!.GameObject.SetActive(false);
        board.Transform.Find("Stand")!.LocalPosition = new Vector3(0, BoundBoardGraphicTemplate.DeckTop + PlayerTemplate.ORIGIN_ABOVE_FEET, 0);
        return board;
    }

    /// How far under the surfboard its wave sensor reaches: a bottom that near, the shallows' surf, is a wave.
    public const float WaveReach = 1.5f;

    public static GameObject BuildSurfboard(string name) => Board<Surfboard>(name, "surfboard", SurfTuning, board =>
    {
        board.jumpForce = 5f;
        board.buoyancyForce = 40f;
        board.rampIndicator = Sensor(board.GameObject, "WaveSensor", new Vector3(0, -WaveReach / 2, 0), new Vector3(0.4f, WaveReach, 1.2f));
        board.frontEffects = [Spray(board.GameObject, "NoseSpray", new Vector3(0, 0.3f, 0.8f), 1)];
        board.backEffects = [Spray(board.GameObject, "TailSpray", new Vector3(0, 0.3f, -0.8f), -1)];
    });

    // White water thrown up and out over the board's end, falling back; hidden until the board is pushed.
    private static GameObject Spray(GameObject root, string name, Vector3 at, float outwards)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(root.Transform, false);
        holder.Transform.LocalPosition = at;
        holder.Transform.LocalRotation = Quaternion.Euler(20 * outwards, 0, 0);
        var spray = SmokePlume.Add(holder, 70f, 0.8f, 4f, 0.2f, new Color(0.95f, 0.98f, 1f, 1f), new Color(0.85f, 0.92f, 1f, 0.2f));
        spray.GravityModifier = 1f;
        spray.ConeAngle = 35f;
        holder.SetActive(false);
        return holder;
    }

    private static GameObject Board<T>(string name, string modelName, HoverVehicleConfig tuning, Action<T> fill) where T : Skateboard, new() => Templates.Build(() =>
    {
        var root = new GameObject(name) { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + modelName)!.Template);
        model.Name = "Model";
        model.Transform.SetParent(root.Transform, false);
        var deck = root.AddComponent<BoxCollider>();
        deck.Center = new Vector3(0, 0.15f, 0);
        deck.Size = new Vector3(0.5f, 0.3f, 1.6f);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = tuning.mass;
        body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var board = root.AddComponent<T>();
        board.config = tuning;
        board.body = body;
        board.camShaker = root.AddComponent<CameraShaker>();
        board.jumpable = true;
        board.gravityMass = 1f;
        board.normalAcceleration = 0f;
        board.onActivateCameraPreset = CameraPreset.TPP_Follow;
        board.groundIndicator = Sensor(root, "Ground", new Vector3(0, -0.02f, 0), new Vector3(0.4f, 0.1f, 1.2f));
        board.frontBumper = Sensor(root, "FrontBumper", new Vector3(0, 0.55f, 0.95f), new Vector3(0.4f, 0.5f, 0.2f));
        fill(board);
        var stand = new GameObject("Stand");
        stand.Transform.SetParent(root.Transform, false);
        stand.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        board.cameraPosition = stand;
        board.Enabled = false;
        return root;
    });

    /// The rail blocks a board grinds along.
    public static readonly ushort[] RailBlocks = [470, 474, 475, 477];

    private static TriggerIndicator Sensor(GameObject root, string name, Vector3 at, Vector3 size)
    {
        var holder = new GameObject(name) { Layer = root.Layer };
        holder.Transform.SetParent(root.Transform, false);
        holder.Transform.LocalPosition = at;
        var box = holder.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        var sensor = holder.AddComponent<TriggerIndicator>();
        sensor.tagsToIgnore = OwnTags;
        return sensor;
    }
}
