using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the ads and cross-promotion; the feature declares its keys and defaults here.</summary>
public class LevelBasedAdRequirementsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>No level-based ad is configured in this build: never due.</summary>
    public bool HasToShowAdForContext(string contextId, int levelsFinished, int lastPlayedLevelNo) => false;
}
