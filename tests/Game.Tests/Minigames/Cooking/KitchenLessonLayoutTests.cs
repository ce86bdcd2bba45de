using Cooking;
using Game.Tests.Game;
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
        Screen.SetSize(width, height);
        var kitchen = LevelOne.Start(boot);
        GameObject? Box() => (boot.Current as CookingGameplayState)?.tutorialGenerator?.tutorial?.infoPanelInstance is { ActiveInHierarchy: true } box ? box : null;
        var cook = new KitchenAutoCook();
        var seen = 0;
        GameObject? last = null;
        var framesShown = 0;
        // Every lesson of the level, as the cook follows them, once its box is laid out.
        LevelOne.PlayToTheEnd(boot, cook, kitchen, () =>
        {
            var shown = Box();
            framesShown = shown != null && shown == last ? framesShown + 1 : 0;
            last = shown;
            if (shown is not { } box || framesShown < 2 || boot.Current is not CookingGameplayState { connector: { } view }) return;
            seen++;
            var lesson = ((RectTransform)box.Transform.Find("Panel")!).WorldRect;
            foreach (var counter in new[] { view.clientsLeft!, view.timeLeft!, view.currentEarnings!, view.goalEarnings! })
                Assert.False(((RectTransform)counter.Transform).WorldRect.Overlaps(lesson),
                    $"The lesson's box {lesson} lies over the {counter.GameObject.Name} counter {((RectTransform)counter.Transform).WorldRect}.");
        });
        Assert.True(seen > 0, "No lesson came in the kitchen.");
    }
}
