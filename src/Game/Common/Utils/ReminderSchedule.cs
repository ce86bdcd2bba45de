namespace Common.Utils;

/// A reminder due once the play time passes a first wait, then each time it passes the divider once more. A reminder
/// found due also passes over every later due time the play time is already beyond, so a player who comes back late
/// is reminded once, not once for each time missed.
public static class ReminderSchedule
{
    /// The number of reminders to store when one is due at that play time, or null when none is.
    public static int? Due(double passedTime, int first, int divider, int shown)
    {
        var step = Math.Max(divider, 1);
        var due = shown <= 0 ? passedTime > first : passedTime - first - (double)step * (shown - 1) > divider;
        if (!due) return null;
        // The first count whose due time is still ahead.
        var ahead = Math.Ceiling((passedTime - first - divider) / step) + 1;
        return (int)Math.Min(int.MaxValue, Math.Max(shown + 1, ahead));
    }
}
