/*
 * Builds the start-up screens in code and registers each builder under a resource path. A builder
 * makes a full-screen view, adds the screen's connector and stores in the connector's fields the
 * widgets that it will drive; a widget left out of those fields is fixed decoration or carries its
 * own script. Positions are pairs of corners given as fractions of the parent, with y growing
 * upwards, and children are added back to front. Register has to run before SetUpTitle, because
 * the animated title scene loads a picture that Register puts in place.
 */
using Common.Managers.States;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The templates of the start-up screens: loading, privacy policy, title and level loading.
public static class StartupViews
{
    public const string LOADING = "UI/Screens/Loading";
    public const string POLICY = "UI/Screens/PolicyPopup";
    public const string AGE_GATE = "UI/Screens/SetAge";
    public const string TITLE = "UI/Screens/Title";
    public const string LEVEL_LOADING = "UI/Screens/LoadLevel";

    private static readonly Color Dark = new(0.1f, 0.12f, 0.16f);
    private static readonly Color Play = new(0.98f, 0.78f, 0.25f);
    private static readonly Color Side = new(0.85f, 0.87f, 0.9f);

    /// <summary>
    /// The pictures and the loading cube go first because the builders load them by path: both
    /// loading screens fetch the cube's template while they are being built. A new builder that
    /// loads another template should be registered after it.
    /// </summary>
    public static void Register()
    {
        StartupPictures.Register();
        LoadingCubeTemplate.Register();
        Resources.RegisterTemplate(LOADING, Loading);
        Resources.RegisterTemplate(POLICY, Policy);
        Resources.RegisterTemplate(AGE_GATE, AgeGate);
        Resources.RegisterTemplate(TITLE, Title);
        Resources.RegisterTemplate(LEVEL_LOADING, LevelLoading);
    }

    private static GameObject Loading()
    {
        var view = ViewKit.FullScreen("LoadingView");
        var connector = view.AddComponent<LoadingStateConnector>();
        // Despite the field's name, this image covers the whole screen behind the cube and the
        // caption.
        connector.logoImage = Background(view);
        connector.cubeTemplate = CubeView(view);
        ViewKit.Label("Label", view.Transform, new Vector2(0, 0.05f), new Vector2(1, 0.15f), "Loading...", 40);
        return view;
    }

    /// The picture the loading cube is filmed into, above the caption; gives the cube's template.
    private static GameObject? CubeView(GameObject view)
    {
        // Leaves the strip from 0.15 to 0.22 free under the picture; the level loading screen puts
        // its subtitle there.
        var picture = ViewKit.Area("LoadingCube", view.Transform, new Vector2(0.4f, 0.22f), new Vector2(0.6f, 0.48f));
        picture.AddComponent<RawImage>().RaycastTarget = false;
        // The cube's middle stands 0.8 above its root, so the offset takes that height away again:
        // (0, 0, 2.9) - (0, 0.8, 0) = (0, -0.8, 2.9). The middle then lies on the camera's axis,
        // 2.9 away. Changing Centre needs no change here.
        picture.AddComponent<ModelPreviewCamera>().modelOffset = new Vector3(0, 0, 2.9f) - LoadingCubeTemplate.Centre;
        // Added after the preview camera, because its Awake looks that component up on the same
        // object and films nothing if it is missing.
        picture.AddComponent<LoadingCubeView>();
        return Resources.Load<GameObject>(LoadingCubeTemplate.PATH);
    }

