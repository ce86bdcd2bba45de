using Common.Managers;

namespace Gameplay;

/// The job table of the building spots: per blueprint name, the level a spot reaches with it and the jobs it runs.
public partial class BlueprintStaticManager : Manager
{
    public List<BlueprintData> blueprint = [];

    /// Every kind of blueprint a plot may name.
    public List<BlueprintCategory> categories = [];

    public override void Init()
    {
    }

    public BlueprintData? GetJob(string name) => blueprint.Find(b => string.Equals(b.blueprintName, name, StringComparison.Ordinal));

    public int GetLevel(string name) => GetJob(name)?.buildingLevel ?? 0;
}
