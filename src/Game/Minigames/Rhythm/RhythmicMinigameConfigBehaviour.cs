namespace Gameplay.RhythmicMinigame;

/// The rhythm game's difficulties, played in list order: each with its tempo, music loop, progress goal and the
/// sequences the lane is fed from.
public partial class RhythmicMinigameConfigBehaviour : Behaviour
{
    public List<SequencesList> sequencesPerDifficulty = [];
}
