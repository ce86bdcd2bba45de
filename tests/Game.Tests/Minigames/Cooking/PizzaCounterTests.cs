/*
 * Plays the pizza counter through its state object and checks the recipe's progress, coins, streak
 * and passive income. The game object is created first and handed to CounterWorld, so the tests
 * can read the same combo, coinsGained and recipe that the counter changes. Open enters the state
 * by using a counter item, and Right and Wrong then feed it ingredients. Right asks the recipe for
 * the needed id at each call, so repeating it walks through one recipe after another.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The pizza counter over the world: ingredients in the recipe's order make pizzas that pay coins, runs of correct
/// ingredients pay bonuses, and passive income waits while the counter is open.
public sealed class PizzaCounterTests : IDisposable
{
    private readonly PreparingMinigame game = CounterViews.PizzaGame();
    private readonly CounterWorld world;

    public PizzaCounterTests() => world = new CounterWorld(game);

    private HeadlessHost host => world.Host;

    public void Dispose() => world.Dispose();

    private static int Coins => Manager.Get<CraftSoftCurrencyManager>()!.GetCurrencyAmount();

    private CookingPizzaState Open()
    {
        new GameObject("Counter").AddComponent<InteractiveCookingItem>().OnUse();
        host.StepFrames(2);
        return Assert.IsType<CookingPizzaState>(CounterWorld.Machine.currentState);
    }

    private void Right(CookingPizzaState counter) => counter.AddIngredient(game.recipe.GedNeededIngredmientID());

    /// <summary>
    /// The id lies beyond the end of the ingredient array, so it does not match an ingredient of
    /// the game.
    /// </summary>
    private void Wrong(CookingPizzaState counter) => counter.AddIngredient(game.cookingIngredients.Length + 5);

    [Fact]
    public void APizzaGrowsWithEachRightIngredientAndTheLastOneFinishesItForItsPriceAndTip()
    {
        var counter = Open();
        var start = Coins;
        var scales = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            Right(counter);
            scales.Add(counter.connector!.pizzaScale!.LocalScale.X);
        }
        // A recipe here has five ingredients, yet the scale grows by a quarter: the fourth brings
        // it to full size, and the fifth finishes the pizza and sets the scale back to 0.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], scales);

        Right(counter);
        Assert.Equal(("DONE", 0f, 1), (counter.connector!.info!.Value, counter.connector.pizzaScale!.LocalScale.X, game.pizzaMade));
        Assert.InRange(game.coinsGained, 5, 10);
        Assert.Equal(start + game.coinsGained, Coins);
        // The finished recipe has already given way to a new one: no progress, five ingredients to
        // add.
        Assert.Equal((0, 5), (game.recipe.progress, game.recipe.neededIngredients.Count));
    }

    [Fact]
    public void EveryTenthRightIngredientInARowPaysTheStreakBonusAndAWrongOneEndsTheRun()
    {
        var counter = Open();
        // Nine ingredients are one pizza of five and four of the next. The price of the first
        // pizza is therefore already in the amount remembered below, and only the tenth
        // ingredient's gain is measured.
        for (var i = 0; i < 9; i++) Right(counter);
        var before = game.coinsGained;
        Right(counter);
        // The tenth also finishes the second pizza: the bonus and its price.
        Assert.InRange(game.coinsGained - before, 55, 60);
        Wrong(counter);
        Assert.Equal(("BAD", 0), (counter.connector!.info!.Value, game.combo));
    }

    /// <summary>
    /// The time is 8 s less 0.5 s per streak step, but not under 4 s: a streak of 2 gives 7, 8
    /// gives 4, and 9 would give 3.5 but stays at 4.
    /// </summary>
    [Theory]
    [InlineData(1, 7.5f)]
    [InlineData(2, 7f)]
    [InlineData(8, 4f)]
    [InlineData(9, 4f)]
    public void TheStreakTimerShortensWithTheStreakDownToItsMinimum(int streak, float seconds)
    {
        game.useStrikeTimer = true;
        var counter = Open();
        for (var i = 0; i < streak; i++) Right(counter);
        Assert.Equal(seconds, counter.timer, 3);
    }

    [Fact]
    public void WithTheStreakTimerAWrongIngredientKeepsTheRunUntilTheTimeRunsOut()
    {
        game.useStrikeTimer = true;
        var counter = Open();
        Right(counter);
        Right(counter);
        Wrong(counter);
        Assert.Equal(2, game.combo);
        // A streak of two leaves 7 s, so 7.2 s in steps of 0.1 is just enough to run the timer
        // out.
        for (var t = 0f; t < 7.2f; t += 0.1f) host.Step(0.1f);
        Assert.Equal(0, game.combo);
    }

    [Fact]
    public void PassiveIncomeWaitsWhileTheCounterIsOpenAndReopeningStartsAFreshRun()
    {
        var income = Manager.Get<IncomeManager>()!;
        income.onHold = false;
        var counter = Open();
        Assert.True(income.onHold);
        // Six ingredients make one pizza and start the next, so the pizza count, coins, combo and
        // progress are all above zero before the counter is reopened.
        for (var i = 0; i < 6; i++) Right(counter);
        // While on hold, the amount is gathered in holded; leaving the counter releases it and
        // brings holded back to 0.
        income.Withdraw(2f);
        Assert.Equal(2f, income.holded);

        counter.connector!.exit!.OnClick.Invoke();
        host.StepFrames(2);
        Assert.Equal((false, 0f), (income.onHold, income.holded));

        Open();
        Assert.Equal((0, 0, 0, 0), (game.pizzaMade, game.coinsGained, game.combo, game.recipe.progress));
    }

    [Fact]
    public void TheAuthoredCounterOpensAGameThatExistsWithRecipesToMake()
    {
        var counter = EngineObject.Instantiate(Resources.Load<GameObject>(CounterViews.PIZZA_COUNTER)!).GetComponent<InteractiveCookingItem>()!;
        var games = Manager.Get<CookingPizzaManager>()!.games;
        Assert.InRange(counter.cookingGameId, 0, games.Length - 1);
        Assert.All(games, g =>
        {
            // A game with predefined recipes needs at least one, none of them empty; a game with
            // random recipes needs at least one ingredient per recipe.
            Assert.True(g.usePredefinedRecipes ? g.recipes.Length > 0 && g.recipes.All(r => r.ingredients.Count > 0) : g.ingredientsInRandomRecipe >= 1);
            Assert.NotEmpty(g.cookingIngredients);
        });
    }
}
