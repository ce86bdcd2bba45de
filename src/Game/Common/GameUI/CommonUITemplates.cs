using Platform.UI;

namespace GameUI;

/// The code-built templates of the shared screen backgrounds.
public static class CommonUITemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(CommonUIManager.BACKGROUND, () => FullScreen("Background", new Color(0.16f, 0.2f, 0.26f)));
        Resources.RegisterTemplate(CommonUIManager.BACKGROUND_OVERLAY, () => FullScreen("BackgroundOverlay", new Color(0f, 0f, 0f, 0.35f)));
        Resources.RegisterTemplate(CommonUIManager.BLACK_BACKGROUND_OVERLAY_FOR_ADS, () => FullScreen("BlackBackgroundOverlayForAds", Color.Black));
        Resources.RegisterTemplate(CommonUIManager.BANNER_BACKGROUND, () =>
        {
            var banner = FullScreen("BannerBackground", new Color(0f, 0f, 0f, 0.6f));
            var rect = (RectTransform)banner.Transform;
            // Behind the banner, which the ad network shows along the top edge.
            rect.AnchorMin = new Vector2(0f, 1f);
            rect.SizeDelta = new Vector2(0f, 90f);
            rect.Pivot = new Vector2(0.5f, 1f);
            // A darkening only: the clicks beside the banner belong to the screen under it.
            banner.GetComponent<Image>()!.RaycastTarget = false;
            return banner;
        });
    }

    private static GameObject FullScreen(string name, Color color)
    {
        var obj = new GameObject(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        obj.AddComponent<Image>().Color = color;
        return obj;
    }
}
