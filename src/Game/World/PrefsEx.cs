using Platform.Storage;

namespace Gameplay;

/// Booleans in the preferences store, kept as 1 and 0.
public static class PrefsEx
{
    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue) => ToBool(Prefs.GetInt(key, defaultValue ? 1 : 0));

    public static bool ToBool(int val) => val != 0;
}
