/*
 * Builds two object trees in code and hands them out as templates. Register ties the Screen and
 * Spot builders to their resource names, and AddState points the game state at the same screen
 * name. Screen fills a connector with the widgets the state works with, while Spot fills a
 * HiddenObjectMinigameInteractable with things, persons, flags, a viewpoint and a coin spawner.
 * The Things table drives the spot: one row gives a thing its place, its model and, through
 * Bubble, the picture that stands for it. The rules of play are not here, so a change to these
 * builders alters what they are given to work with.
 */
using Gameplay;
using Gameplay.HiddenObjects;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using BoxMeshBuilder = Tessaly.BoxMeshBuilder;

namespace Scenes;

/// The hidden-objects spot the palette places, with its things to find, the persons who ask for them and the
/// viewpoint the camera glides to, and the screen over the world with its score and combo meter.
public static class HiddenObjectsViews
{
    public const string SCREEN = "UI/Minigames/HiddenObjects";
    public const string SPOT = "Blocks/Objects/Hidden objects";

    private static readonly Color Accent = PaletteViews.Accent;

    /// <summary>
    /// At is local to the spot's root. Shape answers whether a point of the picture belongs to the
    /// thing, with the origin in the middle; the key, for instance, is a ring round x = -0.3 joined
    /// to a thin bar. Model is a function, not a ready builder, so building the spot again starts
    /// from a new BoxMeshBuilder. To add a thing, add a row: Spot loops over the table.
    /// </summary>
    private static readonly (string Name, Vector3 At, Color Colour, Func<float, float, bool> Shape, Func<BoxMeshBuilder> Model)[] Things =
    [
        ("Cup", new(-1.1f, 0, -1.7f), new(0.85f, 0.3f, 0.25f), (x, y) => MathF.Abs(x) < 0.35f && y is > -0.45f and < 0.35f || x is > 0.35f and < 0.55f && MathF.Abs(y) < 0.15f,
            () => new BoxMeshBuilder().Box(new(-0.12f, 0, -0.12f), new(0.12f, 0.25f, 0.12f)).Box(new(0.12f, 0.08f, -0.03f), new(0.18f, 0.18f, 0.03f))),
        ("Book", new(1.0f, 0, -1.2f), new(0.25f, 0.45f, 0.85f), (x, y) => MathF.Abs(x) < 0.4f && MathF.Abs(y) < 0.5f,
            () => new BoxMeshBuilder().Box(new(-0.18f, 0, -0.13f), new(0.18f, 0.08f, 0.13f))),
        ("Ball", new(-1.2f, 0, 1.0f), new(0.95f, 0.75f, 0.15f), (x, y) => x * x + y * y < 0.3f,
            () => new BoxMeshBuilder().Box(new(-0.15f, 0, -0.15f), new(0.15f, 0.3f, 0.15f))),
        ("Key", new(1.2f, 0, 0.6f), new(0.9f, 0.8f, 0.35f), (x, y) => (x + 0.3f) * (x + 0.3f) + y * y is < 0.12f and > 0.03f || x is > -0.05f and < 0.6f && MathF.Abs(y) < 0.08f,
            () => new BoxMeshBuilder().Box(new(-0.2f, 0, -0.04f), new(0.2f, 0.04f, 0.04f)).Box(new(-0.28f, 0, -0.08f), new(-0.16f, 0.04f, 0.08f))),
        ("Lantern", new(0.4f, 0, -2.4f), new(0.35f, 0.75f, 0.4f), (x, y) => MathF.Abs(x) < 0.3f && MathF.Abs(y) < 0.45f,
            () => new BoxMeshBuilder().Box(new(-0.1f, 0, -0.1f), new(0.1f, 0.35f, 0.1f)).Box(new(-0.04f, 0.35f, -0.04f), new(0.04f, 0.42f, 0.04f))),
    ];

