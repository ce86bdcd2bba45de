using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the worlds; the feature declares its keys and defaults here.</summary>
public class LimitedWorldModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
