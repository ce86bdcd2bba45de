namespace Common.Managers;

public partial class StatsManager
{
    public class MissionCompleteStat : Stat
    {
        public string? missionId;
        public string? usedVehicleId;
        public int tierCompleted;

        public MissionCompleteStat() : base("missionComplete") { }
    }
}
