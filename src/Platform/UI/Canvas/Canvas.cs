using Platform.Core;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>The root of an interface tree: places it on the screen or in the world and orders its drawing and ray tests.</summary>
public class Canvas : Behaviour
{
    private static readonly List<Canvas> active = new();
    private readonly CanvasPass pass = new();

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    /// <summary>Canvases draw in rising order; the highest is in front and is tested first.</summary>
    public int SortingOrder { get; set; }
    /// <summary>On a canvas inside another: its tree draws and is hit by its own sorting order among its siblings, the
    /// siblings without such a canvas counting as order 0, rather than in the place its object has among them.</summary>
    public bool OverrideSorting { get; set; }
    /// <summary>The camera that shows a world-space canvas and turns pointer positions into rays for it; none means the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The camera a world-space canvas is seen through.</summary>
    public Camera? EventCamera => WorldCamera != null ? WorldCamera : Camera.Main;

    /// <summary>Interface units to screen pixels, set by the canvas scaler on the same object.</summary>
    public float ScaleFactor { get; private set; } = 1f;
    public float ReferencePixelsPerUnit => GetComponent<CanvasScaler>()?.ReferencePixelsPerUnit ?? 100f;

    public RectTransform RectTransform => this.OwnRect();

    /// <summary>Screen pixels along the bottom edge left to something drawn over the interface: the overlay canvases fit
    /// the screen above them, so nothing of theirs lies under it. None by default.</summary>
    public static float ReservedBottom { get; set; }

    /// <summary>Whether no canvas above this one takes its tree.</summary>
    public bool IsRootCanvas => Transform.Parent == null || Transform.Parent.GetComponentInParent<Canvas>() == null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GetComponent<Canvas>() is { } c && c.IsActiveAndEnabled) root = c;
            return root;
        }
    }

    /// <summary>The graphics of this canvas in drawing order, back to front, as of the last layout pass.</summary>
    public IReadOnlyList<Graphic> Graphics => pass.Graphics;

    /// <summary>The scroll views' viewports in drawing order, each behind its content, as of the last layout pass.</summary>
    internal IReadOnlyList<ScrollHitArea> ScrollAreas => pass.ScrollAreas;

    /// <summary>Every active root canvas, back to front.</summary>
    public static IReadOnlyList<Canvas> ActiveCanvases => active;

    protected override void Awake()
    {
        GameObject.UseTransform<RectTransform>();
        if (GameObject.Layer == 0) GameObject.Layer = 5;
    }

    protected override void OnEnable()
    {
        UiSystem.EnsureInstalled();
        if (!active.Contains(this)) active.Add(this);
    }

    protected override void OnDisable() => active.Remove(this);

    internal static void ResetAll()
    {
        active.Clear();
        ReservedBottom = 0;
    }

    /// <summary>Fits the root to the screen, lays out the tree and collects its graphics.</summary>
    public void UpdateLayout()
    {
        if (!IsRootCanvas) return;
        if (RenderMode == RenderMode.ScreenSpaceOverlay) FitToScreen();
        pass.Run(RectTransform);
    }

    /// <summary>Lays out every active canvas, most recently sorted back to front.</summary>
    public static void UpdateAll()
    {
        SortActive();
        for (int i = 0; i < active.Count; i++) active[i].UpdateLayout();
    }

    internal static void SortActive()
    {
        // Insertion sort: stable and allocation-free for the handful of canvases on screen.
        for (int i = 1; i < active.Count; i++)
        {
            var c = active[i];
            int j = i - 1;
            while (j >= 0 && Compare(active[j], c) > 0) { active[j + 1] = active[j]; j--; }
            active[j + 1] = c;
        }
    }

    // World canvases sit behind the overlay; overlays stack by sorting order.
    private static int Compare(Canvas a, Canvas b)
    {
        int ma = a.RenderMode == RenderMode.WorldSpace ? 0 : 1, mb = b.RenderMode == RenderMode.WorldSpace ? 0 : 1;
        return ma != mb ? ma.CompareTo(mb) : a.SortingOrder.CompareTo(b.SortingOrder);
    }

    private void FitToScreen()
    {
        var reserved = MathF.Min(MathF.Max(ReservedBottom, 0f), MathF.Max(0f, Screen.Height - 1f));
        var screen = new Vector2(Screen.Width, Screen.Height - reserved);
        ScaleFactor = GetComponent<CanvasScaler>() is { } scaler && scaler.IsActiveAndEnabled ? scaler.ComputeScaleFactor(screen) : 1f;
        if (ScaleFactor <= 0f) ScaleFactor = 1f;
        var rt = RectTransform;
        rt.LocalRotation = Quaternion.Identity;
        rt.LocalScale = new Vector3(ScaleFactor, ScaleFactor, ScaleFactor);
        rt.LocalPosition = new Vector3(screen.X / 2f, reserved + screen.Y / 2f, 0f);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = screen / ScaleFactor;
    }
}
