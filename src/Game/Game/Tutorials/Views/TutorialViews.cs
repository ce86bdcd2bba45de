using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The tutorials' own pieces: the info panel with its speaker, the arrow, the custom hole, the skip button, the
/// hand hint, the highlight cube, and the tutorial screens with their pages.
public static class TutorialViews
{
    public const string TUTORIAL_SCREEN = "UI/Screens/Tutorial";
    public const string MULTI_PAGE_SCREEN = "UI/Screens/MultiPageTutorial";
    public const string KEYBOARD_SCREEN = "UI/Screens/KeyboardTutorial";
    public const string IMAGE_SCREEN = "UI/Screens/ImageTutorial";
    public const string AFTER_TUTORIAL_POPUP = "UI/Screens/AfterTutorialPopUp";

    public static readonly Color Panel = new(0.12f, 0.14f, 0.2f, 0.95f);
    private static readonly Color Frame = new(0.98f, 0.78f, 0.2f, 1f);
    private static readonly Color Skin = new(0.95f, 0.76f, 0.6f, 1f);
    private static readonly Color Eyes = new(0.15f, 0.12f, 0.1f, 1f);
    private static readonly Color Hair = new(0.36f, 0.22f, 0.1f, 1f);
    private static readonly Color Highlight = new(1f, 0.95f, 0.4f, 0.35f);

    public static void Register()
    {
        Resources.RegisterTemplate(TUTORIAL_SCREEN, TutorialScreen);
        Resources.RegisterTemplate(MULTI_PAGE_SCREEN, MultiPageScreen);
        Resources.RegisterTemplate(KEYBOARD_SCREEN, KeyboardScreen);
        Resources.RegisterTemplate(IMAGE_SCREEN, ImageScreen);
        Resources.RegisterTemplate(AFTER_TUTORIAL_POPUP, AfterTutorialPopUp);
    }

    public static void AddStates(GameObject machine)
    {
        var tutorial = ViewKit.AddState<TutorialState>(machine);
        tutorial.uiTemplateResource = TUTORIAL_SCREEN;
        tutorial.tutorialObjects = [Page("ChestTutorial", "Chests", "Chests hold blocks, coins and more. Walk up to one and tap it to open it."),
            Page("BuildingTutorial", "Blueprints", "Stand by a blueprint and fill its ghost blocks to build a whole house.")];
        ViewKit.AddState<MultiPageTutorialState>(machine).uiTemplateResource = MULTI_PAGE_SCREEN;
        ViewKit.AddState<KeyboardTutorialState>(machine).uiTemplateResource = KEYBOARD_SCREEN;
        ViewKit.AddState<ImageTutorialState>(machine).uiTemplateResource = IMAGE_SCREEN;
        ViewKit.AddState<AfterTutorialPopUpState>(machine).uiTemplateResource = AFTER_TUTORIAL_POPUP;
    }

    /// The panel the runner fills with a hint: a text beside a framed portrait with the speaker's name under it.
    public static GameObject InfoPanel() => Templates.Build(() =>
    {
        // Left of the HUD's right-hand column, on every shape of screen.
        var root = ViewKit.Area("InfoPanel", null, new Vector2(0.08f, 1f), new Vector2(0.8f, 1f));
        var rt = (RectTransform)root.Transform;
        // Low enough that, at the top under the banner's strip, it ends above a popup's title and a shop's first row,
        // which start a fifth of the way down.
        rt.SizeDelta = new Vector2(0, 140);
        var panel = ViewKit.Picture("Panel", root.Transform, new Vector2(0, 0.06f), new Vector2(1, 0.94f), Panel);
        panel.PreserveAspect = false;
        // A click on the hint is a click on the step: a message moves on however the player answers it.
        panel.RaycastTarget = false;
        // The portrait goes in at index 1, over the frame and under the texts; the hint is the first text found.
        // The speaker's frame and name plate wait for a speaker to dress them; a panel without one shows its text alone.
        var frame = ViewKit.Picture("PortraitFrame", panel.Transform, new Vector2(0.012f, 0.06f), new Vector2(0.14f, 0.94f), Frame);
        frame.PreserveAspect = false;
        frame.RaycastTarget = false;
        frame.GameObject.SetActive(false);
        var text = ViewKit.Label("Text", panel.Transform, new Vector2(0.16f, 0.08f), new Vector2(0.97f, 0.92f), "", 32);
        text.GameObject.AddComponent<TranslateText>();
        var plate = ViewKit.Picture("NamePlate", panel.Transform, new Vector2(0.018f, 0.1f), new Vector2(0.134f, 0.34f), Panel);
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        var name = ViewKit.Label("Name", plate.Transform, Vector2.Zero, Vector2.One, "", 20, Frame);
        name.GameObject.AddComponent<TranslateText>();
        plate.GameObject.SetActive(false);
        return root;
    });

