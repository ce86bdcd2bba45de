using Platform.Rendering;

namespace Tessaly;

/// <summary>Drawing helpers over one tile of the atlas, in tile pixels from the tile's lower left.</summary>
internal readonly struct TileCanvas(Texture2D atlas, Vector2Int cell, int seed)
{
    public const int Size = TilesetLayout.TilePixels;

    public int Seed => seed;

    public void Set(int x, int y, Color32 color)
    {
        if ((uint)x < Size && (uint)y < Size)
            atlas.SetPixel(cell.X * Size + x, cell.Y * Size + y, color);
    }

    public Color32 Get(int x, int y) => atlas.GetPixel32(cell.X * Size + x, cell.Y * Size + y);

    public void Fill(Color32 color)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                Set(x, y, color);
    }

    /// <summary>Base colour with per-pixel brightness noise of the given strength (0..1).</summary>
    public void Noise(Color32 color, float strength, int salt = 0)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                Set(x, y, Shade(color, 1f + (Hash(x, y, salt) - 0.5f) * 2f * strength));
    }

    public void Rect(int x0, int y0, int width, int height, Color32 color)
    {
        for (int y = y0; y < y0 + height; y++)
            for (int x = x0; x < x0 + width; x++)
                Set(x, y, color);
    }

    /// <summary>Scatters dots of a colour over a share of the pixels.</summary>
    public void Speckle(Color32 color, float share, int salt)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                if (Hash(x, y, salt) < share)
                    Set(x, y, color);
    }

    /// <summary>Multiplies the brightness of every pixel in a rectangle.</summary>
    public void Tint(int x0, int y0, int width, int height, float factor)
    {
        for (int y = y0; y < y0 + height; y++)
            for (int x = x0; x < x0 + width; x++)
                if ((uint)x < Size && (uint)y < Size)
                    Set(x, y, Shade(Get(x, y), factor));
    }

    /// <summary>Light top and left edges, dark bottom and right, so a tile reads as a raised block.</summary>
    public void Bevel(float amount)
    {
        for (int i = 0; i < Size; i++)
        {
            Set(i, Size - 1, Shade(Get(i, Size - 1), 1 + amount));
            Set(0, i, Shade(Get(0, i), 1 + amount));
            Set(i, 0, Shade(Get(i, 0), 1 - amount));
            Set(Size - 1, i, Shade(Get(Size - 1, i), 1 - amount));
        }
    }

    public void Frame(Color32 color, int thickness = 1)
    {
        Rect(0, 0, Size, thickness, color);
        Rect(0, Size - thickness, Size, thickness, color);
        Rect(0, 0, thickness, Size, color);
        Rect(Size - thickness, 0, thickness, Size, color);
    }

    /// <summary>A stable pseudo-random value in [0, 1) for a pixel of this tile.</summary>
    public float Hash(int x, int y, int salt = 0)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + (seed + salt * 1013) * 1274126177);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777216f;
    }

    public static Color32 Shade(Color32 c, float factor) =>
        new(Clamp(c.R * factor), Clamp(c.G * factor), Clamp(c.B * factor), c.A);

    public static Color32 Mix(Color32 a, Color32 b, float t) =>
        new(Clamp(a.R + (b.R - a.R) * t), Clamp(a.G + (b.G - a.G) * t), Clamp(a.B + (b.B - a.B) * t), Clamp(a.A + (b.A - a.A) * t));

    public static Color32 Rgb(int rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    private static byte Clamp(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);
}
