using Common.Managers;
using Cooking;
using Game.Tests.Game;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The first level's lessons in the kitchen on the shipped screen and on a 720-high one: the lesson's box leaves the
/// counters along the kitchen's top (customers, seconds, coins and goal) in sight.
public sealed class KitchenLessonLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose()
    {
        Screen.SetSize(1280, 1024);
        boot.Dispose();
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    public void TheLessonsBoxLeavesTheKitchensCountersInSight(int width, int height)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Screen.SetSize(width, height);
        // A player who rated the game already: no rating reminder comes over the screen after the level.
        Manager.Get<ModelManager>()!.GetModule<TimeBasedRateUsReminderModule>()!.RatedAlready();
        new GameObject("Modes").AddComponent<ModesFragment>().OnCooking();
        Assert.True(boot.StepUntil(() => boot.Current is CookingChooseLevelState { choosenLevel: not null }, 30), $"The level list did not open; on {boot.Current}.");
        ((CookingChooseLevelState)boot.Current!).OnStart();
        Assert.True(boot.StepUntil(() => boot.Current is CookingBeforeStageState, 5), $"The level's start screen did not come up; on {boot.Current}.");
        ((CookingBeforeStageState)boot.Current!).OnStart();
        GameObject? Box() => (boot.Current as CookingGameplayState)?.tutorialGenerator?.tutorial?.infoPanelInstance is { ActiveInHierarchy: true } box ? box : null;
        var kitchen = Manager.Get<CookingManager>()!.workController!;
        var cook = new KitchenAutoCook();
        var seen = 0;
        GameObject? last = null;
        var framesShown = 0;
        // Every lesson of the level, as the cook follows them, once its box is laid out.
        Assert.True(boot.StepUntil(() =>
        {
            cook.Play(boot.Current, kitchen);
            var shown = Box();
            framesShown = shown != null && shown == last ? framesShown + 1 : 0;
            last = shown;
            if (shown is { } box && framesShown >= 2 && boot.Current is CookingGameplayState { connector: { } view })
            {
                seen++;
                var lesson = ((RectTransform)box.Transform.Find("Panel")!).WorldRect;
                foreach (var counter in new[] { view.clientsLeft!, view.timeLeft!, view.currentEarnings!, view.goalEarnings! })
                    Assert.False(((RectTransform)counter.Transform).WorldRect.Overlaps(lesson),
                        $"The lesson's box {lesson} lies over the {counter.GameObject.Name} counter {((RectTransform)counter.Transform).WorldRect}.");
            }
            return boot.Current is CookingAfterStageState;
        }, 900), $"Level 1 did not end; on {boot.Current}.");
        Assert.True(seen > 0, "No lesson came in the kitchen.");
    }
}
