/*
 * Checks weekly event rewards directly on data assets, without an event manager or a server.
 * Claiming a reward writes Prefs keys built from the item's name, and requirements read them back.
 * Starting an event only lifts the hidden flag of what its rewards hold. The host gives each test
 * an empty data folder, so no key is left over from another test.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Tessaly;
using WeeklyEvents;

namespace Game.Tests.Live.WeeklyEvents;

/// What an event's rewards unlock, under the keys the catalogue and the palette read, and what its start shows again.
public sealed class WeeklyEventRewardTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false, DataDir = Directory.CreateTempSubdirectory("event").FullName });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Starts hidden, so that a test can see the flag being lifted.
    /// </summary>
    private static ItemWrapperBlueprint Blueprint(string name)
    {
        var blueprint = DataAsset.Create<ItemWrapperBlueprint>();
        blueprint.Name = name;
        blueprint.SetHide(true);
        return blueprint;
    }

    private static BlueprintUnlockReward Unlock(ItemWrapperBlueprint blueprint)
    {
        var reward = DataAsset.Create<BlueprintUnlockReward>();
        reward.blueprint = blueprint;
        return reward;
    }

    [Fact]
    public void AClaimedBlueprintIsUnlockedAndShownAndCountsAsClaimedOnlyWhileShown()
    {
        var reward = Unlock(Blueprint("Tower"));
        var met = DataAsset.Create<BlueprintUnlockRequirement>();
        Assert.False(reward.Claimed());
        Assert.False(met.CheckIfMet(0, "Tower"));

        reward.ClaimReward();

        // Each default is the opposite of the expected value, so a key that was never written
        // fails the check.
        Assert.Equal((1, 0), (Prefs.GetInt("blueprint.unlocked.Tower", 0), Prefs.GetInt("Tower.hidden", 1)));
        Assert.True(reward.Claimed());
        Assert.True(met.CheckIfMet(0, "Tower"));
        // A hidden flag that is not stored counts as hidden.
        Prefs.DeleteKey("Tower.hidden");
        Assert.False(reward.Claimed());
    }

    [Fact]
    public void ABlockRewardClaimedBeforeTheBlocksAreLoadedUnlocksNothing()
    {
        var block = new GameObject("Stone").AddComponent<Voxel>();
        var reward = DataAsset.Create<VoxelUnlockReward>();
        reward.voxels = [block];
        // The flag is static and shared, so it is put back in the finally block even if the claim
        // throws.
        var loaded = Engine.Initialized;
        Engine.Initialized = false;
        try
        {
            reward.ClaimReward();
        }
        finally
        {
            Engine.Initialized = loaded;
        }

        Assert.False(DataAsset.Create<VoxelUnlockRequirement>().CheckIfMet(0, block.GetUniqueKey()));
    }

    [Fact]
    public void TheEventsStartShowsItsBlueprintsTiersIncludedAndItsBlocks()
    {
        var (start, tier, pack) = (Blueprint("Gate"), Blueprint("Keep"), new GameObject("Brick").AddComponent<Voxel>());
        pack.SetHide(true);
        var blocks = DataAsset.Create<VoxelUnlockReward>();
        // The empty slot must be passed over and the block after it still shown.
        blocks.voxels = [null, pack];
        var week = DataAsset.Create<WeeklyEventDefinition>();
        week.initialRewards = [Unlock(start)];
        week.offerPackContent = [blocks];
        // The tier asks for 50 percent, yet its blueprint is shown at the start with nothing done.
        week.tierRewards = [new TierRewards { percentageRequired = 50, rewards = [Unlock(tier)] }];

        week.OnEventStarted();

        Assert.Equal([0, 0], new[] { "Gate", "Keep" }.Select(n => Prefs.GetInt(n + ".hidden", 1)));
        Assert.False(pack.IsHidden());
    }
}
