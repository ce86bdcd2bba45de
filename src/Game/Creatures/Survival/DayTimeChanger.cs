/*
 * Listens for the day-time context and, when its day count rises, rewrites the four times of the
 * sun. The first change records the sun's own times, and every later shift is computed from those
 * records, so shifts replace each other instead of adding up. Times are fractions of a day and
 * wrap within 0 to 1.
 */
using Tessaly;

namespace Gameplay;

/// Makes each survival day shorter than the one before, up to a limit, by moving the sun's dawn later and dusk earlier.
public class DayTimeChanger : Behaviour, ISurvivalContextListener
{
    public float shortenTheDayAmountPerDay = 0.05f;
    public int daysToMaxProgression = 5;
    public int lastDayChange;
    public bool wasInit;
    public float initialDayStartTime, initialDayComingTime, initialNightStartTime, initialNightComingTime;

    private DayTimeContext? _context;

    public bool AddBySurvivalManager() => true;

    public List<Type> ContextTypes() => [typeof(DayTimeContext)];

    List<Action> ISurvivalContextListener.OnContextsUpdated() => [OnContextsUpdated];

    public void OnContextsUpdated()
    {
        _context ??= SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>();
        var sun = SunController.instance;
        // Leaving before lastDayChange is set means a missing sun or context only postpones the
        // change to a later update. With lastDayChange at 0, day 0 changes nothing.
        if (_context == null || sun == null || _context.day <= lastDayChange) return;
        lastDayChange = _context.day;
        if (!wasInit)
        {
            wasInit = true;
            initialDayStartTime = sun.dayStartTime;
            initialDayComingTime = sun.dayComingTime;
            initialNightStartTime = sun.nightStartTime;
            initialNightComingTime = sun.nightComingTime;
        }
        // Half the loss goes to each end of the day: on day 3 it is 0.05 * 3 * 0.5 = 0.075, and
        // from day 5 on it stays at 0.125, a day shorter by 0.25.
        var shift = shortenTheDayAmountPerDay * Math.Clamp(_context.day, 0, daysToMaxProgression) * 0.5f;
        sun.dayStartTime = AddAndNormalize(initialDayStartTime, shift);
        sun.dayComingTime = AddAndNormalize(initialDayComingTime, shift);
        sun.nightStartTime = AddAndNormalize(initialNightStartTime, -shift);
        sun.nightComingTime = AddAndNormalize(initialNightComingTime, -shift);
    }

    public static float AddAndNormalize(float value, float addition) => Mod(value + addition, 1f);

    /// <summary>
    /// The remainder keeps the sign of x, so m is added and the remainder taken again: -0.05 with m
    /// = 1 gives 0.95.
    /// </summary>
    public static float Mod(float x, float m) => ((x % m) + m) % m;
}
