namespace Common.Model;

/// <summary>Moves a model's values between its settings and the saved store <see cref="ModelPrefs"/>.</summary>
public static class PrefsToSettings
{
    private const string SavedFlagPrefix = "has.saved.model.for.";

    public static bool HasSavedModelDataFor(ModelDescription modelDescription) =>
        ModelPrefs.get.GetInt(SavedFlagPrefix + modelDescription.GetIdentifier()) != 0;

    public static void SavedModelDataFor(ModelDescription modelDescription)
    {
        ModelPrefs.get.SetInt(SavedFlagPrefix + modelDescription.GetIdentifier(), 1);
        ModelPrefs.get.Save();
    }

    private const string Source = "the saved copy";

    /// <summary>
    /// Exactly the declared keys, each by its declared type. A key declared since the copy was saved takes its declared
    /// default, so a new setting never starts as 0, "" or false; a saved number outside its key's range does too, as it
    /// would had it come from the server today.
    /// </summary>
    public static Settings Load(ModelDescription modelDescription)
    {
        var store = ModelPrefs.get;
        var defaults = modelDescription.GetDefaultSettings();
        var settings = new Settings();
        foreach (var (key, type) in modelDescription.GetKeysAndTypes())
        {
            switch (type)
            {
                case ModelDescription.ValueType.INT:
                    settings.SetInt(key, store.HasInt(key) ? modelDescription.CheckedInt(key, store.GetInt(key), Source) : defaults.GetInt(key));
                    break;
                case ModelDescription.ValueType.FLOAT:
                    settings.SetFloat(key, store.HasFloat(key) ? modelDescription.CheckedFloat(key, store.GetFloat(key), Source) : defaults.GetFloat(key));
                    break;
                case ModelDescription.ValueType.BOOL:
                    settings.SetBool(key, store.HasInt(key) ? store.GetInt(key) != 0 : defaults.GetBool(key));
                    break;
                default:
                    settings.SetString(key, store.HasString(key) ? store.GetString(key) : defaults.GetString(key));
                    break;
            }
        }
        return settings;
    }

    /// <summary>Writes every entry into the store (booleans as ints 1 or 0), marks the model saved and writes the file.</summary>
    public static void Save(ModelDescription modelDescription, Settings settings)
    {
        var store = ModelPrefs.get;
        foreach (var (key, value) in settings.GetStrings()) store.SetString(key, value);
        foreach (var (key, value) in settings.GetInts()) store.SetInt(key, value);
        foreach (var (key, value) in settings.GetFloats()) store.SetFloat(key, value);
        foreach (var (key, value) in settings.GetBools()) store.SetInt(key, value ? 1 : 0);
        SavedModelDataFor(modelDescription);
    }

    public static string GetText(string key) => ModelPrefs.get.GetString(key);
    public static int GetInt(string key) => ModelPrefs.get.GetInt(key);
    public static float GetFloat(string key) => ModelPrefs.get.GetFloat(key);
    public static bool GetBool(string key) => ModelPrefs.get.GetInt(key) != 0;
    public static void SetText(string key, string value) => ModelPrefs.get.SetString(key, value);
    public static void SetInt(string key, int value) => ModelPrefs.get.SetInt(key, value);
    public static void SetFloat(string key, float value) => ModelPrefs.get.SetFloat(key, value);
    public static void SetBool(string key, bool value) => ModelPrefs.get.SetInt(key, value ? 1 : 0);
}
