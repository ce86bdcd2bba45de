/*
 * Flies an icon along a curved path to a random point across the target's width. The SpawnPickup
 * variants take a world position and put the icon behind the canvas's other children, while the
 * UIToUI variants take a canvas position and put it in front. Both go through Launch, which
 * parents, scales and places the icon, then adds this component and calls Init to fix the path.
 * Update moves it from there, and at the end invokes the callback and destroys the icon's object.
 */
using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using Platform.UI;

namespace Common.UIEffects;

/// An icon that hops from a point in the world or on the screen into an interface element, then calls back and goes.
public class PickupJumpingToYourPocketUI : Behaviour
{
    public RectTransform? target;
    public float travelTime = 1.5f;
    public bool useUnscaled;
    public float targetScale = 1f;
    public float targetY;
    public float middleY;
    public float targetX;
    public float startY;
    public float startX;
    public float timer;
    public float progress;
    public Action? onFinish;

    private Image? image;

    public static PickupJumpingToYourPocketUI SpawnPickup(Vector3 startPosition, GameObject target, Sprite sprite, float scale, Action? onFinish, bool useUnscaled) =>
        Launch(NewIcon(sprite, true), target, scale, onFinish, useUnscaled, WorldToScreen(startPosition), false);

    public static PickupJumpingToYourPocketUI SpawnPickup(Vector3 startPosition, GameObject target, GameObject pickup, float scale, Action? onFinish, bool useUnscaled) =>
        Launch(pickup, target, scale, onFinish, useUnscaled, WorldToScreen(startPosition), false);

    public static PickupJumpingToYourPocketUI SpawnPickupUIToUI(Vector3 startPosition, GameObject target, Sprite sprite, float scale, Action? onFinish, bool useUnscaled) =>
        Launch(NewIcon(sprite, false), target, scale, onFinish, useUnscaled, startPosition, true);

    public static PickupJumpingToYourPocketUI SpawnPickupUIToUI(Vector3 startPosition, GameObject target, GameObject pickup, float scale, Action? onFinish, bool useUnscaled) =>
        Launch(pickup, target, scale, onFinish, useUnscaled, startPosition, true);

    /// <summary>
    /// Reads the start from the current position, so the object must already be parented and
    /// placed. The target needs a RectTransform.
    /// </summary>
    public void Init(GameObject targetObject, float scale, Action? onFinish, bool useUnscaled)
    {
        this.useUnscaled = useUnscaled;
        this.onFinish = onFinish;
        startX = Transform.Position.X;
        startY = Transform.Position.Y;
        target = targetObject.GetComponent<RectTransform>();
        Span<Vector3> corners = stackalloc Vector3[4];
        target!.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite, so their mean is the centre height: 100 and 140 give 120,
        // and the arc's middle height then lies 40 to 80 above it, from 160 to 200.
        targetY = (corners[0].Y + corners[2].Y) / 2f;
        targetX = GlobalRandom.Range(corners[0].X, corners[2].X);
        middleY = targetY + GlobalRandom.Range(40f, 80f);
        targetScale = scale;
        timer = 0f;
        progress = 0f;
    }

    protected override void Update()
    {
        image ??= GetComponent<Image>();
        if (Time.TimeScale == 0f && !useUnscaled)
        {
            // A paused flight on game time is frozen and hidden.
            if (image != null) image.Enabled = false;
            return;
        }
        if (image != null) image.Enabled = true;
        // Progress as the last frame left it, so the first frame draws the icon exactly at its
        // start.
        var p = progress;
        var x = Easing.Ease(EaseType.InQuart, startX, targetX, p);
        // The height heads for a moving aim that stays near middleY and drops to targetY late. At
        // p = 0.5 the aim has barely moved (0.25 to the fifth power is about 0.001), so the icon
        // is halfway up to middleY while x has covered only about 6% of its way.
        var y = Mathf.Lerp(startY, Easing.Ease(EaseType.InQuint, middleY, targetY, p * p), p);
        // Grows from half to full size by p = 0.5, holds until 0.7, then shrinks back to half at
        // the end.
        var factor = p < 0.5f ? 0.5f + Easing.Ease(EaseType.OutCubic, 0f, 0.5f, 2f * p)
            : p < 0.7f ? 1f
            : Easing.Ease(EaseType.InExpo, 1f, 0.5f, (p - 0.7f) / 0.3f);
        Transform.Position = new Vector3(x, y, Transform.Position.Z);
        Transform.LocalScale = Vector3.One * (factor * targetScale);
        timer += useUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        progress = timer / travelTime;
        if (progress < 1f) return;
        // The callback runs while the icon still exists.
        onFinish?.Invoke();
        Destroy(GameObject);
    }

    private static GameObject NewIcon(Sprite sprite, bool preserveAspect)
    {
        var icon = new GameObject("pickup");
        icon.UseTransform<RectTransform>();
        var picture = icon.AddComponent<Image>();
        picture.Sprite = sprite;
        picture.PreserveAspect = preserveAspect;
        return icon;
    }

    /// <summary>
    /// Without a main camera the position is used unconverted.
    /// </summary>
    private static Vector3 WorldToScreen(Vector3 position) => Camera.Main is { } camera ? camera.WorldToScreenPoint(position) : position;

    private static PickupJumpingToYourPocketUI Launch(GameObject pickup, GameObject target, float scale, Action? onFinish, bool useUnscaled, Vector3 at, bool onTop)
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        pickup.Transform.SetParent(canvas.Transform, false);
        // Matches the size factor of 0.5 that Update gives at progress 0, so the icon does not
        // jump in size on its first frame.
        pickup.Transform.LocalScale = Vector3.One * (0.5f * scale);
        // Later siblings are drawn over earlier ones.
        if (onTop) pickup.Transform.SetAsLastSibling();
        else pickup.Transform.SetAsFirstSibling();
        // Set after parenting, which with false does not preserve the world position, and before
        // Init, which reads it.
        pickup.Transform.Position = at;
        var flight = pickup.AddComponent<PickupJumpingToYourPocketUI>();
        flight.Init(target, scale, onFinish, useUnscaled);
        return flight;
    }
}
