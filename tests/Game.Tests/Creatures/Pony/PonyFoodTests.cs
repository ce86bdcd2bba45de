/*
 * Follows the pony's food from its sources into the counts kept under hunger. The constructor sets
 * the clock, clears the stored keys, joins the game areas and builds one filled PetSystemManager,
 * whose counts the tests read through Count. Pickups are made from their templates and grow back
 * by WallClock, which the tests move by hand, while host steps let them notice the time and play
 * their motion. Rewards are claimed straight from the manager, and the level-up lists come from
 * config assets.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Creatures.Pony;

/// Where the pony's food comes from: pickups in the world that grow back on the clock, and level rewards.
public sealed class PonyFoodTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly PetSystemManager care;

    public PonyFoodTests()
    {
        WallClock.Set(HeadlessHost.ClockStart);
        Clear();
        GameAreas.Join();
        var root = new GameObject("Managers");
        var obj = new GameObject(nameof(PetSystemManager));
        obj.Transform.SetParent(root.Transform, false);
        care = obj.AddComponent<PetSystemManager>();
        PonyContent.Fill(care);
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose()
    {
        Clear();
        host.Dispose();
    }

    private static void Clear()
    {
        Prefs.DeleteKey(PonyContent.PREF_KEY);
        // Pickups store their waiting time under keys of this prefix; one left behind could make a
        // new pickup start empty. ToList fixes the set of keys before the first one is deleted.
        foreach (var key in Prefs.KeysStartingWith(WaitedInteractiveObject.KeyPrefix).ToList()) Prefs.DeleteKey(key);
    }

    /// <summary>
    /// A food without an entry counts as 0.
    /// </summary>
    private int Count(string food) => care.GetSubValue(PonyContent.HUNGER, food)?.value ?? 0;

    [Theory]
    [InlineData(PonyFoodPickups.HAYSTACK, "Hay", 1)]
    [InlineData(PonyFoodPickups.APPLE_TREE, "Apple", 2)]
    [InlineData(PonyFoodPickups.SUGAR_CANE, "Sugar", 3)]
    public void APickupGivesOneFoodThenStaysEmptyForItsMinutes(string template, string food, int minutes)
    {
        var pickup = EngineObject.Instantiate(Resources.Load<GameObject>(template)!).GetComponent<PetCollectible>()!;
        host.StepFrames(2);
        var before = Count(food);

        // The second use meets an emptied pickup and must add nothing.
        pickup.OnUse();
        pickup.OnUse();
        Assert.Equal(before + 1, Count(food));
        Assert.False(pickup.disableGO!.ActiveSelf);

        // Stops 30 seconds short. The twelve one-second steps give the pickup time to look at the
        // clock but cannot make up the gap; the 40 seconds added later carry it past the end.
        WallClock.Advance(TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(30));
        host.StepFrames(12, 1f);
        Assert.False(pickup.isUsable, "The food grew back early.");
        WallClock.Advance(TimeSpan.FromSeconds(40));
        host.StepFrames(12, 1f);
        Assert.True(pickup.isUsable && pickup.disableGO.ActiveSelf, "The food did not grow back.");
    }

    [Theory]
    [InlineData(PonyFoodPickups.HAYSTACK)]
    [InlineData(PonyFoodPickups.SUGAR_CANE)]
    public void AGrownPickupSwaysAndAPickedPieceRisesFromIt(string template)
    {
        var pickup = EngineObject.Instantiate(Resources.Load<GameObject>(template)!).GetComponent<PetCollectible>()!;
        host.StepFrames(2);
        var food = pickup.disableGO!.Transform;
        var swayed = false;
        // Looks for a tilt over 1 degree at any of ten moments, as a single look could fall where
        // the sway passes upright.
        for (var i = 0; i < 10; i++)
        {
            host.Step(0.1f);
            swayed |= MathF.Abs(food.LocalEulerAngles.Z) > 1f;
        }
        Assert.True(swayed);

        pickup.OnUse();
        // After 0.4 seconds the picked piece is at more than half size and above the food's own
        // place; two seconds later it has shrunk to nothing.
        host.StepFrames(4, 0.1f);
        var picked = pickup.canvaGO!.Transform;
        Assert.True(picked.GameObject.ActiveInHierarchy);
        Assert.True(picked.LocalScale.X > 0.5f && picked.LocalPosition.Y > pickup.disableGO.Transform.LocalPosition.Y);
        host.StepFrames(20, 0.1f);
        Assert.Equal(0f, picked.LocalScale.X, 3);
    }

    [Fact]
    public void ALevelsRewardsAddFoodAtOnceAndTheLevelUpScreenListsThem()
    {
        var before = (Count("Hay"), Count("Apple"), Count("Sugar"));
        // Level 3 is worth 4 hay, 1 apple and 1 sugar, and claiming adds them with no step of the
        // host. The screen's config lists the same three, and nothing for level 42.
        foreach (var reward in care.GetRewardsForLevel(3)) reward.ClaimReward();
        Assert.Equal((before.Item1 + 4, before.Item2 + 1, before.Item3 + 1), (Count("Hay"), Count("Apple"), Count("Sugar")));

        var screen = DataAsset.Create<PetConfigLevelRewards>();
        Assert.Equal(["pony.hay", "pony.apple", "pony.sugar"], screen.GetRewards(3).Select(l => l.displayName));
        Assert.Empty(screen.GetRewards(42));
    }

    /// A reward of the player's own levels.
    private sealed class PlayerLevelGift : LevelupRewardConfig
    {
        public override List<LevelUpRewardItemData> GetRewards(int level) => [new LevelUpRewardItemData { displayName = "gift" }];
    }

    [Fact]
    public void TheLevelUpPopupListsThePonysRewardsForAPonyLevelAndThePlayersForAPlayerLevel()
    {
        var popup = new GameObject("LevelUp").AddComponent<States.LevelUpWithRewardsState>();
        // Both configs have something to give at level 3, so the result shows which one was asked:
        // the ponyLevel flag picks the pony's, and without it the player's is used.
        popup.rewardConfigs = [DataAsset.Create<PlayerLevelGift>(), DataAsset.Create<PetConfigLevelRewards>()];

        Assert.Equal(["pony.hay", "pony.apple", "pony.sugar"], popup.GetRewards(3, ponyLevel: true).Select(l => l.displayName));
        Assert.Equal(["gift"], popup.GetRewards(3).Select(l => l.displayName));
    }

    [Theory]
    [InlineData("Dapple", "dapple")]
    [InlineData("Zebra", "plain")]
    public void APonysPropTakesTheMaterialNamedAfterThePonysKindAndKeepsItsOwnOtherwise(string kind, string expected)
    {
        care.petName = kind;
        Platform.Rendering.Material Named(string name) => new(Platform.Rendering.Shader.Find("Unlit/Color")!) { Name = name };
        var prop = new GameObject("Ball");
        var renderer = prop.AddComponent<Platform.Rendering.MeshRenderer>();
        renderer.SharedMaterial = Named("plain");
        var setter = prop.AddComponent<PetMaterialSetter>();
        setter.meshRenderers = [renderer];
        // "Pony" is there as a wrong answer: for a Zebra, which has no entry, the prop must keep
        // "plain" and not take another pony's material.
        setter.namedMaterials = [new() { name = "Pony", material = Named("pony") }, new() { name = "Dapple", material = Named("dapple") }];

        host.Step();

        Assert.Equal(expected, renderer.SharedMaterial!.Name);
    }
}
