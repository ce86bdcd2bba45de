using System.Text.Json;

namespace Gameplay;

public partial class GPSManager
{
    /// The stored road graph: one member, "save", with the points in order.
    public sealed class SaveGPS
    {
        public static readonly JsonSerializerOptions Options = new();

        public List<GPSSave>? save { get; set; }
    }
}
