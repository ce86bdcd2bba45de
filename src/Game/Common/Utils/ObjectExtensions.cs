public static class ObjectExtensions
{
    public static bool HasValue(this object? o) => o != null;
    public static bool IsA<T>(this object? o) => o is T;
    public static bool IsNotA<T>(this object? o) => o is not T;
    public static T? As<T>(this object? o) where T : class => o as T;
}
