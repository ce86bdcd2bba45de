namespace SurvivalMobSpawning;

public partial class TierEnhancementSpawning
{
    /// From which wave a tier of monsters comes, and how much stronger it is.
    [Serializable]
    public class TierSettings
    {
        public int tierStartWave;
        public float tierMultiplier = 1f;
    }
}
