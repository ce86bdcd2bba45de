using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the chests; the feature declares its keys and defaults here.</summary>
public class ChestSettingsModule : ModelModule
{
    public const int DefaultChestCoins = 10;

    public static string keyChestSpawnsResources() => "chest.spawns.resources";

    public static string keyChestCoins() => "chest.currency.count";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyChestCoins(), DefaultChestCoins);
        descriptions.AddDescription(keyChestSpawnsResources(), 1);
    }

    /// <summary>The coin value of a treasure chest.</summary>
    public int GetChestCoins() => settings.HasInt(keyChestCoins()) ? settings.GetInt(keyChestCoins()) : DefaultChestCoins;

    public override void OnModelDownloaded() { }

    /// <summary>0 makes random drops coins instead of resources.</summary>
    public int GetChestSpawnsResources() => settings.HasInt(keyChestSpawnsResources()) ? settings.GetInt(keyChestSpawnsResources()) : 1;
}
