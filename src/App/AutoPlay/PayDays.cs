using Common.Managers;
using Gameplay;

namespace App.AutoPlay;

/// <summary>Where the pay day stood at a moment: passive income pays every few minutes of the wall clock whatever the
/// player does, so a purse counted across a step takes in what the pay days since paid, and nothing else.</summary>
public readonly record struct PayDays(long Due)
{
    public static PayDays Now() => new(Event()?.ticks ?? 0);

    static PayDayEvent? Event() => Manager.GetIfPresent<TimeManager>()?.GetTimeEvent<PayDayEvent>();

    /// <summary>The coins paid by the pay days that came since: each one moved the next a period on and paid that
    /// period's income, unless the income was still held back before gameplay.</summary>
    public int PaidSince()
    {
        if (Event() is not { } payDay || Due == 0 || Manager.GetIfPresent<IncomeManager>() is not { onHold: false } income) return 0;
        var periods = (payDay.ticks - Due) / payDay.RepetitiveTicks;
        return (int)Math.Max(0, periods) * income.Income(1);
    }
}
