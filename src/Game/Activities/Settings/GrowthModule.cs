using System.Globalization;
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of growing: stage durations, the skipped time and the flower beds' times.</summary>
public class GrowthModule : ModelModule
{
    public const float DefaultSkipTime = 10800f;

    /// The module of the main scene's settings model; none outside it.
    public static GrowthModule? Current => Manager.GetIfPresent<ModelManager>()?.GetModule<GrowthModule>();

    public static string keyGrowthDuration(string key, int stage) => "growth.duration." + key + "." + stage.ToString(CultureInfo.InvariantCulture);

    public static string keyFastForwardTime() => "growth.skip.time.amount";

    public static string keyTimeToGrow(string flowerName) => "flower.time.to.grow." + flowerName;

    public static string keyTimeToDry(string flowerName) => "flower.time.to.dry." + flowerName;

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(keyFastForwardTime(), DefaultSkipTime, ValueRange.Seconds);

    public override void OnModelDownloaded() { }

    /// Whole seconds, also when the server sends the value as text.
    public int GetGrowthDuration(string key, int stage, int defaultDuration) =>
        (int)ModelSettingsHelper.GetFloatFromStringSettings(settings, keyGrowthDuration(key, stage), defaultDuration);

    /// The stage's duration from the current settings, or its default where there are none.
    public static float StageDuration(string key, int stage, int defaultDuration) =>
        Current?.GetGrowthDuration(key, stage, defaultDuration) ?? defaultDuration;

    public float SkipTimeAmount() => settings.GetFloat(keyFastForwardTime(), DefaultSkipTime);

    /// Minutes.
    public float GetTimeToGrow(string flowerName) => Minutes(keyTimeToGrow(flowerName), "2");

    /// Minutes.
    public float GetTimeToDry(string flowerName) => Minutes(keyTimeToDry(flowerName), "10");

    private float Minutes(string key, string fallback)
    {
        var text = settings.HasString(key) ? settings.GetString(key) : fallback;
        return SettingsText.TryParseFloat(text, out var value) ? value : float.Parse(fallback, CultureInfo.InvariantCulture);
    }
}
