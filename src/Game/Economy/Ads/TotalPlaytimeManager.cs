using Common.Utils;
using Platform.Storage;

namespace Common.Managers;

/// The total play time every time-based ad rule is measured by. The time controller counts it; counting it here too
/// would add each run twice.
public class TotalPlaytimeManager : Manager
{
    public const string TOTAL_PLAYTIME_PREF_KEY = TimeController.TIME_SINCE_STARTUP_KEY;

    public override void Init()
    {
    }

    public float GetTotalPlaytime() => Prefs.GetInt(TOTAL_PLAYTIME_PREF_KEY, 0);
}
