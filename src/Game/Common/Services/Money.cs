using Common.Utils;

namespace Common.Services;

/// An amount of money, kept to the cent when made from a decimal.
public struct Money
{
    public decimal Value { get; set; }

    public Money(decimal value) => Value = value.Rounded(2);

    public Money(Money other) => Value = other.Value;

    public static implicit operator Money(decimal value) => new(value);

    public static implicit operator decimal(Money money) => money.Value;
}
