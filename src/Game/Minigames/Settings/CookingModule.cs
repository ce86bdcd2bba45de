using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the cooking; the feature declares its keys and defaults here.</summary>
public class CookingModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
