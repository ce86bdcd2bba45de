using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the dating; the feature declares its keys and defaults here.</summary>
public class LoveModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
