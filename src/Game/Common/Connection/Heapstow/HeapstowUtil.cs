using System.Globalization;

namespace Common.Connection;

public static class HeapstowUtil
{
    /// <summary>The preference key of a stored transaction, "stats.heapstow." and its id.</summary>
    public static string key(int id) => "stats.heapstow." + id.ToString(CultureInfo.InvariantCulture);
}
