using Minigames.Racing;

namespace Cars;

/// The tank: it empties by the second and the vehicle is wrecked when it runs dry. A level without the fuel upgrade
/// has no tank at all.
public class CarFuel : CarComponent
{
    public float maxFuel = 100;
    public float fuelPerSecond = 1;
    public float currentFuel;

    protected override void Start()
    {
        if (!GameConfig.allowedUpgrades.Contains(Upgrades.FUEL))
        {
            Destroy(this);
            return;
        }
        maxFuel = currentFuel = car.carConfig?.fuel ?? maxFuel;
    }

    protected override void Update()
    {
        if (car.gameplay == null) return;
        currentFuel -= fuelPerSecond * Time.DeltaTime;
        car.gameplay.UpdateFuel(maxFuel > 0 ? currentFuel / maxFuel : 0);
        if (currentFuel < 0) car.CrashCar();
    }

    public void Refuel() => currentFuel = maxFuel;
}
