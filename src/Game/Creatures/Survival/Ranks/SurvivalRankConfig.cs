/*
 * Holds the progress of one achievement and turns it into whole steps and points. IncreaseProgress
 * and PlayerDie change the progress and then call SetStep, whose property setter raises
 * onStepChange only when the step really changes; Init loads a stored value without raising it.
 * Whoever sets progress directly must call SetStep afterwards.
 */
using Common.Managers;

namespace Gameplay.Configs;

/// One kind of survival achievement (kills, survived days, claimed quests): its progress, counted in steps, and the
/// points the steps are worth towards the rank and the leaderboard.
public class SurvivalRankConfig : DataAsset
{
    public string name = "Default name";
    public bool hasSteps = true;
    public float stepRequirements = 1f;
    public int maxSteps = 1;
    public float pointsPerStep = 1f;
    public bool isRelatedToQuest = true;
    public QuestType questType;
    public bool affectsLeaderboard = true;
    public bool affectsRank = true;
    public bool clearOnDead;
    public float progress;
    private int _step;

    public event Action? onStepChange;

    public int step
    {
        get => _step;
        set
        {
            if (_step == value) return;
            _step = value;
            onStepChange?.Invoke();
        }
    }

    public int MaxSteps => hasSteps ? maxSteps : -1;

    public float PointsPerStep => pointsPerStep;

    public float MaxPoints => pointsPerStep * maxSteps;

    /// <summary>
    /// With steps, only completed ones count: at 5 per step and 3 points each, a progress of 12
    /// makes 2 steps and 6 points.
    /// </summary>
    public float Points => hasSteps ? pointsPerStep * step : pointsPerStep * progress;

    public float RankPoints => affectsRank ? Points : 0f;

    public float LeaderboardPoints => affectsLeaderboard ? Points : 0f;

    public float Progress => progress;

    /// Loaded progress: the step follows without a word.
    public void Init(float currentProgress)
    {
        progress = currentProgress;
        _step = CalcStep();
    }

    /// <summary>
    /// The fraction is cut off and the result held to maxSteps; a requirement of 0 or less gives
    /// step 0 and avoids the division.
    /// </summary>
    public int CalcStep() => hasSteps && stepRequirements > 0 ? Math.Clamp((int)(progress / stepRequirements), 0, maxSteps) : 0;

    public void IncreaseProgress(float value)
    {
        progress += value;
        SetStep();
        // The quest receives the amount just added, not the total, with its fraction dropped.
        if (isRelatedToQuest) Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(questType, (int)value);
    }

    public void SetStep() => step = CalcStep();

    public void PlayerDie()
    {
        if (!clearOnDead) return;
        progress = 0;
        SetStep();
    }
}
