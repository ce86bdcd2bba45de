using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Economy.Currencies;

/// The fruit stand: fruit asked at a use is taken by its sequence, and only fruit taken earns the coin prize.
public sealed class CurrencyExchangerTests : IDisposable
{
    private RewardScreensWorld world = null!;

    public void Dispose() => world.Dispose();

    // The stand asks for `asked` fruit and pays `perFruit` coins for each.
    private CurrencyExchanger Stand(int asked, int perFruit)
    {
        world = new RewardScreensWorld(s =>
        {
            s.SetInt("loot.gold.min." + CurrencyExchanger.REQUIRED_KEY, asked);
            s.SetInt("loot.gold.max." + CurrencyExchanger.REQUIRED_KEY, asked + 1);
            foreach (var fruit in FruitCurrencies.All)
            {
                s.SetInt("loot.gold.min.fruit.reward." + fruit.name.ToLowerInvariant(), perFruit);
                s.SetInt("loot.gold.max.fruit.reward." + fruit.name.ToLowerInvariant(), perFruit);
            }
        }, extend: root => CurrencyPopupViews.AddPopups(root.GetComponentInChildren<StateMachineManager>()!.GameObject));
        var stand = EngineObject.Instantiate(Resources.Load<GameObject>(ExchangerTemplates.FRUIT_STAND)!).GetComponent<CurrencyExchanger>()!;
        world.Step(2);
        return stand;
    }

    private static void Give(int fruit)
    {
        foreach (var kind in FruitCurrencies.All) kind.OnCurrencyAmountChange(fruit);
    }

    private int CollectAll()
    {
        var before = world.World.Coins;
        foreach (var pickup in GameObject.FindObjectsByType<ResourceSprite>()) pickup.Gather();
        return world.World.Coins - before;
    }

    [Theory]
    [InlineData(2, 5, 4)]
    [InlineData(3, 3, 3)]
    public void TheFruitAskedIsTakenAndThePrizeComesAsThreeEqualPickupsAndTheRest(int asked, int perFruit, int pickups)
    {
        var stand = Stand(asked, perFruit);
        Give(20);
        var fruit = stand.requiredCurrency!;
        Assert.Equal(asked.ToString(System.Globalization.CultureInfo.InvariantCulture), stand.requiredAmountText!.Text);

        stand.OnUse();
        world.Step(70);

        Assert.Equal(20 - asked, fruit.GetCurrencyAmount());
        var popup = world.Current<UniversalPopupState>()!.GetPopup()!;
        Assert.Equal("PRIZE: " + asked * perFruit, popup.GetObject("PrizeText")!.GetComponentInChildren<Platform.UI.Text>()!.Value);
        popup.GetActionButton("CancelButton")!.OnClick.Invoke();
        Assert.Equal(pickups, GameObject.FindObjectsByType<ResourceSprite>().Length);
        Assert.Equal(asked * perFruit, CollectAll());
        // The stand is ready again at once, with a request drawn afresh.
        Assert.True(stand.isUsable);
    }

    [Fact]
    public void WithoutEnoughFruitNothingIsTakenAndNoPrizeIsOffered()
    {
        var stand = Stand(4, 5);
        Give(3);

        stand.OnUse();
        world.Step(70);

        Assert.All(FruitCurrencies.All, f => Assert.Equal(3, f.GetCurrencyAmount()));
        Assert.Null(world.Current<UniversalPopupState>());
        Assert.True(stand.isUsable);
    }

    [Fact]
    public void APrizeIsOnlyGivenForFruitActuallyTaken()
    {
        var stand = Stand(4, 5);
        Give(4);
        stand.OnUse();
        world.Step(70);
        world.Current<UniversalPopupState>()!.GetPopup()!.GetActionButton("CancelButton")!.OnClick.Invoke();
        world.Step(1);
        foreach (var kind in FruitCurrencies.All) kind.OnCurrencyAmountChange(-kind.GetCurrencyAmount());

        // A use refused for want of fruit, then the sequence's call to pay: the last request's fruit is long paid for.
        stand.OnUse();
        stand.GiveRewards();
        world.Step(2);

        Assert.Null(world.Current<UniversalPopupState>());
        Assert.All(FruitCurrencies.All, f => Assert.Equal(0, f.GetCurrencyAmount()));
    }

    // Fruit the stand sees in the pocket but that is gone when the stand takes it, as when another payment took it first.
    private sealed class CapturedFruit : CurrencyAsset
    {
        public int takes;

        public override bool CanIBuyThis(string key, int defaultPrice) => true;

        public override bool TryToBuySomething(string key, int defaultPrice)
        {
            takes++;
            return false;
        }

        public override void TryToBuySomething(int price, Action? onSuccess, string itemId) => takes++;

        public override void OnCurrencyAmountChange(int changeValue)
        {
        }

        public override int GetCurrencyAmount() => 0;

        public override int GetPrice(string key, int defaultPrice) => defaultPrice;
    }

    [Fact]
    public void FruitAcceptedAtTheUseButNotTakenEarnsNoPrize()
    {
        var stand = Stand(4, 5);
        var fruit = new CapturedFruit { name = "Apple" };
        stand.possibleRequiredCurrencies = [fruit];
        stand.requiredCurrency = fruit;

        stand.OnUse();
        world.Step(70);

        Assert.Equal(1, fruit.takes);
        Assert.Null(world.Current<UniversalPopupState>());
    }

    [Fact]
    public void ThePrizeForOneHandingOverIsGivenOnce()
    {
        var stand = Stand(4, 5);
        Give(20);
        stand.OnUse();
        world.Step(70);
        world.Current<UniversalPopupState>()!.GetPopup()!.GetActionButton("CancelButton")!.OnClick.Invoke();
        world.Step(1);

        // The sequence asks to pay again for the fruit it already paid for.
        stand.GiveRewards();
        world.Step(2);

        Assert.Null(world.Current<UniversalPopupState>());
    }
}
