using Common.Managers;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Economy.Shop;

/// A scene that keeps the coins on the server: a price the player cannot pay opens the coin shop in its no-money
/// mode, and its return goes back to play with nothing charged.
public sealed class CoinShopRoadTests : IDisposable
{
    private readonly MainSceneRun run = new(extend: root =>
    {
        var keeper = new GameObject(nameof(OrvaneSoftCurrencyManager));
        keeper.Transform.SetParent(root.Transform, false);
        keeper.AddComponent<OrvaneSoftCurrencyManager>();
    });

    public CoinShopRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void APriceAboveTheCoinsOpensTheShopSayingSoAndItsReturnGoesBackToPlay()
    {
        var coins = Manager.Get<OrvaneSoftCurrencyManager>()!;
        var bought = false;
        new OrvaneCurrency().TryToBuySomething(coins.GetCurrencyAmount() + 50, () => bought = true, "");

        var shop = run.Screen<CurrencyShopState>().connector!;
        Assert.Equal("NOT ENOUGH MONEY", shop.title!.textComponent!.Value);
        Assert.NotEmpty(shop.createdPackages);
        shop.returnButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.False(bought);
        Assert.Equal(0, coins.GetCurrencyAmount());
    }
}
