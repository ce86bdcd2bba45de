namespace BuilderPass;

/// The saved progress of one challenge: its points, what it pays and whether that was paid and shown.
[Serializable]
public class BuilderPassActiveChallenge
{
    public string ChallengeName = "";
    public int RequiredPoints;
    public int CurrentPoints;
    public int CurrencyReward;
    public bool HasBeenClaimed;
    public bool FinishWasShown;

    public bool IsFinished => CurrentPoints == RequiredPoints;

    public void Initialize(BuilderPassChallenge challenge)
    {
        ArgumentNullException.ThrowIfNull(challenge);
        ChallengeName = challenge.Name;
        RequiredPoints = challenge.GetRequiredScore();
        CurrencyReward = challenge.GetCurrencyReward();
        CurrentPoints = 0;
    }

    public void AddPoints(int points) => SetPoints(CurrentPoints + points);

    public void SetPoints(int points)
    {
        CurrentPoints = Math.Clamp(points, 0, RequiredPoints);
        TryClaim();
    }

    /// Pays once: the finished event is raised the first time the points reach the requirement.
    public void TryClaim()
    {
        if (!IsFinished || HasBeenClaimed) return;
        HasBeenClaimed = true;
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.BuilderPassChallengeFinishedEvent(CurrencyReward, this), this,
            UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public void SetFinishShown() => FinishWasShown = true;
}
