namespace Gameplay;

public partial class BlueprintStaticManager
{
    /// One row of the job table.
    public class BlueprintData
    {
        public string blueprintName = "";
        public int buildingLevel;
        public BlueprintCategory? category;

        /// The marker picture while this blueprint stands built.
        public BlueprintStaticPlace.BlueprintPlaceIconType iconType = BlueprintStaticPlace.BlueprintPlaceIconType.Build;

        /// The footprint; a plot offers the blueprint only when its own is the same.
        public Vector3Int size;
        public List<BlueprintJob> jobs = [];
    }
}
