namespace Gameplay;

public partial class SinglePickupManager
{
    /// A pickup laid into the world at a fixed point.
    [Serializable]
    public class SinglePickupSpawnData
    {
        public SinglePickupData? pickup;
        public Vector3 location;

        /// Known only while the game runs; the saved list of indexes restores it.
        [NonSerialized] public bool pickedUp;
    }
}
