/*
 * Holds two replaceable values; the parameterless constructor leaves both at their types'
 * defaults.
 */
namespace Common.Utils;

public class Pair<T1, T2>
{
    public T1 First { get; set; } = default!;
    public T2 Second { get; set; } = default!;

    public Pair()
    {
    }

    public Pair(T1 first, T2 second)
    {
        First = first;
        Second = second;
    }
}
