using Common.Managers;

namespace Gameplay;

/// The pay day of passive income: pays every pay day that has come since the last one.
public class PayDayEvent : TimeEvent
{
    public override void MakeAction(int iterations) => Manager.GetIfPresent<IncomeManager>()?.WithdrawLastTimes(iterations);
}
