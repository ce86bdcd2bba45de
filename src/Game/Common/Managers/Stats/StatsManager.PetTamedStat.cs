namespace Common.Managers;

public partial class StatsManager
{
    public class PetTamedStat : Stat
    {
        public string? petName;

        public PetTamedStat() : base("petTamed") { }
    }
}
