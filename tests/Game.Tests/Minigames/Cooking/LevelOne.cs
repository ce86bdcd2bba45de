using Common.Managers;
using Cooking;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Minigames.Cooking;

/// Level 1 of the restaurant in the whole game: entered from the modes menu's entry, then played by the scripted cook.
public static class LevelOne
{
    /// Plays, enters the restaurant and starts its first level; the kitchen is handed back.
    public static WorkController Start(GameBoot boot)
    {
        ArgumentNullException.ThrowIfNull(boot);
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        // A player who rated the game already: no rating reminder comes over the screen after the level.
        Manager.Get<ModelManager>()!.GetModule<TimeBasedRateUsReminderModule>()!.RatedAlready();
        new GameObject("Modes").AddComponent<ModesFragment>().OnCooking();
        Assert.True(boot.StepUntil(() => boot.Current is CookingChooseLevelState { choosenLevel: not null }, 30), $"The level list did not open; on {boot.Current}.");
        ((CookingChooseLevelState)boot.Current!).OnStart();
        Assert.True(boot.StepUntil(() => boot.Current is CookingBeforeStageState, 5), $"The level's start screen did not come up; on {boot.Current}.");
        ((CookingBeforeStageState)boot.Current!).OnStart();
        return Manager.Get<CookingManager>()!.workController!;
    }

    /// The cook plays the level to the screen after it, with a look at each frame on the way.
    public static void PlayToTheEnd(GameBoot boot, KitchenAutoCook cook, WorkController kitchen, Action eachFrame)
    {
        ArgumentNullException.ThrowIfNull(boot);
        Assert.True(boot.StepUntil(() =>
        {
            eachFrame();
            cook.Play(boot.Current, kitchen);
            return boot.Current is CookingAfterStageState;
        }, 900), $"Level 1 did not end; on {boot.Current}.");
    }
}
