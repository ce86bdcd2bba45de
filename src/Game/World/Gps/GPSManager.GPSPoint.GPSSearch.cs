namespace Gameplay;

public partial class GPSManager
{
    public partial class GPSPoint
    {
        /// One node of a route search: its point, the score of the steps that led to it and the roads it offers.
        public sealed partial class GPSSearch(GPSPoint point, float traveledPoints)
        {
            public readonly GPSPoint point = point;
            public readonly float traveledPoints = traveledPoints;
            public List<GPSOption> options = [];
            public int skip;
            public bool backToThis;
        }
    }
}
