namespace Common.Managers;

public partial class StatsManager
{
    public class MissionStartedStat : Stat
    {
        public string? missionId;
        public string? usedVehicleId;

        public MissionStartedStat() : base("missionStarted") { }
    }
}
