/*
 * Registers four integer options with their defaults and allowed ranges, then serves them through
 * getters that share one lookup, Read.
 */
using Common.Model;

namespace Common.Managers;

/// Remote engine options; the engine reads its minimum target frame rate from here at start.
public class EngineSettingsModule : ModelModule
{
    public static string keyEnableEngineSettings => "engine.enable";
    public static string keyEngineMinTargetFPS => "engine.mintargetfps";
    public static string keyEngineDefaultViewDistance => "engine.defaultviewdistance";
    public static string keyEngineDefaultFov => "engine.default.fov";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyEnableEngineSettings, 1, ValueRange.Flag);
        descriptions.AddDescription(keyEngineMinTargetFPS, 23, new ValueRange(1, 240));
        descriptions.AddDescription(keyEngineDefaultViewDistance, 90, new ValueRange(0, 1000));
        descriptions.AddDescription(keyEngineDefaultFov, 70, new ValueRange(1, 179));
    }

    public override void OnModelDownloaded()
    {
    }

    /// <summary>
    /// An exact 1 counts as on, so a missing settings object or key reads as disabled.
    /// </summary>
    public bool GetEnableEngineSettings() => Read(keyEnableEngineSettings, 0) == 1;

    public int GetEngineMinTargetFPS() => Read(keyEngineMinTargetFPS, 23);

    public int GetEngineDefaultViewDistance() => Read(keyEngineDefaultViewDistance, 90);

    public int GetEngineDefaultFov() => Read(keyEngineDefaultFov, 70);

    /// <summary>
    /// Falls back to the caller's value both before settings exist and when the key holds no
    /// integer. The getters for frame rate, distance and field of view repeat the defaults
    /// registered above, so change both together.
    /// </summary>
    private int Read(string key, int missing) => settings != null && settings.HasInt(key) ? settings.GetInt(key) : missing;
}
