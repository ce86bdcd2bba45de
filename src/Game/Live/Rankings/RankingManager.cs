using System.Text.Json;
using Common.Managers.SocialPlatforms;
using Common.Utils;
using Gameplay;
using Platform.Storage;

namespace Common.Managers;

/// The game's rankings while it has no ranking server: every score saved goes to the device's own leaderboards
/// with the player data of the interpreters under this manager, the last one is kept to show as the player's row,
/// and every caller of the social platform talks to this manager while it runs.
public class RankingManager : Manager, ISocialPlatform
{
    public const string LAST_SCORE_PREFS = "ranking.last.score";

    public List<RankingDataInterpreter> interpreters = [];
    public ISocialPlatform? fallbackSocial;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public override void Init()
    {
        interpreters = [.. GetComponentsInChildren<RankingDataInterpreter>(true)];
        fallbackSocial ??= new LocalSocialPlatform();
        SocialPlatformManager.Use(this);
    }

    protected override void OnDestroy()
    {
        SocialPlatformManager.Use(null);
        base.OnDestroy();
    }

    /// The interpreters' pairs as a JSON object; a later interpreter's key wins over an earlier one's.
    public string PlayerDataJson()
    {
        var data = new Dictionary<string, string>();
        foreach (var interpreter in interpreters)
            if (interpreter.PrepareForSerialization() is { } pair) data[pair.Key] = pair.Value;
        return JsonSerializer.Serialize(data, Indented);
    }

    /// Kept as the player's own row, then given to the device's leaderboard.
    public void SaveScore(string rankingId, long score)
    {
        var record = new RankingModel.ScoreData { position = 0, score = unchecked((int)score), isItMe = true, playerDataJson = PlayerDataJson() };
        ThreadedSaver.SerializeAndSetString(record, LAST_SCORE_PREFS, SerializationType.JsonHelper);
        fallbackSocial?.SaveScore(rankingId, score);
    }

    /// The rankings screen with the player's own row, when the scene has one; else the device's leaderboards.
    public void ShowRankings()
    {
        var machine = GetIfPresent<StateMachineManager>();
        if (machine != null && machine.ContainsState<global::States.RankingsState>()) machine.PushState<global::States.RankingsState>();
        else fallbackSocial?.ShowRankings();
    }

    public RankingModel.ScoreData? GetLastScoreFromPrefs()
    {
        var text = Prefs.GetString(LAST_SCORE_PREFS, "");
        return text.Length == 0 ? null : JSONHelper.TryDeserialize<RankingModel.ScoreData>(text);
    }

    /// Every interpreter decorates the row from the data saved with its score; unreadable data counts as none.
    public void SetElementWithPlayerData(RankingScoreElement element, RankingModel.ScoreData score)
    {
        ArgumentNullException.ThrowIfNull(score);
        var data = Read(score.playerDataJson);
        foreach (var interpreter in interpreters) interpreter.SetElement(element, data, score);
    }

    private static Dictionary<string, string> Read(string json)
    {
        if (string.IsNullOrWhiteSpace(json)) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
