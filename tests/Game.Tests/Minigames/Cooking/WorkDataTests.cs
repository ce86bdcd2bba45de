/*
 * Checks how the kitchen's progress is kept in memory and written to Prefs. The world is built
 * with an experience factor of a half, which sets how much prestige each level needs. The tests
 * assign to Data and then read both the properties and the stored keys, so a renamed key fails
 * here as well as a wrong sum.
 */
using Common.Managers;
using Cooking;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Minigames.Cooking;

/// The kitchen's saved progress: first start, prestige levels and the shared prefix of every kitchen.
public sealed class WorkDataTests : IDisposable
{
    private readonly KitchenWorld world = new(s => s.SetFloat(CookingModule.keyBaseXPFactor(), 0.5f));

    public void Dispose() => world.Dispose();

    private WorkData Data => world.Data;

    [Fact]
    public void AFirstStartHasNothingButTheFirstLevelUnlocked()
    {
        Assert.Equal((0, 0f, 1, 0), (Data.money, Data.prestige, Data.prestigeLevel, Data.wave));
        Assert.True(Data.IsLevelUnlocked(1));
        Assert.False(Data.IsLevelUnlocked(2));
        Assert.Equal(1, Prefs.GetInt("kitchen.modes.kitchen.unlocked.level.1"));
    }

    [Fact]
    public void WithAFactorOfAHalfTheFirstLevelsNeedTwentyOneThirtySixAndSixtyOne()
    {
        var needs = new List<int>();
        for (var level = 1; level <= 3; level++)
        {
            // The need is worked out from the current level, so setting the level is enough to
            // read the next need.
            Data.prestigeLevel = level;
            needs.Add(Data.prestigeToLevelUp);
        }
        Assert.Equal([21, 36, 61], needs);
    }

    [Theory]
    // Exactly the need does not level up.
    [InlineData(21f, 1, 21f)]
    [InlineData(22f, 2, 1f)]
    // Two levels at once, the remainder carried over.
    [InlineData(60f, 3, 3f)]
    public void PrestigeRaisesTheLevelWhileItExceedsTheNeed(float gain, int level, float remainder)
    {
        // Assigning prestige runs the level-up. With 60, level 1 takes 21 and leaves 39, level 2
        // takes 36 and leaves 3, and 3 is below the 61 of level 3.
        Data.prestige = gain;
        Assert.Equal((level, remainder), (Data.prestigeLevel, Data.prestige));
        Assert.Equal(remainder, Prefs.GetFloat("kitchen.modes.kitchen.prestige"));
        // The default of 1 lets the case without a level-up pass even if no level was written.
        Assert.Equal(level, Prefs.GetInt("kitchen.modes.kitchen.prestige.level", 1));
    }

    [Theory]
    // A need of nothing or of more than any number: both would keep the level-up going for ever.
    [InlineData(-1f, 1)]
    [InlineData(0f, 12)]
    [InlineData(100f, int.MaxValue)]
    public void AnyFactorGivesANeedOfAtLeastOneAndAtMostTheLargestInteger(float factor, int need) =>
        Assert.Equal(need, WorkData.PrestigeNeeded(factor, 1));

    [Fact]
    public void ASecondKitchenSharesTheFirstKitchensProgress()
    {
        var manager = Manager.Get<CookingManager>()!;
        manager.AssingKitchenKey("house.kitchen");
        Data.money = 70;
        // The second key changes neither the shared prefix nor the remembered first key, so the
        // money saved before it is still found.
        manager.AssingKitchenKey("castle.kitchen");
        Assert.Equal("modes.kitchen", manager.GetKitchenKey());
        Assert.Equal("house.kitchen", manager.firstKitchenKey);
        Assert.Equal(70, Prefs.GetInt("kitchen.modes.kitchen.money"));
        // Reading the flag also clears it, so the order of these two lines matters and an extra
        // read would break the second.
        Assert.True(manager.IsProgressDirty);
        Assert.False(manager.IsProgressDirty);
    }
}
