/*
 * Returns a new date one minute later; the given one is unchanged.
 */
namespace Common.Utils;

public static class DateTimeExtensions
{
    public static DateTime AddAMinute(this DateTime date) => date.AddMinutes(1);
}
