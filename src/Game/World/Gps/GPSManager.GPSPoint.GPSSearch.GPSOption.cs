namespace Gameplay;

public partial class GPSManager
{
    public partial class GPSPoint
    {
        public sealed partial class GPSSearch
        {
            /// One road out of a node: how directly it heads at the goal, and where it leads.
            public readonly record struct GPSOption(float travelPoints, GPSPoint point);
        }
    }
}
