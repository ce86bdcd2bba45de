using Platform.Diagnostics;

namespace Common.Utils;

/// <summary>Weighted choice of an index over the shared random source (not reproducible).</summary>
public static class RandomWeights
{
    /// <returns>The chosen index, or the number of weights when none can be chosen.</returns>
    public static int GetWeightedRandom(IReadOnlyList<float> weights)
    {
        Span<float> prefix = weights.Count <= 256 ? stackalloc float[weights.Count] : new float[weights.Count];
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            prefix[i] = total;
        }
        var r = GlobalRandom.Range(0f, total);
        for (var i = 0; i < prefix.Length; i++)
        {
            if (prefix[i] > r) return i;
        }
        return weights.Count;
    }

    /// <summary>Developer check: logs the share of each index over 10000 draws of the weights 10, 20, 30, 40.</summary>
    public static void Test()
    {
        float[] weights = [10, 20, 30, 40];
        const int draws = 10000;
        var counts = new SortedDictionary<int, int>();
        for (var i = 0; i < draws; i++)
        {
            var index = GetWeightedRandom(weights);
            counts[index] = counts.GetValueOrDefault(index) + 1;
        }
        foreach (var (index, count) in counts)
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} was {1}%", index, count * 100f / draws));
    }
}
