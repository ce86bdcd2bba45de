/*
 * Flattens a road point for JSON, naming its neighbours by id: connections run both ways, so
 * nested objects would form a cycle. GPSManager.Load turns the ids back into connections once all
 * points exist.
 */
namespace Gameplay;

public partial class GPSManager
{
    /// One stored road point.
    public sealed class GPSSave
    {
        public float x { get; set; }
        public float y { get; set; }
        public float z { get; set; }
        public int id { get; set; }
        public List<int>? connections { get; set; }
        public string? name { get; set; }

        public static GPSSave PointToSave(GPSPoint point) => new()
        {
            x = point.pos.X,
            y = point.pos.Y,
            z = point.pos.Z,
            id = point.ID,
            connections = point.connections.Select(c => c.ID).ToList(),
            name = point.name,
        };
    }
}
