using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the currencies and shops; the feature declares its keys and defaults here.</summary>
public class TicketsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
