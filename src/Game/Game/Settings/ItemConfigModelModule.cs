using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the items and crafting; the feature declares its keys and defaults here.</summary>
public class ItemConfigModelModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    /// A number the items' settings name, or the caller's default when they do not.
    public float GetFloat(string key, float defaultValue) => settings?.GetFloat(key, defaultValue) ?? defaultValue;

    public int GetInt(string key, int defaultValue) => settings == null ? defaultValue : ModelSettingsHelper.GetIntFromStringSettings(settings, key, defaultValue);

    public string GetString(string key, string defaultValue) => settings?.GetString(key, defaultValue) ?? defaultValue;

    public override void OnModelDownloaded() { }
}
