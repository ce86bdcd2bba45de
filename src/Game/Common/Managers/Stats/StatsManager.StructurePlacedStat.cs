/*
 * A record without data fields: its server id is the whole message.
 */
namespace Common.Managers;

public partial class StatsManager
{
    public class StructurePlacedStat : Stat
    {
        public StructurePlacedStat() : base("structurePlaced") { }
    }
}
