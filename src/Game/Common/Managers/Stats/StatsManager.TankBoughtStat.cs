/*
 * A record without data fields: the server id alone reports the purchase.
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class TankBoughtStat : Stat
    {
        public TankBoughtStat() : base("tankBought") { }
    }
}
