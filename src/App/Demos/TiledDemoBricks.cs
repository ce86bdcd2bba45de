using Platform.Rendering;

namespace App.Demos;

/// <summary>The tiled demo's pictures, painted in code: a brick course and a stone frame round bricks.</summary>
internal static class TiledDemoBricks
{
    private static readonly Color32 Mortar = new(200, 195, 180, 255);
    private static readonly Color32 Frame = new(70, 75, 90, 255);

    /// <summary>64 x 32: two courses of bricks, the upper one shifted by half a brick, so tiles join seamlessly; a gold stud
    /// in the lower-left corner shows where each tile starts.</summary>
    public static Texture2D Wall() => Paint(64, 32, (x, y) => x is >= 2 and < 6 && y is >= 2 and < 6 ? new Color32(250, 205, 60, 255) : Brick(x, y));

    /// <summary>48 x 48: an 8-pixel stone frame round a 32 x 32 brick middle.</summary>
    public static Texture2D Framed() => Paint(48, 48, (x, y) =>
        x < 8 || y < 8 || x >= 40 || y >= 40 ? ((x + y) % 6 == 0 ? new Color32(110, 115, 130, 255) : Frame) : Brick(x - 8, y - 8));

    private static Color32 Brick(int x, int y)
    {
        var course = y / 16;
        var shifted = (x + course * 16) % 32;
        if (y % 16 == 0 || shifted == 0) return Mortar;
        // A little shade per brick so the repeats show.
        var shade = (byte)(150 + ((x + course * 16) / 32 * 37 + course * 23) % 40);
        return new Color32(shade, (byte)(shade * 0.45f), (byte)(shade * 0.3f), 255);
    }

    private static Texture2D Paint(int width, int height, Func<int, int, Color32> colour)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colour(x, y));
        texture.Apply();
        return texture;
    }
}
