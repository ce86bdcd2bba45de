/*
 * Compares floats within an exclusive tolerance, and scales a grid in place, returning the same
 * array and not a copy.
 */
namespace Common.Utils;

public static class FloatArrayExtensions
{
    public static bool DeltaCompare(this float value1, float value2, float delta) => MathF.Abs(value1 - value2) < delta;

    public static float[,] MultiplyScalar(this float[,] grid, float scalar)
    {
        for (var r = 0; r < grid.GetLength(0); r++)
        for (var c = 0; c < grid.GetLength(1); c++)
            grid[r, c] *= scalar;
        return grid;
    }
}
