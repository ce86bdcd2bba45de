/*
 * Measures loaded objects of one type through the platform's memory profiler. Each public call
 * picks a source list, ActiveObjects or AllObjects, and hands it to a worker: Total adds up sizes,
 * Listed also writes a line per object, and Snap keeps a record per object. The workers check
 * DevelopmentRun.IsOn themselves, and with it off Snap gives null. Nothing is stored between
 * calls, so two calls can see different objects.
 */
using System.Text;
using Common.Behaviours;
using Platform.Profiling;

namespace Common.Utils;

/// The memory taken by the loaded objects of a type, for people: totals, per-object lists and one summary line. It
/// measures only in a development run; elsewhere sizes are -1 and texts empty, so a release build never walks its assets.
public static partial class RuntimeMemoryProfiler
{
    public static long GetAllActiveObjectsSize<T>() where T : EngineObject => Total(ActiveObjects<T>(), null);

    public static long GetAllObjectsSize<T>() where T : EngineObject => Total(AllObjects<T>(), null);

    public static long GetAllActiveObjectsSize<T>(Func<T, bool> filter) where T : EngineObject => Total(ActiveObjects<T>(), filter);

    public static long GetAllObjectsSize<T>(Func<T, bool> filter) where T : EngineObject => Total(AllObjects<T>(), filter);

    public static long GetAllActiveObjectsSize<T>(out string log, bool useFormatedLog) where T : EngineObject =>
        Listed(ActiveObjects<T>(), null, out log, useFormatedLog);

    public static long GetAllObjectsSize<T>(out string log, bool useFormatedLog) where T : EngineObject =>
        Listed(AllObjects<T>(), null, out log, useFormatedLog);

    public static long GetAllActiveObjectsSize<T>(Func<T, bool> filter, out string log, bool useFormatedLog) where T : EngineObject =>
        Listed(ActiveObjects<T>(), filter, out log, useFormatedLog);

    public static long GetAllObjectsSize<T>(Func<T, bool> filter, out string log, bool useFormatedLog) where T : EngineObject =>
        Listed(AllObjects<T>(), filter, out log, useFormatedLog);

    public static List<MemorySnapObject>? GetAllActiveObjectsSnap<T>() where T : EngineObject => Snap<T>(ActiveObjects<T>());

    public static List<MemorySnapObject>? GetAllObjectsSnap<T>() where T : EngineObject => Snap<T>(AllObjects<T>());

    /// "Type: NAME has ACTIVE/ALL elements ACTIVE-SIZE/ALL-SIZE".
    public static string GetFullLogObject<T>() where T : EngineObject
    {
        // Checked here as well as in Total, whose -1 would otherwise be formatted as a size and
        // read "-1 B/-1 B".
        if (!DevelopmentRun.IsOn) return "";
        var active = ActiveObjects<T>();
        var all = AllObjects<T>();
        // Two active objects out of three, 1536 bytes each, give "has 2/3 elements 3 KB/4.5 KB".
        return "Type: " + typeof(T).FullName + " has " + active.Count + "/" + all.Count + " elements "
            + GetFormatedSize(Total(active, null), true) + "/" + GetFormatedSize(Total(all, null), true);
    }

    // Components are active or not; the engine's assets (meshes, textures, clips) are in use while they live.
    private static IReadOnlyList<T> ActiveObjects<T>() where T : EngineObject =>
        typeof(Component).IsAssignableFrom(typeof(T)) ? GameObject.FindObjectsByType<T>() : MemoryProfiler.LoadedObjects<T>();

    /// <summary>
    /// Passing true brings in the inactive components too. The test looks at T and not at each
    /// object, so any T that isn't a component type takes the same list as ActiveObjects, and its
    /// two counts normally agree.
    /// </summary>
    private static IReadOnlyList<T> AllObjects<T>() where T : EngineObject =>
        typeof(Component).IsAssignableFrom(typeof(T)) ? GameObject.FindObjectsByType<T>(true) : MemoryProfiler.LoadedObjects<T>();

    private static long Total<T>(IReadOnlyList<T> objects, Func<T, bool>? filter) where T : EngineObject
    {
        // An empty list gives 0, so -1 can only mean that nothing was measured.
        if (!DevelopmentRun.IsOn) return -1;
        long total = 0;
        foreach (var obj in objects)
            if (filter == null || filter(obj)) total += MemoryProfiler.SizeOf(obj);
        return total;
    }

    // The filtered lists leave the count out: it would count what the filter dropped.
    private static long Listed<T>(IReadOnlyList<T> objects, Func<T, bool>? filter, out string log, bool useFormatedLog) where T : EngineObject
    {
        // Set before the early return, because an out parameter needs a value on every path.
        log = "";
        if (!DevelopmentRun.IsOn) return -1;
        var text = new StringBuilder("Type: ").Append(typeof(T).FullName);
        if (filter == null) text.Append(" has ").Append(objects.Count).Append(" elements");
        text.Append('\n');
        long total = 0;
        foreach (var obj in objects)
        {
            // Filtered before measuring, so a dropped object adds neither a line nor bytes to the
            // total.
            if (filter != null && !filter(obj)) continue;
            var size = MemoryProfiler.SizeOf(obj);
            total += size;
            // An object named Rock of 1536 bytes reads "Element: Rock 1.5 KB" when formatted, else
            // "Element: Rock 1536Bytes".
            text.Append("Element: ").Append(obj.Name).Append(' ')
                .Append(useFormatedLog ? GetFormatedSize(size, true) : size.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Bytes").Append('\n');
        }
        log = text.ToString();
        return total;
    }

    /// <summary>
    /// The record holds an int, so larger sizes are capped at 2147483647 instead of wrapping to a
    /// negative number. The type kept is the requested T, not the object's own subclass. Null means
    /// not measured; an empty list means none were found.
    /// </summary>
    private static List<MemorySnapObject>? Snap<T>(IReadOnlyList<T> objects) where T : EngineObject =>
        DevelopmentRun.IsOn ? [.. objects.Select(o => new MemorySnapObject((int)Math.Min(int.MaxValue, MemoryProfiler.SizeOf(o)), o, typeof(T)))] : null;
}
