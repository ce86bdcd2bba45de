/*
 * Builds the metro scene in code and registers it under its name. Build lays a first straight
 * section, sets the train on that section's track, then wires train, section templates, HUD and
 * crowd into the manager. Straight, Station and Turn all go through Section, which gives a piece
 * its track, its scenery and a "Next" point where the following piece joins. That order matters:
 * the train needs the first track, and the crowd needs the train and the manager.
 */
using Minigames.Trains;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Scenes;

/// The metro game's own scene: a line laid from straight, turning and station sections, a three-car train on it and a
/// camera riding behind, far from any world.
public static class MetroScene
{
    public const string NAME = "MetroTrain";
    /// <summary>
    /// The station's zones are placed by fixed numbers that suit a length of 30, so changing this
    /// means moving them too.
    /// </summary>
    public const float StraightLength = 30f;
    public const float TurnRadius = 18f;
    /// <summary>
    /// Counts the locomotive, so 3 means one locomotive and two carriages.
    /// </summary>
    public const int Carts = 3;

    public static readonly Vector3 Spot = new(0, 5000, 0);

    private static readonly Color Ground = new(0.36f, 0.36f, 0.4f, 1f);
    private static readonly Color Rail = new(0.75f, 0.75f, 0.8f, 1f);
    private static readonly Color Sleeper = new(0.35f, 0.24f, 0.14f, 1f);
    private static readonly Color Wall = new(0.55f, 0.5f, 0.45f, 1f);
    private static readonly Color Platform = new(0.8f, 0.72f, 0.45f, 1f);
    private static readonly Color Warning = new(0.85f, 0.2f, 0.2f, 1f);
    private static readonly Color Land = new(0.42f, 0.62f, 0.3f, 1f);

    // Half the width of the fields the line runs through: wider than any run, so the track never hangs in the sky.
    public const float LandReach = 3000f;

    /// <summary>
    /// Build runs inside the callback and not at registration, so the scene's objects are made when
    /// the scene manager calls for them. The train passed in is captured until then.
    /// </summary>
    public static void Register(TrainItemWrapper? editorTrain = null) => SceneManager.Register(NAME, scene =>
    {
        var root = Build(editorTrain);
        scene.Add(root);
        // A screen's canvas draws only at the top of its scene.
        if (root.GetComponentInChildren<TrainMinigameManager>()?.ui is { } hud) scene.Add(hud.GameObject);
    });

    public static GameObject Build(TrainItemWrapper? editorTrain)
    {
        var root = new GameObject("Metro");
        root.Transform.Position = Spot;
        // The top of the land, at -0.45, lies just under the bottom of the track bed at -0.4, so
        // the two surfaces do not flicker through each other.
        Part(root.Transform, "Land", new BoxMeshBuilder().Box(new(-LandReach, -0.7f, -LandReach), new(LandReach, -0.45f, LandReach)), Land);
        Child(root.Transform, "Paths").AddComponent<TrainMinigamePathManager>();
        var chunks = Child(root.Transform, "Chunks").AddComponent<TrainMinigameChunkManager>();
        // The first section is a live copy placed under the root; the lists below hold templates
        // for the chunk manager to choose from.
        var start = EngineObject.Instantiate(Straight(), root.Transform).GetComponent<TrainMinigameChunk>()!;
        chunks.initialChunk = start;
        chunks.possibleChunks = [Straight()];
        chunks.possibleTurnChunks = [Turn(left: true), Turn(left: false)];
        chunks.possibleEndChunks = [Station()];
        var train = Train(root.Transform, start.track!);
        var happiness = Child(root.Transform, "Passengers").AddComponent<TrainMinigamePassengerHappinessController>();
        // Laid out after the line, so the track is there when the train is made on it.
        var manager = Child(root.Transform, "TrainMinigame").AddComponent<TrainMinigameManager>();
        manager.trainController = train;
        manager.chunkManager = chunks;
        manager.happinessController = happiness;
        manager.editorTrain = editorTrain;
        // The HUD is not parented to the root. Whoever calls Build must add it to the scene, as
        // Register does.
        manager.ui = MetroHud.Build();
        var cutscenes = Child(root.Transform, "Cutscenes").AddComponent<TrainCutsceneManager>();
        (cutscenes.crowdEnterPlayable, cutscenes.crowdExitPlayable) = MetroCrowd.Build(root.Transform, train, manager);
        cutscenes.GameObject.AddComponent<MetroStationCrowd>().cutscenes = cutscenes;
        Camera(root.Transform, train);
        return root;
    }

