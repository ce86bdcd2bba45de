using Common.Utils;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace GameUI;

/// An arrow round the middle of the screen pointing at an incoming grenade, blinking faster as it nears its blast.
public class GrenadeIndicatorController : Behaviour
{
    public const float DISTANCE_FROM_MIDDLE = 100f;
    public const float MIN_ANIM_SPEED = 1f;
    public const float MAX_ANIM_SPEED = 4f;

    public Animator? alphaAnimator;
    public Transform? pivot;
    public Transform? grenade;
    public Grenade? grenadeScript;
    public Vector2 middlePoint;
    public float range;

    public void Initialize(Transform pivot, Transform grenade, float range)
    {
        alphaAnimator = GetComponent<Animator>();
        this.pivot = pivot;
        this.grenade = grenade;
        grenadeScript = grenade.GetComponent<Grenade>();
        middlePoint = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        this.range = range;
    }

    /// The signed horizontal angle from the pivot's facing to the grenade, in degrees; negative to the left.
    public static float SignedAngle(Vector3 forward, Vector3 toGrenade)
    {
        var f = Flat(forward);
        var d = Flat(toGrenade);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(f, d), -1f, 1f)) * Mathf.Rad2Deg;
        return f.Z * d.X - f.X * d.Z < 0f ? -angle : angle;
    }

    /// Where the arrow stands on screen for that angle: straight ahead above the middle, behind below it.
    public static Vector2 ArrowPosition(Vector2 middle, float angle)
    {
        var radians = (angle - 90f) * Mathf.Deg2Rad;
        return new Vector2(middle.X + DISTANCE_FROM_MIDDLE * MathF.Cos(radians), middle.Y - DISTANCE_FROM_MIDDLE * MathF.Sin(radians));
    }

    protected override void Update()
    {
        if (!grenade || !pivot)
        {
            Destroy(GameObject);
            return;
        }
        var angle = SignedAngle(pivot!.Forward, grenade!.Position - pivot.Position);
        Transform.Rotation = Quaternion.Euler(new Vector3(0f, 0f, 180f - angle));
        Transform.LocalScale = angle < 0f ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        Transform.Position = new Vector3(ArrowPosition(middlePoint, angle), 0f);
        if (alphaAnimator != null && grenadeScript != null && grenadeScript.explosionTime > 0f)
            alphaAnimator.Speed = Easing.Ease(EaseType.InCirc, MIN_ANIM_SPEED, MAX_ANIM_SPEED, Math.Clamp(grenadeScript.flyingTime / grenadeScript.explosionTime, 0f, 1f));
        if (GetComponentInChildren<Image>(true) is { } arrow) arrow.Enabled = Vector3.Distance(pivot.Position, grenade.Position) <= range;
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = v with { Y = 0f };
        return flat.LengthSquared() > 0f ? Vector3.Normalize(flat) : Vector3.Zero;
    }
}
