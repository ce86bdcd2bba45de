using Platform.Storage;
namespace Gameplay.Volleyball;

/// One rung of the ladder: its match and where it stands.
public class VolleyChallenge
{
    public VolleyballMinigameLevel? minigameLevel;
    public int index;
    /// The last rung, played again and again.
    public bool repeatable;

    public string FinishedKey => string.Format(System.Globalization.CultureInfo.InvariantCulture, "volleyball.challenge.finished.{0}", index);

    public bool ChallengeFinished
    {
        get => Prefs.GetInt(FinishedKey, 0) == 1;
        set
        {
            Prefs.SetInt(FinishedKey, value && !repeatable ? 1 : 0);
            Prefs.Save();
        }
    }
}
