using Common.Model;

namespace Common.Managers;

/// <summary>Remote choice of the driving-control layout to force; -1 keeps the switcher's own.</summary>
public class InputOverrideModelModule : ModelModule
{
    public string drivingKey => "steering.override.driving";

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(drivingKey, -1, ValueRange.Index);

    public int GetDrivingOverride() => settings.GetInt(drivingKey, -1);

    public override void OnModelDownloaded() { }
}
