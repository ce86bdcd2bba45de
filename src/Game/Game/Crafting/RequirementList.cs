namespace Gameplay;

/// Every requirement the remote settings may name, found by its exact asset name.
public class RequirementList : DataAsset
{
    public List<Requirement> allRequirements = [];

    public Requirement? GetDataByName(string name) => allRequirements.Find(r => r != null && string.Equals(r.Name, name, StringComparison.Ordinal));
}
