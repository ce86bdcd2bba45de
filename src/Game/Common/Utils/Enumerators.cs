using System.Collections;

namespace Common.Utils;

/// Hand-stepped enumerators over a list, and a real-time wait.
public static class Enumerators
{
    public static IEnumerator<T> Loop<T>(IList<T> list)
    {
        var index = 0;
        while (true)
        {
            yield return list[index];
            index = (index + 1) % list.Count;
        }
    }

    /// Never the same index twice in a row when the list has two or more items.
    public static IEnumerator<T> RandomButNotPrevious<T>(IList<T> list)
    {
        var last = 0;
        var candidate = 0;
        while (true)
        {
            while (list.Count >= 2 && candidate == last) candidate = GlobalRandom.Range(0, list.Count);
            last = candidate;
            yield return list[candidate];
        }
    }

    /// Not stretched by the time scale; a delay of 0 or less ends at the first step.
    public static IEnumerator WaitForRealSeconds(float delay)
    {
        var end = Time.RealtimeSinceStartup + delay;
        while (Time.RealtimeSinceStartup < end) yield return null;
    }
}
