using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the start-up and gameplay shell; the feature declares its keys and defaults here.</summary>
public class EnergySettingsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
