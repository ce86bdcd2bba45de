using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the fishing and farming; the feature declares its keys and defaults here.</summary>
public class FishingModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
