using Gameplay;

namespace Events;

/// A currency reward was credited: which currency, how much and where it came from.
public readonly struct CurrencyChangedEvent(CurrencyAsset currency, int amount, string source)
{
    public readonly CurrencyAsset currency = currency;
    public readonly int amount = amount;
    public readonly string source = source;
}
