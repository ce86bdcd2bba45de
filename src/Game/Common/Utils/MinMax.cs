/*
 * Holds a float range whose reversed bounds GetRandom swaps in place before it draws.
 */
namespace Common.Utils;

[Serializable]
public class MinMax
{
    public float min;
    public float max = 1f;

    /// Puts the bounds in order.
    public void Init()
    {
        if (min > max) (min, max) = (max, min);
    }

    public float GetRandom()
    {
        Init();
        return GlobalRandom.Range(min, max);
    }
}
