/*
 * Adds to or sets a score and reads the ranking back through optional callbacks. In Ranking
 * neither callback runs when no request manager is present.
 */
namespace Rankings;

/// One server ranking; every answer arrives as its text.
public interface IRanking
{
    void AddScore(int score, Action<string>? onSucces, Action? onError);

    void SaveScore(int score, Action<string>? onSucces, Action? onError);

    void GetRankingRange(int from, int to, Action<string>? onSucces, Action? onError);

    void GetRankingInfo(Action<string>? onSucces, Action? onError);

    void GetScoreAndRank(Action<string>? onSucces, Action? onError);

    void GetTimeLeft(Action<string>? onSucces, Action? onError);
}
