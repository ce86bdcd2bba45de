using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the world interaction; the feature declares its keys and defaults here.</summary>
public class ProgressModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
