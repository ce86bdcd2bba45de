/*
 * Gathers stateless helpers for time, text, random choice, enums, scene objects and
 * reflection-based copying. Most stand alone; the integer time methods wrap the double ones, and
 * the scene search hands its root objects to the array overload. Bad input is handled method by
 * method: some log a warning and return null or a default, while the dictionary conversion throws.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Common.Utils;

/// Timestamps, name keys, colour texts and a few scene-object chores.
public static partial class Misc
{
    private static readonly Color Magenta = new(1f, 0f, 1f, 1f);

    public static double GetTimeStampDouble() => WallClock.UnixSeconds;

    /// <summary>
    /// The cast drops the fraction of a second rather than rounding it.
    /// </summary>
    public static int GetTimeStamp() => (int)GetTimeStampDouble();

    /// <summary>
    /// Rounds to whole milliseconds first, then converts from UTC to the machine's local time.
    /// </summary>
    public static DateTime UnixTimeStampToDateTimeDouble(double seconds) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(seconds * 1000.0)).ToLocalTime();

    public static DateTime UnixTimeStampToDateTime(int seconds) => UnixTimeStampToDateTimeDouble(seconds);

    /// <summary>
    /// A whole run of white space becomes one dot, so "Big  Red Car" gives "big.red.car"; leading
    /// and trailing runs become dots too.
    /// </summary>
    public static string CustomNameToKey(string name) => WhiteSpace().Replace(name.ToLowerInvariant(), ".");

    /// Short text gives magenta; text that is not a colour gives the caller's fallback (magenta when none is given).
    public static Color HexToColor(string? text, Color? fallback = null)
    {
        // This length still counts the "#", and the fallback is not used here: "#FFF" gives
        // magenta, while "#12345" passes and fails the next check, which does use the fallback.
        if (text == null || text.Length < 6) return Magenta;
        var hex = text.Replace("#", "");
        if (hex.Length < 6 || !TryByte(hex, 0, out var r) || !TryByte(hex, 2, out var g) || !TryByte(hex, 4, out var b))
            return fallback ?? Magenta;
        // Alpha is read only when exactly eight digits remain, so "FF000080" gets 128/255; any
        // other accepted length is opaque.
        var a = 255;
        if (hex.Length == 8 && !TryByte(hex, 6, out a)) return fallback ?? Magenta;
        return new Color(r / 255f, g / 255f, b / 255f, a / 255f);
    }

    public static T? Random<T>(IEnumerable<T>? sequence)
    {
        // A list is used as it is; another sequence is copied once, so counting and indexing do
        // not enumerate it twice.
        var list = sequence as IList<T> ?? sequence?.ToList();
        if (list == null || list.Count == 0)
        {
            Log.Warning("Array is null or empty");
            return default;
        }
        return list[GlobalRandom.Range(0, list.Count)];
    }

    public static T IncrementEnum<T>(T value) where T : struct, Enum
    {
        // The wrap relies on values that run from 0 without gaps or duplicates: with three of
        // them, 2 becomes 3 % 3 = 0.
        var count = Enum.GetValues<T>().Length;
        var next = (Convert.ToInt32(value, CultureInfo.InvariantCulture) + 1) % count;
        return (T)Enum.ToObject(typeof(T), next);
    }

    public static List<T> GetObjectsOfType<T>(GameObject[] roots) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots) list.AddRange(root.GetComponentsInChildren<T>());
        return list;
    }

    public static List<T> GetObjectsOfType<T>(Scene scene) where T : class => GetObjectsOfType<T>(scene.RootObjects.ToArray());

    /// There is no authoring tool at run time, so this is always the end-of-frame destroy.
    public static void ContextIndependendDestroy(EngineObject obj) => EngineObject.Destroy(obj);

    public static Texture2D? LoadPNG(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Warning("File don't exist : " + filePath);
            return null;
        }
        var texture = new Texture2D(2, 2);
        texture.LoadImage(File.ReadAllBytes(filePath));
        return texture;
    }

    public static T CopyComponent<T>(T component, GameObject destination) where T : Component
    {
        // The runtime type is used, so members of a class derived from T are copied as well.
        var type = component.GetType();
        // A component of that type already on the destination is reused and its values
        // overwritten.
        var copy = destination.GetComponent(type) ?? destination.AddComponent(type);
        // Field values are assigned as they are, so a referenced object ends up shared by both
        // components.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)) field.SetValue(copy, field.GetValue(component));
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // The name is left out so that the copy does not take over the source's, and indexers
            // are skipped because they cannot be read without arguments.
            if (!property.CanWrite || !property.CanRead || property.Name == "name" || property.Name == "Name" || property.GetIndexParameters().Length > 0) continue;
            property.SetValue(copy, property.GetValue(component));
        }
        return (T)copy;
    }

    public static T ConvertDictionaryTo<T>(IDictionary<string, object?> dictionary) where T : new()
    {
        var result = new T();
        foreach (var (key, value) in dictionary)
        {
            // Keys must match a public property name exactly, including case; an unknown key
            // throws instead of being ignored.
            var property = typeof(T).GetProperty(key) ?? throw new ArgumentException("No property named " + key + " on " + typeof(T).FullName);
            property.SetValue(result, value);
        }
        return result;
    }

    /// <summary>
    /// Needs two characters from the given position, which HexToColor ensures by checking the
    /// length first.
    /// </summary>
    private static bool TryByte(string hex, int at, out int value) =>
        int.TryParse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out value);

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();
}
