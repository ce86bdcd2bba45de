/*
 * Checks what WorkController writes to WorkData when a level is finished or left. The constructor
 * selects level 4, and the Wave helper installs a finished wave with chosen customers, earnings
 * and goal. A test then calls FinishWave or LeaveWave and compares the saved totals; no customers
 * are simulated.
 */
using Cooking;

namespace Game.Tests.Minigames.Cooking;

/// What the end of a level books: stars, unlocks, money, the goal's bonus and prestige.
public sealed class LevelBookingTests : IDisposable
{
    private readonly KitchenWorld world = new();
    private readonly CookingLevel level;

    public LevelBookingTests()
    {
        level = world.Root.AddComponent<CookingLevel>();
        level.levelNumber = 4;
        world.Controller.choosenLevel = level;
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10, 0, 3)]
    [InlineData(10, 1, 2)]
    [InlineData(10, 2, 2)]
    [InlineData(10, 3, 1)]
    [InlineData(10, 4, 1)]
    [InlineData(10, 5, 0)]
    // Half of seven is taken as three.
    [InlineData(7, 3, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(0, 0, 3)]
    public void StarsFallWithTheCustomersNotServedHappily(int customers, int unserved, int stars) =>
        Assert.Equal(stars, WorkController.Stars(customers, unserved));

    /// <summary>
    /// Customers not reported as served count as unserved, so Wave(10, 5, ...) is rated like
    /// Stars(10, 5), which is 0. The wave must be installed before FinishWave reads it.
    /// </summary>
    private Wave Wave(int customers, int happy, int money, int goal)
    {
        var wave = new Wave { moneyCollected = money, bonusGoal = new BonusGoalInfo { moneyRequired = goal, bonusMoney = 10, bonusPrestige = 5 } };
        for (var i = 0; i < customers; i++) wave.customers.Add(new CustomerConfig());
        for (var i = 0; i < happy; i++) wave.NotifyCustomerServed(0, 1f);
        world.Controller.wave = wave;
        return wave;
    }

    [Theory]
    // Below the goal: money only; reaching it exactly adds the bonus and its prestige.
    [InlineData(39, 39, 0f)]
    [InlineData(40, 50, 5f)]
    public void TheGoalsBonusIsPaidFromTheGoalOn(int earned, int money, float prestige)
    {
        // The goal is 40 and the bonus 10, so earning 40 books 40 + 10 = 50, while 39 books just
        // 39.
        Wave(3, 3, earned, 40);
        world.Controller.FinishWave();
        Assert.Equal((money, prestige, 1), (world.Data.money, world.Data.prestige, world.Data.wave));
    }

    [Fact]
    public void ABetterRunSavesItsStarsAndUnlocksTheNextLevelAWorseOneOnlyShowsItsOwn()
    {
        Wave(3, 3, 0, 100);
        world.Controller.FinishWave();
        Assert.Equal((3, true), (world.Data.GetLevelStars(4), world.Data.IsLevelUnlocked(5)));

        // Five of ten unserved gives no stars. The saved 3 must survive, while the level object
        // itself shows this run's 0.
        Wave(10, 5, 0, 100);
        world.Controller.FinishWave();
        Assert.Equal(3, world.Data.GetLevelStars(4));
        Assert.Equal(0, level.numberOfStars);
    }

    [Fact]
    public void ALevelIsBookedAfterTheLevelListsButtonsAreGone()
    {
        var button = new GameObject("Level").AddComponent<CookingLevel>();
        button.levelNumber = 2;
        world.Controller.choosenLevel = button;
        // Destroyed at once, while the controller still refers to it. Booking must therefore
        // manage with the plain level number of a destroyed object.
        EngineObject.DestroyImmediate(button.GameObject);
        Wave(3, 3, 0, 100);
        world.Controller.FinishWave();
        Assert.Equal((3, 1), (world.Data.GetLevelStars(2), world.Data.wave));
    }

    [Fact]
    public void ARunWithNoStarsUnlocksNothing()
    {
        // None of the ten is served, so the run earns 0 stars and level 5 stays locked.
        Wave(10, 0, 0, 100);
        world.Controller.FinishWave();
        Assert.False(world.Data.IsLevelUnlocked(5));
    }

    [Fact]
    public void LeavingALevelBooksNothing()
    {
        // This wave would earn three stars and beat its goal if finished, so the zeros below can
        // only come from leaving.
        Wave(3, 3, 500, 10);
        world.Controller.LeaveWave();
        Assert.Equal((0, 0f, 0, 0), (world.Data.money, world.Data.prestige, world.Data.wave, world.Data.GetLevelStars(4)));
    }
}
