using System.Globalization;

namespace Common.Statistics;

/// <summary>Averages the frame rate per game mode and reports it every 10 seconds of unscaled time.</summary>
public partial class FPSStatReporter : StatReporter
{
    public const int REPORT_TIME = 10;

    public float time;
    public GameMode currentMode = GameMode.Interface;
    /// <summary>Sent with every report; the worlds area sets it to the current world's id.</summary>
    public string? additionalData;
    public readonly Dictionary<GameMode, float> timeDeltaSums = [];
    public readonly Dictionary<GameMode, int> counters = [];

    public FPSStatReporter()
    {
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            timeDeltaSums[mode] = 0f;
            counters[mode] = 0;
        }
    }

    public void SetGameMode(GameMode mode) => currentMode = mode;

    public void SetAdditionalData(string? data) => additionalData = data;

    public override bool UpdateAndCheck()
    {
        var dt = Time.UnscaledDeltaTime;
        time += dt;
        timeDeltaSums[currentMode] += dt;
        counters[currentMode]++;
        return time > REPORT_TIME;
    }

    /// <summary>Resets only the current mode: the other keeps summing until a report falls due while it is current.</summary>
    public override Common.Managers.StatsManager.Stat GetStat()
    {
        var frames = counters[currentMode];
        var fps = frames == 0 || timeDeltaSums[currentMode] <= 0 ? 0f : 1f / (timeDeltaSums[currentMode] / frames);
        var stat = new FPSStat
        {
            fps = fps.ToString("n2", CultureInfo.InvariantCulture),
            game_mode_name = currentMode.ToString(),
            data = additionalData,
        };
        timeDeltaSums[currentMode] = 0f;
        counters[currentMode] = 0;
        time = 0f;
        return stat;
    }
}