    /// The train of the metro scene opened alone.
    public static TrainItemWrapper EditorTrain()
    {
        var config = DataAsset.Create<TrainMinigameConfig>();
        // A model that fails to load leaves a null template here and does not stop the method.
        config.trainTemplate = Resources.Load<ModelAsset>("Models/metro_locomotive")?.Template;
        config.carriageTemplate = Resources.Load<ModelAsset>("Models/metro_carriage")?.Template;
        config.chooChooSeparation = 3.4f;
        config.cartSeparation = 3.2f;
        config.topSpeed = 12f;
        config.acceleration = 2f;
        config.brakePower = 4f;
        var train = DataAsset.Create<TrainItemWrapper>();
        train.itemId = "metro.train";
        train.trainConfig = config;
        train.MinigameEnergyCost = 5;
        train.PassengerCount = 4;
        return train;
    }

    public static GameObject Straight() => Section("Straight", [Vector3.Zero, new(0, 0, StraightLength / 2), new(0, 0, StraightLength)], 0f, false);

    /// A straight along a platform: stopping on the platform zone is a good stop, the buffers past it a forced one;
    /// both go once the next run starts from here.
    public static GameObject Station() => Section("Station", [Vector3.Zero, new(0, 0, StraightLength / 2), new(0, 0, StraightLength)], 0f, true, section =>
    {
        var chunk = section.GetComponent<TrainMinigameChunk>()!;
        // Centred at 15 and 18 long, the zone runs from 6 to 24 along the section. The buffer zone
        // runs from 26 to 29, so a train leaves the first before it meets the second, apart from
        // its own length.
        var platform = Zone(section.Transform, "Platform zone", new Vector3(0, 1.2f, 15f), new Vector3(2.4f, 3f, 18f));
        platform.AddComponent<TrainProperStopMarker>();
        var buffers = Zone(section.Transform, "Buffer zone", new Vector3(0, 1.2f, 27.5f), new Vector3(2.4f, 3f, 3f));
        buffers.AddComponent<TrainForceStopArea>();
        // Heights are relative to the zone's centre at 1.2, so -1.6 comes out at -0.4, the bottom
        // of the track bed. As a child of the zone, the visible buffer goes away with it.
        Part(buffers.Transform, "Buffers", new BoxMeshBuilder().Box(new(-1.4f, -1.6f, -0.2f), new(1.4f, -0.6f, 0.2f)), Warning);
        chunk.stuffToDeactivateOnGameRestart = [platform, buffers];
    });

    /// A quarter circle to the left or right; the next section joins on facing the new way.
    public static GameObject Turn(bool left)
    {
        // Mirrors the curve across the track and also gives the sign of the exit angle, so the two
        // cannot disagree.
        var side = left ? -1f : 1f;
        var points = new Vector3[9];
        for (var i = 0; i < points.Length; i++)
        {
            // Nine points make eight steps of 11.25 degrees; dividing by the length less one puts
            // the last point at a full 90.
            var angle = MathF.PI / 2 * i / (points.Length - 1);
            // A circle centred 18 to the side, entered at the origin heading along z. On a left
            // turn the middle point (45 degrees) is about (-5.27, 0, 12.73) and the last is (-18,
            // 0, 18).
            points[i] = new Vector3(side * (TurnRadius - TurnRadius * MathF.Cos(angle)), 0, TurnRadius * MathF.Sin(angle));
        }
        return Section(left ? "Turn left" : "Turn right", points, side * 90f, false, section =>
        {
            // The button is up from a fifth of the way round to four fifths.
            var track = section.GetComponent<TrainMinigameChunk>()!.track!;
            var window = Child(section.Transform, "Turn window").AddComponent<TrainMinigameQTEController>();
            window.leftTurn = left;
            window.startPos = Marker(window.Transform, track, 0.2f);
            window.endPos = Marker(window.Transform, track, 0.8f);
        });
    }

