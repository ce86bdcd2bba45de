using Common.Model;

namespace Gameplay;

/// The saved-object module of vehicles: a record also keeps the block the vehicle was placed from, so a restored
/// vehicle still gives it back, and a restored vehicle never drives as traffic.
public class STVehicleModule : STModule
{
    public const string BLOCK_ID_KEY = "SpawnedByBlock";

    /// The loose objects' own module, where vehicle records may have been kept before.
    public override string? transferPrefsKey => BASE_PREFS_KEY + SavedObjects.MODULE_NAME;

    public override Func<Settings, bool>? transferSelectionFunction => record =>
        GetTemplate(GetName(record))?.GetComponent<AbstractSaveTransform>() is { } saved && saved.module == this;

    public override Func<Settings, Settings>? transferFunction => record =>
    {
        record.SetInt(BLOCK_ID_KEY, -1);
        return record;
    };

    public override Settings Save(AbstractSaveTransform controller)
    {
        var record = base.Save(controller);
        record.SetInt(BLOCK_ID_KEY, controller.GetComponentInChildren<VehicleController>(true)?.spawnedByBlock ?? -1);
        return record;
    }

    public override GameObject? Spawn(Settings record)
    {
        var spawned = base.Spawn(record);
        if (spawned == null) return null;
        spawned.GetComponentInChildren<VehicleController>(true)?.InitAfterSpawnByPlayer(record.GetInt(BLOCK_ID_KEY, -1));
        foreach (var traffic in spawned.GetComponentsInChildren<CarMob>(true)) traffic.DestroyCar();
        return spawned;
    }
}
