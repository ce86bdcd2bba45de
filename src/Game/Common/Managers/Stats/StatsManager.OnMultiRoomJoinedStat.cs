namespace Common.Managers;

public partial class StatsManager
{
    public class OnMultiRoomJoinedStat : Stat
    {
        public OnMultiRoomJoinedStat() : base("multiRoomJoined") { }
    }
}
