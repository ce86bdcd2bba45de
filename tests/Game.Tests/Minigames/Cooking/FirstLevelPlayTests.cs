using Common.Managers;
using Cooking;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Minigames.Cooking;

/// Level 1 of the restaurant played in the whole game by the scripted cook, from the modes menu's entry to the
/// screen after the level: every customer served, the level's lessons followed, and the run booked.
public sealed class FirstLevelPlayTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void EveryCustomerServedEndsOnTheAfterStageScreenWithThreeStarsTheEarningsBookedAndLevelTwoOpen()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        new GameObject("Modes").AddComponent<ModesFragment>().OnCooking();
        Assert.True(boot.StepUntil(() => boot.Current is CookingChooseLevelState { choosenLevel: not null }, 30), $"The level list did not open; on {boot.Current}.");
        ((CookingChooseLevelState)boot.Current!).OnStart();
        Assert.True(boot.StepUntil(() => boot.Current is CookingBeforeStageState, 5), $"The level's start screen did not come up; on {boot.Current}.");
        ((CookingBeforeStageState)boot.Current!).OnStart();

        var kitchen = Manager.Get<CookingManager>()!.workController!;
        var data = kitchen.workData!;
        var moneyBefore = data.money;
        var cook = new KitchenAutoCook();
        Wave? played = null;
        var mashed = false;
        Assert.True(boot.StepUntil(() =>
        {
            played = kitchen.wave ?? played;
            mashed |= boot.Current is TappingGameState;
            cook.Play(boot.Current, kitchen);
            return boot.Current is CookingAfterStageState;
        }, 900), $"Level 1 did not end; on {boot.Current}.");

        Assert.NotNull(played);
        Assert.NotEmpty(played.customers);
        Assert.Equal((played.customers.Count, 0), (played.positiveServedCustomers, played.negativeServedCustomers));
        Assert.True(cook.LessonTaps > 0, "No kitchen lesson was followed.");
        Assert.True(mashed, "The special customer's game never came.");
        var screen = ((CookingAfterStageState)boot.Current!).connector!;
        Assert.Equal(3, screen.stars.Count(s => s.ActiveSelf));
        Assert.True(played.moneyCollected > 0);
        Assert.Equal(played.moneyCollected.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.earnings!.Value);
        var bonus = played.moneyCollected >= played.bonusGoal.moneyRequired ? played.bonusGoal.bonusMoney : 0;
        Assert.Equal(moneyBefore + played.moneyCollected + bonus, data.money);
        Assert.Equal((1, 3), (data.wave, data.GetLevelStars(1)));
        Assert.True(data.IsLevelUnlocked(2), "Level 2 stayed closed.");
    }
}
