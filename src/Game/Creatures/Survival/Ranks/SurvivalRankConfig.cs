namespace Gameplay.Configs;

/// One kind of survival achievement (kills, survived days, claimed quests): its progress, counted in steps, and the
/// points the steps are worth towards the rank and the leaderboard.
public class SurvivalRankConfig : DataAsset
{
    public string name = "";
    public float progress;
    public int step;
    /// Progress one step needs; 0 counts the progress itself, without steps.
    public float stepRequirement;
    public int maxSteps;
    public float pointsPerStep = 1f;
    public bool countsForRank = true;
    public bool countsForLeaderboard = true;
    public bool clearOnDeath;

    public event Action? onStepChanged;

    private bool HasSteps => stepRequirement > 0 && maxSteps > 0;

    public void Init(float startProgress)
    {
        progress = startProgress;
        step = StepOf(progress);
    }

    public void IncreaseProgress(float value)
    {
        progress += value;
        var before = step;
        step = StepOf(progress);
        if (step != before) onStepChanged?.Invoke();
    }

    public void PlayerDie()
    {
        if (!clearOnDeath) return;
        progress = 0;
        step = StepOf(progress);
    }

    public float RankPoints => countsForRank ? Points : 0f;

    public float LeaderboardPoints => countsForLeaderboard ? Points : 0f;

    public float MaxPoints => pointsPerStep * maxSteps;

    private float Points => HasSteps ? pointsPerStep * step : pointsPerStep * progress;

    private int StepOf(float value) => HasSteps ? Math.Clamp((int)(value / stepRequirement), 0, maxSteps) : step;
}
