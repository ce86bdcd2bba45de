using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the live events; the feature declares its keys and defaults here.</summary>
public class RankingsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }

    /// <summary>The rankings are shown only when the server switches them on.</summary>
    public bool RankingsEnabled => settings?.GetInt("rankings.enabled", 0) == 1;
}
