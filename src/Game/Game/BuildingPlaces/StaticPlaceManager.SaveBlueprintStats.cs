namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The root object of the plots' progress file.
    public sealed class SaveBlueprintStats
    {
        public List<BlueprintsStatsSave> save = [];
    }
}
