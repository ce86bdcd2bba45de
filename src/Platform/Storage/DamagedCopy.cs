using System.Globalization;
using Platform.Diagnostics;

namespace Platform.Storage;

/// <summary>Names for copies of damaged files, kept beside them so they can be mended by hand.</summary>
public static class DamagedCopy
{
    /// <summary>"name.damaged-20261227T194900Z" plus the ending, numbered when that name is taken.</summary>
    public static string PathFor(string path, string ending = "")
    {
        var stamp = WallClock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}{ending}";
        for (var n = 2; File.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}{ending}";
        return target;
    }
}
