using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the chests; the feature declares its keys and defaults here.</summary>
public class ChestSettingsModule : ModelModule
{
    public static string keyChestSpawnsResources() => "chest.spawns.resources";

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(keyChestSpawnsResources(), 1);

    public override void OnModelDownloaded() { }

    /// <summary>0 makes random drops coins instead of resources.</summary>
    public int GetChestSpawnsResources() => settings.HasInt(keyChestSpawnsResources()) ? settings.GetInt(keyChestSpawnsResources()) : 1;
}
