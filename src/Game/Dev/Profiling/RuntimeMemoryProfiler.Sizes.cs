using System.Globalization;

namespace Common.Utils;

public static partial class RuntimeMemoryProfiler
{
    public static string GetFormatedSize(int size, bool useShort) => GetFormatedSize((long)size, useShort);

    public static string GetFormatedSize(uint size, bool useShort) => GetFormatedSize((long)size, useShort);

    /// Short: the largest unit above a half ("1.5 KB", "3 GB", "100 B"); long: every unit at once. Up to three
    /// decimals, no leading zero below 1.
    public static string GetFormatedSize(long size, bool useShort)
    {
        var kb = size / 1024f;
        var mb = kb / 1024f;
        var gb = mb / 1024f;
        var culture = CultureInfo.InvariantCulture;
        if (!useShort) return string.Format(culture, "{0:#,###.###} GB, {1:#,###.###} MB, {2:#,###.###} KB, {3} B", gb, mb, kb, size);
        if (gb > 0.5f) return string.Format(culture, "{0:#,###.###} GB", gb);
        if (mb > 0.5f) return string.Format(culture, "{0:#,###.###} MB", mb);
        if (kb > 0.5f) return string.Format(culture, "{0:#,###.###} KB", kb);
        return string.Format(culture, "{0} B", size);
    }
}
