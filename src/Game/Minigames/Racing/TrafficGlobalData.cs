using System.Globalization;
using Cars;
using Minigames.Racing;
using Platform.Storage;

namespace Gameplay;

/// The traffic racer's player data in the preferences.
public static class TrafficGlobalData
{
    public const string BEST_DISTANCE_KEY = "traffic.bestDistance";
    public const string SELECTED_CAR_KEY = "traffic.selectedCar";
    public const string LEVEL_KEY = "traffic.level";
    public const string UNITS_KEY = "units";
    public const string STEERING_KEY = "traffic.steering";
    public const string CAMERA_KEY = "traffic.camera";

    /// The game's soft currency, written as a new total.
    public static int coins
    {
        get => Common.Managers.Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.GetCurrencyAmount() ?? 0;
        set
        {
            var change = value - coins;
            if (change != 0) Common.Managers.Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(change);
        }
    }

    public static float bestDistance
    {
        get => Prefs.GetFloat(BEST_DISTANCE_KEY, 0);
        set => Prefs.SetFloat(BEST_DISTANCE_KEY, value);
    }

    /// The racer's chosen vehicle; a value below 1 is kept as 0.
    public static int selectedCar
    {
        get => ReadIndex(SELECTED_CAR_KEY, GameConfig.carsInfo.Length);
        set => Prefs.SetInt(SELECTED_CAR_KEY, value < 1 ? 0 : value);
    }

    public static int level
    {
        get => ReadIndex(LEVEL_KEY, GameConfig.levelsInfo.Length);
        set => Prefs.SetInt(LEVEL_KEY, value);
    }

    public static SteeringMode steeringMode
    {
        get => (SteeringMode)ReadIndex(STEERING_KEY, Enum.GetValues<SteeringMode>().Length);
        set => Prefs.SetInt(STEERING_KEY, (int)value);
    }

    /// Only first and third person are choices.
    public static CameraMode cameraMode
    {
        get => (CameraMode)ReadIndex(CAMERA_KEY, (int)CameraMode.None);
        set => Prefs.SetInt(CAMERA_KEY, (int)value);
    }

    public static Units units
    {
        get => (Units)Prefs.GetInt(UNITS_KEY, 0);
        set => Prefs.SetInt(UNITS_KEY, (int)value);
    }

    // A stored index an update left outside its list falls back to the first and is stored back. Vehicles and levels
    // are only known while the racer's lists are loaded; without them the stored index stands.
    private static int ReadIndex(string key, int count)
    {
        var value = Prefs.GetInt(key, 0);
        if (count == 0 || (value >= 0 && value < count)) return value;
        Prefs.SetInt(key, 0);
        return 0;
    }

    public static bool Locked(int selectedCar) => !GameConfig.carsInfo[selectedCar].config!.IsUnlocked();

    public static void Unlock(int selectedCar) => GameConfig.carsInfo[selectedCar].config!.Unlock();

    public static string UpgradeKey(int car, Upgrades upgrade) => car.ToString(CultureInfo.InvariantCulture) + "." + upgrade;

    public static int GetUpgradeLevel(int car, Upgrades upgrade) => Prefs.GetInt(UpgradeKey(car, upgrade), 0);

    public static bool Locked(int car, Upgrades upgrade, int level) => level != 0 && GetUpgradeLevel(car, upgrade) < level;

    public static void Unlock(int car, Upgrades upgrade, int level) => Prefs.SetInt(UpgradeKey(car, upgrade), level);
}
