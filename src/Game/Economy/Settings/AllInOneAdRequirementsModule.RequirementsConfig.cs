/*
 * Carries the values SetConfig reads for one enabled rule; HasToShowAd then judges them by chance
 * or play time.
 */
namespace Common.Managers;

public partial class AllInOneAdRequirementsModule
{
    /// <summary>One numbered ad rule.</summary>
    public class RequirementsConfig
    {
        public string name = "";
        public string mode = PROBABILITY_MODE;
        public int minSessions;
        public float probability = 1f;
        public int firstTime;
        public int nextTimeDelayAddition;
    }
}
