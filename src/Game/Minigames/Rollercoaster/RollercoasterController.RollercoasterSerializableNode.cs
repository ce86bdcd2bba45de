namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    /// One authored node of the loop: its place, which is also its key, and the places of the two it joins.
    [Serializable]
    public class RollercoasterSerializableNode(Vector3 nodeLocation, List<Vector3> neighbourLocations, TrackType type)
    {
        public Vector3 nodeLocation = nodeLocation;
        public List<Vector3> neighbourLocations = neighbourLocations;
        public TrackType type = type;
    }
}
