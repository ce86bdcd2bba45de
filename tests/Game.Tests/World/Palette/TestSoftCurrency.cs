using Gameplay;

namespace Game.Tests.World.Palette;

/// A soft currency with a set balance and one price for every block.
public sealed class TestSoftCurrency : AbstractSoftCurrencyManager
{
    public int balance;
    public int price;

    public override int BlockCost(int id) => price;

    public override int GetCurrencyAmount() => balance;

    protected override void Spend(int amount) => balance -= amount;
}
