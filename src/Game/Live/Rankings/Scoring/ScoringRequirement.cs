using Common.Managers;
using Platform.Storage;
using Platform.Rendering;

namespace Rankings;

/// Something the player does that earns points in a ranking, from its start until it is disposed; its own count is
/// kept in the preferences across sessions.
public class ScoringRequirement : DataAsset
{
    public const string SCORE_PREFIX = "scoring.requirement.";

    public int defaultScoreValue;
    public string scoringKey = "";
    public Ranking? scoredRanking;
    public Sprite? sprite;
    public GameObject? customTemplate;

    public virtual int ScoreValue => 0;

    public virtual Sprite? Sprite => sprite;

    public virtual GameObject? CustomTemplate => customTemplate;

    public virtual void Initialize(Ranking toScore) => scoredRanking = toScore;

    public virtual void Dispose() { }

    public virtual string GetAdditionalInfo() => "";

    public virtual string GetToastString() => TranslationsManager.Translate(scoringKey + ".translation", "");

    public virtual void OnEvent(object eventObject) => scoredRanking?.AddScore(ScoreValue, null, null);

    public int Score
    {
        get => Prefs.GetInt(SCORE_PREFIX + scoringKey, 0);
        set
        {
            Prefs.SetInt(SCORE_PREFIX + scoringKey, value);
            Prefs.Save();
        }
    }

    public void ResetScoreCount() => Score = 0;

    public int GetScoreValue() => 0;
}