    /// <summary>
    /// Puts a marker at a fraction of the track, turned into a distance by the track's length. The
    /// track must have its waypoints by then, which holds because Section sets them before it calls
    /// fill.
    /// </summary>
    private static CameraDolly Marker(Transform window, CameraPath track, float along)
    {
        var marker = Child(window, "Marker").AddComponent<CameraDolly>();
        marker.Path = track;
        marker.Position = track.Length * along;
        return marker;
    }

    private static GameObject Zone(Transform section, string name, Vector3 centre, Vector3 size)
    {
        var zone = Child(section, name);
        zone.Transform.LocalPosition = centre;
        var box = zone.AddComponent<BoxCollider>();
        box.Size = size;
        // A trigger reports the cars passing through and does not block them.
        box.IsTrigger = true;
        return zone;
    }

    /// <summary>
    /// Shared recipe for the track pieces. Points are local to the piece and start at its origin;
    /// turn is the yaw, in degrees, by which the next piece is rotated. The fill callback runs
    /// last, so it can rely on the chunk, its track and the beds being there.
    /// </summary>
    private static GameObject Section(string name, Vector3[] points, float turn, bool platform, Action<GameObject>? fill = null) => Templates.Build(name, root =>
    {
        var chunk = root.AddComponent<TrainMinigameChunk>();
        var track = Child(root.Transform, "Track").AddComponent<CameraPath>();
        track.Waypoints = points;
        chunk.track = track;
        var next = Child(root.Transform, "Next");
        next.Transform.LocalPosition = points[^1];
        // Must match the heading of the last waypoints. A left turn ends heading along -x, which
        // is a yaw of -90; a mismatch would put a kink in the line.
        next.Transform.LocalRotation = Quaternion.Euler(0, turn, 0);
        chunk.nextChunkSpawnPoint = next.Transform;
        // One bed for each pair of neighbouring points: two for a straight, eight for a turn.
        for (var i = 1; i < points.Length; i++) Bed(root.Transform, points[i - 1], points[i], platform);
        fill?.Invoke(root);
    });