    private static Image Background(GameObject view)
    {
        // Stretched to all four corners with its aspect released, so it fills a screen of any
        // shape at the cost of some distortion.
        var image = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, Color.White);
        image.PreserveAspect = false;
        return image;
    }

    private static GameObject Policy()
    {
        var view = ViewKit.FullScreen("PolicyPopupView");
        var connector = view.AddComponent<PolicyPopupStateConnector>();
        // Slightly transparent, so what lies behind the popup still shows faintly; the age gate
        // uses the same colour opaque.
        connector.background = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, Dark with { A = 0.9f });
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.15f, 0.15f), new Vector2(0.85f, 0.85f), new Color(0.95f, 0.95f, 0.95f));
        panel.PreserveAspect = false;
        // Starts empty, to be filled through the connector. It ends at 0.36, above the checkbox
        // row (0.24 to 0.34) and the buttons (up to 0.22); making one of them taller means moving
        // the others.
        connector.message = ViewKit.Label("Message", panel.Transform, new Vector2(0.05f, 0.36f), new Vector2(0.95f, 0.95f), "", 30, Dark);
        PolicyCheckbox(connector, panel.Transform);
        connector.leftButton = ViewKit.Button("MoreInfo", panel.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.46f, 0.22f), "More info",
            new Color(0.25f, 0.62f, 0.84f));
        // The caption is a child of the button, so it is looked up here and handed over for the
        // connector to reword.
        connector.leftButtonText = connector.leftButton.GetComponentInChildren<Text>();
        connector.rightButton = ViewKit.Button("Agree", panel.Transform, new Vector2(0.54f, 0.06f), new Vector2(0.92f, 0.22f), "AGREE",
            new Color(0.25f, 0.84f, 0.45f));
        connector.rightButtonText = connector.rightButton.GetComponentInChildren<Text>();
        return view;
    }

    /// "I accept": AGREE waits for its tick when the popup asks for one.
    private static void PolicyCheckbox(PolicyPopupStateConnector connector, Transform panel)
    {
        var row = ViewKit.Area("Checkbox", panel, new Vector2(0.08f, 0.24f), new Vector2(0.92f, 0.34f));
        var box = ViewKit.Picture("Box", row.Transform, new Vector2(0, 0.1f), new Vector2(0.08f, 0.9f), Color.White);
        box.PreserveAspect = false;
        var tick = ViewKit.Picture("Tick", box.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), new Color(0.25f, 0.84f, 0.45f));
        tick.PreserveAspect = false;
        // The tick lies over the box, so it must not catch the taps meant for the toggle there.
        tick.RaycastTarget = false;
        connector.checkbox = box.GameObject.AddComponent<Toggle>();
        connector.checkbox.TargetGraphic = box;
        connector.checkbox.Graphic = tick;
        // Set after the tick is assigned, so the toggle has a graphic to hide, and without
        // notifying, so that building the view does not count as a change by the player.
        connector.checkbox.SetIsOnWithoutNotify(false);
        connector.checkboxText = ViewKit.Label("Label", row.Transform, new Vector2(0.1f, 0), Vector2.One, "I accept", 28, Dark);
        connector.checkboxText.Alignment = TextAnchor.MiddleLeft;
        connector.checkboxGroup = row;
        // The whole row starts hidden; checkboxGroup is the handle for showing it.
        row.SetActive(false);
    }

    private static GameObject AgeGate()
    {
        var view = ViewKit.FullScreen("SetAgeView");
        var connector = view.AddComponent<SetAgeStateConnector>();
        connector.background = ViewKit.Picture("Background", view.Transform, Vector2.Zero, Vector2.One, Dark);
        connector.background.PreserveAspect = false;
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), new Color(0.95f, 0.95f, 0.95f));
        panel.PreserveAspect = false;
        ViewKit.Label("Question", panel.Transform, new Vector2(0.05f, 0.68f), new Vector2(0.95f, 0.95f), "How old are you?", 34, Dark);
        var box = ViewKit.Picture("Age", panel.Transform, new Vector2(0.3f, 0.4f), new Vector2(0.7f, 0.62f), new Color(0.82f, 0.84f, 0.88f));
        box.PreserveAspect = false;
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = ViewKit.Label("Text", box.Transform, Vector2.Zero, Vector2.One, "", 36, Dark);
        // Three characters are enough for any age, such as 100.
        field.CharacterLimit = 3;
        connector.ageInput = field;
        connector.okButton = ViewKit.Button("Ok", panel.Transform, new Vector2(0.3f, 0.08f), new Vector2(0.7f, 0.3f), "OK", Play);
        return view;
    }

    private static GameObject Title()
    {
        var view = ViewKit.FullScreen("TitleView");
        var connector = view.AddComponent<TitleStateCommonConnector>();
        connector.titleImage = Background(view);
        var animated = ViewKit.Area("AnimatedTitle", view.Transform, Vector2.Zero, Vector2.One);
        connector.animatedTitle = animated.AddComponent<InjectTemplate>();
        // An empty full-screen holder, off to begin with. It sits over the still background but
        // under the logo and buttons added after it.
        animated.SetActive(false);
        connector.logoImage = ViewKit.Picture("Logo", view.Transform, new Vector2(0.15f, 0.62f), new Vector2(0.85f, 0.9f), Color.White);
        // Above the daily chest, which the title puts at (0.4, 0.185) with its prize over it and its timer under it.
        var slot = ViewKit.Area("PlaySlot", view.Transform, new Vector2(0.35f, 0.36f), new Vector2(0.65f, 0.48f));
        // The connector gets both the slot and the button. The button fills its slot, so moving or
        // hiding the slot takes the button along; the two link buttons below are built the same
        // way.
        connector.startButtonSceneObject = slot;
        connector.startButton = ViewKit.Button("Play", slot.Transform, Vector2.Zero, Vector2.One, "PLAY", Play);
        connector.seeOtherGamesGO = ViewKit.Area("SeeOtherGamesSlot", view.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.23f, 0.12f));
        connector.seeOtherGamesButton = ViewKit.Button("SeeOtherGames", connector.seeOtherGamesGO.Transform, Vector2.Zero, Vector2.One, "More games", Side);
        connector.facebookSceneObject = ViewKit.Area("FanPageSlot", view.Transform, new Vector2(0.77f, 0.04f), new Vector2(0.97f, 0.12f));
        connector.facebookButton = ViewKit.Button("FanPage", connector.facebookSceneObject.Transform, Vector2.Zero, Vector2.One, "Our page", Side);
        // This button acts through its own component, and the connector receives only its image.
        // The bottom row leaves 0.23 to 0.53 empty, which is where the chest at 0.4 stands.
        var policy = ViewKit.Button("PrivacyPolicy", view.Transform, new Vector2(0.53f, 0.04f), new Vector2(0.73f, 0.12f), "Privacy policy", Side);
        policy.GameObject.AddComponent<PrivacyPolicyButton>();
        connector.privacyPolicy = policy.GetComponent<Image>();
        PlayerLevel(view.Transform);
        connector.crosspromoPivots = [.. PromotionPivots.Select(at => Pivot(view.Transform, at))];
        return view;
    }

    /// The title as the game shows it: the moving title scene, and side buttons of the view's own grey.
    public static void SetUpTitle(TitleState title)
    {
        // Built here and given straight to the state, so unlike the screens above it has no
        // resource path.
        title.animatedTitleScreen = Templates.Build(AnimatedTitle);
        title.sogButtonColor = Side;
        title.iconsColor = Side;
    }

    // The title picture with blocks floating over the hills.
    private static GameObject AnimatedTitle()
    {
        var scene = ViewKit.FullScreen("AnimatedTitleScene");
        var backdrop = Background(scene);
        backdrop.Sprite = Resources.Load<Platform.Rendering.Sprite>(StartupPictures.TITLE);
        var blocks = ViewKit.Area("Blocks", scene.Transform, Vector2.Zero, Vector2.One);
        // This component moves each direct child up and down around the place it had at Start, so
        // the blocks must hang here before Start runs, and anything else put under this object
        // would float too.
        blocks.AddComponent<AnimatedTitleBlocks>();
        foreach (var (x, y, color) in FloatingBlocks)
        {
            // An image without a sprite draws as a plain rectangle. The size is a share of the
            // screen, 0.06 by 0.08, which is square at 4:3 and wider than tall on wider screens.
            ViewKit.Area("Block", blocks.Transform, new Vector2(x, y), new Vector2(x + 0.06f, y + 0.08f)).AddComponent<Image>().Color = color;
        }
        return scene;
    }

    /// <summary>
    /// Lower left corner and colour of each block. A block's index also sets its phase in the
    /// floating motion, so reordering the entries changes how they move against each other.
    /// </summary>
    private static readonly (float X, float Y, Color Color)[] FloatingBlocks =
    [
        (0.08f, 0.5f, new Color(0.36f, 0.7f, 0.3f)),
        (0.2f, 0.26f, new Color(0.55f, 0.38f, 0.24f)),
        (0.74f, 0.28f, new Color(0.6f, 0.6f, 0.62f)),
        (0.86f, 0.52f, new Color(0.3f, 0.55f, 0.9f)),
        (0.66f, 0.14f, new Color(0.72f, 0.55f, 0.3f)),
    ];

    // Where the title's promotion icons stand when the settings ask for several: down the right edge, then the left.
    private static readonly Vector2[] PromotionPivots = [new(0.92f, 0.6f), new(0.92f, 0.38f), new(0.08f, 0.6f), new(0.08f, 0.38f)];

    private static RectTransform Pivot(Transform view, Vector2 at)
    {
        // Both corners are the same point, so the area has no size of its own and SizeDelta alone
        // makes it 10 by 10, centred on that point if the pivot is in the middle.
        var pivot = (RectTransform)ViewKit.Area("PromotionPivot", view, at, at).Transform;
        pivot.SizeDelta = new Vector2(10, 10);
        return pivot;
    }

    /// The player's level with the bar towards the next, at the top left.
    private static void PlayerLevel(Transform view)
    {
        var badge = ViewKit.Picture("PlayerLevel", view, new Vector2(0.03f, 0.9f), new Vector2(0.18f, 0.97f), Dark with { A = 0.7f });
        badge.PreserveAspect = false;
        ViewKit.Label("Level", badge.Transform, new Vector2(0, 0.35f), Vector2.One, "1", 30);
        ViewKit.Bar("Experience", badge.Transform, new Vector2(0.08f, 0.1f), new Vector2(0.92f, 0.3f), new Color(0, 0, 0, 0.5f), Play);
        // The connector holds no reference to the badge; this component is its only script, added
        // once the label and bar are in place.
        badge.GameObject.AddComponent<ExperienceBar>();
    }

    private static GameObject LevelLoading()
    {
        var view = ViewKit.FullScreen("LoadLevelView");
        var connector = view.AddComponent<LoadLevelStateConnector>();
        connector.backgroundImage = Background(view);
        connector.cubeTemplate = CubeView(view);
        connector.subtitle = ViewKit.Label("Subtitle", view.Transform, new Vector2(0, 0.15f), new Vector2(1, 0.22f), "", 32);
        ViewKit.Label("Label", view.Transform, new Vector2(0, 0.05f), new Vector2(1, 0.15f), "Loading...", 40);
        var bar = ViewKit.Picture("Progress", view.Transform, new Vector2(0.2f, 0.02f), new Vector2(0.8f, 0.04f), Play);
        bar.PreserveAspect = false;
        // Filled mode shows progress by revealing part of the image, so the bar's rectangle keeps
        // its full width throughout.
        bar.Type = ImageType.Filled;
        connector.progressBar = bar;
        return view;
    }
}
