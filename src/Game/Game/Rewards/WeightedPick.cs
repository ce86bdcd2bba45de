using Platform.Diagnostics;

namespace Gameplay;

/// One element by weight: a draw from 0 to the total, both included, walked against the running sum.
public static class WeightedPick
{
    /// The draw, given the total weight; tests replace it to hit exact values.
    public static Func<float, float> draw = total => GlobalRandom.Range(0f, total);

    /// Nothing, with a warning, from an empty list. A draw equal to the total takes the last element with a positive
    /// weight; only when every weight is 0 is the element chosen uniformly.
    public static T? Pick<T>(IList<T> items, Func<T, float> weightOf)
    {
        if (items.Count == 0)
        {
            Log.Warning("Nothing to pick from an empty list of weighted rewards");
            return default;
        }
        var weights = items.Select(weightOf).ToArray();
        var total = weights.Sum();
        var r = draw(total);
        var sum = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            sum += weights[i];
            if (r < sum) return items[i];
        }
        var lastPositive = Array.FindLastIndex(weights, w => w > 0f);
        return lastPositive >= 0 ? items[lastPositive] : items[GlobalRandom.Range(0, items.Count)];
    }
}
