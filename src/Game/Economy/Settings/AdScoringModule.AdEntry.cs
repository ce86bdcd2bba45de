namespace Common.Managers;

public partial class AdScoringModule
{
    /// <summary>One ad the waterfall started, and when.</summary>
    [Serializable]
    public class AdEntry
    {
        public bool rewarded;
        public double timeStamp;
    }
}
