/*
 * Paints the intro's sprites pixel by pixel from small colour functions. Register paints the sky
 * and the sea and stores them as assets, because they are loaded by path; the other pictures are
 * properties that paint on first use and then return the same sprite from a static field. All of
 * them go through Paint, which calls the colour function once for each pixel.
 */
using Platform.Rendering;

namespace Scenes;

/// The intro story's pictures, painted once in code and registered where the story's loaders find them.
public static class StoryPictures
{
    public const string SKY = "Story/Pictures/sky";
    public const string SEA = "Story/Pictures/sea";

    /// <summary>
    /// Each field stays null until its property is first read.
    /// </summary>
    private static Sprite? sun, boat, island, islandWithHome, hand, ring;

    public static void Register()
    {
        // Runs from peach at the bottom to blue at the top.
        Resources.RegisterAsset(SKY, Paint(128, 72, 8f, (u, v) => Mix(new Color32(250, 190, 140), new Color32(110, 170, 235), v)));
        // Crests are drawn only in every other band of v * 8, which is 3 of the 24 pixel rows, so
        // the waves form broken lines.
        Resources.RegisterAsset(SEA, Paint(128, 24, 8f, (u, v) =>
            MathF.Sin(u * 50f + MathF.Sin(v * 20f) * 2f) > 0.9f && (int)(v * 8f) % 2 == 0 ? new Color32(150, 210, 240) : Mix(new Color32(20, 80, 150), new Color32(40, 120, 190), v)));
    }

    public static Sprite Sun => sun ??= Paint(32, 32, 16f, (u, v) =>
    {
        var d = Distance(u, v, 0.5f, 0.5f);
        return d < 0.32f ? new Color32(255, 220, 80) : d < 0.5f ? new Color32(255, 200, 60, 110) : Clear;
    });

    public static Sprite Boat => boat ??= Paint(48, 32, 16f, (u, v) =>
    {
        // The hull's half width is 0.1 + v: 0.1 at the keel and 0.45 at the deck, where v is 0.35.
        var hull = v < 0.35f && MathF.Abs(u - 0.5f) < 0.45f - (0.35f - v);
        var mast = MathF.Abs(u - 0.5f) < 0.03f && v < 0.95f;
        // The sail narrows from a width of 0.35 at its foot to nothing at v = 0.9.
        var sail = v > 0.4f && v < 0.9f && u > 0.53f && u < 0.53f + (0.9f - v) * 0.7f;
        return hull ? new Color32(130, 80, 40) : mast ? new Color32(90, 60, 30) : sail ? new Color32(245, 245, 235) : Clear;
    });

    public static Sprite Island => island ??= IslandPicture(false);

    public static Sprite IslandWithHome => islandWithHome ??= IslandPicture(true);

    /// A pointing hand, its fingertip at the top middle.
    public static Sprite Hand => hand ??= Paint(24, 32, 16f, (u, v) =>
    {
        // The single bar binds more loosely than the comparisons and tighter than the double
        // ampersands, so it joins just the last two tests: straight sides below 0.9, a round tip
        // above. The tip ends at 0.9 + 0.1 = 1, where the pivot lies.
        var finger = MathF.Abs(u - 0.42f) < 0.1f && v > 0.4f && Distance(u, v, 0.42f, 0.9f) < 0.1f | v < 0.9f;
        var palm = u > 0.22f && u < 0.86f && v > 0.08f && v < 0.5f;
        var thumb = u > 0.08f && u < 0.3f && v > 0.22f && v < 0.4f;
        var edge = u < 0.12f || u > 0.8f || v < 0.14f;
        return finger ? new Color32(255, 230, 200) : palm || thumb ? (edge && !thumb ? new Color32(230, 190, 160) : new Color32(255, 230, 200)) : Clear;
    }, new Vector2(0.42f, 1f));

    public static Sprite Ring => ring ??= Paint(32, 32, 16f, (u, v) =>
    {
        var d = Distance(u, v, 0.5f, 0.5f);
        return d > 0.38f && d < 0.48f ? new Color32(255, 255, 255, 200) : Clear;
    });

    /// <summary>
    /// Both versions share size and pivot, so swapping one for the other does not shift the island.
    /// </summary>
    private static Sprite IslandPicture(bool home) => Paint(96, 48, 16f, (u, v) =>
    {
        var ground = v < 0.5f && Distance(u, v * 2.2f, 0.5f, 0.2f) < 0.45f;
        var wall = home && u > 0.42f && u < 0.58f && v >= 0.5f && v < 0.72f;
        // The roof's half width falls from 0.108 at the eaves to 0 at the top, a little wider than
        // the wall's 0.08.
        var roof = home && v >= 0.72f && v < 0.9f && MathF.Abs(u - 0.5f) < (0.9f - v) * 0.6f;
        return wall ? new Color32(200, 150, 90) : roof ? new Color32(180, 50, 40) : ground ? (v < 0.28f ? new Color32(230, 210, 150) : new Color32(255, 255, 255)) : Clear;
    });

    private static readonly Color32 Clear = new(0, 0, 0, 0);

    private static float Distance(float u, float v, float cu, float cv) => MathF.Sqrt((u - cu) * (u - cu) + (v - cv) * (v - cv));

    /// <summary>
    /// Expects t from 0 to 1, which keeps each channel between its two ends and within a byte. The
    /// cast drops the fraction: blue from 140 to 235 at 0.5 is 187.5 and becomes 187. The alpha of
    /// both inputs is ignored.
    /// </summary>
    private static Color32 Mix(Color32 a, Color32 b, float t) =>
        new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));

    /// The painter gets coordinates from 0 to 1 across and up the picture.
    private static Sprite Paint(int width, int height, float pixelsPerUnit, Func<float, float, Color32> colourAt, Vector2? pivot = null)
    {
        // Half a pixel is added so that each pixel is sampled at its centre: 32 pixels give 1/64
        // to 63/64, never 0 or 1.
        var texture = new Texture2D(width, height) { FilterMode = FilterMode.Point };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colourAt((x + 0.5f) / width, (y + 0.5f) / height));
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, width, height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);
    }
}
