namespace Common.Utils;

public static class BoolExtensions
{
    public static bool Toggle(this bool b) => !b;

    /// The preferences store keeps booleans as 1 and 0.
    public static int ToInt(this bool b) => b ? 1 : 0;
}
