using Common.Managers;

namespace Common.Statistics;

/// <summary>A source of statistics records that the statistics manager polls once per frame.</summary>
public abstract class StatReporter
{
    /// <summary>Removes and returns the next ready record; called right after <see cref="UpdateAndCheck"/> answered true.</summary>
    public abstract StatsManager.Stat GetStat();

    public abstract bool UpdateAndCheck();
}
