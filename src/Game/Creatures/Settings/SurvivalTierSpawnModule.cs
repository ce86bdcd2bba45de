using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the combat and survival; the feature declares its keys and defaults here.</summary>
public class SurvivalTierSpawnModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
