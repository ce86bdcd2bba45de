using Platform.Storage;

namespace Gameplay;

/// The traffic racer's player data in the preferences.
public static class TrafficGlobalData
{
    public const string SELECTED_CAR_KEY = "traffic.selectedCar";

    /// The racer's chosen vehicle; a value below 1 is kept as 0.
    public static int selectedCar
    {
        get => Prefs.GetInt(SELECTED_CAR_KEY, 0);
        set => Prefs.SetInt(SELECTED_CAR_KEY, value < 1 ? 0 : value);
    }
}
