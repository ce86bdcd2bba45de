using Common.Facts;

namespace Gameplay;

/// Carries the signed change with the currency-changed facts, for the frame it was announced in.
public class CurrencyChangedContext(int valueChanged) : SignalFactContext
{
    public readonly int valueChanged = valueChanged;
}
