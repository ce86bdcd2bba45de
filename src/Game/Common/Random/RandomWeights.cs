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
}
