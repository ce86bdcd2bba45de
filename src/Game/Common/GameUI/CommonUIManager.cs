/*
 * Creates the shared backgrounds under the main canvas on first use, then shows, hides and orders
 * them. SetBackground, SetBannerBg and SetBannerShown only store flags and mark the objects dirty;
 * the next Update applies the lot. ShowBlackBackgroundOverlayForAds is the exception and acts at
 * once.
 */
using Platform.UI;
using Common.Managers;

namespace GameUI;

/// Owns the shared screen backgrounds that every game screen switches through its flags.
public class CommonUIManager : Manager
{
    /// <summary>
    /// These paths are also the keys under which CommonUITemplates registers its templates, which
    /// must happen before the first Update here.
    /// </summary>
    public const string BACKGROUND = "UI/Background";
    public const string BACKGROUND_OVERLAY = "UI/BackgroundOverlay";
    public const string BLACK_BACKGROUND_OVERLAY_FOR_ADS = "UI/BlackBackgroundOverlayForAds";
    public const string BANNER_BACKGROUND = "UI/BannerBackground";

    public bool backgroundVisible;
    public bool backgroundOverlayVisible;
    public bool bannerBgVisible;

    /// Whether an ad banner is on screen; its background shows only under a banner.
    public bool bannerShown { get; private set; }

    private GameObject? instantiatedBackground;
    private GameObject? instantiatedBackgroundOverlay;
    private GameObject? instantiatedBlackBackgroundOverlayForAds;
    private GameObject? instantiatedBannerBackground;
    private bool objectsDirty;

    public GameObject background => Shared(ref instantiatedBackground, BACKGROUND);

    public GameObject backgroundOverlay => Shared(ref instantiatedBackgroundOverlay, BACKGROUND_OVERLAY);

    public GameObject blackBackgroundOverlayForAds => Shared(ref instantiatedBlackBackgroundOverlayForAds, BLACK_BACKGROUND_OVERLAY_FOR_ADS);

    public GameObject bannerBackground => Shared(ref instantiatedBannerBackground, BANNER_BACKGROUND);

    /// <summary>
    /// Marking dirty makes the first Update create the objects and bring them in line with the
    /// flags, even if no screen has set any.
    /// </summary>
    public override void Init() => objectsDirty = true;

    public void SetBackground(bool backgroundVisible, bool backgroundOverlayVisible)
    {
        this.backgroundVisible = backgroundVisible;
        this.backgroundOverlayVisible = backgroundOverlayVisible;
        objectsDirty = true;
    }

    public void SetBannerBg(bool showBannerBg)
    {
        // The current screen's ad settings can veto the background; when there are none, the
        // caller's wish stands.
        bannerBgVisible = showBannerBg && (States.ScreenAds.current?.bannerBackgroundEnabled ?? true);
        objectsDirty = true;
    }

    /// The ad waterfall tells when its banner comes and goes.
    public void SetBannerShown(bool shown)
    {
        bannerShown = shown;
        objectsDirty = true;
    }

    public void ShowBlackBackgroundOverlayForAds(bool show)
    {
        var overlay = blackBackgroundOverlayForAds;
        // Last among its siblings, so it is drawn over the other children of the canvas.
        overlay.Transform.SetAsLastSibling();
        overlay.SetActive(show);
    }

    // Changes made within one frame are applied together.
    protected override void Update()
    {
        if (!objectsDirty) return;
        // Cleared before the work, so a change made while the objects are being switched is kept
        // for the next frame.
        objectsDirty = false;
        // The order matters: each visible object is moved to the first place, so the background,
        // placed second, ends up beneath its overlay.
        Place(backgroundOverlay, backgroundOverlayVisible);
        Place(background, backgroundVisible);
        bannerBackground.Transform.SetAsLastSibling();
        // Needs both the screen's wish and a banner actually showing; either one alone keeps it
        // hidden.
        bannerBackground.SetActive(bannerBgVisible && bannerShown);
        if (bannerBackground.Transform is RectTransform strip) FitToBannerRoom(strip);
    }

    /// As deep as the room the banner-aware elements make, so a backdrop behind the banner darkens none of them.
    public static void FitToBannerRoom(RectTransform strip)
    {
        // The room is divided by the canvas scale to get canvas units: 180 at scale 2 gives a
        // depth of 90. A missing canvas manager or a scale of 0 or less counts as 1. With no room
        // to make, the strip keeps its present depth.
        if (States.ScreenAds.current is { bannerRoom: > 0 and var room })
            strip.SizeDelta = strip.SizeDelta with { Y = room / (Get<CanvasManager>()?.canvas.ScaleFactor is > 0 and var scale ? scale : 1f) };
    }

    private static void Place(GameObject shared, bool visible)
    {
        shared.SetActive(visible);
        // A hidden object keeps its place among its siblings until it is shown again.
        if (visible) shared.Transform.SetAsFirstSibling();
    }

    /// <summary>
    /// The ref parameter stores the new object in the caller's field, so later reads return the
    /// same one. The canvas manager must exist by the first call, and a path that loads nothing
    /// throws.
    /// </summary>
    private static GameObject Shared(ref GameObject? instance, string path)
    {
        if (instance != null) return instance;
        var template = Resources.Load<GameObject>(path) ?? throw new InvalidOperationException("Missing interface resource " + path);
        instance = Instantiate(template, Manager.Get<CanvasManager>()!.canvas.Transform, false);
        return instance;
    }
}
