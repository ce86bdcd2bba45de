/*
 * Builds the rhythm game's screen and default configuration in code and registers both as
 * templates under the names the game state loads them by. Register also brings in the dance
 * content, and AddState points the state at the same screen name. Screen creates the widgets and
 * hands each to a RhythmicMinigameStateConnector, which looks after them from its Awake on. Order
 * matters inside Screen, as later children lie over earlier ones, and the trigger names given to
 * the pulses must match those the connector fires.
 */
using Common.GameUI;
using Common.Managers;
using GameUI;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Rendering;
using Platform.UI;
using States;
using Sequences = Gameplay.RhythmicMinigame.RhythmicMinigameConfigBehaviour.SequencesList;
using Sequence = Gameplay.RhythmicMinigame.RhythmicMinigameConfigBehaviour.Sequence;

namespace Scenes;

/// The rhythm game's HUD and its default difficulties.
public static class RhythmViews
{
    public const string SCREEN = "UI/Minigames/Rhythm";
    public const int HIT_POINTS = 3;

    private static readonly Color Lane = new(0.08f, 0.06f, 0.16f, 0.75f);
    private static readonly Color Ring = new(1f, 0.85f, 0.3f, 1f);
    private static readonly Color Blob = new(0.35f, 0.85f, 1f, 1f);

    private static Sprite? round;

    /// <summary>
    /// Painted on first use and then shared by the hit circle, the blob and the speaker. It is
    /// white where x * x + y * y is below 0.8, a radius of about 0.89, and clear elsewhere; being
    /// white, it takes on the colour of each picture that uses it.
    /// </summary>
    private static Sprite Round => round ??= CurrencyIcons.Paint((x, y) => x * x + y * y < 0.8f ? new Color32(255, 255, 255, 255) : default);

    public static void Register()
    {
        DanceContent.Register();
        Resources.RegisterTemplate(SCREEN, () => Templates.Build(Screen));
        Resources.RegisterTemplate(RhythmicMinigameState.DEFAULT_CONFIG, () => Templates.Build(DefaultConfig));
    }

    /// <summary>
    /// The state finds its HUD by this name, so Register has to have registered the same one before
    /// the screen is loaded.
    /// </summary>
    public static void AddState(GameObject machine) => ViewKit.AddState<RhythmicMinigameState>(machine).uiTemplateResource = SCREEN;

    /// Two difficulties: a slow one that opens with the tutorial, then a faster one.
    private static GameObject DefaultConfig()
    {
        var root = new GameObject(RhythmicMinigameState.DEFAULT_CONFIG);
        root.AddComponent<RhythmicMinigameConfigBehaviour>().sequencesPerDifficulty =
        [
            Difficulty(2f, 4, "10001000", "10100000", "10000010"),
            Difficulty(3f, 6, "10101000", "11001000", "10100010", "10010010"),
        ];
        return root;
    }

