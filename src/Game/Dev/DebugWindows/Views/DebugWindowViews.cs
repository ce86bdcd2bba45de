/*
 * Builds three developer windows in code and registers their builders under resource paths, so the
 * rest of the program gets them through the ordinary Resources.Load. Register has to run before
 * either Attach or PlayerPreviewWindow.Show, because those look up the same paths. The block
 * spawner and the ad panel share one draggable frame, while the player preview lays out its own
 * and carries a second template inside it. Positions are pairs of lower-left and upper-right
 * corners given as fractions of the parent, with y growing upwards.
 */
using Code.DebugWindows;
using Platform.UI;

namespace Scenes;

/// The developer's block spawner and ad-network panel: small dark windows that can be dragged about.
public static class DebugWindowViews
{
    public const string BLOCK_SPAWNER = "UI/Debug/IllegalBlockSpawner";
    public const string AD_PANEL = "UI/Debug/IronSourceDebugPanel";
    public const string PLAYER_PREVIEW = "UI/Debug/PlayerPreview";

    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.88f);
    private static readonly Color Key = new(0.85f, 0.85f, 0.8f, 1f);
    private static readonly Color Field = new(0.2f, 0.23f, 0.3f, 1f);

    /// <summary>
    /// Passes the builder methods themselves, not built windows; the three paths are the only link
    /// between a window and the code that loads it.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(BLOCK_SPAWNER, BlockSpawner);
        Resources.RegisterTemplate(AD_PANEL, AdPanel);
        Resources.RegisterTemplate(PLAYER_PREVIEW, PlayerPreview);
    }

    /// Gives the spawner's opener its window.
    public static void Attach(IllegalBlockSpawnerManager spawner) =>
        spawner.template = Resources.Load<GameObject>(BLOCK_SPAWNER)?.GetComponent<IllegalBlockSpawnerWindow>();

    /// <summary>
    /// This holder takes the whole GameObject, whereas the spawner takes the component on it; both
    /// are left null when the path yields nothing.
    /// </summary>
    public static void Attach(IronSourceDebugHolder holder) => holder.template = Resources.Load<GameObject>(AD_PANEL);

    /// <summary>
    /// The shared frame has no close button, so each caller adds its own and hands it to its window
    /// component. The title stops at 0.8 of the width to leave the top right corner free for that
    /// button.
    /// </summary>
    private static GameObject Window(string name, Vector2 min, Vector2 max, string title)
    {
        var root = ViewKit.Area(name, null, min, max);
        ViewKit.Picture("Back", root.Transform, Vector2.Zero, Vector2.One, Panel).PreserveAspect = false;
        root.AddComponent<DragableWindow>();
        ViewKit.Label("Title", root.Transform, new Vector2(0.04f, 0.86f), new Vector2(0.8f, 0.98f), title, 24, Key);
        return root;
    }

    private static GameObject BlockSpawner() => Templates.Build(() =>
    {
        var root = Window("IllegalBlockSpawner", new Vector2(0.36f, 0.6f), new Vector2(0.64f, 0.86f), "Block spawner");
        var window = root.AddComponent<IllegalBlockSpawnerWindow>();
        window.close = ViewKit.Button("Close", root.Transform, new Vector2(0.84f, 0.84f), new Vector2(0.98f, 0.98f), "X", Key);
        var box = ViewKit.Picture("Id", root.Transform, new Vector2(0.06f, 0.45f), new Vector2(0.94f, 0.72f), Field);
        box.PreserveAspect = false;
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = ViewKit.Label("Text", box.Transform, new Vector2(0.03f, 0), new Vector2(0.97f, 1), "", 28);
        // The id typed here can be at most six characters long.
        field.CharacterLimit = 6;
        window.idField = field;
        window.spawn = ViewKit.Button("Spawn", root.Transform, new Vector2(0.25f, 0.08f), new Vector2(0.75f, 0.34f), "Spawn", Key);
        return root;
    });

    /// Not draggable: a drag on the picture turns the model.
    private static GameObject PlayerPreview() => Templates.Build(() =>
    {
        var root = ViewKit.Area("PlayerPreview", null, new Vector2(0.4f, 0.2f), new Vector2(0.96f, 0.8f));
        ViewKit.Picture("Back", root.Transform, Vector2.Zero, Vector2.One, Panel).PreserveAspect = false;
        ViewKit.Label("Title", root.Transform, new Vector2(0.03f, 0.9f), new Vector2(0.8f, 0.99f), "Player preview", 24, Key);
        var window = root.AddComponent<PlayerPreviewWindow>();
        window.close = ViewKit.Button("Close", root.Transform, new Vector2(0.9f, 0.9f), new Vector2(0.99f, 0.99f), "X", Key);
        // The picture is a template of its own because SpawnHumanCanvas instantiates it in Start
        // and then finds the camera, the drag rotator and the SpawnPoint by component type. Those
        // three have to stay somewhere on this canvas.
        root.AddComponent<Gameplay.SpawnHumanCanvas>().CanvasTemplate = Templates.Build(() =>
        {
            var canvas = ViewKit.Area("HumanCanvas", null, new Vector2(0.02f, 0.03f), new Vector2(0.98f, 0.88f));
            canvas.AddComponent<RawImage>();
            canvas.AddComponent<Gameplay.ModelPreviewCamera>().modelOffset = new Vector3(-0.4f, -0.5f, 3.2f);
            canvas.AddComponent<Gameplay.ModelDragRotator>();
            var stand = new GameObject("Stand");
            stand.Transform.SetParent(canvas.Transform, false);
            // SpawnHumanCanvas reads the stand from here and moves it out of the canvas; with no
            // stand set, it returns before placing the model.
            canvas.AddComponent<HackyTemp.SpawnPoint>().spawnPoint = stand.Transform;
            return canvas;
        });
        return root;
    });

    /// <summary>
    /// The order is a contract with AdPanel, which hands out the value labels by index: a caption
    /// moved here without moving its index there would stand beside another row's value.
    /// </summary>
    private static readonly string[] PanelRows =
    [
        "App key", "Advertiser id", "Banner ready", "Interstitial ready", "Rewarded ready", "Seconds since request",
        "Banner requests", "Interstitial requests", "Rewarded requests", "Banner loads", "Interstitial loads",
    ];

    private static GameObject AdPanel() => Templates.Build(() =>
    {
        var root = Window("IronSourceDebugPanel", new Vector2(0.02f, 0.2f), new Vector2(0.42f, 0.9f), "Ad network");
        var panel = root.AddComponent<IronSourceDebugPanel>();
        panel.destroy = ViewKit.Button("Close", root.Transform, new Vector2(0.86f, 0.88f), new Vector2(0.98f, 0.98f), "X", Key);
        var values = new Text[PanelRows.Length];
        for (var i = 0; i < PanelRows.Length; i++)
        {
            // Rows are 0.07 tall and 0.074 apart. Row 0 spans 0.77 to 0.84 and row 10 spans 0.03
            // to 0.10; a twelfth would start at 0.026 and run below the window's edge.
            var top = 0.84f - i * 0.074f;
            ViewKit.Label(PanelRows[i], root.Transform, new Vector2(0.04f, top - 0.07f), new Vector2(0.5f, top), PanelRows[i], 20, Key);
            values[i] = ViewKit.Label(PanelRows[i] + "Value", root.Transform, new Vector2(0.5f, top - 0.07f), new Vector2(0.96f, top), "", 20, Color.White);
        }
        (panel.appKey, panel.advertiserId, panel.canBeShownBanner, panel.canBeShownInterstitial, panel.canBeShownRewarded, panel.timeFromLastRequest) =
            (values[0], values[1], values[2], values[3], values[4], values[5]);
        (panel.requestBannerCount, panel.requestInterstitialCount, panel.requestRewardedCount, panel.codeRequestBannerCount, panel.codeRequestInterstitialCount) =
            (values[6], values[7], values[8], values[9], values[10]);
        return root;
    });
}
