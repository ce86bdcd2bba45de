/*
 * Holds one world purchase; OnWorldBought creates none for ids containing "pregenerated".
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class WorldBoughtStat : Stat
    {
        public string? worldId;
        public int currency;
        public int currencyDelta;

        public WorldBoughtStat() : base("worldBought") { }
    }
}
