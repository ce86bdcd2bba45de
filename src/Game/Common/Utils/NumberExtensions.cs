/*
 * Rounds midpoints away from zero: 2.5 gives 3, -2.5 gives -3.
 */
namespace Common.Utils;

public static class NumberExtensions
{
    public static decimal Rounded(this decimal value, int decimals) => Math.Round(value, decimals, MidpointRounding.AwayFromZero);
}
