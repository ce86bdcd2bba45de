using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the player controls; the feature declares its keys and defaults here.</summary>
public class TavoSteeringModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
