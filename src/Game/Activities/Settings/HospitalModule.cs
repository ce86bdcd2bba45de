using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the hospital; the feature declares its keys and defaults here.</summary>
public class HospitalModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
