/*
 * Creates the icon object, wires its tap and close handlers, and gives it a still or animated
 * picture. The constructor runs Spawn first and goes on to SetTexture or SetGif only if that
 * succeeded. An animated icon stays hidden until CrosspromoGifLoader returns the decoded picture
 * to ShowGif, or is removed when decoding fails. All later steps check spawnedIconObject, which is
 * null before a spawn and after Dispose.
 */
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;

namespace QorCommon.Crosspromo;

/// Spawns one promotion icon from its template under a canvas, sized to the screen and pulled inside it.
public class CrosspromoIconCreator
{
    public const string TEMPLATE = "Crosspromo/CrosspromoIcon";
    public const int MAX_FIT_TRIES = 100;
    public const float FIT_STEP = 0.01f;

    /// <summary>
    /// Shared by all creators, so the template is loaded once and then only copied.
    /// </summary>
    private static GameObject? template;

    public GameObject? spawnedIconObject;

    /// Loaded on first use; while it cannot be loaded every access tries again.
    public static GameObject? Template => template != null ? template : template = Resources.Load<GameObject>(TEMPLATE);

    public CrosspromoIconCreator(Canvas? canvas, Vector2 percentPosOnScreen, string headerText, Texture2D? texture, CrosspromoClickCallback onClick,
        bool xButtonEnabled, Action onClickX, int animator, string gifUrl)
    {
        // A failed spawn throws nothing; the caller can tell by spawnedIconObject still being
        // null.
        if (!Spawn(canvas, percentPosOnScreen, headerText, onClick, xButtonEnabled, onClickX, animator)) return;
        if (string.IsNullOrEmpty(gifUrl)) SetTexture(texture);
        else SetGif(gifUrl, xButtonEnabled);
    }

    /// <summary>
    /// All refusals come before Instantiate, so a false result leaves no new object under the
    /// canvas.
    /// </summary>
    public bool Spawn(Canvas? canvas, Vector2 percentPosOnScreen, string headerText, CrosspromoClickCallback onClick, bool xButtonEnabled,
        Action onClickX, int animator)
    {
        var single = CrosspromoController.getQuietly;
        if (Template == null)
        {
            Log.Warning("Crosspromo icon template is missing: " + TEMPLATE);
            return false;
        }
        // Either controller's container picture will do. Without one, no icon appears and nothing
        // is logged.
        if (single?.containerSprite == null && MultiCrosspromoController.getQuietly?.containerSprite == null) return false;
        if (canvas == null)
        {
            Log.Warning("Crosspromo icon has no canvas to show on.");
            return false;
        }
        spawnedIconObject = EngineObject.Instantiate(Template, canvas.Transform);
        var dragger = spawnedIconObject.GetComponent<CrosspromoIconDragger>();
        if (dragger != null)
        {
            dragger.onClick = onClick;
            dragger.SetAnimator(animator);
        }
        var header = spawnedIconObject.GetComponentInChildren<Text>(true);
        if (header != null) header.Value = headerText;
        var close = spawnedIconObject.GetComponentInChildren<Button>(true);
        if (close != null)
        {
            close.GameObject.SetActive(xButtonEnabled);
            // The listener is added even when the button is hidden, so ShowGif can switch the
            // button on later without wiring it again.
            close.OnClick.AddListener(() => onClickX());
        }
        var rect = (RectTransform)spawnedIconObject.Transform;
        // The target side is a share of the longer screen edge in canvas units: on 1920 by 1080
        // with 0.17 and a scale factor of 2 it is 326.4 / 2 = 163.2. The share is read from the
        // single-icon controller, for batch icons too.
        var side = Math.Max(Screen.Width, Screen.Height) * (single?.iconPercentSize ?? 0.17f) / canvas.ScaleFactor;
        var own = rect.Rect;
        // Width and height are scaled separately, so the icon becomes square whatever the
        // template's shape: with a side of 163.2, a 200 by 100 template gets 0.816 by 1.632.
        rect.LocalScale = new Vector3(side / own.Width, side / own.Height, 1f);
        // Done after scaling, so that the fit works with the final size. Only canvases other than
        // overlay pass their own rectangle along.
        if (canvas.RenderMode == RenderMode.ScreenSpaceOverlay) UIUtils.FitOnScreen(rect, percentPosOnScreen, MAX_FIT_TRIES, FIT_STEP);
        else UIUtils.FitOnScreen(rect, canvas.RectTransform, percentPosOnScreen, MAX_FIT_TRIES, FIT_STEP);
        return true;
    }

    public void SetTexture(Texture2D? texture)
    {
        // Without a texture the template's own picture stays.
        if (spawnedIconObject == null || texture == null) return;
        var icon = spawnedIconObject.Transform.FindChildRecursively("Icon");
        if (icon == null)
        {
            Log.Warning("Crosspromo icon template has no \"Icon\" child.");
            return;
        }
        var image = icon.GetComponentInChildren<Image>(true);
        if (image != null) image.Sprite = Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
    }

    public void SetGif(string gifUrl, bool xButtonEnabled)
    {
        if (spawnedIconObject == null) return;
        var root = spawnedIconObject.Transform;
        // Hides the children but not the root, because the loader added next runs its routine on
        // the root object.
        for (var i = 0; i < root.ChildCount; i++) root.GetChild(i).GameObject.SetActive(false);
        var loader = spawnedIconObject.AddComponent<CrosspromoGifLoader>();
        // Both handlers are set before Load, which starts the routine that calls one of them.
        loader.onReady = gif => ShowGif(gif, xButtonEnabled);
        loader.onError = () =>
        {
            Log.Error("ERROR DECODING CROSSPROMO GIF!");
            Dispose();
        };
        loader.Load(gifUrl);
    }

    private void ShowGif(AnimatedGif gif, bool xButtonEnabled)
    {
        // The icon may have been disposed while the picture was loading.
        if (spawnedIconObject == null) return;
        var root = spawnedIconObject.Transform;
        root.FindChildRecursively("Icon")?.GameObject.SetActive(false);
        var gifIcon = root.FindChildRecursively("GifIcon");
        if (gifIcon == null)
        {
            Log.Warning("Crosspromo icon template has no \"GifIcon\" child.");
            return;
        }
        gifIcon.GameObject.SetActive(true);
        var picture = gifIcon.GetComponentInChildren<RawImage>(true);
        if (picture != null)
        {
            // Reuses a player already in the template, and adds one only if there is none.
            var player = picture.GameObject.GetComponent<GifPlayer>() ?? picture.GameObject.AddComponent<GifPlayer>();
            player.UseUnscaledTime = true;
            player.Gif = gif;
        }
        // Undoes the hiding from SetGif. As this may also switch on the still icon and the close
        // button, the two lines after it set those again.
        for (var i = 0; i < root.ChildCount; i++) root.GetChild(i).GameObject.SetActive(true);
        root.FindChildRecursively("Icon")?.GameObject.SetActive(false);
        spawnedIconObject.GetComponentInChildren<Button>(true)?.GameObject.SetActive(xButtonEnabled);
    }

    /// <summary>
    /// Clearing the field makes a second call do nothing and lets a late ShowGif see that the icon
    /// is gone.
    /// </summary>
    public void Dispose()
    {
        if (spawnedIconObject != null) EngineObject.Destroy(spawnedIconObject);
        spawnedIconObject = null;
    }
}