    /// Dresses the info panels of the tutorials on a holder with the guide: his face and his name.
    public static SetUpInfoPanel AddGuide(GameObject holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var dressing = holder.AddComponent<SetUpInfoPanel>();
        dressing.portraitTemplate = Portrait();
        dressing.defaultName = "Max";
        dressing.translationName = "tutorial.guide.name";
        return dressing;
    }

    /// The speaker's face, put over the frame of every info panel.
    public static GameObject Portrait() => Templates.Build(() =>
    {
        var face = ViewKit.Area("Portrait", null, new Vector2(0.03f, 0.38f), new Vector2(0.122f, 0.88f)).AddComponent<Image>();
        face.Color = Skin;
        face.RaycastTarget = false;
        Part(face, "Hair", new Vector2(0, 0.78f), new Vector2(1, 1), Hair);
        Part(face, "LeftEye", new Vector2(0.22f, 0.45f), new Vector2(0.38f, 0.6f), Eyes);
        Part(face, "RightEye", new Vector2(0.62f, 0.45f), new Vector2(0.78f, 0.6f), Eyes);
        Part(face, "Mouth", new Vector2(0.3f, 0.18f), new Vector2(0.7f, 0.26f), Eyes);
        return face.GameObject;
    });

    private static void Part(Image face, string name, Vector2 min, Vector2 max, Color color)
    {
        var part = ViewKit.Picture(name, face.Transform, min, max, color);
        part.PreserveAspect = false;
        part.RaycastTarget = false;
    }

    /// An arrow drawn along +x with its tip at the pivot, so it touches the target's edge.
    public static GameObject Arrow() => Templates.Build(() =>
    {
        var obj = new GameObject("Arrow");
        var rt = obj.UseTransform<RectTransform>();
        rt.SizeDelta = new Vector2(110, 56);
        rt.Pivot = new Vector2(1, 0.5f);
        var image = obj.AddComponent<Image>();
        image.Sprite = Sprite.Create(Painted(96, 48, (x, y) => Math.Abs(y - 23.5f) < 6 && x < 58 || x >= 54 && Math.Abs(y - 23.5f) < (96 - x) * 0.58f, Frame));
        image.RaycastTarget = false;
        return obj;
    });

