/*
 * Places the gift object in a world with the daily rewards switched on or off and checks whether
 * it can be used. Gift registers the template and then instantiates it, and a test steps the world
 * before reading isUsable or the marker. OnUse is called directly in place of a player, and
 * another two steps let the pushed screen become the current state.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using States;

namespace Game.Tests.Game.Rewards;

/// The gift box in the world opens the daily rewards while today's waits, and only then.
public sealed class DailyGiftTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder; the worlds are
    /// disposed inside the tests, before Dispose deletes it.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("gift").FullName;

    public void Dispose() => Directory.Delete(dataDir, true);

    private static void Enable(Settings s)
    {
        s.SetBool(DailyRewardsModule.KeyEnable, true);
        // Day one is the day of a first start, so this reward, id 8 with count 5, is due at once.
        s.SetString("daily.rewards.rewards.1", "8;5");
    }

    private static DailyRewardInteractiveObject Gift()
    {
        // Registered before the load below, which finds the template by its path.
        DailyGiftTemplate.Register();
        return EngineObject.Instantiate(Resources.Load<GameObject>(DailyGiftTemplate.PATH)!).GetComponent<DailyRewardInteractiveObject>()!;
    }

    [Fact]
    public void UsingTheGiftOpensTodaysRewardAndLeavesItUnusable()
    {
        using var world = new RewardScreensWorld(Enable, dataDir);
        var gift = Gift();
        world.Step(2);
        Assert.True(gift.isUsable);

        gift.OnUse();
        world.Step(2);

        Assert.IsType<DailyRewardsState>(world.Machine.currentState);
        Assert.False(gift.isUsable);
    }

    [Fact]
    public void AnArrowTurnsOverTheGiftUntilItsFirstUse()
    {
        // The content is registered before the world is built, because its manager is added during
        // that building.
        UsableIndicatorContent.Register();
        using var world = new RewardScreensWorld(Enable, dataDir, extend: root => UsableIndicatorContent.AddManager(type =>
        {
            var manager = new GameObject(type.Name);
            manager.Transform.SetParent(root.Transform, false);
            manager.AddComponent(type);
            return manager;
        }));
        var gift = Gift();
        world.Step(2);
        var holder = gift.Transform.Find("IndicatorHolder")!;
        Assert.Equal(1, holder.ChildCount);
        Assert.Equal("UsableMarker(Clone)", holder.GetChild(0).GameObject.Name);

        gift.OnUse();
        world.Step(2);

        // One marker hung in the holder before the use; afterwards the holder must be empty.
        Assert.Equal(0, holder.ChildCount);
    }

    [Fact]
    public void WithDailyRewardsOffTheGiftCannotBeUsed()
    {
        // No settings are passed, so Enable does not run and no reward can make the gift usable.
        using var world = new RewardScreensWorld(null, dataDir);
        var gift = Gift();
        world.Step(2);

        Assert.False(gift.isUsable);
    }
}
