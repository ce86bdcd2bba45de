using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the ads and cross-promotion; the feature declares its keys and defaults here.</summary>
public class TimeBasedAdRequirementsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>No time-based ad is configured in this build: never due.</summary>
    public bool HasToShowAdForContext(string contextId, float timeInGame) => TimeRemainingForContext(contextId, timeInGame, false, false) == 0f;

    /// <summary>Seconds until the context's next ad; -1 while ads are disabled for it, as they are without an ad network.</summary>
    public float TimeRemainingForContext(string contextId, float timeInGame, bool useLogs, bool showAdAfter) => -1f;
}
