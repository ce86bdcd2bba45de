/*
 * Holds one teleport for the queue; TeleportUsed fills it, with biomId already lower-cased or
 * mapped.
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class TeleportUsedStat : Stat
    {
        public int districtId;
        public string? biomId;
        public bool isHome;
        public int currency;
        public int currencyDelta;

        public TeleportUsedStat() : base("teleportUsed") { }
    }
}
