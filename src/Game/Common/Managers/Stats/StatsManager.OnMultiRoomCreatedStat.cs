namespace Common.Managers;

public partial class StatsManager
{
    public class OnMultiRoomCreatedStat : Stat
    {
        public OnMultiRoomCreatedStat() : base("multiRoomCreated") { }
    }
}
