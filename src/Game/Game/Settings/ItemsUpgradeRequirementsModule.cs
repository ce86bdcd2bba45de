using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the items and crafting; the feature declares its keys and defaults here.</summary>
public class ItemsUpgradeRequirementsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
