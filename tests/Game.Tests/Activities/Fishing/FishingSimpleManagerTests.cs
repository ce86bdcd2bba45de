/*
 * Plays the simple fishing manager by hand, with time passed through Step. FishingWorld supplies a
 * manager that is registered and started. A round goes from the throw through the wait to the
 * fight, and ends in success or back at idle. Writing 100 or 0 into catchingFishProgress decides
 * the fight on the next step, so the bars need not be played.
 */
using Common.Managers;
using Gameplay;
using static Gameplay.FishingManager;

namespace Game.Tests.Activities.Fishing;

/// The simple variant: always the first fish, one fish resource per catch, and the fish may escape at once.
public sealed class FishingSimpleManagerTests : IDisposable
{
    private readonly FishingWorld<FishingSimpleManager> world = new();
    private FishingSimpleManager fishing => world.Fishing;

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryCatchIsTheFirstFishAndGivesOneFishResource()
    {
        Assert.Same(fishing, Manager.Get<FishingManager>());
        for (var i = 0; i < 2; i++)
        {
            fishing.FishingButtonClicked();
            // One step of 4.1 seconds is long enough for the bite. The same button that threw the
            // rod then starts the fight.
            fishing.Step(4.1f);
            fishing.FishingButtonClicked();
            Assert.Equal(fishing.fishesConfig[0].codeName, fishing.fishConfigOnHook.codeName);
            fishing.catchingFishProgress = 100;
            fishing.Step(0.016f);
            Assert.Equal(FishingStatus.SUCCESS, fishing.currentFishingStatus);
            // This click leaves the success behind, so that the first click of the next round
            // throws again. The second round shows that the resources add up and that the fish
            // stays the same.
            fishing.FishingButtonClicked();
        }
        Assert.Equal(2, PlayerData.get.playerItems.GetResourcesCount(FishingSimpleManager.FISH_RESOURCE));
        Assert.False(fishing.isFishingInitialized);
    }

    [Fact]
    public void TheFishCanEscapeTheVeryFirstFight()
    {
        fishing.ThrowRod();
        fishing.Step(4.1f);
        fishing.StartFighting();
        // Zero progress loses the fish on the next step, even in the first fight of a new player,
        // and the manager returns to idle, ready for a throw.
        fishing.catchingFishProgress = 0;
        fishing.Step(0.016f);
        Assert.True(fishing.fishBreaks);
        Assert.Equal(FishingStatus.IDLE, fishing.currentFishingStatus);
    }

    [Fact]
    public void TheThrowKeepsTheFarPointOfTheCast()
    {
        // The distance must arrive unchanged as the z of the spawn point: 7 gives (0, 0, 7).
        fishing.distanceToOtherSide = 7;
        fishing.ThrowRod();
        Assert.Equal(new Vector3(0, 0, 7), fishing.fishSpawnPosition);
    }

    [Fact]
    public void EveryTapOfTheSimpleScreenTakesTheWoodenRodBeforeItThrows()
    {
        var screen = new GameObject("Fishing").AddComponent<States.FishingSimpleState>();
        screen.fishingManager = fishing;
        // Another rod is chosen first, so finding rod 0 afterwards proves that the tap changed it.
        // The status in the same comparison shows that the tap also threw.
        fishing.SetRodConfig(2);
        screen.OnFishing();
        Assert.Equal((fishing.rodsConfig[0].codeName, FishingStatus.WAIT), (fishing.rodConfigCurrent.codeName, fishing.currentFishingStatus));
    }

    [Fact]
    public void TheToastNamesWhatWasReceived() => Assert.Equal("  (x1)", FishingSimpleManager.ReceivedText());
}
