using Platform.Rendering;

namespace Platform.UI;

/// <summary>Draws a sprite (or plain colour) in its rectangle: stretched, nine-sliced, partly filled or repeated.</summary>
public class Image : Graphic
{
    // More tiles than this grow until they fit, so a tiny sprite over a big rectangle cannot flood the mesh.
    private const int MaxTiles = 4096;

    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>0..1 of the image shown when filled.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Mathf.Clamp01(value); }
    /// <summary>Where the fill starts: horizontal left 0 / right 1; vertical bottom 0 / top 1; radial 90 a corner from lower left 0 clockwise; radial 180 and 360 an edge from bottom 0 clockwise.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public bool FillCenter { get; set; } = true;
    public bool PreserveAspect { get; set; }

    public override Texture? MainTexture => Sprite?.Texture;

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float PixelsPerUnit => Sprite is { } s ? s.PixelsPerUnit / (Canvas?.ReferencePixelsPerUnit ?? 100f) : 1f;

    public override Vector2 PreferredSize => Sprite is { } s ? s.Rect.Size / PixelsPerUnit : Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = PreferredSize;
    }

    protected override void OnPopulateMesh(UiMeshBuilder mesh)
    {
        var area = RectTransform.Rect;
        var uv = Sprite?.UvRect ?? new Rect(0, 0, 1, 1);
        if (PreserveAspect && Type is ImageType.Simple or ImageType.Filled && Sprite is { } sprite) area = FitAspect(area, sprite.Rect.Size);
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { } s && s.Border != Vector4.Zero:
                AddSliced(mesh, area, s, tileCentre: false);
                break;
            case ImageType.Tiled when Sprite is { } s && s.Border != Vector4.Zero:
                AddSliced(mesh, area, s, tileCentre: true);
                break;
            case ImageType.Tiled when Sprite is { } s:
                AddTiles(mesh, area, uv, s.Rect.Size / PixelsPerUnit);
                break;
            case ImageType.Filled:
                AddFilled(mesh, area, uv);
                break;
            default:
                mesh.AddQuad(area, uv, Color);
                break;
        }
    }

    private static Rect FitAspect(Rect area, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0 || spriteSize.Y <= 0 || area.Width <= 0 || area.Height <= 0) return area;
        float aspect = spriteSize.X / spriteSize.Y;
        float w = area.Width, h = area.Height;
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        return new Rect(area.Center.X - w / 2f, area.Center.Y - h / 2f, w, h);
    }

    // A tiled sprite with a border keeps its edges as a sliced one does and repeats its middle inside them.
    private void AddSliced(UiMeshBuilder mesh, Rect area, Sprite sprite, bool tileCentre)
    {
        // Border: left, bottom, right, top in sprite pixels; shrunk evenly when the rectangle is smaller than both borders.
        var border = sprite.Border / PixelsPerUnit;
        float sx = border.X + border.Z > area.Width && border.X + border.Z > 0 ? area.Width / (border.X + border.Z) : 1f;
        float sy = border.Y + border.W > area.Height && border.Y + border.W > 0 ? area.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [area.XMin, area.XMin + border.X * sx, area.XMax - border.Z * sx, area.XMax];
        Span<float> ys = [area.YMin, area.YMin + border.Y * sy, area.YMax - border.W * sy, area.YMax];
        var uv = sprite.UvRect;
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        Span<float> us = [uv.XMin, uv.XMin + sprite.Border.X / tw, uv.XMax - sprite.Border.Z / tw, uv.XMax];
        Span<float> vs = [uv.YMin, uv.YMin + sprite.Border.Y / th, uv.YMax - sprite.Border.W / th, uv.YMax];
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            if (x == 1 && y == 1 && !FillCenter) continue;
            if (xs[x + 1] <= xs[x] || ys[y + 1] <= ys[y]) continue;
            var cell = Rect.MinMax(xs[x], ys[y], xs[x + 1], ys[y + 1]);
            var cellUv = Rect.MinMax(us[x], vs[y], us[x + 1], vs[y + 1]);
            if (x == 1 && y == 1 && tileCentre)
                AddTiles(mesh, cell, cellUv, new Vector2(sprite.Rect.Width - sprite.Border.X - sprite.Border.Z, sprite.Rect.Height - sprite.Border.Y - sprite.Border.W) / PixelsPerUnit);
            else
                mesh.AddQuad(cell, cellUv, Color);
        }
    }

    // Repeats the picture at its own size from the lower-left corner; the last column and row are cut, never squeezed.
    private void AddTiles(UiMeshBuilder mesh, Rect area, Rect uv, Vector2 tile)
    {
        if (area.Width <= 0 || area.Height <= 0 || tile.X <= 0 || tile.Y <= 0) return;
        // A hair of rounding must not add a sliver of a column.
        int columns = (int)MathF.Ceiling(area.Width / tile.X - 1e-4f);
        int rows = (int)MathF.Ceiling(area.Height / tile.Y - 1e-4f);
        if ((long)columns * rows > MaxTiles)
        {
            tile *= MathF.Sqrt((float)columns * rows / MaxTiles);
            columns = (int)MathF.Ceiling(area.Width / tile.X - 1e-4f);
            rows = (int)MathF.Ceiling(area.Height / tile.Y - 1e-4f);
        }
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            float x = area.XMin + column * tile.X, y = area.YMin + row * tile.Y;
            float w = MathF.Min(tile.X, area.XMax - x), h = MathF.Min(tile.Y, area.YMax - y);
            mesh.AddQuad(new Rect(x, y, w, h), new Rect(uv.X, uv.Y, uv.Width * w / tile.X, uv.Height * h / tile.Y), Color);
        }
    }

    private void AddFilled(UiMeshBuilder mesh, Rect area, Rect uv)
    {
        if (fillAmount <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = area.Width * fillAmount, u = uv.Width * fillAmount;
                if (FillOrigin == 1) mesh.AddQuad(new Rect(area.XMax - w, area.Y, w, area.Height), new Rect(uv.XMax - u, uv.Y, u, uv.Height), Color);
                else mesh.AddQuad(area with { Width = w }, uv with { Width = u }, Color);
                break;
            }
            case FillMethod.Vertical:
            {
                float h = area.Height * fillAmount, v = uv.Height * fillAmount;
                if (FillOrigin == 1) mesh.AddQuad(new Rect(area.X, area.YMax - h, area.Width, h), new Rect(uv.X, uv.YMax - v, uv.Width, v), Color);
                else mesh.AddQuad(area with { Height = h }, uv with { Height = v }, Color);
                break;
            }
            default:
                if (fillAmount >= 1f) { mesh.AddQuad(area, uv, Color); break; }
                var (center, start, range) = RadialSetup(area);
                RadialFill.Add(mesh, area, uv, Color, center, start, range * fillAmount * (FillClockwise ? -1f : 1f));
                break;
        }
    }

    // The fan's centre, its start angle (degrees, counter-clockwise from +x) and full sweep for the fill method and origin.
    private (Vector2 Center, float Start, float Range) RadialSetup(Rect a)
    {
        int origin = FillOrigin & 3;
        switch (FillMethod)
        {
            case FillMethod.Radial90:
            {
                Vector2 corner = origin switch { 0 => new(a.XMin, a.YMin), 1 => new(a.XMin, a.YMax), 2 => new(a.XMax, a.YMax), _ => new(a.XMax, a.YMin) };
                float low = origin switch { 0 => 0f, 1 => 270f, 2 => 180f, _ => 90f };
                return (corner, FillClockwise ? low + 90f : low, 90f);
            }
            case FillMethod.Radial180:
            {
                Vector2 edge = origin switch { 0 => new(a.Center.X, a.YMin), 1 => new(a.XMin, a.Center.Y), 2 => new(a.Center.X, a.YMax), _ => new(a.XMax, a.Center.Y) };
                float low = origin switch { 0 => 0f, 1 => 270f, 2 => 180f, _ => 90f };
                return (edge, FillClockwise ? low + 180f : low, 180f);
            }
            default:
                return (a.Center, origin switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f }, 360f);
        }
    }
}
