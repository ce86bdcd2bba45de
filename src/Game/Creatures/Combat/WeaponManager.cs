/*
 * Retunes the listed guns from JSON in the settings model. Init subscribes to the model-downloaded
 * event; each event runs LoadSettings, which fetches the WeaponModel, parses its list and has
 * Apply copy each entry onto the controllers with the same name.
 */
using System.Text.Json;
using Common.Managers;
using Platform.Diagnostics;
using UEM;

namespace Gameplay;

/// The guns of the flow-driven fights; each settings model that arrives retunes those it names.
public class WeaponManager : Manager
{
    /// <summary>
    /// System.Text.Json skips public fields by default, and WeaponStatsSave has nothing but fields,
    /// so without this option nothing would be read into it.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public List<WeaponController> weaponControllers = [];

    /// One gun's tuning as the settings model lists it.
    public sealed class WeaponStatsSave
    {
        public string name = "";
        public int damage;
        public float timePerBullet;
        public float weaponRange;
        public int bulletsPerShoot;
        public int maxBulletsInMagazine;
        public float reloadTime;
    }

    public override void Init() => UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(_ => LoadSettings(),
        UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    public void LoadSettings() => LoadSettings(Get<ModelManager>()?.GetModule<WeaponModel>());

    public void LoadSettings(WeaponModel? model)
    {
        var json = model?.GetJsonWeaponStats() ?? WeaponModel.NO_STATS;
        try
        {
            // A null list or null entry is skipped. If two entries share a name, the later one
            // wins.
            foreach (var stats in JsonSerializer.Deserialize<List<WeaponStatsSave?>>(json, Json) ?? [])
                if (stats != null)
                    foreach (var weapon in weaponControllers.Where(w => w != null && w.weaponName == stats.name))
                    Apply(weapon, stats);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error("Cant deserialize weapon stats from model");
        }
    }

    /// <summary>
    /// Copies all six numbers unconditionally, so one the JSON leaves out arrives as 0 and replaces
    /// the gun's value.
    /// </summary>
    private static void Apply(WeaponController weapon, WeaponStatsSave stats)
    {
        weapon.damage = stats.damage;
        weapon.timePerBullet = stats.timePerBullet;
        weapon.weaponRange = stats.weaponRange;
        weapon.bulletsPerShoot = stats.bulletsPerShoot;
        weapon.maxBulletsInMagazine = stats.maxBulletsInMagazine;
        weapon.reloadTime = stats.reloadTime;
    }
}
