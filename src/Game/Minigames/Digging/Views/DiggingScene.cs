/*
 * Builds the digging scene in code and registers it with the scene manager. Build keeps its root
 * inactive while it makes the walls, board, soil, camera and screen and wires them together, then
 * switches it on. Depth holds the picture together: the camera is at z -12, then come the soil,
 * the rocks, the finds and the back wall. Pickup, Rock and Dust make templates, which are handed
 * to the randomizer and the touch controller. Soil, finds and rocks share one layer, and the
 * finger's rays are limited to it.
 */
using Common.Behaviours;
using Common.Gameplay;
using Common.Managers;
using Gameplay;
using Gameplay.Digging;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using ScratchMiniGame;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// The digging scene: a board of soil seen from the front, with bones, coins and rocks buried at twelve spots behind
/// it, the camera before it and the screen around it.
public static class DiggingScene
{
    /// <summary>
    /// DiggingViews.AddManager gives this same name to the minigame as its scene to load, so both
    /// sides have to keep using the constant.
    /// </summary>
    public const string NAME = "Digging";
    /// The finger's rays meet the soil and what lies under it, nothing else.
    public const string LAYER = "Digging";
    public const float Width = 8f;
    public const float Height = 5f;
    /// <summary>
    /// The depths must keep their order. A box 0.3 deep centred on RockZ spans -0.3 to 0 and lies
    /// behind the soil; one centred on PickupZ spans -0.05 to 0.25 and lies before the wall at 0.4.
    /// </summary>
    public const float SoilZ = -0.4f;
    public const float RockZ = -0.15f;
    public const float PickupZ = 0.1f;
    /// <summary>
    /// The square mask is stretched over an 8 by 5 board, so a pixel is 0.0625 wide and about 0.039
    /// high, and a round brush digs a hole wider than it is tall.
    /// </summary>
    public const int MaskSize = 128;
    /// The shown part of a find or a rock, which its "Use" animation moves.
    public const string LOOK = "Look";
    /// <summary>
    /// Names both the trigger and the state. The items' OnClick methods set the trigger with their
    /// own "Use" literal, so a new name has to be changed there too.
    /// </summary>
    private const string USE = "Use";

    /// Far from any world, so no other camera sees the board.
    public static readonly Vector3 Spot = new(0, 6500, 0);

    private static readonly Color32 Soil = new(104, 70, 40, 255);
    private static readonly Color Back = new(0.33f, 0.22f, 0.13f);
    private static readonly Color Frame = new(0.66f, 0.5f, 0.3f);

    public static void Register() => SceneManager.Register(NAME, scene =>
    {
        var root = Build();
        scene.Add(root);
        // A screen's canvas draws only at the top of its scene.
        if (root.GetComponentInChildren<DiggingMinigameManager>()?.connector is { } screen) scene.Add(screen.GameObject);
    });

