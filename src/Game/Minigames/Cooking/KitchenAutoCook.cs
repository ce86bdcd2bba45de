using Common.Managers.States;
using Gameplay;
using States;

namespace Cooking;

/// Plays a kitchen level by script, tapping as a player does: the recipe popups closed, each kitchen lesson
/// followed step by step, every customer served before its patience runs out, and the special customer's game mashed.
/// The cooking demo plays with it, and so do the tests that play a whole level.
public sealed class KitchenAutoCook
{
    private const float LessonPace = 0.8f;

    private float lastLessonTap;
    private GenericTutorial? taughtLesson;
    private int taughtStep;

    /// The kitchen lessons' steps tapped so far.
    public int LessonTaps { get; private set; }

    /// One frame of play on the screen shown; false when the screen is none of the level's own.
    public bool Play(State? screen, WorkController? kitchen)
    {
        switch (screen)
        {
            case CookingGameplayState { recipePopup: { } popup } when popup:
                popup.GetComponentInChildren<Platform.UI.Button>()?.OnClick.Invoke();
                return true;
            case CookingGameplayState { tutorialGenerator.tutorial: { } lesson }:
                Follow(lesson, kitchen);
                return true;
            case CookingGameplayState:
                Serve(kitchen);
                return true;
            // Its first-time tutorial tapped through, then mashed one tap a frame.
            case TappingGameState mashing:
                if (mashing.tutorial is { isRunning: true } tutorial)
                {
                    if (!Paced()) return true;
                    tutorial.OnTutorialButtonClicked();
                }
                else if (!mashing.paused) mashing.OnRightButtonTap();
                return true;
            default:
                return false;
        }
    }

    /// A lesson's step is tapped once the cook stands idle, a moment after it shows.
    private void Follow(GenericTutorial lesson, WorkController? kitchen)
    {
        if (!lesson.isRunning || kitchen?.worker is not { } cook || cook.busy || cook.tappedQueue.Count > 0) return;
        if (lesson == taughtLesson && lesson.currentStep == taughtStep) return;
        if (!Paced()) return;
        (taughtLesson, taughtStep) = (lesson, lesson.currentStep);
        lesson.OnTutorialButtonClicked();
        LessonTaps++;
    }

    private bool Paced()
    {
        if (Time.UnscaledElapsed < lastLessonTap + LessonPace) return false;
        lastLessonTap = Time.UnscaledElapsed;
        return true;
    }

    /// The most hurried customer first; while a pizza bakes the cook makes salads, and what leaves the oven comes
    /// out before it burns, so every customer of the wave is served in time.
    private static void Serve(WorkController? kitchen)
    {
        if (kitchen?.worker is not { } cook || cook.busy || cook.tappedQueue.Count > 0) return;
        var waiting = GameObject.FindObjectsByType<Customer>()
            .Where(c => c.status == Customer.Status.WAITING && c.products.Count > 0 && c.orderPanel)
            .OrderBy(c => c.orderPanel!.timer?.timeLeft ?? float.MaxValue).ToList();
        if (NextTap(kitchen, cook, waiting) is { } tap) cook.AddToQueue(tap);
    }

    private static ITapObject? NextTap(WorkController kitchen, Worker cook, List<Customer> waiting)
    {
        var held = cook.heldProducts.Select(p => p.Key).ToList();
        if (waiting.FirstOrDefault(c => c.products.Any(p => held.Contains(p.Key))) is { } served) return served;
        var slots = kitchen.workPlace!.GetDevicesOfType<TimeDevice>().SelectMany(d => d.slots).OfType<TimeDeviceSlot>()
            .Where(s => s.GameObject.ActiveInHierarchy).ToList();
        var burnt = kitchen.recipesList?.burntDish?.GetComponent<Product>()?.Key;
        if (cook.CanPickSomething() && slots.FirstOrDefault(s => s.placedItem != null && s.status != TimeDeviceSlot.Status.COOKING) is { } done) return done;
        if (held.Contains(burnt!)) return Device<TrashDevice>(kitchen, "trash");
        var pizzasOnTheWay = held.Count(k => k is "dough" or "sauced.dough" or "pizza") + slots.Count(s => s.placedItem != null && s.placedItem.GetKey() != burnt);
        foreach (var dish in waiting.SelectMany(c => c.products).Select(p => p.Key))
        {
            if (dish == "salad" && cook.CanPickSomething()) return Device<BaseIngredientDevice>(kitchen, "chopping.block");
            if (dish != "pizza") continue;
            if (pizzasOnTheWay-- > 0 && !held.Contains("dough") && !held.Contains("sauced.dough")) continue;
            if (held.Contains("sauced.dough"))
            {
                if (slots.FirstOrDefault(s => s.CanTap(cook)) is { } free) return free;
                continue;
            }
            if (held.Contains("dough")) return Device<BaseIngredientDevice>(kitchen, "tomato");
            if (cook.CanPickSomething()) return Device<BaseIngredientDevice>(kitchen, "pizza.base");
        }
        return cook.CanPickSomething() ? null : Device<TrashDevice>(kitchen, "trash");
    }

    private static T Device<T>(WorkController kitchen, string key) where T : Device => kitchen.workPlace!.GetDevicesOfType<T>().First(d => d.Key == key);
}
