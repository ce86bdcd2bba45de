/*
 * Draws compass icons around the middle of a HUD element, rebuilding them each frame. Update
 * measures from the controlled player, Direction turns each world offset into the player's view,
 * and Icon places a sprite on the circle. ObjectIndicator adds and removes entries in
 * indicatorTransforms, which this class only reads once it exists.
 */
using Common.Connection;
using Platform.Rendering;
using Common.Managers;
using Platform.UI;
using Tessaly;

namespace Gameplay;

/// A round HUD compass: icons on a circle point from the player towards the home base and the tracked objects;
/// a tracked object's icon shrinks with distance.
public class Indicator : Behaviour
{
    public const float BaseIconDistance = 50f;
    public const float BaseIconScale = 0.5f;
    private const float IconSize = 28f;

    public Sprite? playerBaseImage;
    public Sprite? enemyImage;
    public float radiusFromCenter = 0.6f;
    public float maxDistanceToFade = 200f;
    public string[] gameNames = [];
    public RectTransform? rectTransform;
    public List<GameObject> images = [];
    public List<Transform>? indicatorTransforms;
    public float indicatorTime;

    protected override void Awake()
    {
        // The compass exists only in editions named in gameNames; an empty list removes it
        // everywhere.
        var edition = Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
        if (!gameNames.Contains(edition))
        {
            Destroy(GameObject);
            return;
        }
        // Keeps a list that an ObjectIndicator may have created before this ran.
        indicatorTransforms ??= [];
    }

    protected override void Start()
    {
        rectTransform = Transform as RectTransform;
        images = [];
    }

    protected override void Update()
    {
        indicatorTime += Time.DeltaTime;
        // Old icons go before the player check, so none are left on screen while no player is
        // controlled.
        foreach (var image in images) Destroy(image);
        images = [];
        if (PlayerGraphic.controlledPlayerInstance is not { } avatar) return;
        var player = avatar.Transform;
        var home = Engine.EngineInstance?.startPlayerPosition;
        // The home icon appears only when the player is more than 50 units away from the start
        // position.
        if (home is { } start && Vector3.Distance(player.Position, start) > BaseIconDistance)
            images.Add(Icon(playerBaseImage, Direction(player, start), BaseIconScale));
        foreach (var tracked in indicatorTransforms ?? [])
        {
            // Skips entries whose object is gone.
            if (tracked == null) continue;
            var distance = Vector3.Distance(player.Position, tracked.Position);
            // With a fading distance of 200, an object 50 away gets scale 0.75, and one at 200 or
            // beyond gets 0.
            images.Add(Icon(enemyImage, Direction(player, tracked.Position), TrackedScale(distance, maxDistanceToFade)));
        }
    }

    /// 1 beside the player, 0 from the fading distance on.
    public static float TrackedScale(float distance, float maxDistanceToFade) => 1f - Mathf.Clamp01(distance / maxDistanceToFade);

    /// From the player towards the point, on the ground plane, turned into the player's view.
    public static Vector3 Direction(Transform player, Vector3 point) => Direction(player.Position, player.EulerAngles.Y, point);

    /// <summary>
    /// Height is ignored. With yaw 0, a player at the origin and a point at (30, 5, 40) give (0.6,
    /// 0, 0.8).
    /// </summary>
    public static Vector3 Direction(Vector3 player, float yaw, Vector3 point)
    {
        var flat = new Vector3(point.X - player.X, 0, point.Z - player.Z);
        var turned = Quaternion.Euler(0, -yaw, 0).Rotate(flat);
        // A point straight above or below the player has no direction; normalising a zero vector
        // would give NaN.
        return turned.LengthSquared() > 0 ? Vector3.Normalize(turned) : Vector3.Zero;
    }

    private GameObject Icon(Sprite? sprite, Vector3 direction, float scale)
    {
        var icon = new GameObject("Indicator").UseTransform<RectTransform>();
        icon.SetParent(Transform, false);
        icon.GameObject.AddComponent<Image>().Sprite = sprite;
        icon.LocalScale = new Vector3(scale, scale, scale);
        // Radius of the circle: a height of 200 and a factor of 0.6 give 60. Without a rectangle
        // the icons sit in the middle.
        var half = (rectTransform?.Rect.Height ?? 0) * 0.5f * radiusFromCenter;
        icon.AnchorMin = icon.AnchorMax = new Vector2(0.5f, 0.5f);
        icon.SizeDelta = new Vector2(IconSize, IconSize);
        icon.AnchoredPosition = new Vector2(direction.X * half, direction.Z * half);
        // Its top points away from the middle.
        icon.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(-direction.X, direction.Z) * Mathf.Rad2Deg);
        return icon.GameObject;
    }
}
