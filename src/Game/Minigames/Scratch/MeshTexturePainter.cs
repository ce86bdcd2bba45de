using Common.Facts;
using Platform.Physics;
using Platform.Rendering;
using StorySystem;

namespace ScratchMiniGame;

/// Paints a disc into the texture wherever a finger's ray meets the mesh; only pixels of the mask count, once each.
public class MeshTexturePainter : Behaviour, ITexturePainter
{
    public GameObject? drawParticlesTemplate;
    public GameObject? drawParticles;
    public MeshFilter? meshFilter;
    /// A share of the texture's width.
    public float radius = 0.1f;
    public Color32 fillColor = new(255, 0, 0, 255);
    public ITextureController? textureController;
    public Mesh? mesh;
    public Vector2[] UVs = [];
    public int[] triangles = [];
    public int layerMask;
    public Action? onProgress;
    public int _filledPixels;
    private TouchController? touches;

    public virtual int filledPixels => _filledPixels;

    public virtual void Setup()
    {
        _filledPixels = 0;
        mesh = meshFilter?.SharedMesh;
        if (mesh == null || meshFilter == null) return;
        UVs = mesh.Uv;
        triangles = mesh.Triangles;
        layerMask = 1 << meshFilter.GameObject.Layer;
        textureController = GetComponentInChildren<ITextureController>(true);
        touches = TouchController.get;
        if (touches == null) return;
        touches.newTouchInfo -= OnNewTouch;
        touches.newTouchInfo += OnNewTouch;
    }

    public virtual void Cleanup()
    {
        if (touches != null) touches.newTouchInfo -= OnNewTouch;
        touches = null;
        if (drawParticles != null) Destroy(drawParticles);
        drawParticles = null;
    }

    public virtual void RegisterOnProgress(Action action) => onProgress += action;

    public virtual void UnregisterOnProgress(Action action) => onProgress -= action;

    // A finger that came down during the tutorial paints nothing until it is lifted and put down again.
    private void OnNewTouch(TouchInfo touch)
    {
        if (GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true) return;
        if (drawParticles == null && drawParticlesTemplate != null) drawParticles = Instantiate(drawParticlesTemplate);
        touch.onMoved += OnMoved;
        OnMoved(touch);
    }

    private void OnMoved(TouchInfo touch)
    {
        // A finger still down after the game ended.
        if (touches == null || !this)
        {
            touch.onMoved -= OnMoved;
            return;
        }
        var camera = Camera.Main;
        if (camera == null) return;
        var ray = camera.ScreenPointToRay(new Vector3(touch.path[^1], 0));
        if (Physics.Raycast(ray, out var hit, camera.FarClipPlane, layerMask) && hit.TriangleIndex >= 0)
        {
            if (drawParticles != null) drawParticles.Transform.Position = hit.Point;
            DrawPoint(TextureCoordinate(UVs, triangles, hit));
            onProgress?.Invoke();
        }
        textureController?.ApplyTexture();
    }

    /// Where a ray met a mesh, in the mesh's texture coordinates.
    public static Vector2 TextureCoordinate(Vector2[] uvs, int[] triangles, RaycastHit hit)
    {
        ArgumentNullException.ThrowIfNull(uvs);
        ArgumentNullException.ThrowIfNull(triangles);
        var corner = hit.TriangleIndex * 3;
        var weights = hit.BarycentricCoordinate;
        return uvs[triangles[corner]] * weights.X + uvs[triangles[corner + 1]] * weights.Y + uvs[triangles[corner + 2]] * weights.Z;
    }

    /// Paints the brush's disc, cut at the texture's edges, around a point given in texture coordinates.
    public void DrawPoint(Vector2 uv)
    {
        if (textureController?.texture is not { } texture) return;
        var pixels = textureController.pixels;
        var mark = textureController.maskColor;
        var w = texture.Width;
        var (cx, cy) = ((int)(uv.X * w), (int)(uv.Y * w));
        var r = (int)(radius * w);
        for (var y = Math.Max(cy - r, 0); y < Math.Min(cy + r, w); y++)
            for (var x = Math.Max(cx - r, 0); x < Math.Min(cx + r, w); x++)
            {
                var index = y * w + x;
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) > r * r || index >= pixels.Length) continue;
                if (pixels[index] == mark) _filledPixels++;
                pixels[index] = fillColor;
            }
    }

    protected override void OnDestroy() => Cleanup();
}
