namespace Minigames.Racing;

public partial class CarCategory
{
    /// How much stronger or weaker an opponent's copy of the player's car is for one level gap.
    [Serializable]
    public class LevelDifferenceToStatChange
    {
        public int levelDifference;
        public float powerMultiplier = 1;
        public float GearRetentionMultiplier = 1;
    }
}
