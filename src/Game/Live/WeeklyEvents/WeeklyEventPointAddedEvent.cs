namespace Events;

/// Points of one addition to the weekly event, as the score keeper takes them into a batch.
public readonly struct WeeklyEventPointAddedEvent(int amount)
{
    public readonly int amount = amount;
}
