/*
 * Puts a CurrencyTracker beside a balance of 40 coins, changes the balance and checks that one
 * host step brings the text up to date.
 */
using Gameplay;
using Platform.UI;

namespace Game.Tests.Economy.Currencies;

/// The text that follows the player's coins.
public sealed class CurrencyTrackerTests : IDisposable
{
    private readonly CurrencyWorld world = new(coinsOnStart: 40);

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheTextShowsTheCoinsEveryFrame()
    {
        var tracker = new GameObject("Coins").AddComponent<CurrencyTracker>();
        tracker.currencyText = new GameObject("Amount").AddComponent<Text>();
        world.Host.Step();
        Assert.Equal("40", tracker.currencyText.Value);

        // The tracker is not called here; the next step must pick up 40 + 25.
        world.Coins.OnCurrencyAmountChange(25);
        world.Host.Step();

        Assert.Equal("65", tracker.currencyText.Value);
    }
}
