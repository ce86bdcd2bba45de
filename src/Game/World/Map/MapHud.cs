using Platform.UI;
using Tessaly;

namespace States;

/// The map's part of the play HUD: the button that opens the world map, the minimap beside it and the guidance arrow.
public static class MapHud
{
    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.55f);

    public static void Build(RectTransform root)
    {
        var button = PlayHud.Rect("MapButton", root, new Vector2(1, 1), new Vector2(-90, -230), new Vector2(120, 120));
        var face = PlayHud.Paint(button, Face);
        PlayHud.Label(button, "Map");
        var opener = button.GameObject.AddComponent<MapButtonModule>();
        opener.mapButton = button.GameObject.AddComponent<Button>();
        opener.mapButton.TargetGraphic = face;
        opener.Init();

        // Below the currency counters and the daily button, above the fight button.
        var frame = PlayHud.Rect("MiniMap", root, new Vector2(1, 1), new Vector2(-290, -205), new Vector2(180, 180));
        PlayHud.Paint(frame, Face).RaycastTarget = false;
        frame.GameObject.AddComponent<RectMask2D>();
        var picture = PlayHud.Rect("Picture", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(172, 172));
        var image = PlayHud.Paint(picture, Color.White);
        image.RaycastTarget = false;
        var minimap = frame.GameObject.AddComponent<MiniMapModule>();
        minimap.mapImage = image;
        minimap.Init();

        // Beside the minimap, pointing the way while a delivery is under way.
        var arrow = PlayHud.Rect("GPSArrow", root, new Vector2(1, 1), new Vector2(-420, -205), new Vector2(70, 70));
        PlayHud.Paint(arrow, Face).RaycastTarget = false;
        PlayHud.Label(arrow, "^");
        arrow.GameObject.AddComponent<GPSArrowModule>().Init();
    }
}
