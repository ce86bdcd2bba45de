namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    /// A node of the loop at run time: its neighbours in the direction of travel, what is built on it and what it holds
    /// for each pose.
    public class RollercoasterNode(Vector3 nodeLocation, List<Vector3> neighbourLocations, TrackType type)
    {
        public GameObject? graphicInstance;
        public Vector3 nodeLocation = nodeLocation;
        public Vector3 previousNodeLocation;
        public Vector3 nextNodeLocation;
        /// Two behind: cleared when the rider leaves this node.
        public Vector3 nodeToClearLocation;
        /// In the authored order, duplicates left out.
        public List<Vector3> neighbourLocations = [.. neighbourLocations.Distinct()];
        public TrackType type = type;
        public int distanceToDangerousTrack;
        public Quaternion currentLookRotation = Quaternion.Identity;
        public Quaternion trackRotation = Quaternion.Identity;
        public readonly Dictionary<Direction, RollercoasterThingOnTrack> thingsOnTrackScripts = [];
        public readonly Dictionary<Direction, GameObject> thingsOnTrackAdditionalGraphics = [];
    }
}
