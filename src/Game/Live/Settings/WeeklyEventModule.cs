/*
 * Describes the event settings with their defaults, reads them back on demand, and passes each
 * finished download on to the event manager when there is one. Each getter repeats the default
 * given in the description, so the two have to change together.
 */
using Common.Connection;
using Common.Model;
using WeeklyEvents;

namespace Common.Managers;

/// <summary>Remote settings of the weekly build events: on or off, the length asked of the server and its address.</summary>
public class WeeklyEventModule : ModelModule
{
    /// <summary>
    /// One week in seconds, 604800.
    /// </summary>
    public const int DefaultDuration = 7 * 24 * 3600;

    public static string keyEventEnabled => "weekly.event.enabled";
    public static string keyEventDuration => "weekly.event.duration";
    public static string keyServerUrl => "weekly.event.server.url";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        descriptions.AddDescription(keyEventEnabled, false);
        descriptions.AddDescription(keyEventDuration, DefaultDuration, ValueRange.Seconds);
        descriptions.AddDescription(keyServerUrl, BackendConfig.Current.ProductionServerUrl);
    }

    public override void OnModelDownloaded()
    {
        if (Manager.Contains<WeeklyEventManager>()) Manager.Get<WeeklyEventManager>()!.OnModelDownloaded();
    }

    public bool GetEventEnabled() => settings.GetBool(keyEventEnabled, false);

    /// <summary>
    /// Stored as whole seconds and widened to double only on return.
    /// </summary>
    public double GetEventDuration() => settings.GetInt(keyEventDuration, DefaultDuration);

    public string GetServerUrl() => settings.GetString(keyServerUrl, BackendConfig.Current.ProductionServerUrl);
}
