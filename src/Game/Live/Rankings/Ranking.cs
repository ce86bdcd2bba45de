using System.Globalization;
using Common.Connection;
using Common.Managers;
using Common.Utils;
using Events;
using UEM;

namespace Rankings;

/// A server ranking behind one backend controller: scores added or set, a range of places, its description, the
/// player's own standing and the time left in its period.
[Serializable]
public class Ranking : IRanking
{
    public const int TRIES = 5;

    /// A page of places with their player ids; the whole daily ranking at most.
    private const long RankingAnswerBytes = 1024 * 1024;

    public string translationKey = "";
    public string translationDefault = "";
    public bool isGlobal;
    public string controller = "";

    public string TranslatedName => TranslationsManager.Translate(translationKey, translationDefault);

    /// Told to the listeners first, so the change shows even while the server is out of reach.
    public void AddScore(int score, Action<string>? onSucces, Action? onError)
    {
        UniversalEventsMagistral.Instance.RaiseEvent(new RankingScoreChangedEvent(score, isGlobal), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        Post("AddScore", score, onSucces, onError);
    }

    public void SaveScore(int score, Action<string>? onSucces, Action? onError) => Post("SaveScore", score, onSucces, onError);

    public void GetRankingRange(int from, int to, Action<string>? onSucces, Action? onError)
    {
        var parameters = WithPlayer();
        parameters["fromRank"] = Text(from);
        parameters["toRank"] = Text(to);
        Requests()?.Get(controller, "GetRanking", parameters, onSucces, onError, TRIES, RankingAnswerBytes);
    }

    public void GetRankingInfo(Action<string>? onSucces, Action? onError) =>
        Requests()?.Get(controller, "GetRankingInfo", BaseParameters(), onSucces, onError, TRIES, AnswerSizes.Acknowledgement);

    public void GetScoreAndRank(Action<string>? onSucces, Action? onError) =>
        Requests()?.Get(controller, "GetScore", WithPlayer(), onSucces, onError, TRIES, AnswerSizes.Acknowledgement);

    public void GetTimeLeft(Action<string>? onSucces, Action? onError) =>
        Requests()?.Get(controller, "GetTimeLeft", BaseParameters(), onSucces, onError, TRIES, AnswerSizes.Link);

    private void Post(string action, int score, Action<string>? onSucces, Action? onError)
    {
        var parameters = WithPlayer();
        parameters["score"] = Text(score);
        Requests()?.Post(controller, action, parameters, onSucces, onError, TRIES, AnswerSizes.Acknowledgement);
    }

    private static WebRequestManager? Requests() => ManagersContainer.isInstance ? WebRequestManager.Current : null;

    public static Dictionary<string, string> BaseParameters() => new()
    {
        ["platform"] = FormFactory.GetPlatform(),
        ["gamename"] = Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName,
    };

    private static Dictionary<string, string> WithPlayer()
    {
        var parameters = BaseParameters();
        parameters["playerId"] = PlayerId.GetId();
        return parameters;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
