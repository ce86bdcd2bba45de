using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>Tells whether a saved screenshot shows something: it exists, decodes, and is not one flat colour nor, unless
/// its scene has a flat backdrop, mostly one colour (an empty sky, a screen left blue).</summary>
public static class ScreenshotCheck
{
    /// <summary>The largest share of the picture that may lie near one colour.</summary>
    public const float MaxFlatShare = 0.85f;

    /// <summary>How many levels a channel may differ from the commonest colour and still count as that colour.</summary>
    public const int Tolerance = 6;

    /// <summary>True when the picture shows something; <paramref name="maxFlatShare"/> is the share that may lie near
    /// one colour, for a scene that must show more than the usual picture does.</summary>
    public static bool ShowsSomething(string path, out string verdict, bool flatBackdrop = false, float maxFlatShare = MaxFlatShare)
    {
        if (!File.Exists(path))
        {
            verdict = $"{path} does not exist.";
            return false;
        }
        if (!ImageCodec.TryDecode(File.ReadAllBytes(path), out var width, out var height, out var pixels))
        {
            verdict = $"{path} is not a readable image.";
            return false;
        }
        var share = FlatShare(width, height, pixels, out var colour);
        var percent = $"{share:P0} of it lies within {Tolerance} levels of ({colour.R}, {colour.G}, {colour.B})";
        if (share >= 1f)
        {
            verdict = $"{path}: {width}×{height} is one flat colour: {percent}.";
            return false;
        }
        if (!flatBackdrop && share > maxFlatShare)
        {
            verdict = $"{path}: {width}×{height} is mostly one colour: {percent} (at most {maxFlatShare:P0} may).";
            return false;
        }
        verdict = $"{path}: {width}×{height}, {percent}.";
        return true;
    }

    /// <summary>The share of every other pixel in every other row lying within <see cref="Tolerance"/> of the commonest colour.</summary>
    public static float FlatShare(int width, int height, Color32[] pixels, out Color32 commonest)
    {
        // The commonest colour is found in coarse bins so a soft gradient counts as one colour, then refined to the
        // bin's mean so the tolerance is measured from a real colour.
        var bins = new Dictionary<int, (int Count, long R, long G, long B)>();
        int sampled = 0;
        for (int y = 0; y < height; y += 2)
            for (int x = 0; x < width; x += 2)
            {
                var c = pixels[y * width + x];
                var key = (c.R / Tolerance) << 16 | (c.G / Tolerance) << 8 | c.B / Tolerance;
                bins.TryGetValue(key, out var bin);
                bins[key] = (bin.Count + 1, bin.R + c.R, bin.G + c.G, bin.B + c.B);
                sampled++;
            }
        commonest = default;
        if (sampled == 0) return 0f;
        var top = bins.Values.MaxBy(b => b.Count);
        commonest = new Color32((byte)(top.R / top.Count), (byte)(top.G / top.Count), (byte)(top.B / top.Count));
        int near = 0;
        for (int y = 0; y < height; y += 2)
            for (int x = 0; x < width; x += 2)
                if (Near(pixels[y * width + x], commonest)) near++;
        return (float)near / sampled;
    }

    static bool Near(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) <= Tolerance && Math.Abs(a.G - b.G) <= Tolerance && Math.Abs(a.B - b.B) <= Tolerance;
}
