/*
 * Declares the chest settings with their defaults and ranges, and reads them back from the
 * settings strings. Once the model has arrived, the spawn probability is copied into the terrain
 * generator, while the other values are read whenever a caller asks.
 */
using Common.Model;
using Tessaly;

namespace Common.Managers;

/// Remote settings of the treasure chests in the generated world: how often they stand, their coins, whether they give resources.
public class ChestSettingsModule : ModelModule
{
    public const string KeyProbability = "chest.spawn.probablity";
    public const string KeyCoins = "chest.currency.count";
    public const int DefaultChestCoins = 10;

    public static string keyChestSpawnsResources() => "chest.spawns.resources";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        // One in ten thousand; GetChestProbablity repeats this default, so change both together.
        descriptions.AddDescription(KeyProbability, 0.0001f, ValueRange.Chance);
        descriptions.AddDescription(KeyCoins, DefaultChestCoins, ValueRange.Amount);
        descriptions.AddDescription(keyChestSpawnsResources(), 0, ValueRange.Flag);
    }

    public override void OnModelDownloaded()
    {
        // Without an engine or a generator component the probability is not passed on.
        var generator = Engine.EngineInstance?.GetComponent<CommonTerrainGenerator>();
        if (generator != null) generator.chests.placeProbability = GetChestProbablity();
    }

    public float GetChestProbablity() => ModelSettingsHelper.GetFloatFromStringSettings(settings, KeyProbability, 0.0001f);

    /// <summary>
    /// WorldsQuests also takes this as the number of resources a claim pays in a game without
    /// coins.
    /// </summary>
    public int GetChestCoins() => ModelSettingsHelper.GetIntFromStringSettings(settings, KeyCoins, DefaultChestCoins);

    /// 0 makes random drops coins instead of resources.
    public float GetChestSpawnsResources() => ModelSettingsHelper.GetIntFromStringSettings(settings, keyChestSpawnsResources(), 1);
}
