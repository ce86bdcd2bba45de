using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Makes a vehicle ambient traffic, and turns it into an ordinary vehicle when the player takes it over or picks it up.
public class CarMob : Mob
{
    /// Where a hijacked car's driver is left, along world x from the car.
    public static readonly Vector3 DriverOffset = new(2.3f, 0, 0);

    public bool hasToSpawnHumanWhenHijacked;

    /// The player entered: the car is saved with the world from now on and its driver steps out.
    public void HijackCar()
    {
        var saved = GetComponentInChildren<SaveTransform>(true);
        if (saved != null) saved.Enabled = true;
        else SavedObjects.Adopt(GameObject);
        DestroyCar();
        if (hasToSpawnHumanWhenHijacked) SummonHuman(DriverOffset);
    }

    public void OnCarPickup(bool summonHuman)
    {
        DestroyCar();
        if (summonHuman) SummonHuman(Vector3.Zero);
    }

    public void DestroyCar()
    {
        if (GetComponent<CarNavigator>() is { } navigator) Destroy(navigator);
        Destroy(this);
    }

    /// Plans the first human of the mob tables beside the car; none when no table holds a human.
    public void SummonHuman(Vector3 offset)
    {
        if (AreaService<IMobsSpawning>.Current is not MobsManager mobs) return;
        var config = Array.Find(mobs.spawnConfigs, c => c.template != null && c.template.GetComponent<HumanMob>() != null);
        if (config != null) mobs.PlanSpawn(config, Transform.Position + offset, -1, null, 0, -1);
    }
}
