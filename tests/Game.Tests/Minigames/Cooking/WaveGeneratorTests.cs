/*
 * Builds waves for a small test kitchen and checks what the generator puts in them. The
 * constructor makes one free oven with two orderable products and seeds the generator, and each
 * test then calls GenerateWave and reads the returned wave. Most tests call TutorialsShown first,
 * because products with a pending tutorial change who orders what. The last test drives a wave by
 * hand through its timer and its customer notifications to see when it counts as done.
 */
using Common.Managers;
using Cooking;
using Gameplay;

namespace Game.Tests.Minigames.Cooking;

/// Waves of a kitchen whose free oven bakes pizza and bread: customer counts, goals, limits, arrivals and orders.
public sealed class WaveGeneratorTests : IDisposable
{
    private readonly KitchenWorld world;
    private readonly Product pizza, bread;

    public WaveGeneratorTests()
    {
        world = new KitchenWorld();
        // The generator's random source is static, so a fresh seed for each test keeps the
        // arrivals and orders repeatable whatever ran before.
        WaveGenerator.random = new Random(7);
        var oven = world.Device<DecorationDevice>("Pizza Oven");
        oven.unlockedFromBeginning = true;
        pizza = world.Product("Pizza", orderable: true);
        bread = world.Product("Bread", orderable: true);
        world.Recipe(null, oven, pizza);
        world.Recipe(null, oven, bread);
    }

    public void Dispose() => world.Dispose();

    private void TutorialsShown()
    {
        world.Data.ProductTutorialShown("pizza");
        world.Data.ProductTutorialShown("bread");
    }

    [Theory]
    // level, customers, money goal, bonus money, bonus prestige, time limit
    [InlineData(1, 3, 45, 22, 11, 180f)]
    [InlineData(5, 4, 65, 32, 16, 192f)]
    [InlineData(6, 4, 64, 32, 16, 240f)]
    public void ALevelsPlaceInItsGroupOfFiveShapesItsWave(int level, int customers, int goal, int bonusMoney, int bonusPrestige, float limit)
    {
        // The time limit follows the place in the group: level 1 gives 180 / 3 = 60 a customer,
        // level 5 gives 192 / 4 = 48, and level 6, first of the next group, is back at 240 / 4 =
        // 60.
        TutorialsShown();
        var wave = WaveGenerator.GenerateWave(level, world.Controller);
        Assert.Equal(customers, wave.customers.Count);
        // The bonuses are whole-number shares of the goal: 45 gives 22 (a half) and 11 (a
        // quarter), both rounded down.
        Assert.Equal((goal, bonusMoney, (float)bonusPrestige), (wave.bonusGoal.moneyRequired, wave.bonusGoal.bonusMoney, wave.bonusGoal.bonusPrestige));
        Assert.Equal(limit, wave.timeLimit, 3);
    }

    [Fact]
    public void TheCustomerCountIsCutToTheMaximum()
    {
        TutorialsShown();
        world.Settings.settings.SetInt(CookingModule.keyBaseCustomersNumber(), 30);
        Assert.Equal(10, WaveGenerator.GenerateWave(1, world.Controller).customers.Count);
    }

    [Fact]
    public void CustomersArriveFromTwoSecondsOnAtTheSpawnIntervalWithinItsDeviation()
    {
        TutorialsShown();
        var times = WaveGenerator.GenerateWave(1, world.Controller).customers.Select(c => c.spawnTime).ToList();
        Assert.Equal(2f, times[0]);
        foreach (var (before, after) in times.Zip(times.Skip(1))) Assert.InRange(after - before, 8f, 12f);
    }

    [Fact]
    public void ProductsWithAPendingTutorialAreEachOrderedAloneByOneCustomerFirst()
    {
        var wave = WaveGenerator.GenerateWave(1, world.Controller);
        // Compared as a set, since which of the two products comes first is left to chance.
        Assert.Equal(new HashSet<Product> { pizza, bread }, wave.customers.Take(2).Select(c => Assert.Single(c.products)).ToHashSet());
        // Patience is the dishes' wait, less the level's place in its group.
        Assert.All(wave.customers, c => Assert.Equal(c.products.Sum(p => p.baseWaitTime), c.waitTime));
    }

    [Fact]
    public void AKitchenWithNothingToOrderHasAnEmptyWaveThatIsDoneAtOnce()
    {
        pizza.canBeOrdered = bread.canBeOrdered = false;
        var wave = WaveGenerator.GenerateWave(1, world.Controller);
        Assert.Empty(wave.customers);
        Assert.True(wave.isDone);
    }

    [Fact]
    public void AWaveEndsWhenEveryCustomerIsDealtWithOrItsTimeIsPassed()
    {
        TutorialsShown();
        var wave = WaveGenerator.GenerateWave(1, world.Controller);
        // A timer exactly at the limit still runs; only going past it ends the wave.
        wave.timer = wave.timeLimit;
        Assert.False(wave.isDone);
        wave.timer += 0.01f;
        Assert.True(wave.isDone);
        // With the timer back at zero, only the customer counts can finish the wave.
        wave.timer = 0;
        var shares = new List<float>();
        wave.specialProgress += shares.Add;
        wave.NotifyCustomerServed(10, 0.5f);
        wave.NotifyCustomerLeftHungry();
        wave.NotifyCustomerServed(12, 1f);
        // Level 1 has three customers: two served and one gone hungry account for them. Only the
        // 0.5 serving reports a share; the full 1 does not.
        Assert.True(wave.isDone);
        Assert.Equal([0.5f], shares);
        Assert.Equal((2, 1), (wave.positiveServedCustomers, wave.negativeServedCustomers));
    }
}
