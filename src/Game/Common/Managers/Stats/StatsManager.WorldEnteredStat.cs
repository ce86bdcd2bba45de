/*
 * Holds one world entry; pregenerated worlds arrive with the base edition's id.
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class WorldEnteredStat : Stat
    {
        public string? worldId;
        public int currency;
        public int currencyDelta;

        public WorldEnteredStat() : base("worldEntered") { }
    }
}
