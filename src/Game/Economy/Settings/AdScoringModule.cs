using Common.Managers;
using Common.Model;

/// <summary>Remote settings of the ads and cross-promotion; the feature declares its keys and defaults here.</summary>
public class AdScoringModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
