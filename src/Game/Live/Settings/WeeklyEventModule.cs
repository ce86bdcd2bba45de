using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the live events; the feature declares its keys and defaults here.</summary>
public class WeeklyEventModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