    /// <summary>
    /// The builders are passed as functions, so registering creates no objects by itself.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(SPOT, () => Templates.Build(Spot));
    }

    public static void AddState(GameObject machine) => ViewKit.AddState<HiddenObjectMinigameState>(machine).uiTemplateResource = SCREEN;

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("HiddenObjectsView");
        var connector = view.AddComponent<HiddenObjectMinigameStateConnector>();
        var top = ViewKit.Picture("Top", view.Transform, new Vector2(0.3f, 0.86f), new Vector2(0.7f, 0.98f), PaletteViews.Panel);
        // The panel has to fill the wide strip its corners give, so it may stretch out of its
        // picture's proportions.
        top.PreserveAspect = false;
        ViewKit.Translated(ViewKit.Label("Caption", top.Transform, new Vector2(0.03f, 0.45f), new Vector2(0.4f, 0.95f), "SCORE", 26, Accent), "brick.game.score");
        connector.scoreCounter = ViewKit.Label("Score", top.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.4f, 0.55f), "0", 40);
        connector.comboMeter = ViewKit.Bar("ComboMeter", top.Transform, new Vector2(0.45f, 0.2f), new Vector2(0.97f, 0.45f), new Color(0.2f, 0.2f, 0.25f), Accent);
        var combo = ViewKit.Label("Combo", top.Transform, new Vector2(0.45f, 0.5f), new Vector2(0.97f, 0.95f), "COMBO x2", 28, new Color(1f, 0.55f, 0.2f));
        connector.comboIndicator = ViewKit.Translated(combo, "hidden.object.combo").GameObject;
        // The hint lies over the world, where snow or sky may be behind it: its words stand on a plate of their own.
        var plate = ViewKit.Picture("Hint", view.Transform, new Vector2(0.2f, 0.03f), new Vector2(0.8f, 0.12f), PaletteViews.Panel);
        plate.PreserveAspect = false;
        // The plate itself takes no taps, so it does not catch those aimed at things lying behind
        // it.
        plate.RaycastTarget = false;
        ViewKit.Translated(ViewKit.Label("Words", plate.Transform, new Vector2(0.02f, 0), new Vector2(0.98f, 1), "Tap the things the people ask for!", 28), "hidden.object.hint");
        // The plate is handed over, not the words, so switching it off hides both together.
        connector.tutorialObject = plate.GameObject;
        connector.returnButton = ViewKit.Button("ReturnButton", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.12f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        return view;
    }

    // A signpost in the middle, the things scattered round it, two persons behind it and the viewpoint above the front.
    private static GameObject Spot()
    {
        var root = new GameObject("Hidden objects");
        var box = root.AddComponent<BoxCollider>();
        // A height of 1.6 centred at 0.8 reaches from the ground to just over the board's top at
        // 1.5, and the width of 0.9 covers the board's 0.8.
        box.Center = new Vector3(0, 0.8f, 0);
        box.Size = new Vector3(0.9f, 1.6f, 0.4f);
        MinigameModelPart.Add(root.Transform, "Sign", new BoxMeshBuilder()
            .Box(new(-0.05f, 0, -0.05f), new(0.05f, 1.2f, 0.05f))
            .Box(new(-0.4f, 1.0f, -0.06f), new(0.4f, 1.5f, 0.06f)), new Color(0.55f, 0.38f, 0.22f));
        // The glass ends at z = -0.06, exactly where the board's front begins, so it lies on the
        // face turned to the viewpoint.
        MinigameModelPart.Add(root.Transform, "Glass", new BoxMeshBuilder()
            .Box(new(-0.2f, 1.15f, -0.1f), new(0.1f, 1.35f, -0.06f)), new Color(0.95f, 0.85f, 0.4f));
        var spot = root.AddComponent<HiddenObjectMinigameInteractable>();
        // One points template serves all the things; it is made once, before the loop.
        var points = PointShower();
        foreach (var thing in Things)
        {
            var part = MinigameModelPart.Add(root.Transform, thing.Name, thing.Model(), thing.Colour);
            part.Transform.LocalPosition = thing.At;
            // The same box goes on each thing, from 0.05 below the ground to 0.45 above it and 0.6
            // wide. It is larger than the models, which matters for flat ones: the key is just
            // 0.04 high and would be hard to hit by its own outline.
            var hitBox = part.AddComponent<BoxCollider>();
            (hitBox.Center, hitBox.Size) = (new Vector3(0, 0.2f, 0), new Vector3(0.6f, 0.5f, 0.6f));
            var hidden = part.AddComponent<HiddenObject>();
            // The picture comes from the same row as the model, so the colour a person asks for
            // matches the thing on the ground.
            hidden.itemSprite = Bubble(thing.Colour, thing.Shape);
            hidden.pointShowerTemplate = points;
            spot.allObjects.Add(hidden);
        }
        spot.persons = [Person(root.Transform, new Vector3(-0.9f, 0, 2.4f), new Color(0.8f, 0.35f, 0.5f)), Person(root.Transform, new Vector3(0.9f, 0, 2.4f), new Color(0.3f, 0.55f, 0.75f))];
        // Small flags mark the ground played on, only while it is played.
        foreach (var corner in new[] { new Vector3(-1.4f, 0, -3f), new Vector3(1.4f, 0, -3f), new Vector3(-1.4f, 0, 3f), new Vector3(1.4f, 0, 3f) })
        {
            // The four corners at x = ±1.4 and z = ±3 enclose the places of the things and the
            // persons. When moving something outwards, move the corners as well.
            var flag = MinigameModelPart.Add(root.Transform, "Flag", new BoxMeshBuilder()
                .Box(new(-0.03f, 0, -0.03f), new(0.03f, 0.9f, 0.03f))
                .Box(new(0.03f, 0.6f, -0.01f), new(0.35f, 0.85f, 0.01f)), Accent);
            flag.Transform.LocalPosition = corner;
            spot.objectsWhenActive.Add(flag);
        }
        var eye = new GameObject("CameraHolder");
        eye.Transform.SetParent(root.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0, 4.5f, -5.5f);
        // The direction is picked to meet the sign: from (0, 4.5, -5.5), adding (0, -4.2, 5.8)
        // lands on (0, 0.3, 0.3), low in the middle of the spot. That is about 36 degrees
        // downwards, so if the position changes the direction must be worked out anew.
        eye.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Normalize(new Vector3(0, -4.2f, 5.8f)), Vector3.UnitY);
        spot.cameraHolder = eye.Transform;
        spot.coinSpawner = MinigameCoinSpawner.Add(root.Transform);
        // Read from the spawner made just above, so these two lines must keep their order.
        spot.currencyToSpawn = spot.coinSpawner.defaultCurrency;
        return root;
    }

    private static HiddenObjectMinigamePerson Person(Transform parent, Vector3 at, Color shirt)
    {
        var root = new GameObject("Person");
        root.Transform.SetParent(parent, false);
        root.Transform.LocalPosition = at;
        // Half a turn makes the person look towards -z, where the viewpoint and the things' front
        // rows are.
        root.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        MinigameModelPart.Add(root.Transform, "Legs", new BoxMeshBuilder()
            .Box(new(-0.2f, 0, -0.1f), new(-0.03f, 0.75f, 0.1f))
            .Box(new(0.03f, 0, -0.1f), new(0.2f, 0.75f, 0.1f)), new Color(0.25f, 0.25f, 0.35f));
        // The parts stack without gaps: legs end at 0.75, the body at 1.4 and the head at 1.74.
        // The bubble's centre at 2.4 leaves room above the head, so a taller person needs a higher
        // bubble.
        MinigameModelPart.Add(root.Transform, "Body", new BoxMeshBuilder().Box(new(-0.25f, 0.75f, -0.13f), new(0.25f, 1.4f, 0.13f)), shirt);
        MinigameModelPart.Add(root.Transform, "Head", new BoxMeshBuilder().Box(new(-0.17f, 1.4f, -0.17f), new(0.17f, 1.74f, 0.17f)), new Color(0.93f, 0.76f, 0.6f));
        var bubble = new GameObject("Bubble");
        bubble.Transform.SetParent(root.Transform, false);
        bubble.Transform.LocalPosition = new Vector3(0, 2.4f, 0);
        bubble.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        var picture = bubble.AddComponent<SpriteRenderer>();
        // The person is turned round, but the picture has to face the camera whatever way its
        // parent looks.
        picture.Billboard = true;
        var person = root.AddComponent<HiddenObjectMinigamePerson>();
        // The two fields point at one object for different uses: the indicator is the whole
        // bubble, the other its renderer. No sprite is set here, so the wanted thing's picture has
        // to be put in later.
        person.requirementIndicator = bubble;
        person.desiredObject = picture;
        var sparkle = Common.Behaviours.BurstEffect.Build("Sparkle", new Color(1f, 0.9f, 0.4f), 24, 0.8f, 3f, 0.08f, 60f);
        sparkle.Transform.SetParent(root.Transform, false);
        sparkle.Transform.LocalPosition = new Vector3(0, 1.8f, 0);
        person.goodParticles = sparkle.GetComponent<ParticleEmitter>();
        return person;
    }

    // The thing's picture on a white round bubble, as a person shows what they want.
    private static Sprite Bubble(Color colour, Func<float, float, bool> shape)
    {
        // Channels must lie within 0 to 1 to fit a byte; the cast cuts the fraction off, so 0.85
        // becomes 216.
        var fill = new Color32((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);
        return CurrencyIcons.Paint((x, y) =>
        {
            // This is the squared distance from the middle, which spares a root. Beyond 0.95
            // (radius about 0.97) the picture is clear, from 0.82 (radius about 0.91) it is the
            // dark rim, and further in it is the thing or the white ground.
            var r = x * x + y * y;
            if (r > 0.95f) return default;
            if (r > 0.82f) return new Color32(60, 60, 70, 255);
            // Dividing the point by 0.75 draws the shape at three quarters of its size: the cup's
            // edge at 0.35 lands at about 0.26. The farthest reach in the table, the key's ring at
            // about 0.65, lands near 0.48, well inside the rim.
            return shape(x / 0.75f, y / 0.75f) ? fill : new Color32(255, 255, 255, 255);
        });
    }

    /// <summary>
    /// Just the look of the points is set here, not their words, since the template is shared by
    /// things that may score differently.
    /// </summary>
    private static GameObject PointShower() => Templates.Build("Points", root =>
    {
        var text = root.AddComponent<TextMesh>();
        text.FaceCamera = true;
        text.CharacterSize = 0.5f;
        text.Color = new Color(1f, 0.85f, 0.2f);
        root.AddComponent<FloatingPoints>();
    });
}
