/*
 * Turns a mesh's texture coordinates into a pixel buffer and two textures made from it. Setup
 * fills the buffer with the base colour, draws the triangles in the inside colour and counts those
 * pixels as the amount to paint. A painter then edits the buffer, and ApplyTexture uploads it to
 * `_texture` alone, so `_mask` keeps the unpainted state. The inside colour also marks a pixel as
 * still to be painted, so it has to differ from both the base colour and the painter's fill
 * colour.
 */
using Platform.Rendering;

namespace ScratchMiniGame;

/// Builds the texture and the mask from the mesh's texture coordinates: pixels under its triangles have to be painted.
public class TextureController : Behaviour, ITextureController
{
    public MeshFilter? meshFilter;
    public int textureSize = 128;
    public Color32 baseColor = new(0, 0, 0, 255);
    public Color32 insideColor = new(255, 255, 255, 255);
    public Texture2D? _texture;
    public Texture2D? _mask;
    public Color32[] _pixels = [];
    public int _pixelsToFillCount;
    private Mesh? mesh;

    public virtual Texture2D? texture => _texture;
    public virtual Texture2D? mask => _mask;
    public virtual Color32[] pixels => _pixels;
    public virtual Color32 maskColor => insideColor;
    public virtual int textureSideLength => textureSize;
    public virtual int pixelsToFillCount => _pixelsToFillCount;

    public virtual void Setup()
    {
        mesh ??= meshFilter?.SharedMesh;
        var side = textureSize;
        _pixels = new Color32[side * side];
        Array.Fill(_pixels, baseColor);
        if (mesh != null)
        {
            var uvs = mesh.Uv;
            var triangles = mesh.Triangles;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
                Rasterise(_pixels, side, uvs[triangles[i]], uvs[triangles[i + 1]], uvs[triangles[i + 2]], insideColor);
        }
        // Counted in the finished buffer, so a pixel on the edge shared by two triangles counts
        // once, just as the painter counts it.
        _pixelsToFillCount = _pixels.Count(pixel => pixel == insideColor);
        _mask = NewTexture(side, _pixels);
        _texture = NewTexture(side, _pixels);
    }

    public virtual void Cleanup() { }

    public virtual void ApplyTexture()
    {
        if (_texture == null) return;
        _texture.SetPixels32(_pixels);
        _texture.Apply();
    }

    /// Marks the pixels whose corner lies inside the triangle; a pixel off the texture on either axis is left alone.
    public static void Rasterise(Color32[] pixels, int side, Vector2 uv1, Vector2 uv2, Vector2 uv3, Color32 color)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        var (x1, y1) = ((int)(uv1.X * side), (int)(uv1.Y * side));
        var (x2, y2) = ((int)(uv2.X * side), (int)(uv2.Y * side));
        var (x3, y3) = ((int)(uv3.X * side), (int)(uv3.Y * side));
        var (ax, ay) = (x2 - x1, y2 - y1);
        var (bx, by) = (x3 - x1, y3 - y1);
        var denominator = (float)(ax * by - ay * bx);
        // Zero when the corners, cut to whole pixels, fall on one line or one point; there is no
        // area to fill and the divisions below need a nonzero value.
        if (denominator == 0) return;
        for (var x = Math.Min(x1, Math.Min(x2, x3)); x <= Math.Max(x1, Math.Max(x2, x3)); x++)
        {
            // A coordinate of exactly 1 maps to `side`, one past the last column, and is skipped
            // here.
            if (x < 0 || x >= side) continue;
            for (var y = Math.Min(y1, Math.Min(y2, y3)); y <= Math.Max(y1, Math.Max(y2, y3)); y++)
            {
                if (y < 0 || y >= side) continue;
                var (qx, qy) = (x - x1, y - y1);
                // s and t are the pixel's shares along the two edges from the first corner. For
                // corners (0,0), (4,0), (0,4) the denominator is 16: pixel (1,2) gets 0.25 and 0.5
                // and is marked, while (3,3) gets 0.75 twice, a sum over 1, and is not. Either
                // winding works, because the signs cancel.
                var s = (qx * by - qy * bx) / denominator;
                var t = (ax * qy - ay * qx) / denominator;
                if (s >= 0 && t >= 0 && s + t <= 1) pixels[x + y * side] = color;
            }
        }
    }

    private static Texture2D NewTexture(int side, Color32[] pixels)
    {
        var made = new Texture2D(side, side, TextureFormat.ARGB32) { WrapMode = TextureWrapMode.Clamp };
        made.SetPixels32(pixels);
        made.Apply();
        return made;
    }
}
