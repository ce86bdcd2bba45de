/*
 * Assembles the whole ride in code. Register hands SceneManager a callback to Build, which wires
 * an inactive root with nodes from Loop, weighted track sequences, the car, the camera and a
 * light, lets RollercoasterViews add the HUD and lessons, and only then activates it. Pieces,
 * Plain and Sequence make the track assets, while Poses joins the clips from Pose and Crash into
 * the rider's animator. The clips find their targets by path, so the names "Cart" and
 * "Cart/Figure" must match the objects that Cart creates.
 */
using Gameplay;
using Gameplay.Minigames;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;
using static Gameplay.Minigames.RollercoasterController;

namespace Scenes;

/// The rollercoaster's own scene: a loop of track with a hill on its far side, the car and its rider, the camera behind
/// them, and the sequences of coins and obstacles the ride fills its track with.
public static class RollercoasterScene
{
    public const string NAME = "Rollercoaster";
    /// <summary>
    /// With Width this gives a loop of 2 * (40 + 6) = 92 nodes. The hill in Loop uses fixed z
    /// values up to 30, so Length has to stay above 30 or the hill runs into the corner.
    /// </summary>
    public const int Length = 40;
    public const int Width = 6;
    /// The rider's crash lasts past the car's stop, so it still lies thrown under the crash window.
    public const float CrashSeconds = 2.6f;
    /// <summary>
    /// Names the crash state, its clip and the trigger that leads to it.
    /// </summary>
    private const string DIE = "Die";

    /// Far from any world, so no other camera sees the ride.
    public static readonly Vector3 Spot = new(0, 7000, 0);

    private static readonly Color Rail = new(0.75f, 0.2f, 0.2f);
    private static readonly Color Sleeper = new(0.45f, 0.3f, 0.18f);
    private static readonly Color Barrier = new(0.95f, 0.75f, 0.15f);

    public static void Register() => SceneManager.Register(NAME, scene => scene.Add(Build()));

    /// The loop travelled from (0, 0, 1) towards +z: a long straight, a bend, the way back over a hill, a bend.
    public static List<(Vector3 At, TrackType Type)> Loop()
    {
        var path = new List<(Vector3, TrackType)>();
        // Each leg starts on its corner, marked Turn, and stops one short of the next, which the
        // following leg adds; so no position is listed twice.
        for (var z = 0; z < Length; z++) path.Add((new Vector3(0, 0, z), z == 0 ? TrackType.Turn : TrackType.Flat));
        for (var x = 0; x < Width; x++) path.Add((new Vector3(x, 0, Length), x == 0 ? TrackType.Turn : TrackType.Flat));
        // z counts down on the way back, so the climb comes first: z = 30 to 27 gives y = 1 to 4,
        // z = 19 to 16 gives 4 down to 1, and z = 15 is level again.
        for (var z = Length; z > 0; z--)
        {
            // Up four, along seven, down four.
            var (y, type) = z switch
            {
                <= 30 and >= 27 => (31 - z, TrackType.Elevation),
                <= 26 and >= 20 => (4, TrackType.Flat),
                <= 19 and >= 16 => (z - 15, TrackType.Elevation),
                _ => (0, z == Length ? TrackType.Turn : TrackType.Flat),
            };
            path.Add((new Vector3(Width, y, z), type));
        }
        // Ends at x = 1, because (0, 0, 0) already opens the path; Build joins the two ends.
        for (var x = Width; x > 0; x--) path.Add((new Vector3(x, 0, 0), x == Width ? TrackType.Turn : TrackType.Flat));
        return path;
    }

