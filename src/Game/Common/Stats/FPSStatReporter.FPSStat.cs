/*
 * Carries one frame-rate record under the name fpsAvg; the reporter fills its text fields, and
 * ToString joins them into a readable line.
 */
using System.Globalization;
using Common.Managers;

namespace Common.Statistics;

public partial class FPSStatReporter
{
    public class FPSStat : StatsManager.Stat
    {
        public string? fps;
        public string? game_mode_name;
        public string? data;

        public FPSStat() : base("fpsAvg") { }

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[FPSStat] Fps:{0} Mode:{1} Data:{2}", fps, game_mode_name, data);
    }
}
