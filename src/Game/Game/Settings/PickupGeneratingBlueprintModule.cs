using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the blueprints and building places; the feature declares its keys and defaults here.</summary>
public class PickupGeneratingBlueprintModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
