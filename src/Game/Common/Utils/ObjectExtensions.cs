namespace Common.Utils;

public static class ObjectExtensions
{
    public static bool HasValue(this object? o) => o != null;
    public static bool IsA<T>(this object? o) => o is T;
    public static bool IsNotA<T>(this object? o) => o is not T;
    public static T? As<T>(this object? o) where T : class => o as T;

    /// <summary>A deep copy through XML text: only public fields and properties survive.</summary>
    public static T? Clone<T>(this T? o) where T : class =>
        o == null ? null : (T?)XmlSerializationExtensions.CloneThroughXml(o);
}
