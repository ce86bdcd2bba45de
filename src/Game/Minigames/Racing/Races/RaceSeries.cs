/*
 * Makes several races behave as one by forwarding cost, rewards, length and allowed cars to the
 * current stage. The stage number is read from the preferences on first use and written back on
 * each change, so progress survives a restart. Starting goes through the stage with the series as
 * its parent, and each win moves the number on until the last stage completes the series itself.
 */
using DragMinigame;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace Minigames.Racing;

/// Stage races run one at a time under one marker; the series is completed with its last stage.
public abstract class RaceSeries : Race
{
    public const string stageKey = "stage.";

    public List<Race> raceStages = [];
    [NonSerialized] private int? _currentStageIndex;

    /// A saved stage an update left past the stages starts the series again.
    public int currentStageIndex
    {
        get
        {
            // Loaded once and cached; later reads skip the preferences.
            _currentStageIndex ??= Prefs.GetInt(stageKey + RaceName, 0);
            if (_currentStageIndex < 0 || _currentStageIndex >= raceStages.Count)
            {
                if (raceStages.Count > 0) Log.Warning($"Series \"{RaceName}\" had stage {_currentStageIndex} of {raceStages.Count}; back to 0");
                // A saved 4 in a series of 3 stages becomes 0. Only the cached value changes here;
                // the preferences are written by the setter.
                _currentStageIndex = 0;
            }
            return _currentStageIndex.Value;
        }
        set
        {
            _currentStageIndex = value;
            Prefs.SetInt(stageKey + RaceName, value);
        }
    }

    /// <summary>
    /// The empty check comes first because the index falls back to 0, which an empty list does not
    /// have.
    /// </summary>
    public Race? CurrentStage => raceStages.Count == 0 ? null : raceStages[currentStageIndex];

    public override List<CarCategory> GetAllowedCarCategories() => CurrentStage?.GetAllowedCarCategories() ?? [];

    public override int GetEnergyCost() => CurrentStage?.GetEnergyCost() ?? 0;

    public override int GetRaceDifficultyHelper() => CurrentStage?.GetRaceDifficultyHelper() ?? 0;

    public override string GetRaceLengthString() => CurrentStage?.GetRaceLengthString() ?? "";

    public override List<MinigameReward> GetRaceRewards() => CurrentStage?.GetRaceRewards() ?? [];

    public override bool CanBeSpawned() => base.CanBeSpawned() && CurrentStage?.CanBeSpawned() == true;

    // The series' own requirements and the stage's energy, then the stage's own requirements.
    public override bool CanStart() => base.CanStart() && CurrentStage?.CanStart() == true;

    public override void TryStartRace(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty, RaceSeries? raceSeriesParent) =>
        CurrentStage?.TryStartRace(dragRacingCarConfig, raceDifficulty, this);

    public override void ShowRaceWindow(Vector3 location)
    {
        base.ShowRaceWindow(location);
        // The stage finds its district from its own location, so it needs the series marker's
        // position too.
        if (CurrentStage is { } stage) stage.currentRaceLocation = location;
    }

    public override void CompleteRace()
    {
        // Must run before the number moves, or the wrong stage would be marked as won.
        CurrentStage?.CompleteRace();
        var next = currentStageIndex + 1;
        // With 3 stages, wins at 0 and 1 save 1 and 2 and return, keeping the series marker. The
        // win at 2 makes next 3, so the number goes back to 0 and the whole series is completed.
        if (next < raceStages.Count)
        {
            currentStageIndex = next;
            return;
        }
        currentStageIndex = 0;
        base.CompleteRace();
    }
}