    public static GameObject Build()
    {
        var root = new GameObject("Rollercoaster");
        // Kept inactive while it is wired, so the components wake with their references already
        // set.
        root.SetActive(false);
        // The root stays at the origin: its HUD canvas is hit where the screen is, and the ride places its pieces in world space.
        var ride = root.AddComponent<RollercoasterController>();
        var path = Loop();
        // Each node carries the positions of its two neighbours, wrapped round the ends. Adding
        // path.Count before the remainder keeps the first index from going negative: for i = 0 it
        // is (0 + 92 - 1) % 92 = 91, the node at (1, 0, 0).
        ride.nodes = [.. path.Select((node, i) => new RollercoasterSerializableNode(Spot + node.At, [Spot + path[(i + path.Count - 1) % path.Count].At, Spot + path[(i + 1) % path.Count].At], node.Type))];
        // These two are entries 1 and 2 of the path, so the ride starts just past the corner and
        // heads the way Loop is listed.
        ride.startingNodeLocation = Spot + new Vector3(0, 0, 1);
        ride.secondNodeLocation = Spot + new Vector3(0, 0, 2);

        var plainPieces = Pieces(null);
        var plain = Plain(plainPieces, null);
        ride.defaultTrackSetup = plain;
        var coin = DataAsset.Create<RollercoasterCoin>();
        coin.template = Coin();
        coin.particlesTemplate = RollercoasterViews.CoinBurst();
        var obstacle = DataAsset.Create<RollercoasterObstacle>();
        // Four pose runs at 0.12 each and the single coin piece at 0.2 start with 0.68 between
        // them. The pose runs share one coin and one obstacle asset, since those keep nothing of
        // the nodes they are set on.
        ride.tracksConfig =
        [
            .. Enum.GetValues<Direction>().Where(d => d != Direction.Default).Select(pose => new TrackConfig
            {
                track = Sequence(pose, plainPieces, obstacle, coin, coin),
                probability = 0.12f,
                probabilityChange = 0.0005f,
            }),
            new TrackConfig { track = Plain(plainPieces, coin), probability = 0.2f },
        ];

        var car = new GameObject("Car");
        car.Transform.SetParent(root.Transform, false);
        ride.player = car.Transform;
        var rider = new GameObject("Rider");
        rider.Transform.SetParent(car.Transform, false);
        // Cancels the 0.5 that the cart stands above the rider at rest, so the cart's floor is
        // level with the car's own position.
        rider.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        ride.playerGraphic = rider.Transform;
        Cart(rider.Transform);
        // The animator sits on the rider because the clip paths start from there.
        ride.playerAnimator = rider.AddComponent<Animator>();
        ride.playerAnimator.RuntimeAnimatorController = Poses();

        var eye = new GameObject("Camera holder");
        eye.Transform.SetParent(root.Transform, false);
        // The ride is given the holder rather than the lens, so the offset and downward tilt set
        // on the lens below stay in place under it.
        ride.cameraTransform = eye.Transform;
        var lens = new GameObject("Rollercoaster camera");
        lens.Transform.SetParent(eye.Transform, false);
        lens.Transform.LocalPosition = new Vector3(0, 1.6f, -3.2f);
        lens.Transform.LocalRotation = Quaternion.Euler(12, 0, 0);
        var camera = lens.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.45f, 0.7f, 0.95f);
        camera.FieldOfView = 50;
        // Covers the whole loop, whose far corners are a little over 40 apart.
        camera.FarClipPlane = 80;
        ride.cam = camera;
        var lamp = new GameObject("Lamp");
        lamp.Transform.SetParent(root.Transform, false);
        lamp.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        lamp.AddComponent<Light>().Intensity = 1f;

