using System.Text.Json;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Rankings;

/// The daily and the global server rankings: their descriptions and the player's standing at start, the one set of
/// scoring requirements each description names, the league and place sprites and the rewards a result can grant.
public partial class RankingsManager : Manager
{
    public Ranking dailyRanking = new();
    public Ranking globalRanking = new();
    public List<ScoringRequirements> dailyScoringRequirements = [];
    public List<ScoringRequirements> globalScoringRequirements = [];
    public List<RewardInfo> availableRewards = [];
    public List<League> leagues = [];
    public List<League> rankSprites = [];
    public Dictionary<int, Sprite?> tierToLeagueSprite = [];
    public Dictionary<int, Sprite?> rankToSprite = [];

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, PropertyNameCaseInsensitive = false };

    public Ranking DailyRanking => dailyRanking;
    public Ranking GlobalRanking => globalRanking;
    public IReadOnlyList<ScoringRequirements> DailyScoringRequirements => dailyScoringRequirements;
    public IReadOnlyList<ScoringRequirements> GlobalScoringRequirements => globalScoringRequirements;
    public IReadOnlyList<RewardInfo> AvailableRewards => availableRewards;
    public RankingInfo? DailyRankingInfo { get; private set; }
    public RankingInfo? GlobalRankingInfo { get; private set; }

    public override void Init()
    {
        DownloadRankings();
        tierToLeagueSprite = leagues.ToDictionary(l => l.tierNumber, l => l.leagueSprite);
        rankToSprite = rankSprites.ToDictionary(l => l.tierNumber, l => l.leagueSprite);
    }

    public void DownloadRankings()
    {
        dailyRanking.GetRankingInfo(OnDailyInfo, null);
        globalRanking.GetRankingInfo(OnGlobalInfo, null);
        globalRanking.GetScoreAndRank(OnGlobalRank, null);
        dailyRanking.GetScoreAndRank(OnDailyRank, null);
    }

    public void OnDailyInfo(string json)
    {
        if (OnInfo(json, dailyRanking, dailyScoringRequirements) is { } info) DailyRankingInfo = info;
    }

    public void OnGlobalInfo(string json)
    {
        if (OnInfo(json, globalRanking, globalScoringRequirements) is { } info) GlobalRankingInfo = info;
    }

    /// Every set of the ranking stops, then the one the description names starts feeding it.
    private static RankingInfo? OnInfo(string json, Ranking ranking, List<ScoringRequirements> sets)
    {
        foreach (var set in sets)
            foreach (var requirement in set.Requirements) requirement.Dispose();
        if (string.IsNullOrEmpty(json))
        {
            Log.Warning("no ranking info received");
            return null;
        }
        var info = Read<RankingInfo>(json);
        if (info == null)
        {
            Log.Warning("error deserializing ranking");
            return null;
        }
        if (info.scoringType >= 0 && info.scoringType < sets.Count) sets[info.scoringType].Init(ranking);
        return info;
    }

    /// A standing of no points is a new day on the server: the daily counters start again.
    public void OnDailyRank(string json)
    {
        if (string.IsNullOrEmpty(json) || Read<PlayerRankingInfo>(json) is not { score: 0 }) return;
        foreach (var set in dailyScoringRequirements)
            foreach (var requirement in set.Requirements) requirement.ResetScoreCount();
    }

    public void OnGlobalRank(string json) => Read<PlayerRankingInfo>(json);

    public Sprite? GetLeagueSprite(int tierNumber) => tierToLeagueSprite.GetValueOrDefault(tierNumber);

    public Sprite? GetRankSprite(int rank) =>
        rankToSprite.TryGetValue(rank, out var sprite) ? sprite : rankSprites.Count > 0 ? rankSprites[^1].leagueSprite : null;

    /// None when the text is no such record; fields it lacks stay zero.
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Fields);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
