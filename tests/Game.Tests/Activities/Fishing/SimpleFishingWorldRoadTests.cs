using Common.Managers;
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Activities.Fishing;

/// A survival world fishes the simple way: a catch is one fish for the player's items and a toast; every other world
/// keeps the full fishing with its collection.
public sealed class SimpleFishingWorldRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public SimpleFishingWorldRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private State? Current => run.Machine.currentState;

    private FishingState OpenFishing()
    {
        run.Machine.PushState<FishingState>();
        run.Step(0.3f);
        return Assert.IsAssignableFrom<FishingState>(Current);
    }

    private static string ToastText() => GameObject.FindFirstObjectByType<Toast>()!.text!.Value;

    [Fact]
    public void ACatchInASurvivalWorldGivesOneFishAndTheNextWorldFishesInFull()
    {
        var full = Manager.Get<FishingManager>()!;
        run.NewWorldFromTheMenu(name => name.survivalToggle!.IsOn = true);
        Assert.IsType<GameplayState>(Current);

        var fishing = Assert.IsType<FishingSimpleManager>(Manager.Get<FishingManager>());
        Assert.False(full.Enabled);
        Assert.True(run.StepUntil(() => fishing.isFishingEnabled, 5), "The simple fishing never read the settings.");
        var screen = Assert.IsType<FishingSimpleState>(OpenFishing());
        var view = screen.connector!;
        // The screen threw at once; the first fish bites.
        Assert.Equal(FishingManager.FishingStatus.WAIT, fishing.currentFishingStatus);
        fishing.waitingTimeLeft = 0.05f;
        Assert.True(run.StepUntil(() => fishing.fishOnHook, 5), "No fish bit.");
        view.actionFishingButton!.OnClick.Invoke();
        Assert.True(fishing.fishFighting);
        Assert.Equal(fishing.fishesConfig[0].codeName, fishing.fishConfigOnHook.codeName);
        // The one catch is the fish the player is given, not the lakes' old can.
        Assert.DoesNotContain("Trash", fishing.fishConfigOnHook.codeName, StringComparison.Ordinal);
        // Held while the bar is below the fish, as a player reels.
        var hold = view.fightFishingButton!;
        for (var t = 0f; t < 40 && fishing.currentFishingStatus == FishingManager.FishingStatus.FIGHT; t += 0.05f)
        {
            hold.pressed = screen.fight.rodCurValue < screen.fight.fishCurValue;
            run.Step(0.05f, 0.05f);
        }
        hold.pressed = false;
        Assert.Equal(FishingManager.FishingStatus.SUCCESS, fishing.currentFishingStatus);

        Assert.Equal(1, PlayerData.get.playerItems.GetResourcesCount(FishingSimpleManager.FISH_RESOURCE));
        Assert.Equal("Received Fish (x1)", ToastText());
        Assert.False(view.fishCatchedStats!.card!.ActiveSelf);
        view.returnButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(Current);

        run.Worlds.TryToSelectWorldById(SavedWorldManager.BASE_WORLD_ID);
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
        Assert.Same(full, Manager.Get<FishingManager>());
        Assert.True(full.Enabled);
        Assert.IsType<FishingState>(OpenFishing());
    }
}
