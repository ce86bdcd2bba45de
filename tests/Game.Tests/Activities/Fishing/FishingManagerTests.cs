/*
 * Runs the fishing manager without the full game, moving it on with direct Step calls. A round
 * goes from a throw to waiting, a bite, the fight, and then success or escape; the tests either
 * walk that path or use Catch to enter it at its end. Others check the shipped tables, the pick
 * from a roll, weights and points, and what a catch stores and pays.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using Scenes;
using static Gameplay.FishingManager;

namespace Game.Tests.Activities.Fishing;

/// The fishing loop over a small table: the status steps, which fish bites, its weight and points, and what a
/// catch keeps.
public sealed class FishingManagerTests : IDisposable
{
    private readonly FishingWorld<FishingManager> world = new();
    private FishingManager fishing => world.Fishing;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Puts the manager into a fight that is already won, skipping the throw and the random pick,
    /// so a test can choose both fish and weight. Progress stands at 100, so the single Step
    /// settles the catch.
    /// </summary>
    private void Catch(int fish, int weight)
    {
        fishing.currentFishingStatus = FishingStatus.FIGHT;
        fishing.randomFish = fish;
        fishing.fishConfigOnHook = fishing.GetFishById(fish);
        fishing.fishConfigOnHook.catchedWeight = weight;
        fishing.fishConfigOnHook.catchedPoints = Points(weight, fishing.fishConfigOnHook.rarity);
        fishing.fishFighting = true;
        fishing.catchingFishProgress = 100;
        fishing.Step(0.016f);
    }

    [Fact]
    public void TheShippedTablesHoldWhatFishingNeeds()
    {
        var fishes = FishingContent.Fishes();
        Assert.True(fishes.Length >= 8);
        // Rarities run from 1 to 5, matching the five entries expected of the rarity table below.
        Assert.All(fishes, f => Assert.InRange(f.rarity, 1, 5));
        Assert.All(fishes, f => Assert.True(f.weightMin < f.weightMax));
        Assert.All(new[] { "Trash_1", "Trash_2", "LegendaryFish_1", "LegendaryFish_2", "LegendaryFish_3" }, code => Assert.Contains(fishes, f => f.codeName == code));
        Assert.Equal(fishes.Length, fishes.Select(f => f.codeName).Distinct().Count());
        var batches = FishingContent.Batches();
        Assert.True(batches.Length >= LakeNavigator.BATCHES);
        Assert.All(batches, b => Assert.NotEmpty(b.fishesId));
        // Batches refer to fish by their index in the table, so shortening or reordering that
        // table affects them too.
        Assert.All(batches.SelectMany(b => b.fishesId), id => Assert.InRange(id, 0, fishes.Length - 1));
        Assert.Equal(5, FishingContent.Rarities().Length);
        // The order of the rods is compared as well, not only their presence.
        Assert.Equal([FishingRodQuality.Normal, FishingRodQuality.Silver, FishingRodQuality.Golden], FishingContent.Rods().Select(r => r.quality));
    }

    [Fact]
    public void TheActionButtonThrowsPullsOnlyABitingFishAndEndsTheCatchDisplay()
    {
        fishing.FishingButtonClicked();
        Assert.Equal(FishingStatus.WAIT, fishing.currentFishingStatus);
        // With no fish on the hook a second press must change nothing.
        fishing.FishingButtonClicked();
        Assert.Equal(FishingStatus.WAIT, fishing.currentFishingStatus);

        // One step of 4.1 is long enough for a bite, and the fight's progress starts half way, at
        // 50.
        fishing.Step(4.1f);
        Assert.True(fishing.fishOnHook);
        Assert.Equal(50, fishing.catchingFishProgress);
        fishing.FishingButtonClicked();
        Assert.Equal(FishingStatus.FIGHT, fishing.currentFishingStatus);
        fishing.FishingButtonClicked();
        Assert.Equal(FishingStatus.FIGHT, fishing.currentFishingStatus);

        fishing.catchingFishProgress = 100;
        fishing.Step(0.016f);
        Assert.Equal(FishingStatus.SUCCESS, fishing.currentFishingStatus);
        // Pressing during the catch display goes straight back to waiting, so the line is out
        // again without another press.
        fishing.FishingButtonClicked();
        Assert.Equal(FishingStatus.WAIT, fishing.currentFishingStatus);
        Assert.False(fishing.fishCatched);
    }

    [Fact]
    public void TheFirstBiteIsFishSevenAndLaterOnesComeFromTheLakesBatch()
    {
        fishing.ThrowRod();
        fishing.Step(4.1f);
        fishing.StartFighting();
        Assert.Equal(FIRST_FISH, fishing.randomFish);
        fishing.catchingFishProgress = 100;
        fishing.Step(0.016f);
        // Ending the display leaves the line thrown, which is why the loop can step to a bite
        // without calling ThrowRod first.
        fishing.EndShowing();

        // The pick is random, so it is repeated; each round ends the fishing and throws again to
        // start from a fresh wait.
        for (var i = 0; i < 20; i++)
        {
            fishing.Step(4.1f);
            fishing.StartFighting();
            Assert.Contains(fishing.randomFish, fishing.fishesBatch[0].fishesId);
            fishing.EndFishing();
            fishing.ThrowRod();
        }
    }

    /// <summary>
    /// The chances 10, 20 and 5 give running sums of 10, 30 and 35. A roll of 9.99 stays with fish
    /// 0, and 10 already belongs to fish 1. The range is 300 / 3 = 100 or 300 / 2 = 150, and the
    /// last fish takes everything from 30 up to its end, not just its own 5.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 0)]
    [InlineData(3, 9.99f, 0)]
    [InlineData(3, 10f, 1)]
    [InlineData(3, 99.9f, 2)]
    [InlineData(2, 149.9f, 2)]
    public void TheRollWalksTheRunningSumsAndTheLastFishTakesTheRest(int batches, float roll, int expected)
    {
        fishing.fishesConfig = [new() { precentageToSuccess = 10 }, new() { precentageToSuccess = 20 }, new() { precentageToSuccess = 5 }];
        Assert.Equal(expected, fishing.PickFromRoll([0, 1, 2], roll, 300f / batches));
    }

    [Fact]
    public void BaitsThatPushTheRollPastTheRangeHookTheFirstFish()
    {
        fishing.fishesConfig = [new() { precentageToSuccess = 10 }, new() { precentageToSuccess = 20 }, new() { precentageToSuccess = 5 }];
        fishing.baitsUpgrade = true;
        fishing.baitsUpgradeValue = 1.25f;
        // The baits turn 90 into 112.5, past the range of 100. The result 0 is not among the ids
        // offered, so it means the first fish of the table and not the first of the batch.
        Assert.Equal(0, fishing.PickFromRoll([2, 1], 90f, 100f));
    }

    [Fact]
    public void TheLineMakesHeavierFishAndPointsAreWeightTimesRarityOverAHundred()
    {
        // Both results are cut down, not rounded: 2498.75 becomes 2498, and 1999 × 3 / 100 = 59.97
        // becomes 59.
        Assert.Equal(2498, (int)MathF.Floor(1.25f * 1999));
        Assert.Equal(59, Points(1999, 3));
        // The upper bound is left out of the draw, so 1999 is the only possible weight and the
        // result can be checked exactly.
        fishing.fishesConfig[FIRST_FISH].weightMin = 1999;
        fishing.fishesConfig[FIRST_FISH].weightMax = 2000;
        fishing.lineUpgrade = true;
        fishing.lineUpgradeValue = 1.25f;
        fishing.StartFighting();
        Assert.Equal(2498, fishing.fishConfigOnHook.catchedWeight);
        Assert.Equal(Points(2498, fishing.fishConfigOnHook.rarity), fishing.fishConfigOnHook.catchedPoints);
    }

    [Fact]
    public void RecordsOnlyGrowAndACatchIsKeptWithoutThePauseSave()
    {
        // The lighter second catch must leave both the weight and the points of the first in
        // place: 500 × 2 / 100 = 10.
        Catch(3, 500);
        Catch(3, 300);
        var roach = fishing.fishesConfig[3];
        Assert.Equal(500, roach.catchedWeight);
        Assert.Equal(Points(500, 2), roach.catchedPoints);
        // No pause and no quit: the record is in the store already.
        Assert.Equal(500, Prefs.GetInt(WeightKey(roach)));
        // Index 1 stands for rarity 2, and catching the same fish twice unlocks it once.
        Assert.Equal(1, fishing.fishUnlockedCount[1]);
    }

    [Fact]
    public void ACatchPaysOneUnitOfEachScaleItDropsAndTheTrashItsOwnThing()
    {
        var items = PlayerData.get.playerItems;
        // Fish 0 pays a diamond, while the heavy fish 9 pays one of each scale, whatever its
        // weight.
        Catch(0, 200);
        Assert.Equal(1, items.GetResourcesCount(DIAMOND));
        Catch(9, 6000);
        Assert.Equal([1, 1, 1], new[] { BRONZE_SCALE, SILVER_SCALE, GOLDEN_SCALE }.Select(items.GetResourcesCount));
        // The catch also has to send the collection's total to the leaderboard.
        Assert.Equal(GameCenterSocialPlatform.BestScore(fishing.leaderboardName), fishing.GetCollectionPoints());
    }

    [Fact]
    public void DuringTheFirstFightTheFishNeverEscapes()
    {
        fishing.tutorialFinished = 0;
        fishing.currentFishingStatus = FishingStatus.FIGHT;
        fishing.fishFighting = true;
        // Below zero the fish would normally be gone. While the tutorial is unfinished the
        // progress is lifted to 0 and the fight goes on; once it is finished, the same 0 loses the
        // fish on the next step.
        fishing.catchingFishProgress = -3;
        fishing.Step(0.016f);
        Assert.Equal(FishingStatus.FIGHT, fishing.currentFishingStatus);
        Assert.Equal(0, fishing.catchingFishProgress);
        fishing.tutorialFinished = 1;
        fishing.Step(0.016f);
        Assert.Equal(FishingStatus.IDLE, fishing.currentFishingStatus);
        Assert.True(fishing.fishBreaks);
    }

    [Fact]
    public void TheTutorialFlagIsStoredAsSoonAsItIsSet()
    {
        // Read back with no step or save in between, so the setter itself must write the value.
        fishing.isTutorialFinished = true;
        Assert.Equal(1, Prefs.GetInt(TUTORIAL_KEY));
    }
}
