using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the pets and dinosaur park; the feature declares its keys and defaults here.</summary>
public class DinoModelModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
