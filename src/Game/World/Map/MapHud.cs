using Platform.UI;
using Tessaly;

namespace States;

/// The map's part of the HUD: the button that opens the world map, the minimap beside it and the guidance arrow,
/// each a module template of the gameplay screen.
public static class MapHud
{
    public const string MAP_BUTTON = "MapButton";
    public const string MINIMAP = "MiniMap";
    public const string GPS_ARROW = "GPSArrow";

    public static readonly string[] Modules = [MAP_BUTTON, MINIMAP, GPS_ARROW];

    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.55f);

    /// The pieces on a HUD without a gameplay screen.
    public static void Build(RectTransform root)
    {
        PlayHud.Attach<MapButtonModule>(Button(), root).Init();
        PlayHud.Attach<MiniMapModule>(MiniMap(), root).Init();
        PlayHud.Attach<GPSArrowModule>(GpsArrow(), root).Init();
    }

    public static GameObject Button()
    {
        var button = PlayHud.Rect("MapButton", null, new Vector2(1, 1), new Vector2(-90, -230), new Vector2(120, 120));
        var face = PlayHud.Paint(button, Face);
        PlayHud.Label(button, "Map");
        var opener = button.GameObject.AddComponent<MapButtonModule>();
        opener.mapButton = button.GameObject.AddComponent<Button>();
        opener.mapButton.TargetGraphic = face;
        return button.GameObject;
    }

    /// Below the currency counters and the daily button, above the fight button.
    public static GameObject MiniMap()
    {
        var frame = PlayHud.Rect("MiniMap", null, new Vector2(1, 1), new Vector2(-290, -205), new Vector2(180, 180));
        PlayHud.Paint(frame, Face).RaycastTarget = false;
        frame.GameObject.AddComponent<RectMask2D>();
        var picture = PlayHud.Rect("Picture", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(172, 172));
        var image = PlayHud.Paint(picture, Color.White);
        image.RaycastTarget = false;
        frame.GameObject.AddComponent<MiniMapModule>().mapImage = image;
        return frame.GameObject;
    }

    /// Beside the minimap, pointing the way while a delivery is under way.
    public static GameObject GpsArrow()
    {
        var arrow = PlayHud.Rect("GPSArrow", null, new Vector2(1, 1), new Vector2(-420, -205), new Vector2(70, 70));
        PlayHud.Paint(arrow, Face).RaycastTarget = false;
        PlayHud.Label(arrow, "^");
        arrow.GameObject.AddComponent<GPSArrowModule>();
        return arrow.GameObject;
    }
}
