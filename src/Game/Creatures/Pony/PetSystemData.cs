namespace Gameplay;

/// The pony's record, kept once for the device: whether one was chosen, its level, experience, tutorial flags, stats
/// and when the record was taken, for the loss while the game was closed.
[Serializable]
public class PetSystemData
{
    public bool petSpawned;
    public string? petName;
    public int petLevel;
    public int petExp;
    public TutorialData[]? tutorialData;
    public DateTime saveTime;
    public StatData[]? statData;
}
