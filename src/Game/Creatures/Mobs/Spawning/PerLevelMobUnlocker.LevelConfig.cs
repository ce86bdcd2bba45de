namespace Gameplay;

public partial class PerLevelMobUnlocker
{
    /// From which level a share of a creature's spawners is released.
    public sealed class LevelConfig
    {
        public int level = 1;
        public GameObject? template;
        public float chance = 1f;
        public string unlockKey = "";
        public string unlockDefault = "";
    }
}
