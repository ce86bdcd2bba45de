/*
 * Plays the shop counter and checks the ring of customers, the roll before a request, the pay and
 * the passive income. Open creates the authored counter and enters its state. Serve then does one
 * full turn: it steps frames until the customer has asked and the roll has stopped, and only then
 * gives the needed item, because items given during the roll are ignored. The shop field is the
 * game the counter works on, so its combo, coins and recipe show the outcome.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The shop counter: customers take turns at the desk, each asks for an item after a roll of pictures, and the right
/// item serves them; the items follow the shop game's recipes.
public sealed class ShopCounterTests : IDisposable
{
    private const float Frame = 0.1f;
    private readonly PreparingMinigame shop = CounterViews.ShopGame();
    private readonly CounterWorld world;

    public ShopCounterTests() => world = new CounterWorld(CounterViews.PizzaGame(), shop);

    private HeadlessHost host => world.Host;

    public void Dispose() => world.Dispose();

    private ShopAssistantState Open()
    {
        var counter = EngineObject.Instantiate(Resources.Load<GameObject>(CounterViews.SHOP_COUNTER)!).GetComponent<ShopAssistantItem>()!;
        counter.OnUse();
        host.StepFrames(2);
        return Assert.IsType<ShopAssistantState>(CounterWorld.Machine.currentState);
    }

    private void Wait(float seconds)
    {
        // The small tolerance absorbs the rounding error of adding 0.1 repeatedly, which could
        // otherwise cost one frame too many.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame) host.Step(Frame);
    }

    /// Until the customer at the desk has asked and the roll has settled.
    private void UntilAsked(ShopAssistantState desk)
    {
        // Gives up after 100 frames, or 10 s, without failing; the asserts of the calling test
        // then show that nothing was served.
        for (var i = 0; i < 100 && !(desk.connector!.neededIngredient!.GameObject.ActiveSelf && desk._rollTime <= 0); i++) host.Step(Frame);
    }

    private void Serve(ShopAssistantState desk)
    {
        UntilAsked(desk);
        desk.AddIngredient(shop.recipe.GedNeededIngredmientID());
    }

    [Fact]
    public void CustomersTakeTurnsInARingAndTheSixthServedIsTheFirstAgain()
    {
        var desk = Open();
        Assert.Equal(5, desk._customers.Count);
        var atDesk = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            Serve(desk);
            atDesk.Add(desk.lastCustomer);
        }
        // The desk starts with customer 0 and moves on after each serving, so the fifth serving
        // wraps round from 4 to 0.
        Assert.Equal([1, 2, 3, 4, 0], atDesk);
    }

    [Fact]
    public void ATapDuringTheRollDoesNothing()
    {
        var desk = Open();
        for (var i = 0; i < 100 && desk._rollTime <= 0; i++) host.Step(Frame);
        Assert.True(desk._rollTime > 0);
        // Both the right item and a wrong one are tried: neither may advance the recipe, the combo
        // or the customer.
        desk.AddIngredient(shop.recipe.GedNeededIngredmientID());
        desk.AddIngredient(-1);
        Assert.Equal((0, 0, 0), (shop.recipe.progress, shop.combo, desk.lastCustomer));
    }

    [Fact]
    public void AFullRecipeServedPaysItsPriceAndCountsOneMore()
    {
        var desk = Open();
        for (var i = 0; i < 5; i++) Serve(desk);
        Assert.Equal(1, shop.pizzaMade);
        Assert.InRange(shop.coinsGained, 5, 10);
        Assert.EndsWith(" 1", desk.connector!.madePizzasText!.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void WithTheStreakTimerOnWrongItemsNeverBreakTheStreakAtTheShop()
    {
        shop.useStrikeTimer = true;
        var desk = Open();
        Serve(desk);
        Serve(desk);
        UntilAsked(desk);
        desk.AddIngredient(-1);
        // Ten seconds is longer than the 7 s that a streak of two gets at the pizza counter.
        Wait(10f);
        Assert.Equal(2, shop.combo);
    }

    [Fact]
    public void PassiveIncomeWaitsWhileTheShopIsOpenAndTheCustomersGoWithIt()
    {
        var income = Manager.Get<IncomeManager>()!;
        income.onHold = false;
        var desk = Open();
        Assert.True(income.onHold);
        // The list is copied first, so the check below still has the customers whatever closing
        // does to the desk's own list.
        var customers = desk._customers.ToList();
        desk.connector!.exit!.OnClick.Invoke();
        host.StepFrames(2);
        Assert.False(income.onHold);
        Assert.All(customers, c => Assert.False(c));
    }
}
