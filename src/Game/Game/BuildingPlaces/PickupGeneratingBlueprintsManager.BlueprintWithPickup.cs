namespace Gameplay;

public partial class PickupGeneratingBlueprintsManager
{
    /// The authored fallback row: which pickup a blueprint grows and how long one takes.
    public class BlueprintWithPickup
    {
        public SinglePickupData? pickup;
        public string blueprint = "";
        public int spawnDuration = DefaultSpawnSeconds;
    }
}
