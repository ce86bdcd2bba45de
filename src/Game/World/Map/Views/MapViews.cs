/*
 * Builds the map's screen, marker icons and guidance line in code and hooks them to the map's
 * state and managers. Register files each builder under a resource path and the rest fetch them by
 * path, so it has to run before AddManagers, which loads the guidance line, and before Show is
 * given an icon. AddStates only stores the screen's path; MapScreen, once run, fills the connector
 * through which MapDisplayState reaches its controls. Marker is the base of the player marker, the
 * route dot and the activity icons.
 */
using Gameplay;
using Platform.Mathematics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The code-built views of the world map: the map screen, the marker templates and the guidance line.
public static class MapViews
{
    public const string MAP_SCREEN = "UI/Screens/Map";
    public const string PLAYER_MARKER = DisplayOnMap.PlayerMarkerPath;
    public const string ROUTE_DOT = "UI/Map/RouteDot";
    public const string GUIDANCE_LINE = "World/GuidanceLine";
    public const string RACE_ICON = "UI/Map/RaceIcon";
    public const string CAR_RACER_ICON = "UI/Map/CarRacerIcon";
    public const string JETSKI_ICON = "UI/Map/JetskiIcon";
    public const string VOLLEYBALL_ICON = "UI/Map/VolleyballIcon";
    public const string PARTY_ICON = "UI/Map/PartyIcon";
    public const string SHOP_ICON = "UI/Map/ShopIcon";

    /// <summary>
    /// Markers are placed by fractions of this side, so changing it zooms the map without moving
    /// them off their spots; their own sizes stay as they are.
    /// </summary>
    private const float MapSide = 1024;

    private static readonly Color Panel = new(0.12f, 0.14f, 0.19f, 0.96f);
    private static readonly Color Accent = new(0.98f, 0.78f, 0.25f);

    public static void Register()
    {
        Resources.RegisterTemplate(MAP_SCREEN, MapScreen);
        Resources.RegisterTemplate(PLAYER_MARKER, () => Marker("PlayerMarker", new Color(0.2f, 0.55f, 1f), 34));
        Resources.RegisterTemplate(ROUTE_DOT, () => Marker("RouteDot", Accent, 10));
        Resources.RegisterTemplate(GUIDANCE_LINE, GuidanceLine);
        Resources.RegisterTemplate(RACE_ICON, () => Icon("RaceIcon", new Color(0.85f, 0.2f, 0.2f), "R"));
        Resources.RegisterTemplate(CAR_RACER_ICON, () => Icon("CarRacerIcon", new Color(0.95f, 0.5f, 0.1f), "C"));
        Resources.RegisterTemplate(JETSKI_ICON, () => Icon("JetskiIcon", new Color(0.1f, 0.65f, 0.8f), "J"));
        Resources.RegisterTemplate(VOLLEYBALL_ICON, () => Icon("VolleyballIcon", new Color(0.95f, 0.85f, 0.2f), "V"));
        Resources.RegisterTemplate(PARTY_ICON, () => Icon("PartyIcon", new Color(0.85f, 0.25f, 0.7f), "D"));
        Resources.RegisterTemplate(SHOP_ICON, () => Icon("ShopIcon", new Color(0.98f, 0.78f, 0.25f), "B"));
    }

    /// Puts the object on the map and the minimap with the icon registered under the path.
    public static DisplayOnMap Show(GameObject host, string icon)
    {
        ArgumentNullException.ThrowIfNull(host);
        var display = host.AddComponent<DisplayOnMap>();
        display.templateOnMap = Resources.Load<GameObject>(icon);
        return display;
    }

    // A disc with a dark rim, tinted by the icon's colour, so it stands out on grass and water alike.
    private static Sprite Badge => field ??= CurrencyIcons.Paint((x, y) =>
    {
        // Squared distance from the centre: at (0.8, 0) it is 0.64 and white, at (0.9, 0) 0.81 and
        // rim, at (1, 0) 1 and clear. White takes the icon's tint in full while the dark rim stays
        // dark, so one sprite is painted and shared by all icons.
        var d = x * x + y * y;
        return d < 0.7f ? new Color32(255, 255, 255, 255) : d < 0.98f ? new Color32(40, 40, 40, 255) : new Color32(0, 0, 0, 0);
    });

    // An activity's icon: a round badge in its colour with its letter, readable on the minimap too.
    private static GameObject Icon(string name, Color color, string letter)
    {
        var icon = Marker(name, color, 30);
        icon.GetComponent<Image>()!.Sprite = Badge;
        // Stretched over the whole badge, and closed to touches like the badge itself, so they
        // reach the map's surface.
        ViewKit.Label("Letter", icon.Transform, Vector2.Zero, Vector2.One, letter, 22, Color.White).RaycastTarget = false;
        return icon;
    }

