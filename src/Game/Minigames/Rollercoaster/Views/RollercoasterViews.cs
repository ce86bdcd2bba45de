using Common.GameUI;
using Common.Managers;
using Gameplay;
using Gameplay.Minigames;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using static Gameplay.Minigames.RollercoasterController;

namespace Scenes;

/// The rollercoaster's screen, its window after a crash, the gate the palette places, and what the ride's scene shows
/// over its camera: the score, the swipe area and the lessons of the first ride.
public static class RollercoasterViews
{
    public const string SCREEN = "UI/Minigames/Rollercoaster";
    public const string GATE = "Blocks/Objects/Rollercoaster gate";

    private static readonly Color Panel = new(0.12f, 0.14f, 0.2f, 0.9f);
    private static readonly Color Accent = new(0.95f, 0.75f, 0.2f);

    public static void Register()
    {
        RollercoasterScene.Register();
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(GATE, () => Templates.Build(Gate));
    }

    public static void AddState(GameObject machine)
    {
        ViewKit.AddState<RollercoasterGameplayState>(machine).uiTemplateResource = SCREEN;
        machine.GetComponentInChildren<UniversalPopupState>()?.availablePopups.Add(Window());
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("RollercoasterView");
        var connector = view.AddComponent<RollercoasterGameplayStateConnector>();
        connector.returnButton = ViewKit.Button("ReturnButton", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.12f, 0.97f), "X", new Color(0.9f, 0.9f, 0.9f));
        return view;
    }

    // The run's score and the best after it, another ride or the way back.
    private static GameObject Window() => Templates.Build(() =>
    {
        var root = ViewKit.Area(RollercoasterGameplayState.WINDOW, null, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f));
        root.AddComponent<Image>().Color = Panel;
        var popup = root.AddComponent<DefaultUniversalPopup>();
        Say(ViewKit.Label("Title", root.Transform, new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.95f), "", 40, Accent), "rollercoaster.window.title", "CRASH!");
        popup.objects.Add(Say(ViewKit.Label("CurrentScore", root.Transform, new Vector2(0.05f, 0.58f), new Vector2(0.95f, 0.74f), "", 32), "rollercoaster.window.score", "SCORE: ").GameObject);
        popup.objects.Add(Say(ViewKit.Label("BestScore", root.Transform, new Vector2(0.05f, 0.42f), new Vector2(0.95f, 0.58f), "", 32), "rollercoaster.window.best", "BEST: ").GameObject);
        popup.returnButton = ViewKit.Button("LeaveButton", root.Transform, new Vector2(0.06f, 0.06f), new Vector2(0.46f, 0.3f), "LEAVE", PaletteViews.Tab);
        popup.actionButtons.Add(ViewKit.Button("RestartButton", root.Transform, new Vector2(0.54f, 0.06f), new Vector2(0.94f, 0.3f), "AGAIN", Accent));
        return root;
    });

    // The label is set at once, so the score appended later follows it.
    private static Text Say(Text text, string key, string fallback)
    {
        text.Value = TranslationsManager.Translate(key, fallback);
        return text;
    }

    /// The score, the swipe area over the whole screen and the speed effects, on the ride's own canvas.
    public static void Hud(GameObject root, RollercoasterController ride, Camera camera)
    {
        var canvas = ViewKit.FullScreen("Rollercoaster HUD", root.Transform);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        // The swipe area is hit through it.
        canvas.AddComponent<GraphicRaycaster>();
        var vignette = ViewKit.Picture("Vignette", canvas.Transform, Vector2.Zero, Vector2.One, new Color(1, 1, 1, 0));
        vignette.PreserveAspect = false;
        vignette.RaycastTarget = false;
        vignette.Sprite = Vignette();
        var area = ViewKit.Picture("SwipeArea", canvas.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0));
        area.PreserveAspect = false;
        var hold = area.GameObject.AddComponent<SimpleRepeatButton>();
        hold.tint = false;
        var input = canvas.AddComponent<RollercoasterInput>();
        input.controller = ride;
        input.simpleRepeatButton = hold;
        ride.rollercoasterInput = input;
        ride.scoreText = ViewKit.Label("Score", canvas.Transform, new Vector2(0.4f, 0.88f), new Vector2(0.6f, 0.98f), "0", 48, Accent);
        ride.scoreText.RaycastTarget = false;
        var effects = root.AddComponent<RollercoasterEffects>();
        effects.vignette = vignette;
        effects.cam = camera;
        effects.particles = SpeedLines(camera.Transform);
        ride.effects = effects;
    }

    // Streaks coming at the camera from ahead, only while a downhill pulls the car faster.
    /// Streaks rushing at the camera from ahead of it; none until a rate is given.
    public static ParticleEmitter SpeedLines(Transform camera)
    {
        var spot = new GameObject("Speed lines");
        spot.Transform.SetParent(camera, false);
        spot.Transform.LocalPosition = new Vector3(0, 0, 14);
        spot.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        var lines = spot.AddComponent<ParticleEmitter>();
        lines.PlayOnAwake = false;
        lines.Looping = true;
        lines.RateOverTime = 0;
        lines.Radius = 4;
        lines.ConeAngle = 2;
        // Thin and long along their way, so each is a streak pointing at the camera.
        lines.ParticleMesh = new Tessaly.BoxMeshBuilder().Box(new(-0.5f, -0.5f, -10f), new(0.5f, 0.5f, 10f)).Build("Speed line");
        lines.AlignToParticleRotation = true;
        lines.StartSize = 0.03f;
        lines.StartColor = new Color(1f, 1f, 1f, 0.7f);
        lines.EndColor = new Color(1f, 1f, 1f, 0f);
        // They keep to the camera as the car climbs and turns.
        lines.SimulationSpace = ParticleSpace.Local;
        return lines;
    }

    /// Coins that fly up and to the right of where one was caught, then fade; the coin mirrors it for a lean left.
    public static GameObject CoinBurst() => Templates.Build("Coin burst", burst =>
    {
        burst.UseTransform<RectTransform>().SizeDelta = new Vector2(240, 240);
        burst.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        burst.AddComponent<TrafficRacer.FloatingBonus>().lifetime = 0.6f;
        for (var i = 0; i < 3; i++)
        {
            var low = 0.4f + 0.2f * i;
            ViewKit.Picture("Coin", burst.Transform, new Vector2(low, low), new Vector2(low + 0.2f + 0.04f * i, low + 0.2f + 0.04f * i), Color.White).Sprite = CurrencyIcons.Coin;
        }
        foreach (var picture in burst.GetComponentsInChildren<Image>()) picture.RaycastTarget = false;
    });

    // Dark at the edges, clear in the middle.
    private static Sprite Vignette() => CurrencyIcons.Paint((x, y) =>
    {
        var edge = Math.Clamp((MathF.Max(MathF.Abs(x), MathF.Abs(y)) - 0.6f) / 0.4f, 0, 1);
        return new Color32(10, 10, 20, (byte)(200 * edge));
    });

    /// The first ride's track: the welcome, then a lesson before each pose's run, then the closing line.
    public static void Tutorials(RollercoasterController ride, RollercoasterTrackSetupDefault plain, Dictionary<Direction, RollercoasterTrackSetupCenterWithAround> runs)
    {
        var parts = new TutorialParts(TutorialViews.InfoPanel(), TutorialViews.Arrow(), TutorialViews.HoleSprite());
        var track = DataAsset.Create<RollercoasterMultiTrackSetup>();
        track.setups.AddRange(Enumerable.Repeat<RollercoasterTrackSetup>(plain, 4));
        var hand = Templates.Build(Hand);
        foreach (var (pose, run) in runs)
        {
            track.setups.Add(Starter(plain, Lesson(parts, "Rollercoaster" + pose, tutorial => (tutorial.direction, tutorial.tutorialHand) = (pose, hand))));
            track.setups.Add(run);
            track.setups.AddRange(Enumerable.Repeat<RollercoasterTrackSetup>(plain, 3));
        }
        track.setups.Add(Starter(plain, Lesson<RollercoasterEndTutorialGenerator>(parts, "RollercoasterEnd")));
        track.setups.AddRange(Enumerable.Repeat<RollercoasterTrackSetup>(plain, 2));
        ride.rollercoasterStartingTutorial = Lesson<RollercoasterStartTutorialGenerator>(parts, "RollercoasterStart", tutorial => tutorial.tutorialSequence = track);
    }

    // Made with the scene, so a ride left half-way shows them again next time.
    private static Tutorial Lesson<T>(TutorialParts parts, string name, Action<T>? setUp = null) where T : TutorialGenerator, new()
    {
        var tutorial = DataAsset.Create<Tutorial>();
        tutorial.Name = name;
        tutorial.tutorialTemplate = parts.Template(name, setUp);
        return tutorial;
    }

    private static Tutorial Lesson(TutorialParts parts, string name, Action<RollercoasterObstacleTutorialGenerator> setUp) => Lesson<RollercoasterObstacleTutorialGenerator>(parts, name, setUp);

    // A plain piece whose rider in the neutral pose starts the lesson.
    private static RollercoasterTrackSetupDefault Starter(RollercoasterTrackSetupDefault plain, Tutorial lesson)
    {
        var starter = DataAsset.Create<RollercoasterTutorialStarter>();
        starter.tutorialToStart = lesson;
        var setup = DataAsset.Create<RollercoasterTrackSetupDefault>();
        setup.templates = plain.templates;
        setup.optionalThingOnTrack = starter;
        return setup;
    }

    private static GameObject Hand()
    {
        var hand = ViewKit.Area("Hand", null, new Vector2(0.45f, 0.35f), new Vector2(0.55f, 0.5f));
        ViewKit.Label("Arrow", hand.Transform, Vector2.Zero, Vector2.One, "☝", 72, Color.White).RaycastTarget = false;
        return hand;
    }

    private static GameObject Gate()
    {
        var root = new GameObject("Rollercoaster gate");
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 1.25f, 0);
        box.Size = new Vector3(2.4f, 2.5f, 0.5f);
        var arch = new Tessaly.BoxMeshBuilder()
            .Box(new Vector3(-1.2f, 0, -0.2f), new Vector3(-0.9f, 2.5f, 0.2f))
            .Box(new Vector3(0.9f, 0, -0.2f), new Vector3(1.2f, 2.5f, 0.2f))
            .Box(new Vector3(-1.3f, 2.2f, -0.25f), new Vector3(1.3f, 2.7f, 0.25f));
        var look = new GameObject("Arch");
        look.Transform.SetParent(root.Transform, false);
        look.AddComponent<MeshFilter>().SharedMesh = arch.Build("Rollercoaster gate");
        look.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = "Gate", Color = new Color(0.8f, 0.25f, 0.25f) };
        root.AddComponent<InteractiveRollercoasterMinigame>().sceneName = RollercoasterScene.NAME;
        Gameplay.UsableIndicatorContent.Attach(root, 3.2f);
        return root;
    }
}
