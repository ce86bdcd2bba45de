namespace Common.Managers;

public partial class StatsManager
{
    public class AdditionalButtonClickedStat : Stat
    {
        public int buttonNo;

        public AdditionalButtonClickedStat() : base("additionalButtonClicked") { }
    }
}
