/*
 * Keeps a small copy of the map on the HUD. Init takes the picture from the map screen's state,
 * painting it if needed, or hides the module when there is none. OnUpdate then throws away and
 * recreates all markers each time the timer passes five seconds; between rebuilds only the
 * player's marker moves, through the two references Rebuild leaves behind.
 */
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.UI;
using Tessaly;

namespace States;

/// The small map on the HUD: the map picture with its markers, rebuilt every few seconds; the player's own marker
/// follows every frame.
public class MiniMapModule : GameplayModule
{
    private const float RebuildSeconds = 5;

    public Image? mapImage;
    /// <summary>
    /// Starts above RebuildSeconds so that the first update builds the markers at once.
    /// </summary>
    public float timer = 6;
    private RectTransform? playerRectTransform;
    private DisplayOnMap? playerDisplayOnMap;
    private MapManager? mapManager;

    private MapManager? Map => mapManager ??= Manager.GetIfPresent<MapManager>();

    public override void Init()
    {
        base.Init();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var map = machine != null && machine.ContainsState<MapDisplayState>() ? machine.GetStateInstance<MapDisplayState>() : null;
        // A world without a map screen has no picture to show, and an empty frame would be a blank square.
        if (map?.MapSprite is not { } sprite)
        {
            Hide();
            return;
        }
        if (mapImage != null) mapImage.Sprite = sprite;
    }

    protected override void OnUpdate()
    {
        if (timer > RebuildSeconds)
        {
            Rebuild();
            timer = 0;
            return;
        }
        timer += Time.DeltaTime;
        if (playerRectTransform != null && playerDisplayOnMap != null && Map != null)
            MoveTo(playerRectTransform, Map.WorldPointToMapPoint(playerDisplayOnMap.GetPosition()));
    }

    private void Rebuild()
    {
        if (mapImage == null || Map == null) return;
        // The children are copied first, as destroying them could disturb the list being walked.
        foreach (var child in mapImage.Transform.ToList()) Destroy(child.GameObject);
        // The old rect goes with its marker, so both references are dropped and set again only if
        // the player's marker turns up.
        playerRectTransform = null;
        playerDisplayOnMap = null;
        var markers = Map.GetAllThingsToDisplayOnMap().ToList();
        markers.Sort();
        var player = Engine.Player?.Transform;
        foreach (var marker in markers)
        {
            var template = marker.GetVisualRepresentation();
            if (template == null) continue;
            var instance = Instantiate(template, mapImage.Transform);
            var rect = (RectTransform)instance.Transform;
            MoveTo(rect, Map.WorldPointToMapPoint(marker.GetPosition()));
            // Minimap markers stand still.
            if (instance.GetComponent<Animator>() is { } animator) Destroy(animator);
            // The player's marker is the one under the same root object as the player; without a
            // player none is followed.
            if (player == null || marker.Transform.Root != player.Root) continue;
            playerRectTransform = rect;
            playerDisplayOnMap = marker;
        }
    }

    private static void MoveTo(RectTransform rect, Vector2 mapPoint)
    {
        rect.AnchorMin = mapPoint;
        rect.AnchorMax = mapPoint;
    }
}
