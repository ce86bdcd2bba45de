/*
 * Keeps an interface element clear of the banner by offsetting, squeezing or scaling it from a
 * remembered starting layout. Update asks twice a second for the tallest banner estimate, converts
 * it to canvas units and passes a changed height to ResetBannerHeight, which applies it in the
 * current mode. The starting layout must be read by SetYOffset before any height is applied, as
 * each adjustment is computed from it. Room gives the same estimate in screen pixels to callers
 * without an element.
 */
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// <summary>Moves, squeezes or shrinks an interface element out of the banner's way, twice a second, and puts it back
/// when no banner can show.</summary>
public class MoveIfBannerEnabled : Behaviour
{
    public enum Direction
    {
        UP = 0,
        DOWN = 1,
    }

    public enum Mode
    {
        MOVE = 0,
        FLATTEN = 1,
        SCALE = 2,
    }

    public const float checkInterval = 0.5f;

    public static bool bannerDisabled;
    /// <summary>
    /// Scales the estimate to leave a margin: a banner of 100 pixels gets 110.
    /// </summary>
    public static float moveDownMultiplier = 1.1f;

    public Direction direction = Direction.DOWN;
    public Mode mode = Mode.MOVE;
    public float startingYOffset;
    public Vector3 startScale = Vector3.One;
    public float nextCheckTime;
    /// <summary>
    /// The height last applied, in canvas units rather than pixels; 0 means the element stands at
    /// its starting layout.
    /// </summary>
    public float lastBannerHeight;

    public BannerSize heyzap = new HeyzapBannerSize();
    public BannerSize admob = new AdMobBannerSize();
    public BannerSize addApptr = new AddApptrBannerSize();
    public BannerSize appodeal = new AppodealBannerSize();
    public BannerSize fan = new FanBannerSize();

    /// <summary>
    /// Statics outlive the components that use them, so shutdown puts them back to their initial
    /// values.
    /// </summary>
    static MoveIfBannerEnabled() => EngineLoop.ShuttingDown += () =>
    {
        bannerDisabled = false;
        moveDownMultiplier = 1.1f;
    };

    /// <summary>Makes the element keep clear of the banner the given way.</summary>
    public static void MakeRoom(GameObject element, Mode mode)
    {
        ArgumentNullException.ThrowIfNull(element);
        var mover = element.AddComponent<MoveIfBannerEnabled>();
        // Inside a template nothing wakes, so the place it starts from is read here before the mode puts it back there.
        mover.SetYOffset();
        mover.ChangeMode(mode);
    }

    /// <summary>The settings switched the global banner off for the rest of the session.</summary>
    public static void BannerDisabled() => bannerDisabled = true;

    protected override void Awake() => SetYOffset();

    protected override void Update()
    {
        if (Time.RealtimeSinceStartup <= nextCheckTime) return;
        nextCheckTime = Time.RealtimeSinceStartup + checkInterval;
        AdjustPositionAccordingToBannerHeight();
    }

    public void ChangeMode(Mode newMode)
    {
        // The element is put back while the old mode is still set, so SetYOffset then reads an
        // undisturbed layout. Reading it first would take the banner's offset into the new
        // starting value.
        ResetBannerHeight(0);
        mode = newMode;
        SetYOffset();
    }

    /// <summary>
    /// Stores only the value the current mode changes: the scale, the upper edge or the anchored
    /// position. For the last two, a transform that is no RectTransform leaves the old value
    /// standing.
    /// </summary>
    public void SetYOffset()
    {
        switch (mode)
        {
            case Mode.SCALE:
                startScale = Transform.LocalScale;
                break;
            case Mode.FLATTEN:
                if (Transform is RectTransform flatten) startingYOffset = flatten.OffsetMax.Y;
                break;
            default:
                if (Transform is RectTransform move) startingYOffset = move.AnchoredPosition.Y;
                break;
        }
    }

    public bool CheckIfBannersAreForceHidden() => ForceHidden();

    private static bool ForceHidden()
    {
        var models = Manager.GetIfPresent<ModelManager>();
        // Until the model manager exists, nothing counts as hidden, whatever bannerDisabled holds.
        if (models == null) return false;
        return models.modulesContext.isAdsFree || bannerDisabled;
    }

    /// <summary>
    /// The networks' estimates are compared, not added, so the tallest one decides.
    /// </summary>
    public float GetBannerHeight() =>
        new[] { heyzap.GetBannerSize(), admob.GetBannerSize(), addApptr.GetBannerSize(), appodeal.GetBannerSize(), fan.GetBannerSize() }.Max()
        * moveDownMultiplier;

    private static readonly BannerSize[] Estimators = [new HeyzapBannerSize(), new AdMobBannerSize(), new AddApptrBannerSize(), new AppodealBannerSize(), new FanBannerSize()];

    /// <summary>The screen pixels the banner-aware elements make room for at the moment; 0 while no banner can show.</summary>
    public static float Room() => ForceHidden() ? 0f : Math.Max(0f, Estimators.Max(e => e.GetBannerSize()) * moveDownMultiplier);

    public void AdjustPositionAccordingToBannerHeight()
    {
        if (CheckIfBannersAreForceHidden())
        {
            if (lastBannerHeight != 0) ResetBannerHeight(0);
            return;
        }
        var height = GetBannerHeight();
        if (height > 0)
        {
            var scale = Manager.GetIfPresent<CanvasManager>()?.canvas.ScaleFactor ?? 1f;
            // Layout offsets are in canvas units, so the pixels are divided by the canvas scale:
            // 110 pixels at scale 2 make 55 units. A scale of zero or less counts as 1.
            var units = height / (scale > 0 ? scale : 1f);
            // An unchanged height is skipped, which leaves the layout untouched on most checks of
            // a steady banner.
            if (units != lastBannerHeight) ResetBannerHeight(units);
        }
        else if (lastBannerHeight > 0) ResetBannerHeight(0);
    }

    /// <summary>
    /// Starts from the stored layout and not from the current one, so repeated calls don't add up
    /// and 0 restores the element. Moving down from -20 for a height of 55 gives -75.
    /// </summary>
    public void ResetBannerHeight(float bannerHeight)
    {
        lastBannerHeight = bannerHeight;
        var sign = direction == Direction.DOWN ? -1f : 1f;
        switch (mode)
        {
            case Mode.SCALE:
                // The height's size doesn't matter here: any banner shrinks the element to nine
                // tenths.
                Transform.LocalScale = startScale * (bannerHeight != 0 ? 0.9f : 1f);
                break;
            case Mode.FLATTEN:
                if (Transform is RectTransform flatten) flatten.OffsetMax = new Vector2(flatten.OffsetMax.X, startingYOffset + sign * bannerHeight);
                break;
            default:
                if (Transform is RectTransform move) move.AnchoredPosition = new Vector2(move.AnchoredPosition.X, startingYOffset + sign * bannerHeight);
                break;
        }
    }
}
