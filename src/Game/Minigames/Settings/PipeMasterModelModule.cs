using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the minigames; the feature declares its keys and defaults here.</summary>
public class PipeMasterModelModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
