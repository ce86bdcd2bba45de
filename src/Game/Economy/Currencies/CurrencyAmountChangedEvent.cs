namespace Gameplay;

/// Raised on the event bus after every balance change; listeners refresh what they show.
public readonly struct CurrencyAmountChangedEvent
{
}
