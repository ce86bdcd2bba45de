using Common.Model;

namespace Common.Managers;

/// Remote settings of the server rankings: whether they are on, how many top rows to fetch, which rankings to show.
public class RankingsModule : ModelModule
{
    public const int DEFAULT_TOP_SCORES = 100;

    public override void FillModelDescription(ModelDescription descriptions) =>
        descriptions.AddDescription(keyRankingsEnabled, 1, ValueRange.Flag);

    public override void OnModelDownloaded() => Manager.GetIfPresent<RankingManager>()?.OnModelDownloaded();

    public string keyRankingsEnabled => "rankings.enabled";

    public string keyAllowedRankings => "ranking.allowed.rankings";

    public static string keyTopScoresCount(string ranking) => "ranking.top.scores." + ranking;

    public bool RankingsEnabled => settings.GetInt(keyRankingsEnabled, 1) == 1;

    public int GetTopScoresCount(string ranking) =>
        ModelSettingsHelper.GetIntFromStringSettings(settings, keyTopScoresCount(ranking), DEFAULT_TOP_SCORES);

    /// An empty entry names no ranking.
    public List<string> GetAllowedRankings() =>
        [.. ModelSettingsHelper.GetStringListFromSettings(settings, keyAllowedRankings).Where(id => id.Length > 0)];
}
