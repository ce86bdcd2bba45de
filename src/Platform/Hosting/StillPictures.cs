using Platform.Rendering;

namespace Platform.Hosting;

/// <summary>Tells whether a run's pictures all show nearly the same scene: each is cut into cells, and a cell changed when
/// its mean colour moved. A HUD text that changed (a counter, a clock) covers a few cells only, so it does not count as
/// the scene moving.</summary>
public static class StillPictures
{
    /// <summary>The side of a cell in pixels.</summary>
    public const int Cell = 16;

    /// <summary>How many levels a cell's mean may move in a channel and still count as unchanged.</summary>
    public const int Tolerance = 10;

    /// <summary>The largest share of cells that may change between two pictures of one still scene.</summary>
    public const float MaxChangedShare = 0.01f;

    /// <summary>A picture cut into the mean colours of its cells, row by row.</summary>
    public sealed record Cells(int Columns, int Rows, Color32[] Means);

    public static Cells Of(int width, int height, Color32[] pixels)
    {
        int columns = Math.Max(1, width / Cell), rows = Math.Max(1, height / Cell);
        var sums = new long[columns * rows * 3];
        var counts = new int[columns * rows];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var cell = Math.Min(y / Cell, rows - 1) * columns + Math.Min(x / Cell, columns - 1);
                var c = pixels[y * width + x];
                sums[cell * 3] += c.R;
                sums[cell * 3 + 1] += c.G;
                sums[cell * 3 + 2] += c.B;
                counts[cell]++;
            }
        var means = new Color32[columns * rows];
        for (int i = 0; i < means.Length; i++)
        {
            var n = Math.Max(1, counts[i]);
            means[i] = new Color32((byte)(sums[i * 3] / n), (byte)(sums[i * 3 + 1] / n), (byte)(sums[i * 3 + 2] / n));
        }
        return new Cells(columns, rows, means);
    }

    /// <summary>The share of cells that changed from <paramref name="a"/> to <paramref name="b"/>; pictures of other sizes
    /// changed wholly.</summary>
    public static float ChangedShare(Cells a, Cells b)
    {
        if (a.Columns != b.Columns || a.Rows != b.Rows) return 1f;
        int changed = 0;
        for (int i = 0; i < a.Means.Length; i++)
        {
            Color32 p = a.Means[i], q = b.Means[i];
            if (Math.Abs(p.R - q.R) > Tolerance || Math.Abs(p.G - q.G) > Tolerance || Math.Abs(p.B - q.B) > Tolerance) changed++;
        }
        return (float)changed / a.Means.Length;
    }

    /// <summary>True when there are two pictures or more and none differs from the first by more than
    /// <see cref="MaxChangedShare"/> of its cells; <paramref name="mostChanged"/> is the largest share seen.</summary>
    public static bool AreStill(IReadOnlyList<Cells> pictures, out float mostChanged)
    {
        mostChanged = 0f;
        if (pictures.Count < 2) return false;
        for (int i = 1; i < pictures.Count; i++) mostChanged = Math.Max(mostChanged, ChangedShare(pictures[0], pictures[i]));
        return mostChanged <= MaxChangedShare;
    }
}
