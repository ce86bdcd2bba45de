using System.Text.Json;
using Common.Connection;
using Common.Managers.SocialPlatforms;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.Web;

namespace Common.Managers;

/// The older server rankings: each score saved goes to the backend's "Ranking/" actions with the player data of
/// the interpreters under this manager, a ranking comes back as its top and the player's neighbours, and every
/// caller of the social platform talks to this manager while it runs. With the server rankings off, the fallback
/// platform serves them.
public class RankingManager : Manager, ISocialPlatform
{
    public const string LEADERBOARD_URL = "Ranking";
    public const string LAST_SCORE_PREFS = "ranking.last.score";

    /// A top of a few hundred rows with their player data.
    private const long RankingAnswerBytes = 1024 * 1024;

    public List<string> allowedRankings = [];
    public List<RankingDataInterpreter> interpreters = [];
    public string homeUrl = "";
    public string gamename = "";
    public ISocialPlatform? fallbackSocial;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public override void Init()
    {
        var connection = Get<ConnectionInfoManager>();
        homeUrl = connection?.homeURL ?? "";
        gamename = connection?.gameName ?? BackendConfig.Current.GameName;
        interpreters = [.. GetComponentsInChildren<RankingDataInterpreter>(true)];
        InitFallbackSocial();
    }

    private void InitFallbackSocial()
    {
        fallbackSocial ??= new DummySocialPlatform();
        fallbackSocial.Init();
    }

    public void OnModelDownloaded()
    {
        if (Module?.GetAllowedRankings() is { Count: > 0 } allowed) allowedRankings = allowed;
    }

    private static RankingsModule? Module => GetIfPresent<ModelManager>()?.GetModule<RankingsModule>();

    /// Without settings there is no server to know of.
    public static bool RankingsEnabled => Module?.RankingsEnabled ?? false;

    /// The interpreters' pairs as a JSON object; a later interpreter's key wins over an earlier one's.
    public string PlayerDataJson()
    {
        var data = new Dictionary<string, string>();
        foreach (var interpreter in interpreters)
            if (interpreter.PrepareForSerialization() is { } pair) data[pair.Key] = pair.Value;
        return JsonSerializer.Serialize(data, Indented);
    }

    /// Kept as the player's own row, then sent to the server, or with the server rankings off, to the fallback.
    public void SaveScore(string rankingId, long score)
    {
        var enabled = RankingsEnabled;
        if (!enabled) fallbackSocial?.SaveScore(GooglePlayConstants.GetIDFor(rankingId, true), score);
        var parameters = BaseParameters();
        parameters["score"] = score;
        parameters["rankingId"] = rankingId;
        var data = PlayerDataJson();
        var record = new RankingModel.ScoreData { position = 0, score = unchecked((int)score), isItMe = true, playerDataJson = data };
        ThreadedSaver.SerializeAndSetString(record, LAST_SCORE_PREFS, SerializationType.JsonHelper);
        if (enabled) MakePost("saveScore", parameters, data, null);
    }

    /// The top of a ranking and the player's neighbours; with the server rankings off the fallback answers.
    public void ShowRanking(string rankingId, Action<RankingModel> onSuccess, Action onError)
    {
        if (!RankingsEnabled)
        {
            fallbackSocial?.ShowRanking(GooglePlayConstants.GetIDFor(rankingId, true), onSuccess, onError);
            return;
        }
        var parameters = BaseParameters();
        parameters["rankingId"] = rankingId;
        parameters["fromRank"] = 0;
        parameters["toRank"] = Module?.GetTopScoresCount(rankingId) ?? RankingsModule.DEFAULT_TOP_SCORES;
        MakeRequest("getRanking", parameters, request =>
        {
            if (ParseRanking(request.Text) is { } model) onSuccess(model);
            else onError();
        }, onError);
    }

    /// None, logged, when the answer is no object of row lists: the caller hears of a failure, never of an empty model.
    public static RankingModel? ParseRanking(string text)
    {
        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, List<RankingModel.ScoreData>>>(text, Fields) is { } dict)
                return new RankingModel { dict = dict };
        }
        catch (JsonException e)
        {
            Log.Error("Ranking answer not readable: " + e.Message);
            return null;
        }
        Log.Error("Ranking answer not readable: " + text);
        return null;
    }

    private Dictionary<string, object?> BaseParameters() => new()
    {
        ["platform"] = FormFactory.GetPlatform(),
        ["gamename"] = gamename,
        ["playerId"] = PlayerId.GetId(),
    };

    private void MakeRequest(string action, Dictionary<string, object?> parameters, Action<WebRequest> onSuccess, Action? onError)
    {
        if (!RankingsEnabled)
        {
            onError?.Invoke();
            return;
        }
        var url = homeUrl + LEADERBOARD_URL + "/" + action;
        SimpleRequestMaker.MakeRequest(homeUrl, LEADERBOARD_URL + "/" + action, parameters, request =>
        {
            UnreachableHosts.Answered(url);
            onSuccess(request);
        }, error => OnConnectionError(url, error, onError), false, RankingAnswerBytes);
    }

    private void MakePost(string action, Dictionary<string, object?> parameters, string data, Action? onError)
    {
        if (!RankingsEnabled)
        {
            onError?.Invoke();
            return;
        }
        var url = homeUrl + LEADERBOARD_URL + "/" + action;
        SimpleRequestMaker.MakePost(homeUrl, LEADERBOARD_URL + "/" + action, parameters, data, _ => UnreachableHosts.Answered(url),
            error => OnConnectionError(url, error, onError), AnswerSizes.Acknowledgement);
    }

    // The partner's score is posted every few seconds: offline, the log tells of the missing server once.
    private static void OnConnectionError(string url, string error, Action? onError)
    {
        UnreachableHosts.Failed(url, "Connection error: " + error);
        onError?.Invoke();
    }

    /// With the server rankings on, the game's own rankings screen when the scene has one; else the fallback's view.
    public void ShowRankings()
    {
        var machine = GetIfPresent<StateMachineManager>();
        if (RankingsEnabled && machine != null && machine.ContainsState<global::States.RankingsState>()) machine.PushState<global::States.RankingsState>();
        else if (!RankingsEnabled) fallbackSocial?.ShowRankings();
    }

    public void ShowRanking(string rankingId)
    {
        if (!RankingsEnabled) fallbackSocial?.ShowRanking(GooglePlayConstants.GetIDFor(rankingId, true));
    }

    public void ReportProgress(string achievementId, double progress) =>
        fallbackSocial?.ReportProgress(GooglePlayConstants.GetIDFor(achievementId, true), progress);

    public void LoadPlayerScore(string rankingId, OnScoreLoaded onPlayerScoreLoaded) { }

    public void LoadBestFriendScore(string rankingId, OnScoreLoaded onBestFriendScoreLoaded) { }

    public void LoadBestScore(string rankingId, OnScoreLoaded onBestScoreLoaded) { }

    public bool isLoggedIn => Time.RealtimeSinceStartup > DummySocialPlatform.SIGN_IN_DELAY;

    public string GetPlatform() => FormFactory.GetPlatform();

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
