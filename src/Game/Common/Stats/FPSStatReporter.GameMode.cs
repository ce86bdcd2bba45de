/*
 * Names the modes whose frame rates the reporter averages separately.
 */
namespace Common.Statistics;

public partial class FPSStatReporter
{
    public enum GameMode
    {
        Interface = 0,
        Gameplay = 1,
    }
}