    /// The custom hole: a near-black frame around a clear round window.
    public static Sprite HoleSprite()
    {
        const int size = 128;
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var d = MathF.Sqrt((x - 63.5f) * (x - 63.5f) + (y - 63.5f) * (y - 63.5f));
            texture.SetPixel(x, y, d < 58 ? new Color(1, 1, 1, 0) : Color.Black);
        }
        texture.Apply();
        return Sprite.Create(texture);
    }

    public static GameObject SkipButton() => Templates.Build(() =>
    {
        var holder = ViewKit.Area("SkipButton", null, new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        var rt = (RectTransform)holder.Transform;
        rt.SizeDelta = new Vector2(200, 80);
        // At the foot of the view, above the desktop hint and between the move stick and the held block: the HUD's
        // columns, the lesson's message and the banner fill the top and sides, and a lesson's palette the middle.
        rt.AnchoredPosition = new Vector2(-200, 80);
        var button = ViewKit.Button("Skip", holder.Transform, Vector2.Zero, Vector2.One, "Skip", Frame);
        button.GameObject.GetComponentInChildren<Text>()!.FontSize = 34;
        return holder;
    });

    /// The hand that shows where to tap and hold.
    public static GameObject HoldHand() => Templates.Build(() =>
    {
        var obj = new GameObject("HoldHand");
        var rt = obj.UseTransform<RectTransform>();
        rt.SizeDelta = new Vector2(90, 110);
        rt.Pivot = new Vector2(0.3f, 1f);
        var image = obj.AddComponent<Image>();
        image.Sprite = Sprite.Create(Painted(36, 44, (x, y) => x >= 10 && x < 18 && y >= 14 || x >= 4 && x < 32 && y < 22 && y >= 2, Color.White));
        image.RaycastTarget = false;
        return obj;
    });

    /// A see-through block-sized cube; its first child, an outline, is switched off where the cell is marked.
    public static GameObject HighlightCube() => Templates.Build(() =>
    {
        var root = new GameObject("HighlightCube");
        var outline = new GameObject("Outline");
        outline.Transform.SetParent(root.Transform, false);
        var line = outline.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = 0.03f;
        line.StartColor = line.EndColor = Frame;
        line.SetPositions(Tessaly.SelectedBlockGraphic.CubeEdges(0.5f));
        var cube = new GameObject("Cube");
        cube.Transform.SetParent(root.Transform, false);
        cube.AddComponent<MeshFilter>().SharedMesh = CubeMesh(0.52f);
        var renderer = cube.AddComponent<MeshRenderer>();
        var shader = Shader.Find("Unlit/Color");
        if (shader != null) renderer.SharedMaterial = new Material(shader) { Name = "Highlight", Color = Highlight, RenderQueue = RenderQueue.Transparent };
        return root;
    });

    /// The gardening lesson's crop stand-in on the floor of the crop's cell: a cell-sized box that is never drawn, so
    /// the lesson's camera and mask have the crop's size to frame.
    public static GameObject CropMarker() => Templates.Build(() =>
    {
        var root = new GameObject("CropMarker");
        var cell = new GameObject("Cell");
        cell.Transform.SetParent(root.Transform, false);
        cell.Transform.LocalPosition = new Vector3(0, 0.45f, 0);
        cell.AddComponent<MeshFilter>().SharedMesh = CubeMesh(0.5f);
        cell.AddComponent<MeshRenderer>().Enabled = false;
        return root;
    });

    private static Mesh CubeMesh(float half)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var side = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var other = Vector3.Cross(normal, side);
            var start = vertices.Count;
            foreach (var (a, b) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
                vertices.Add((normal + side * a + other * b) * half);
            triangles.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        var mesh = new Mesh("HighlightCube") { Vertices = [.. vertices], Triangles = [.. triangles] };
        mesh.RecalculateBounds();
        return mesh;
    }

    /// A plain picture of one colour, for slides without art of their own.
    public static Sprite Plate(Color color) => Sprite.Create(Painted(64, 40, (x, y) => true, color));

    private static Texture2D Painted(int width, int height, Func<int, int, bool> inside, Color color)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, inside(x, y) ? color : Color.Clear);
        texture.Apply();
        return texture;
    }

    /// A page of the one-page tutorial screen: a title, a text and the play button that closes it.
    private static GameObject Page(string name, string title, string text) => Templates.Build(name, page =>
    {
        var rt = page.UseTransform<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        var panel = ViewKit.Picture("Panel", page.Transform, new Vector2(0.25f, 0.2f), new Vector2(0.75f, 0.8f), Panel);
        panel.PreserveAspect = false;
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.75f), new Vector2(0.95f, 0.95f), title, 44, Frame);
        ViewKit.Label("Text", panel.Transform, new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.72f), text, 30);
        ViewKit.Button("Play", panel.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.24f), "Play", Frame);
    });

    private static GameObject TutorialScreen()
    {
        var view = ViewKit.FullScreen("TutorialView");
        view.AddComponent<TutorialStateConnector>();
        return view;
    }

    private static GameObject MultiPageScreen()
    {
        var view = ViewKit.Popup("MultiPageTutorialView", Panel, out var panel);
        var connector = view.AddComponent<MultiPageTutorialStateConnector>();
        connector.image = ViewKit.Picture("Image", panel.Transform, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.92f), Color.White);
        var text = ViewKit.Label("Text", panel.Transform, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.38f), "", 30);
        connector.text = text.GameObject.AddComponent<TranslateText>();
        connector.leftButton = ViewKit.Button("Left", panel.Transform, new Vector2(0.05f, 0.03f), new Vector2(0.3f, 0.16f), "<", Frame);
        connector.rightButton = ViewKit.Button("Right", panel.Transform, new Vector2(0.7f, 0.03f), new Vector2(0.95f, 0.16f), ">", Frame);
        return view;
    }

    private static readonly (string Keys, string Action)[] DesktopKeys =
    [
        ("W A S D", "walk"), ("Space", "jump, or climb while flying"), ("Mouse", "look around"), ("Left click", "dig a block"),
        ("Right click", "put a block"), ("F", "walk or fly"), ("1 - 9, wheel", "choose the block in hand"), ("E, Esc", "open the menu"),
        ("Alt, Tab", "free the mouse for the buttons"),
    ];

    private static GameObject KeyboardScreen()
    {
        var view = ViewKit.Popup("KeyboardTutorialView", Panel, out var panel);
        // The screen puts its page of keys first under the connector: on the panel, that is over the panel's own
        // picture and laid out within it, beneath the title and the button.
        var connector = panel.GameObject.AddComponent<KeyboardTutorialStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.85f), new Vector2(0.95f, 0.97f), "Controls", 44, Frame);
        connector.fragmentTemplate = KeysFragment();
        connector.fragmentParent = panel.Transform;
        connector.applyButton = ViewKit.Button("Apply", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.15f), "OK", Frame);
        return view;
    }

    private static GameObject KeysFragment() => Templates.Build(() =>
    {
        // Between the title and the button; the rows share the height, so another key fits in.
        var fragment = ViewKit.Area("KeyboardFragment", null, new Vector2(0.05f, 0.17f), new Vector2(0.95f, 0.84f));
        fragment.AddComponent<KeyboardInputTutorialFragment>();
        for (var i = 0; i < DesktopKeys.Length; i++)
        {
            var top = 1f - i / (float)DesktopKeys.Length;
            var bottom = top - 1f / DesktopKeys.Length;
            var keys = ViewKit.Label("Keys" + i, fragment.Transform, new Vector2(0, bottom), new Vector2(0.36f, top), DesktopKeys[i].Keys, 28, Frame);
            keys.Alignment = TextAnchor.MiddleRight;
            var action = ViewKit.Label("Action" + i, fragment.Transform, new Vector2(0.4f, bottom), new Vector2(1, top), DesktopKeys[i].Action, 28);
            action.Alignment = TextAnchor.MiddleLeft;
        }
        return fragment;
    });

    private static GameObject ImageScreen()
    {
        var view = ViewKit.Popup("ImageTutorialView", Panel, out var panel);
        var connector = view.AddComponent<ImageTutorialStateConnector>();
        connector.image = ViewKit.Picture("Image", panel.Transform, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.9f), Color.White);
        connector.text = ViewKit.Label("Text", panel.Transform, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.38f), "", 30);
        connector.previus = ViewKit.Button("Previous", panel.Transform, new Vector2(0.05f, 0.03f), new Vector2(0.3f, 0.16f), "<", Frame);
        connector.next = ViewKit.Button("Next", panel.Transform, new Vector2(0.7f, 0.03f), new Vector2(0.95f, 0.16f), ">", Frame);
        connector.exit = ViewKit.Button("Exit", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Frame);
        return view;
    }

    private static GameObject AfterTutorialPopUp()
    {
        var view = ViewKit.Popup("AfterTutorialPopUpView", Panel, out var panel);
        var connector = view.AddComponent<AfterTutorialPopUpStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.92f), "Nice catch!", 44, Frame);
        ViewKit.Label("Text", panel.Transform, new Vector2(0.08f, 0.32f), new Vector2(0.92f, 0.68f), "You caught your first fish! Every lake has fish of its own to find.", 30);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.24f), "OK", Frame);
        return view;
    }
}