    /// The spots, left to right and top to bottom.
    public static IEnumerable<Vector2> Spots()
    {
        // The columns fall at x -3, -1, 1 and 3, the rows at y 1.5, 0 and -1.5; row 1, column 2
        // gives (1, 0).
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 4; column++)
                yield return new Vector2(-3f + 2f * column, 1.5f - 1.5f * row);
    }

    public static GameObject Build()
    {
        var root = new GameObject("Digging");
        // Inactive until everything is wired, so that components do not start with their
        // references still unset.
        root.SetActive(false);
        root.Transform.Position = Spot;
        var layer = Layers.Register(LAYER);
        var manager = Child(root.Transform, "DiggingMinigame").AddComponent<DiggingMinigameManager>();

        MinigameModelPart.Add(root.Transform, "Back wall", new BoxMeshBuilder().Box(new(-Width / 2 - 0.6f, -Height / 2 - 0.6f, 0.4f), new(Width / 2 + 0.6f, Height / 2 + 0.6f, 0.8f)), Back);
        // The side posts run the full height, and the top and bottom boxes fit between them. The
        // outer edges, at x -4.5 and 4.5, are what DiggingMinigameUI lines its bars up with.
        var frame = MinigameModelPart.Add(root.Transform, "Frame", new BoxMeshBuilder()
            .Box(new(-Width / 2 - 0.5f, -Height / 2 - 0.5f, SoilZ - 0.2f), new(-Width / 2, Height / 2 + 0.5f, 0.4f))
            .Box(new(Width / 2, -Height / 2 - 0.5f, SoilZ - 0.2f), new(Width / 2 + 0.5f, Height / 2 + 0.5f, 0.4f))
            .Box(new(-Width / 2, Height / 2, SoilZ - 0.2f), new(Width / 2, Height / 2 + 0.5f, 0.4f))
            .Box(new(-Width / 2, -Height / 2 - 0.5f, SoilZ - 0.2f), new(Width / 2, -Height / 2, 0.4f)), Frame);

        var board = Child(root.Transform, "Board");
        var randomizer = board.AddComponent<DiggingMinigameBoardRandomizer>();
        randomizer.minPlacesToGenerate = 8;
        // Stays below the twelve spots that are added further down.
        randomizer.maxPlacesToGenerate = 10;
        randomizer.possiblePickups = [Pickup("Bone", "Models/bone", Reward("DigBones", DinoParkContent.BONES, DinoParkContent.Bones), layer), Pickup("Coins", "Models/coin", Reward("DigCoins", "soft", new CraftSoftCurrency { name = "CraftSoftCurrency" }), layer)];
        randomizer.possibleRocks = [Rock(layer)];
        foreach (var at in Spots())
        {
            var spot = Child(board.Transform, "Spot");
            spot.Transform.LocalPosition = new Vector3(at.X, at.Y, RockZ);
            randomizer.possibleItemLocations.Add(spot.Transform);
        }

        var soil = Surface(root.Transform, layer);
        var controller = board.AddComponent<DiggingMinigameController>();
        controller.textureController = soil.GetComponent<DinoTextureController>();
        controller.touchController = soil.GetComponent<DiggingMinigameTouchController>();

        var camera = Eye(root.Transform);
        // The camera is made after the soil, so it is set here; without it CastRay falls back to
        // Camera.Main.
        controller.touchController!.raycastCamera = camera;
        // The screen is not a child of root. Register finds it through this connector and adds it
        // to the scene separately.
        manager.connector = DiggingViews.Screen(camera, frame.GetComponent<MeshRenderer>());
        root.SetActive(true);
        return root;
    }

    // Soil drawn through its mask: a dug pixel is clear and shows what lies behind.
    private static GameObject Surface(Transform parent, int layer)
    {
        var soil = Child(parent, "Soil");
        soil.Layer = layer;
        soil.Transform.LocalPosition = new Vector3(0, 0, SoilZ);
        var (w, h) = (Width / 2, Height / 2);
        // The texture coordinates run from 0 to 1 across the board, so multiplying them by the
        // mask size gives the pixel under the finger. Both triangles are wound so that their
        // normals point to -z, at the camera.
        var mesh = new Mesh("Soil")
        {
            Vertices = [new(-w, -h, 0), new(w, -h, 0), new(w, h, 0), new(-w, h, 0)],
            Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
        // Normals and bounds are computed from the vertices and triangles, so these calls follow
        // them.
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        soil.AddComponent<MeshFilter>().SharedMesh = mesh;
        // The collider must use the same mesh as the filter: a hit's triangle index comes from the
        // collider, while the touch controller looks it up in the filter's triangles.
        soil.AddComponent<MeshCollider>().SharedMesh = mesh;
        var renderer = soil.AddComponent<MeshRenderer>();
        var mask = soil.AddComponent<DinoTextureController>();
        mask.material = new Material(Shader.Find("Lit/Cutout")!) { Name = "Soil", Color = Color.White };
        mask.renderer = renderer;
        mask.textureSize = MaskSize;
        mask.textureBaseColor = Soil;
        var touch = soil.AddComponent<DiggingMinigameTouchController>();
        touch.textureController = mask;
        // The mask has one bit per layer, so layer 9, for example, becomes 512.
        touch.layerMask = 1 << layer;
        // On the 128-pixel mask this makes a brush of 7 pixels (7.68 cut down) and a tap test of 3
        // (3.84 cut down).
        touch.radius = 0.06f;
        touch.fillColor = new Color32(0, 0, 0, 0);
        touch.drawParticlesTemplate = Templates.Build(Dust);
        return soil;
    }

    // Crumbs of soil thrown out towards the camera where the finger digs, falling away.
    private static GameObject Dust()
    {
        var dust = new GameObject("Dust");
        // Half a turn about y points the emitter's forward direction at -z, where the camera is.
        dust.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        var emitter = SmokePlume.Add(dust, 30, 0.6f, 2f, 0.1f, new Color(0.5f, 0.35f, 0.2f, 1f), new Color(0.4f, 0.28f, 0.16f, 0f));
        emitter.ConeAngle = 40;
        emitter.GravityModifier = 1f;
        dust.AddComponent<EmitWhileMoved>();
        return dust;
    }

    private static CurrencyReward Reward(string name, string key, CurrencyAsset currency)
    {
        var reward = DataAsset.Create<CurrencyReward>();
        reward.Name = name;
        reward.key = key;
        reward.currency = currency;
        return reward;
    }

    private static PickupClickableItem Pickup(string name, string model, Reward reward, int layer) => Templates.Build(name, root =>
    {
        root.Layer = layer;
        root.Transform.LocalPosition = new Vector3(0, 0, PickupZ);
        var shape = Child(root.Transform, LOOK);
        if (Resources.Load<GameObject>(model) is { } look)
        {
            var shown = EngineObject.Instantiate(look, shape.Transform);
            // Flat, so that it stays behind the soil.
            shown.Transform.LocalScale = new Vector3(1.6f, 1.6f, 0.4f);
        }
        // The collider sits on the root, not on the look, so the tap area keeps its size while the
        // animation moves and shrinks the look.
        root.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 0.3f);
        Used(root, Lifted());
        var item = root.AddComponent<PickupClickableItem>();
        item.reward = reward;
        var count = Child(root.Transform, "Count").AddComponent<TextMesh>();
        // Added to PickupZ this gives z -0.7, in front of the soil at -0.4. Being outside the
        // look, the text is not shrunk with it.
        count.Transform.LocalPosition = new Vector3(0, 0.6f, -0.8f);
        count.CharacterSize = 0.4f;
        count.Color = new Color(1f, 0.9f, 0.3f);
        count.GameObject.SetActive(false);
        item.countText = count;
    }).GetComponent<PickupClickableItem>()!;

    private static GameObject Rock(int layer) => Templates.Build("Rock", root =>
    {
        root.Layer = layer;
        var shape = Child(root.Transform, LOOK);
        if (Resources.Load<GameObject>("Models/dig_rock") is { } look)
        {
            var shown = EngineObject.Instantiate(look, shape.Transform);
            shown.Transform.LocalScale = new Vector3(1.4f, 1.4f, 0.3f);
        }
        root.AddComponent<BoxCollider>().Size = new Vector3(1.4f, 1.2f, 0.3f);
        Used(root, Broken());
        var rock = root.AddComponent<RockDiggableItem>();
        var hint = Child(root.Transform, "Hint").AddComponent<TextMesh>();
        // From a rock at RockZ the hint ends up at z -0.65, so it can be read before the soil
        // above the rock is dug.
        hint.Transform.LocalPosition = new Vector3(0, -0.9f, -0.5f);
        hint.CharacterSize = 0.22f;
        hint.Text = TranslationsManager.Translate("digging.rock.hint", "Tap to break it with a pick");
        hint.GameObject.SetActive(false);
        rock.tutorialObject = hint.GameObject;
    });

    // Idle until tapped; "Use" then plays the thing's going once, within the second it has left.
    private static void Used(GameObject root, AnimationClip use)
    {
        var controller = new AnimatorController(root.Name);
        controller.AddParameter(USE, AnimatorControllerParameterType.Trigger);
        var machine = controller.StateMachine;
        machine.DefaultState = machine.AddState("Idle", new AnimationClip("Idle") { Length = 1f, Loop = true });
        var going = machine.AddState(USE, use);
        // There is no way back to Idle: once triggered, the item stays in this state until it is
        // destroyed. The zero duration starts the clip without a blend.
        var start = machine.DefaultState.AddTransition(going);
        start.Duration = 0f;
        start.AddCondition(AnimatorConditionMode.If, 0f, USE);
        root.AddComponent<Animator>().RuntimeAnimatorController = controller;
    }

    // A find jumps out of its hole to the front of the soil, swells and is gone.
    private static AnimationClip Lifted()
    {
        var clip = new AnimationClip("Lifted") { Length = 0.9f };
        // The offset is -0.4 - 0.1 - 0.5 = -1, which takes the look from z 0.1 to -0.9, half a
        // unit before the soil, in 0.3 seconds.
        clip.SetCurve(LOOK, AnimatedProperty.PositionZ, AnimationCurve.EaseInOut(0f, 0f, 0.3f, SoilZ - PickupZ - 0.5f));
        clip.SetCurve(LOOK, AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, 0f, 0.5f, 0.3f));
        // The scale reaches 0 at 0.9 seconds, just before the item's default destroyAfter of 1
        // second removes it.
        foreach (var axis in (AnimatedProperty[])[AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ])
            clip.SetCurve(LOOK, axis, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 1.3f), new Keyframe(0.9f, 0f)));
        return clip;
    }

    // A rock shakes under the pick and crumbles away.
    private static AnimationClip Broken()
    {
        var clip = new AnimationClip("Broken") { Length = 0.9f };
        clip.SetCurve(LOOK, AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.1f, 0.1f), new Keyframe(0.2f, -0.1f), new Keyframe(0.3f, 0.1f), new Keyframe(0.4f, 0f)));
        // The size holds at 1 until 0.4 seconds, when the shaking ends, and only then shrinks to
        // nothing.
        foreach (var axis in (AnimatedProperty[])[AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, AnimatedProperty.ScaleZ])
            clip.SetCurve(LOOK, axis, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.4f, 1f), new Keyframe(0.9f, 0f)));
        return clip;
    }

    private static Camera Eye(Transform root)
    {
        var eye = Child(root, "Digging camera");
        eye.Transform.LocalPosition = new Vector3(0, 0, -12f);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.2f, 0.15f, 0.1f);
        camera.FieldOfView = 50;
        // CastRay also uses this as the length of its rays. The far side of the back wall is 12.8
        // away, well within it.
        camera.FarClipPlane = 40;
        var lamp = Child(root, "Lamp");
        lamp.Transform.Rotation = Quaternion.Euler(30f, 20f, 0f);
        lamp.AddComponent<Light>().Intensity = 1f;
        return camera;
    }


    private static GameObject Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        // With false the child keeps its local pose and starts at its parent's origin; otherwise
        // it would hold its world position, 6500 units below the board.
        child.Transform.SetParent(parent, false);
        return child;
    }
}
