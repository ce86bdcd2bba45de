/*
 * Keeps three scores in the preferences, each under its own key and read as 0 until stored. The
 * save methods overwrite without comparing, so a caller must first check that the new value is the
 * better one.
 */
using Platform.Storage;

namespace TrafficRacer;

/// The game-over screen's three best scores, apart from the run's own best distance.
public static class TrafficScoreController
{
    public const string DISTANCE_KEY = "Distance";
    public const string POINTS_KEY = "Points";
    public const string COMBO_KEY = "Combo";

    public static float GetBestDistance() => Prefs.GetFloat(DISTANCE_KEY, 0);

    public static void SaveBestDistance(float points) => Save(DISTANCE_KEY, points);

    public static float GetBestPoints() => Prefs.GetFloat(POINTS_KEY, 0);

    public static void SaveBestPoints(float points) => Save(POINTS_KEY, points);

    /// <summary>
    /// Stored as a float like the others and cast back; whole numbers up to 16,777,216 survive this
    /// exactly.
    /// </summary>
    public static int GetBestCombo() => (int)Prefs.GetFloat(COMBO_KEY, 0);

    public static void SaveBestCombo(int points) => Save(COMBO_KEY, points);

    private static void Save(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Save();
    }
}