    // Ground, sleepers, rails and low walls along one straight stretch of a section.
    private static void Bed(Transform section, Vector3 from, Vector3 to, bool platform)
    {
        var stretch = Child(section, "Bed");
        stretch.Transform.LocalPosition = from;
        // Points the stretch's z axis at the next waypoint, so the boxes below can be written as
        // if the track ran straight. The two points must differ, or there is no direction to
        // normalise.
        stretch.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Normalize(to - from), Vector3.UnitY);
        // The extra 0.3 overlaps the next stretch and covers the joint, where the beds of a turn
        // meet at an angle.
        var length = Vector3.Distance(from, to) + 0.3f;
        var sleepers = new BoxMeshBuilder();
        // One sleeper every 1.2. A straight's half of 15 becomes 15.3 long and gets 13, the last
        // from 14.8 to 15.2.
        for (var z = 0.4f; z < length; z += 1.2f) sleepers.Box(new(-1.3f, -0.2f, z), new(1.3f, -0.08f, z + 0.4f));
        var walls = new BoxMeshBuilder().Box(new(-4.2f, -0.4f, 0), new(-3.8f, 1.2f, length));
        // On a station the platform takes the place of the right-hand wall. That is the side the
        // passengers walk in from.
        if (!platform) walls.Box(new(3.8f, -0.4f, 0), new(4.2f, 1.2f, length));
        Part(stretch.Transform, "Ground", new BoxMeshBuilder().Box(new(-4f, -0.4f, 0), new(4f, -0.2f, length)), Ground);
        Part(stretch.Transform, "Sleepers", sleepers, Sleeper);
        Part(stretch.Transform, "Rails", new BoxMeshBuilder().Box(new(-0.81f, -0.08f, 0), new(-0.69f, 0.05f, length)).Box(new(0.69f, -0.08f, 0), new(0.81f, 0.05f, length)), Rail);
        Part(stretch.Transform, "Walls", walls, Wall);
        if (platform) Part(stretch.Transform, "Platform", new BoxMeshBuilder().Box(new(1.9f, -0.4f, 0), new(4f, 0.9f, length)), Platform);
    }

    /// <summary>
    /// Makes the carts in order, locomotive first, and MetroCrowd counts on that order when it
    /// skips the first one. They all start at the same point, 15 along the first track; no spacing
    /// between them is applied here.
    /// </summary>
    private static MinigameTrainController Train(Transform root, CameraPath start)
    {
        var train = Child(root, "Train").AddComponent<MinigameTrainController>();
        for (var i = 0; i < Carts; i++)
        {
            var cart = Child(train.Transform, i == 0 ? "Locomotive" : "Carriage");
            var dolly = cart.AddComponent<CameraDolly>();
            dolly.Path = start;
            dolly.Position = StraightLength * 0.5f;
            cart.AddComponent<SwitchableDollyCart>();
            // Moved by its dolly, the car is what the station's zones feel.
            var body = cart.AddComponent<BoxCollider>();
            body.Size = new Vector3(2f, 2.4f, 3f);
            // Raises the box by half its height so that it stands on the cart's origin, reaching
            // from 0 to 2.4.
            body.Center = new Vector3(0, 1.2f, 0);
            // Trigger contacts need a rigidbody on one side. Being kinematic, it leaves the
            // movement to the dolly and is not pushed about by physics.
            cart.AddComponent<Rigidbody>().IsKinematic = true;
        }
        return train;
    }

    /// <summary>
    /// Sets no position for the camera: the MetroTrainCamera component is handed the train to work
    /// from. The scene's light is made here as well.
    /// </summary>
    private static void Camera(Transform root, MinigameTrainController train)
    {
        var eye = Child(root, "Metro camera");
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.55f, 0.7f, 0.85f, 1);
        camera.FieldOfView = 60;
        // Reaches about four straight sections ahead; beyond that the background colour stands in
        // for the sky.
        camera.FarClipPlane = 120;
        eye.AddComponent<MetroTrainCamera>().train = train;
        var lamp = Child(root, "Lamp");
        lamp.Transform.Rotation = Quaternion.Euler(55f, -25f, 0f);
        lamp.AddComponent<Light>().Intensity = 1f;
    }

    /// <summary>
    /// Materials shared by colour across parts, and kept between builds because the field is
    /// static. Changing one repaints every part that uses it.
    /// </summary>
    private static readonly Dictionary<Color, Material> Paints = [];

    /// <summary>
    /// Adds a visible child made of the given boxes, in the parent's local space. The mesh is built
    /// anew on each call, while the material comes from the shared cache.
    /// </summary>
    internal static void Part(Transform parent, string name, BoxMeshBuilder boxes, Color colour)
    {
        var part = Child(parent, name);
        part.AddComponent<MeshFilter>().SharedMesh = boxes.Build(name);
        // A cached material that has become null counts as missing and is replaced, so a later
        // build does not draw with a dead one.
        if (!Paints.TryGetValue(colour, out var paint) || paint == null) Paints[colour] = paint = new Material(Shader.Find("Lit")!) { Color = colour };
        part.AddComponent<MeshRenderer>().SharedMaterial = paint;
    }

    /// <summary>
    /// Passing false keeps the new object's local pose at zero, so it lands on its parent.
    /// Otherwise it would stay at the world origin, 5000 below the scene.
    /// </summary>
    internal static GameObject Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        return child;
    }
}
