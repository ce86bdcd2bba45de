/*
 * Opens treasure chests through OnUse and checks the payout, the counters and the stored set of
 * opened chests. A chest is known by the global index of its voxel, so a new object at the same
 * place counts as the same chest. Each test has a temporary data directory, and opening a second
 * RewardsWorld on it plays the part of a restart. Chests are created inside a living RewardsWorld,
 * which supplies the managers and Prefs.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Scenes;
using Tessaly;

namespace Game.Tests.Game.Rewards;

/// Treasure chests open once, pay out resources and stay open, also after a restart and in every world.
public sealed class ChestInteractiveObjectTests : IDisposable
{
    /// <summary>
    /// Belongs to the test and not to a RewardsWorld, so stored data survives when one world is
    /// disposed and the next is opened.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("chests").FullName;

    public void Dispose() => Directory.Delete(dataDir, true);

    /// <summary>
    /// Equal coordinates give equal keys because the chunk index is fixed. The voxel info is set
    /// before Init, which looks up whether this place was already opened.
    /// </summary>
    private static ChestInteractiveObject Chest(int x, int y, int z)
    {
        var chunk = new ChunkData();
        chunk.Activate();
        chunk.ChunkIndex = new global::Tessaly.Index(1, 0, 2);
        var chest = new GameObject("Chest").AddComponent<ChestInteractiveObject>();
        chest.voxelInfo = new VoxelInfo(x, y, z, chunk);
        chest.Init();
        return chest;
    }

    [Fact]
    public void TwoUsesInOneFrameOpenTheChestOnceAndItStaysOpenAfterARestart()
    {
        string key;
        using (var world = new RewardsWorld(dataDir: dataDir, extend: root => RewardsWorld.AddChild<QuestManager>(root)))
        {
            var chest = Chest(3, 4, 5);
            key = chest.voxelInfo!.GetGlobalIndex();
            chest.OnUse();
            // No frame passes between the two uses, so the chest has to lock itself within the
            // first call; otherwise the quest progress would be 2.
            chest.OnUse();
            Assert.False(chest.isUsable);
            world.Host.Step(0.5f);
            Assert.Equal(1, Manager.Get<QuestManager>()!.progressByType[QuestType.FindTreasureXTimes]);
            Assert.Contains("\"setItems\"", Prefs.GetString(ChestInteractiveObject.OPENED_CHESTS), StringComparison.Ordinal);
        }
        // The first world is disposed by now, so the opened state has to come from the data
        // directory.
        using (new RewardsWorld(dataDir: dataDir))
        {
            Assert.False(ChestInteractiveObject.CanPutChestThere(key));
            var again = Chest(3, 4, 5);
            Assert.False(again.isUsable);
            // One cell further along z is a different key and remains free.
            Assert.True(ChestInteractiveObject.CanPutChestThere(Chest(3, 4, 6).voxelInfo!.GetGlobalIndex()));
        }
    }

    [Fact]
    public void AnOpenedChestCountsOnceTowardsTheChestsFound()
    {
        // Enables the achievement and sets its first goal to 5, so one opened chest shows as
        // progress of 1 without reaching the goal.
        using var world = new RewardsWorld(s =>
        {
            s.SetString(AchievementsModule.keyAchievementEnabled(ChestInteractiveObject.CHESTS_FOUND), "1");
            s.SetString(AchievementsModule.GetKeyAchievementNeededToUnlock(ChestInteractiveObject.CHESTS_FOUND, 0), "5");
        }, dataDir: dataDir, extend: AchievementsContent.AddManager);
        var chest = Chest(3, 4, 5);

        chest.OnUse();
        chest.OnUse();

        var achievements = Manager.Get<AchievementManager>()!;
        Assert.Equal(1, achievements.GetProgress(achievements.configs.Single()));
    }

    [Fact]
    public void GemsFromAChestComeAsPickupsThatEachAddOneWhenCollected()
    {
        using var world = new RewardsWorld(s =>
        {
            // Switches gems on and bounds the amount, so the number of pickups may be 2, 3 or 4.
            s.SetBool(LootModule.KeyHardCurrencyFromChests, true);
            s.SetInt("loot.hard.currency.min.common", 2);
            s.SetInt("loot.hard.currency.max.common", 4);
        }, dataDir: dataDir);

        Chest(3, 4, 5).OnUse();
        var pickups = GameObject.FindObjectsByType<ResourceSprite>();
        Assert.InRange(pickups.Length, 2, 4);
        // Opening the chest leaves the balance alone; each pickup adds its gem when gathered.
        Assert.Equal(0, world.Gems);
        foreach (var pickup in pickups) pickup.Gather();

        Assert.Equal(pickups.Length, world.Gems);
        // The place is recorded as opened although this payout came as pickups.
        Assert.False(ChestInteractiveObject.CanPutChestThere(Chest(3, 4, 5).voxelInfo!.GetGlobalIndex()));
    }

    /// <summary>
    /// The set may be stored as an object with setItems or as a bare array.
    /// </summary>
    [Theory]
    [InlineData("{\"setItems\":[\"k1\",\"k2\"]}")]
    [InlineData("[\"k1\",\"k2\"]")]
    public void BothStoredFormsAreReadAndTheSetIsWrittenBackAsSetItems(string stored)
    {
        using var world = new RewardsWorld(dataDir: dataDir);
        Prefs.SetString(ChestInteractiveObject.OPENED_CHESTS, stored);
        // This lookup reads the stored text, so the save below has both keys to write back.
        Assert.False(ChestInteractiveObject.CanPutChestThere("k2"));
        ChestInteractiveObject.SaveOpenedChest();
        var written = JsonUtility.FromJson<SerializableSet<string>>(Prefs.GetString(ChestInteractiveObject.OPENED_CHESTS))!;
        // Sorted before comparing, because a set promises no order.
        Assert.Equal(["k1", "k2"], written.GetSet().Order());
    }
}