    /// The managers of the map: the map's ranges, the road graph with its guidance line, and the districts.
    /// The world map's screen under the state machine.
    public static void AddStates(GameObject machine)
    {
        var map = new GameObject(nameof(MapDisplayState));
        map.Transform.SetParent(machine.Transform, false);
        var state = map.AddComponent<MapDisplayState>();
        state.uiTemplateResource = MAP_SCREEN;
        // The pickup manager is looked for under the machine's parent, so it must be there before
        // this runs. If it is not found the list stays empty and the map shows no counter rows.
        if (machine.Transform.Parent?.GameObject.GetComponentInChildren<SinglePickupManager>() is { } pickups) state.pickupMapDatas = PickupContent.MapKinds(pickups);
    }

    /// <summary>
    /// The callback must return an object that already holds the given manager, since the
    /// components are fetched without a null check.
    /// </summary>
    public static void AddManagers(Func<Type, GameObject> add)
    {
        add(typeof(MapManager));
        var gps = add(typeof(GPSManager)).GetComponent<GPSManager>()!;
        // A missing guidance template leaves the renderer null instead of failing.
        gps.gpsRenderer = Resources.Load<GameObject>(GUIDANCE_LINE)?.GetComponent<GPSRenderer>();
        var districts = add(typeof(DistrictsManager));
        districts.GetComponent<DistrictsManager>()!.simpleWorldLimit = districts.AddComponent<SimpleWorldLimit>();
    }

    /// <summary>
    /// The equal anchors make SizeDelta the real size, so moving them together later shifts the
    /// marker without resizing it. The same size is used on the 1024 map and on the small minimap.
    /// </summary>
    public static GameObject Marker(string name, Color color, float size)
    {
        var marker = ViewKit.Area(name, null, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        ((RectTransform)marker.Transform).SizeDelta = new Vector2(size, size);
        var image = marker.AddComponent<Image>();
        image.Color = color;
        // Leaves pointer hits to the map below, so a tap on a marker still reaches the touch
        // surface.
        image.RaycastTarget = false;
        return marker;
    }

    private static GameObject GuidanceLine()
    {
        var line = new GameObject("GuidanceLine");
        var renderer = line.AddComponent<Platform.Rendering.LineRenderer>();
        renderer.StartWidth = renderer.EndWidth = 0.6f;
        renderer.StartColor = renderer.EndColor = Accent;
        // AddManagers picks this component up as the GPSRenderer, and DrawRoute takes its Target
        // as the route's end.
        line.AddComponent<GPSLineRendererUpper>();
        return line;
    }

    private static GameObject MapScreen()
    {
        var view = ViewKit.FullScreen("MapView");
        view.AddComponent<Image>().Color = Panel;
        var connector = view.AddComponent<MapDisplayStateConnector>();

        var viewport = ViewKit.Area("Viewport", view.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.72f, 0.96f));
        viewport.AddComponent<Image>().Color = Color.Black;
        viewport.AddComponent<RectMask2D>();
        var scroll = viewport.AddComponent<ScrollRect>();
        // Whatever pans with the map, from shades to teleport marker, is a child of this object,
        // and its place is a fraction of this square.
        var map = new GameObject("Map").UseTransform<RectTransform>();
        map.SetParent(viewport.Transform, false);
        map.AnchorMin = map.AnchorMax = new Vector2(0.5f, 0.5f);
        map.SizeDelta = new Vector2(MapSide, MapSide);
        scroll.Content = map;
        scroll.Viewport = (RectTransform)viewport.Transform;
        connector.mapScrollRect = scroll;
        connector.mapImage = map.GameObject.AddComponent<Image>();
        // The surface sits on the map itself rather than on the viewport, so a tap is measured in
        // the map's own rect however far it is scrolled.
        connector.mapButton = map.GameObject.AddComponent<MapTouchSurface>();
        // SetMapDistrictFow expects four and addresses them by index: left, right, below, above.
        // They start with zero anchors and get their extent there.
        connector.lockedShades = Enumerable.Range(0, 4)
            .Select(i => ViewKit.Picture("Locked" + i, map, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.55f)))
            .ToArray();
        foreach (var shade in connector.lockedShades)
        {
            // Each shade must fill whatever strip its anchors give it.
            shade.PreserveAspect = false;
            shade.RaycastTarget = false;
        }
        connector.routeDotTemplate = Resources.Load<GameObject>(ROUTE_DOT);