    /// <summary>
    /// The tempo is in beats per second and drives both the game and its music, which keeps them in
    /// step: 2 gives half-second beats and an eight-beat loop of 4 s, 3 a loop of about 2.67 s. The
    /// invariant culture keeps the clip's name the same on every machine, "rhythm_loop_2.5" rather
    /// than "rhythm_loop_2,5".
    /// </summary>
    public static Sequences Difficulty(float tempo, int progress, params string[] schemas) => new()
    {
        tempo = tempo,
        progressToFinish = progress,
        musicClip = RhythmMusic.Loop("rhythm_loop_" + tempo.ToString(System.Globalization.CultureInfo.InvariantCulture), tempo),
        list = [.. schemas.Select(schema => new Sequence(schema))],
    };

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("RhythmView");
        var hud = view.AddComponent<RhythmicMinigameStateConnector>();
        // The tap area lies under everything else, so the return button keeps its clicks.
        var tapArea = ViewKit.Picture("TapArea", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0));
        // Stretched over the whole screen, so a press anywhere not covered by another raycast
        // target counts as a tap.
        tapArea.PreserveAspect = false;
        hud.tapButton = tapArea.GameObject.AddComponent<SimpleRepeatButton>();
        hud.tapButton.tint = false;
        hud.cameraPlayerPreview = PreviewCamera(view.Transform);

        var lane = ViewKit.Picture("Lane", view.Transform, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.15f), Lane);
        lane.PreserveAspect = false;
        // Decoration over the tap area gives up raycasts, as it would otherwise swallow presses
        // meant for the area beneath.
        lane.RaycastTarget = false;
        // Both anchors are the same point, so the picture has no size of its own until Sized gives
        // it one; the blob below works the same way.
        var circle = ViewKit.Picture("HitCircle", lane.Transform, new Vector2(0.14f, 0.5f), new Vector2(0.14f, 0.5f), Ring);
        Sized(circle, 96);
        circle.Sprite = Round;
        hud.circleBorder = RhythmAnimations.Attach(circle.GameObject, RhythmAnimations.Pulses("HitCircle", ("correct", 1.3f), ("wrong", 0.8f)));
        // Placed at the lane's right end as a pattern for blobs; the connector switches this one
        // off in Awake.
        var bit = ViewKit.Picture("Blob", lane.Transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Blob);
        Sized(bit, 64);
        bit.Sprite = Round;
        RhythmAnimations.Attach(bit.GameObject, RhythmAnimations.Pulses("Blob", ("Bump", 1.2f), ("correct", 1.6f), ("wrong", 0.5f)));
        hud.bitTemplate = bit.GameObject;

        var speaker = ViewKit.Picture("Speaker", view.Transform, new Vector2(0.91f, 0.05f), new Vector2(0.98f, 0.15f), new Color(0.9f, 0.9f, 0.95f));
        speaker.Sprite = Round;
        speaker.RaycastTarget = false;
        hud.speakerImage = speaker;
        hud.speaker = RhythmAnimations.Attach(speaker.GameObject, RhythmAnimations.Pulses("Speaker", ("Bump", 1.25f)));

        var hearts = ViewKit.Area("HitPoints", view.Transform, new Vector2(0.1f, 0.16f), new Vector2(0.3f, 0.23f));
        // Each heart takes a third of the area: the second spans 1/3 to 2/3. The 3f in the anchors
        // has to follow HIT_POINTS if that changes, and the connector counts these children to get
        // its starting hit points.
        for (var i = 0; i < HIT_POINTS; i++)
        {
            var heart = ViewKit.Picture("HitPoint" + i, hearts.Transform, new Vector2(i / 3f, 0), new Vector2((i + 1) / 3f, 1), Color.White);
            heart.Sprite = RaceIcons.Heart(true);
            heart.RaycastTarget = false;
        }
        hud.hpParent = hearts.Transform;
        hud.tamePanel = Progress(view.Transform);

        // The first argument names the object and is what ShowResult looks for at the end; the
        // visible text is separate and can change freely.
        var ready = ViewKit.Label(RhythmicMinigameStateConnector.GET_READY, view.Transform, new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.45f), "GET READY!", 72, Ring);
        RhythmAnimations.Attach(ready.GameObject, RhythmAnimations.Pulses("GetReady", ("Bump", 1.1f)));
        hud.getReadyText = ready;
        var hint = ViewKit.Label("Hint", view.Transform, new Vector2(0.15f, 0.24f), new Vector2(0.85f, 0.3f), "", 32);
        var words = hint.GameObject.AddComponent<TranslateText>();
        words.translationKey = "dance.hint";
        words.defaultText = "Click or press Space when the blob is in the circle!";
        // Starts hidden; the connector's helpInfoVisible brings it up.
        hint.GameObject.SetActive(false);
        hud.helpInfoPanel = hint.GameObject;
        hud.returnButton = ViewKit.Button("ReturnButton", view.Transform, new Vector2(0.01f, 0.9f), new Vector2(0.07f, 0.98f), "X", new Color(0.9f, 0.9f, 0.9f));
        return view;
    }

    // Films the borrowed models, drawn over the frozen world's picture.
    private static Camera PreviewCamera(Transform parent)
    {
        var holder = new GameObject("PreviewCamera");
        // Parented to the view only so that it is built as part of the template; the connector's
        // Awake detaches and places it.
        holder.Transform.SetParent(parent, false);
        var camera = holder.AddComponent<Camera>();
        // The shift sets a single bit, so the camera draws that one layer and nothing else of the
        // world.
        camera.CullingMask = 1 << HumanRepresentation.PreviewLayerNumber;
        // Clearing only depth keeps the colours already on screen, and the Depth of 10 below makes
        // this camera draw after those with lower values. Both are needed for the models to appear
        // on top of the world.
        camera.ClearFlags = CameraClearFlags.Depth;
        camera.FieldOfView = 60;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 30;
        camera.Depth = 10;
        return camera;
    }

    /// <summary>
    /// Builds the progress bar and hands its parts to a TamePanelController on the bar's
    /// background.
    /// </summary>
    private static TamePanelController Progress(Transform parent)
    {
        var back = ViewKit.Picture("Progress", parent, new Vector2(0.35f, 0.175f), new Vector2(0.65f, 0.215f), new Color(0.15f, 0.12f, 0.2f, 0.8f));
        back.PreserveAspect = false;
        back.RaycastTarget = false;
        var fill = ViewKit.Picture("Fill", back.Transform, Vector2.Zero, Vector2.One, new Color(1f, 0.4f, 0.6f));
        fill.PreserveAspect = false;
        fill.RaycastTarget = false;
        // FillAmount only has an effect on a filled image; at 0 the bar starts empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        // Anchors outside 0 to 1 put the heart just left of the bar and make it 1.6 times the
        // bar's height.
        var heart = ViewKit.Picture("Heart", back.Transform, new Vector2(-0.08f, -0.3f), new Vector2(0f, 1.3f), Color.White);
        heart.RaycastTarget = false;
        var panel = back.GameObject.AddComponent<TamePanelController>();
        panel.tameProgress = fill;
        panel.heart = heart;
        panel.loveHeart = RaceIcons.Heart(true);
        panel.hateHeart = RaceIcons.Heart(false);
        return panel;
    }

    /// <summary>
    /// Gives a picture anchored to one point a fixed square size, and lets presses through to the
    /// tap area.
    /// </summary>
    private static void Sized(Image image, float size)
    {
        image.RectTransform.SizeDelta = new Vector2(size, size);
        image.RaycastTarget = false;
    }
}
