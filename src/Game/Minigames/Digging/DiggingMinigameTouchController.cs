/*
 * Turns touches into holes in a pixel mask and into clicks on the objects behind it. CastRay fills
 * rayHits and rayHitCount, and DigPoint, TryClickingObjects and DrawPoint read them, so a cast has
 * to come first. A new touch on an already dug spot clicks the nearest item; if nothing is
 * clicked, the touch digs and is followed as it moves. Setup has to run before touches arrive,
 * because it reads the mesh arrays and subscribes to the touch source.
 */
using Platform.Physics;
using Platform.Rendering;
using ScratchMiniGame;
using StorySystem;

namespace Gameplay.Digging;

/// The soil over the board: a finger drags it away through the mask, and a tap where it is all gone clicks the
/// nearest thing beneath.
public class DiggingMinigameTouchController : Behaviour
{
    public const int MaxHits = 3;

    public Camera? raycastCamera;
    public GameObject? drawParticlesTemplate;
    public GameObject? drawParticles;
    /// A share of the mask's width.
    public float radius = 0.1f;
    /// A pixel of exactly this colour is dug.
    public Color32 fillColor = new(0, 0, 0, 0);
    public DinoTextureController? textureController;
    public int layerMask = Physics.DefaultRaycastLayers;
    public RaycastHit[] rayHits = new RaycastHit[MaxHits];
    /// <summary>
    /// Only this many leading entries of rayHits belong to the latest cast; the rest are leftovers,
    /// since the array is not cleared.
    /// </summary>
    public int rayHitCount;
    private Vector2[] uvs = [];
    private int[] triangles = [];
    private TouchController? touches;

    private static bool popupActive => DiggingMinigameManager.get?.connector?.popupActive == true;

    public void Setup()
    {
        textureController ??= GetComponentInChildren<DinoTextureController>(true);
        if (GetComponent<MeshFilter>()?.SharedMesh is { } mesh)
        {
            uvs = mesh.Uv;
            triangles = mesh.Triangles;
        }
        touches = TouchController.get;
        if (touches == null) return;
        // Removing first keeps a single subscription when Setup runs again; otherwise one touch
        // would be handled twice.
        touches.newTouchInfo -= NewTouch;
        touches.newTouchInfo += NewTouch;
    }

    protected override void OnDestroy()
    {
        if (touches != null) touches.newTouchInfo -= NewTouch;
        touches = null;
        if (drawParticles != null) Destroy(drawParticles);
    }

    public void NewTouch(TouchInfo touch)
    {
        ArgumentNullException.ThrowIfNull(touch);
        if (drawParticlesTemplate != null && drawParticles == null) drawParticles = Instantiate(drawParticlesTemplate);
        // The order matters: ClickedClearedArea casts the ray whose hits TryClickingObjects then
        // reads. Cleared ground with nothing to click falls through to digging.
        if (ClickedClearedArea(touch) && TryClickingObjects()) return;
        TryDraw(touch);
        touch.onMoved += OnMoved;
    }

    // A finger still down once the scene has gone.
    private void OnMoved(TouchInfo touch)
    {
        if (!this)
        {
            touch.onMoved -= OnMoved;
            return;
        }
        TryDraw(touch);
    }

    public void CastRay(TouchInfo touch)
    {
        ArgumentNullException.ThrowIfNull(touch);
        rayHitCount = 0;
        var camera = raycastCamera ?? Camera.Main;
        if (camera == null) return;
        var ray = camera.ScreenPointToRay(new Vector3(touch.path[^1], 0));
        foreach (var hit in Physics.RaycastAll(ray, camera.FarClipPlane, layerMask).OrderBy(hit => hit.Distance).Take(MaxHits))
            rayHits[rayHitCount++] = hit;
    }

    /// Where the cast met this surface (or its first hit), in mask pixels.
    public (int X, int Y) DigPoint()
    {
        // Needs a cast with at least one hit, which both callers check; otherwise this would be a
        // stale entry.
        var hit = rayHits[0];
        for (var i = 0; i < rayHitCount; i++)
            if (rayHits[i].Transform == Transform)
            {
                hit = rayHits[i];
                break;
            }
        var size = textureController?.textureSize ?? 0;
        // A hit whose triangle does not fit the mesh maps to (0, 0). With 6 indices, triangle 1
        // passes (5 < 6) and triangle 2 does not (8).
        var uv = hit.TriangleIndex >= 0 && hit.TriangleIndex * 3 + 2 < triangles.Length ? MeshTexturePainter.TextureCoordinate(uvs, triangles, hit) : Vector2.Zero;
        return ((int)(uv.X * size), (int)(uv.Y * size));
    }

    public bool ClickedClearedArea(TouchInfo touch)
    {
        CastRay(touch);
        // A miss counts as cleared, but TryClickingObjects then finds no items, so NewTouch still
        // goes on to TryDraw.
        if (rayHitCount == 0) return true;
        return textureController == null || AreaCleared(DigPoint(), textureController.textureSize, textureController.pixels);
    }

    /// The tap test looks at half the brush: every pixel of that disc must be dug.
    public bool AreaCleared((int X, int Y) center, int textureSize, Color32[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        var r = (int)(radius * 0.5f * textureSize);
        var cleared = true;
        ForDisc(center, textureSize, r, pixels.Length, index => cleared &= pixels[index] == fillColor);
        return cleared;
    }

    public bool TryClickingObjects()
    {
        if (popupActive) return false;
        var items = new List<DiggingMinigameClickableItem>();
        for (var i = 0; i < rayHitCount; i++)
        {
            if (rayHits[i].Transform == Transform) continue;
            if (rayHits[i].Transform.GetComponentInParent<DiggingMinigameClickableItem>() is { } item) items.Add(item);
        }
        if (items.Count == 0) return false;
        // The lowest z wins, because the digging camera looks from negative z towards the board.
        items.OrderBy(item => item.Transform.Position.Z).First().OnClick();
        return true;
    }

    public void TryDraw(TouchInfo touch)
    {
        if (popupActive) return;
        // Cast again, since OnMoved comes here directly with a new finger position.
        CastRay(touch);
        if (rayHitCount > 0 && textureController != null) DrawPoint(DigPoint(), textureController.textureSize, textureController.pixels);
        textureController?.ApplyTexture();
    }

    public void DrawPoint((int X, int Y) center, int textureSize, Color32[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (drawParticles != null && rayHitCount > 0) drawParticles.Transform.Position = rayHits[0].Point;
        // The brush has twice the radius AreaCleared tests, so a second tap on the same point
        // finds its whole disc dug.
        ForDisc(center, textureSize, (int)(textureSize * radius), pixels.Length, index => pixels[index] = fillColor);
    }

    // The disc of radius r around the centre, cut at the mask's edges.
    private static void ForDisc((int X, int Y) center, int textureSize, int r, int count, Action<int> visit)
    {
        // The upper bounds are exclusive: centre 64 with r 7 visits x from 57 to 70. An r of 0
        // visits nothing, which AreaCleared reports as cleared.
        for (var x = Math.Max(center.X - r, 0); x < Math.Min(center.X + r, textureSize); x++)
            for (var y = Math.Max(center.Y - r, 0); y < Math.Min(center.Y + r, textureSize); y++)
            {
                var index = y * textureSize + x;
                if ((x - center.X) * (x - center.X) + (y - center.Y) * (y - center.Y) <= r * r && index < count) visit(index);
            }
    }
}