        // Both anchors coincide so that TryShowTeleportButton can move it as a fraction of the map
        // while it stays 180 by 70. StartState hides it until the first tap.
        var teleport = ViewKit.Area("Teleport", map, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        ((RectTransform)teleport.Transform).SizeDelta = new Vector2(180, 70);
        connector.teleportObject = teleport;
        connector.teleportButton = ViewKit.Button("Go", teleport.Transform, new Vector2(0, 0), new Vector2(0.7f, 1), "Go", Accent);
        connector.teleportHideButton = ViewKit.Button("Hide", teleport.Transform, new Vector2(0.72f, 0), new Vector2(1, 1), "x", Accent);

        var side = ViewKit.Area("Side", view.Transform, new Vector2(0.74f, 0.04f), new Vector2(0.97f, 0.96f));
        // The banner along the top edge takes the top of the map and of the column beside it.
        MoveIfBannerEnabled.MakeRoom(viewport, MoveIfBannerEnabled.Mode.FLATTEN);
        MoveIfBannerEnabled.MakeRoom(side, MoveIfBannerEnabled.Mode.FLATTEN);
        connector.backButton = ViewKit.Button("Back", side.Transform, new Vector2(0.55f, 0.88f), new Vector2(1, 1), "X", Accent);
        connector.districtName = ViewKit.Label("DistrictName", side.Transform, new Vector2(0, 0.7f), new Vector2(1, 0.8f), "", 40);
        connector.previousDistrictButton = ViewKit.Button("Previous", side.Transform, new Vector2(0, 0.6f), new Vector2(0.45f, 0.68f), "<", Accent);
        connector.nextDistrictButton = ViewKit.Button("Next", side.Transform, new Vector2(0.55f, 0.6f), new Vector2(1, 0.68f), ">", Accent);
        connector.districtCompletion = CompletionRow(side.Transform);
        var progress = ViewKit.Area("Pickups", side.Transform, new Vector2(0, 0.25f), new Vector2(1, 0.46f));
        // The column sizes its rows: a row keeps no size of its own under it, and would shrink to a speck.
        var column = progress.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4;
        (column.ChildControlWidth, column.ChildControlHeight) = (true, true);
        connector.pickupsProgressParent = (RectTransform)progress.Transform;
        // Has to stay the first child: SetupPickups clears the rows from index 1 on and would
        // otherwise delete it.
        ViewKit.Label("Header", progress.Transform, Vector2.Zero, Vector2.One, MapTexts.Get("map.collectibles", "Collectibles"), 26);
        // Parented to the view, not to the column, so clearing the rows leaves the template alone.
        connector.collectibleTemplate = CollectibleRow(view.Transform);
        connector.teleportAmountText = ViewKit.Label("Teleports", side.Transform, new Vector2(0, 0.16f), new Vector2(1, 0.24f), "", 30);
        connector.getMoreTeleportsButton = ViewKit.Button("MoreTeleports", side.Transform, new Vector2(0, 0.04f), new Vector2(1, 0.14f), "More", Accent);
        return view;
    }

    // A collectible kind's counter: its icon, "found/laid" and a bar.
    private static ImageAndTextAndSlider CollectibleRow(Transform parent)
    {
        var row = ViewKit.Area("CollectibleRow", parent, Vector2.Zero, new Vector2(0.2f, 0.05f));
        var counter = row.AddComponent<ImageAndTextAndSlider>();
        counter.image = ViewKit.Picture("Icon", row.Transform, Vector2.Zero, new Vector2(0.2f, 1), Color.White);
        counter.text = ViewKit.Label("Count", row.Transform, new Vector2(0.22f, 0.4f), Vector2.One, "", 24);
        counter.slider = ViewKit.Bar("Bar", row.Transform, new Vector2(0.22f, 0.05f), new Vector2(1, 0.35f), new Color(0.2f, 0.23f, 0.3f), Accent);
        // The template itself stays hidden; SetupPickups switches on each copy.
        row.SetActive(false);
        return counter;
    }

    // The completion text over its bar.
    private static TextAndSlider CompletionRow(Transform parent)
    {
        var row = ViewKit.Area("Completion", parent, new Vector2(0, 0.47f), new Vector2(1, 0.57f));
        var completion = row.AddComponent<TextAndSlider>();
        // Starts empty: SetupPickups writes the text and the bar together for each page.
        completion.text = ViewKit.Label("Text", row.Transform, new Vector2(0, 0.45f), Vector2.One, "", 28);
        completion.slider = ViewKit.Bar("Bar", row.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.4f), new Color(0.2f, 0.23f, 0.3f), Accent);
        return completion;
    }
}
