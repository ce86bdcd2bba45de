namespace Gameplay;

public partial class BlueprintStaticManager
{
    /// One row of the job table.
    public class BlueprintData
    {
        public string blueprintName = "";
        public int buildingLevel;
        public List<BlueprintJob> jobs = [];
    }
}