        RollercoasterViews.Hud(root, ride, camera);
        // The lessons get four sequences of their own, separate from those in tracksConfig, but
        // share the plain piece, the coin and the obstacle.
        RollercoasterViews.Tutorials(ride, plain, Sequences(plainPieces, obstacle, coin));
        root.SetActive(true);
        return root;
    }

    private static Dictionary<Direction, RollercoasterTrackSetupCenterWithAround> Sequences(List<TractTypeToTemplate> plainPieces, RollercoasterObstacle obstacle, RollercoasterCoin coin) =>
        Enum.GetValues<Direction>().Where(d => d != Direction.Default).ToDictionary(pose => pose, pose => Sequence(pose, plainPieces, obstacle, coin, coin));

    private static RollercoasterTrackSetupDefault Plain(List<TractTypeToTemplate> pieces, RollercoasterThingOnTrack? thing)
    {
        var plain = DataAsset.Create<RollercoasterTrackSetupDefault>();
        // The list is shared, not copied, so setups made from the same pieces change together.
        plain.templates = pieces;
        plain.optionalThingOnTrack = thing;
        return plain;
    }

    // A run held in one pose: obstacles for every other pose all along it, coins for the pose in its middle.
    private static RollercoasterTrackSetupCenterWithAround Sequence(Direction pose, List<TractTypeToTemplate> plainPieces, RollercoasterObstacle obstacle, RollercoasterThingOnTrack center, RollercoasterThingOnTrack last)
    {
        var sequence = DataAsset.Create<RollercoasterTrackSetupCenterWithAround>();
        sequence.direction = pose;
        var guarded = Pieces(pose);
        // The end pieces are guarded as well, because the setup puts obstacles on the first and
        // last node too; plain pieces there would leave those obstacles unseen.
        sequence.defaultTrack = Plain(guarded, null);
        sequence.templates = guarded;
        // The setup places this for the opposite of the pose. For Up it is set for Down, which
        // blocks Right, Left, Down and Default and lets only Up through.
        sequence.aroundObject = obstacle;
        sequence.centerObject = center;
        sequence.lastCenterObject = last;
        return sequence;
    }

    // The three piece shapes, with the look of what only the pose gets past.
    private static List<TractTypeToTemplate> Pieces(Direction? pose) =>
        [.. Enum.GetValues<TrackType>().Select(type => new TractTypeToTemplate { type = type, template = Templates.Build(() => Piece(type, pose)) })];

    private static GameObject Piece(TrackType type, Direction? pose)
    {
        var piece = new GameObject("Track " + type);
        var body = new GameObject("Body");
        body.Transform.SetParent(piece.Transform, false);
        // A slope piece climbs one up for one along; turned over, the same piece runs down.
        if (type == TrackType.Elevation)
        {
            // Tilting by 45 degrees makes the unit-long rails climb, and stretching them by 1.42,
            // about the square root of 2, lets them span the diagonal of one up and one along.
            body.Transform.LocalRotation = Quaternion.Euler(-45, 0, 0);
            body.Transform.LocalScale = new Vector3(1, 1, 1.42f);
        }
        Part(body.Transform, "Sleeper", new Vector3(-0.55f, -0.12f, -0.2f), new Vector3(0.55f, -0.04f, 0.2f), Sleeper);
        Part(body.Transform, "Rails", new Vector3(-0.45f, -0.04f, -0.5f), new Vector3(-0.35f, 0.04f, 0.5f), Rail, new Vector3(0.35f, -0.04f, -0.5f), new Vector3(0.45f, 0.04f, 0.5f));
        // Barriers hang on the piece, not the body, so a slope neither tilts nor stretches them. A
        // null pose or Default adds none.
        switch (pose)
        {
            case Direction.Up:
                // The top is at 0.55, while the Up clip lifts the cart to 1.6, which is 1.1 above
                // the car after the rider's drop of 0.5.
                Part(piece.Transform, "Barrier", new Vector3(-0.6f, 0.04f, -0.1f), new Vector3(0.6f, 0.55f, 0.1f), Barrier);
                break;
            case Direction.Down:
                // A bar from 0.9 up with a post on each side, open underneath for the ducked
                // rider.
                Part(piece.Transform, "Bar", new Vector3(-0.7f, 0.9f, -0.1f), new Vector3(0.7f, 1.6f, 0.1f), Barrier, new Vector3(-0.7f, 0.04f, -0.1f), new Vector3(-0.6f, 1.6f, 0.1f), new Vector3(0.6f, 0.04f, -0.1f), new Vector3(0.7f, 1.6f, 0.1f));
                break;
            case Direction.Left:
                // Fills the right side from -0.05 on. The Left clip moves the cart to -0.55, so
                // its body, 0.45 to each side, ends near -0.1 before the lean. Right mirrors this.
                Part(piece.Transform, "Block", new Vector3(-0.05f, 0.04f, -0.2f), new Vector3(0.7f, 1.5f, 0.2f), Barrier);
                break;
            case Direction.Right:
                Part(piece.Transform, "Block", new Vector3(-0.7f, 0.04f, -0.2f), new Vector3(0.05f, 1.5f, 0.2f), Barrier);
                break;
        }
        return piece;
    }

    private static void Part(Transform parent, string name, Vector3 min, Vector3 max, Color colour, params Vector3[] more)
    {
        var part = new GameObject(name);
        part.Transform.SetParent(parent, false);
        var boxes = new BoxMeshBuilder().Box(min, max);
        // The extra corners are read in pairs, minimum then maximum, and a leftover single corner
        // is ignored. All boxes go into one mesh, so a part is one object with one material.
        for (var i = 0; i + 1 < more.Length; i += 2) boxes.Box(more[i], more[i + 1]);
        part.AddComponent<MeshFilter>().SharedMesh = boxes.Build(name);
        part.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = name, Color = colour };
    }

    private static GameObject Coin() => Templates.Build(() =>
    {
        var coin = new GameObject("Coin");
        // If the model does not load, the coin is an empty object and the scene still builds.
        if (Resources.Load<GameObject>("Models/coin") is { } model) EngineObject.Instantiate(model, coin.Transform);
        return coin;
    });

    // A cart with the player's figure in it, which the poses lift, duck and lean.
    private static void Cart(Transform rider)
    {
        var cart = new GameObject("Cart");
        cart.Transform.SetParent(rider, false);
        // This height, and the figure's 0.1 height and 0.6 scale below, are repeated as resting
        // values in Pose and Crash. Change them together, or the rider jumps when a clip takes
        // over.
        cart.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        Part(cart.Transform, "Body", new Vector3(-0.45f, 0, -0.5f), new Vector3(0.45f, 0.45f, 0.5f), Rail);
        var figure = BlockyAvatarTemplate.Build("Figure", isNPC: true);
        figure.Transform.SetParent(cart.Transform, false);
        figure.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        figure.Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
    }

    private static AnimatorController Poses()
    {
        var controller = new AnimatorController("Rider");
        var machine = controller.StateMachine;
        // Idle is the neutral seat, used while no pose parameter is set; the Default direction has
        // no state of its own.
        var idle = machine.AddState("idle", Pose("idle", 0, 0.5f, 0, 1));
        machine.DefaultState = idle;
        var crashed = machine.AddState(DIE, Crash());
        controller.AddParameter(DIE, AnimatorControllerParameterType.Trigger);
        idle.AddTransition(crashed).AddCondition(AnimatorConditionMode.If, 0f, DIE).Duration = 0.05f;
        // No condition here: the crash clip plays out and then returns to idle by itself.
        crashed.AddTransition(idle, hasExitTime: true).Duration = 0.1f;
        // The values are sideways shift, cart height, lean in degrees and a factor on the figure's
        // height. The names serve as both state and parameter, so whatever sets the parameters
        // must use the same spelling.
        foreach (var (name, x, y, lean, height) in new[] { ("Up", 0f, 1.6f, 0f, 1f), ("Down", 0f, 0.4f, 0f, 0.45f), ("Left", -0.55f, 0.5f, 25f, 1f), ("Right", 0.55f, 0.5f, -25f, 1f) })
        {
            controller.AddParameter(name, AnimatorControllerParameterType.Bool);
            var state = machine.AddState(name, Pose(name, x, y, lean, height));
            idle.AddTransition(state).AddCondition(AnimatorConditionMode.If, 0f, name).Duration = 0.1f;
            // Poses are joined only through idle, so going from Left to Right blends back to the
            // seat before leaning the other way.
            state.AddTransition(idle).AddCondition(AnimatorConditionMode.IfNot, 0f, name).Duration = 0.15f;
            // Each pose needs its own way into the crash, since the one from idle does not apply
            // while a pose is held.
            state.AddTransition(crashed).AddCondition(AnimatorConditionMode.If, 0f, DIE).Duration = 0.05f;
        }
        return controller;
    }

    // The rider is thrown over the cart's side and lies there while the car brakes and the crash window shows; a ride
    // started again sets them up on their seat.
    private static AnimationClip Crash()
    {
        var clip = new AnimationClip(DIE) { Length = CrashSeconds };
        // The rider starts getting up at 2.1 seconds and is seated again at 2.6, the end of the
        // clip.
        var (down, up) = (CrashSeconds - 0.5f, CrashSeconds);
        // The crash can begin in any pose, so these constants bring the cart back to its idle
        // place and undo a lean or a duck.
        clip.SetCurve("Cart", AnimatedProperty.PositionX, AnimationCurve.Constant(0, CrashSeconds, 0));
        clip.SetCurve("Cart", AnimatedProperty.PositionY, AnimationCurve.Constant(0, CrashSeconds, 0.5f));
        clip.SetCurve("Cart", AnimatedProperty.RotationZ, AnimationCurve.Constant(0, CrashSeconds, 0));
        clip.SetCurve("Cart/Figure", AnimatedProperty.ScaleY, AnimationCurve.Constant(0, CrashSeconds, 0.6f));
        // The figure tips to 80 degrees within 0.3 seconds, stays there until 2.1 and is upright
        // at 2.6. The two position curves share these times and also end on the seat's values, so
        // the return to idle has no jump.
        clip.SetCurve("Cart/Figure", AnimatedProperty.RotationZ, new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.3f, 80), new Keyframe(down, 80), new Keyframe(up, 0)));
        clip.SetCurve("Cart/Figure", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.3f, 0.5f), new Keyframe(down, 0.5f), new Keyframe(up, 0)));
        clip.SetCurve("Cart/Figure", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0, 0.1f), new Keyframe(0.3f, 0.45f), new Keyframe(down, 0.45f), new Keyframe(up, 0.1f)));
        return clip;
    }

    private static AnimationClip Pose(string name, float x, float y, float lean, float height)
    {
        // Each curve holds one value for the whole clip; the movement into and out of a pose comes
        // from the transition times in Poses.
        var clip = new AnimationClip(name) { Length = 1f };
        clip.SetCurve("Cart", AnimatedProperty.PositionX, AnimationCurve.Constant(0, 1, x));
        clip.SetCurve("Cart", AnimatedProperty.PositionY, AnimationCurve.Constant(0, 1, y));
        clip.SetCurve("Cart", AnimatedProperty.RotationZ, AnimationCurve.Constant(0, 1, lean));
        // The factor multiplies the figure's own scale of 0.6, so Down gives 0.6 * 0.45 = 0.27 and
        // the other poses keep 0.6.
        clip.SetCurve("Cart/Figure", AnimatedProperty.ScaleY, AnimationCurve.Constant(0, 1, 0.6f * height));
        return clip;
    }
}
