namespace Common.Managers;

public partial class StatsManager
{
    public class MissionActionDoneStat : Stat
    {
        public string? actionId;
        public string? missionId;

        public MissionActionDoneStat() : base("missionActionDone") { }
    }
}
