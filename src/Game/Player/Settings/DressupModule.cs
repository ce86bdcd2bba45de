using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the player appearance; the feature declares its keys and defaults here.</summary>
public class DressupModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
