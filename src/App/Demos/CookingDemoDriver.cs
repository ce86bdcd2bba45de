using Common.Managers;
using Cooking;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Turns "cooking.on.start" on, answers the start screens, presses the title's play button, starts level 1 and then plays the cook the
/// way a player taps: every customer is served before its patience runs out, the special customer's game is mashed, and the level's coins buy the oven's next level.</summary>
public sealed class CookingDemoDriver : Behaviour
{
    private bool startSet;
    private readonly HashSet<Common.Managers.States.State> pressed = [];
    private float afterStageShown = -1;
    private float lastTutorialTap;
    private bool bought;
    private GenericTutorial? taughtLesson;
    private int taughtStep;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || Manager.GetIfPresent<CookingManager>() is not { } cooking) return;
        if (!startSet && CookingModule.Current is { } settings)
        {
            startSet = true;
            settings.settings.SetBool(CookingModule.keyStartWithCooking(), true);
            cooking.UpdateSettings();
        }
        switch (machine.currentState)
        {
            case TitleState when !startSet:
                break;
            case CookingChooseLevelState choose when choose.choosenLevel != null:
                DemoCheckpoints.Reach("level list shown");
                if (cooking.workController?.workData?.wave > 0) choose.OnUpgrades();
                else choose.OnStart();
                break;
            case CookingUpgradesState shop:
                Buy(shop);
                break;
            case CookingBeforeStageState before:
                before.OnStart();
                DemoCheckpoints.Reach("level started");
                break;
            // The result is shown a while, then the coins go on the oven's next level.
            case CookingAfterStageState after:
                DemoCheckpoints.Reach("level finished");
                if (afterStageShown < 0) afterStageShown = Time.UnscaledElapsed;
                else if (Time.UnscaledElapsed > afterStageShown + 1.5f) after.OnContinue();
                break;
            case CookingGameplayState { recipePopup: { } popup } when popup:
                popup.GetComponentInChildren<Platform.UI.Button>()?.OnClick.Invoke();
                break;
            case CookingGameplayState { tutorialGenerator.tutorial: { } lesson }:
                Follow(lesson, cooking.workController);
                break;
            case CookingGameplayState:
                Play(cooking.workController);
                break;
            // The special customer's game: its first-time tutorial tapped through, then mashed one tap a frame.
            case TappingGameState mashing:
                DemoCheckpoints.Reach("special customer mashed");
                if (mashing.tutorial is { isRunning: true } tutorial)
                {
                    if (Time.UnscaledElapsed < lastTutorialTap + 0.8f) break;
                    lastTutorialTap = Time.UnscaledElapsed;
                    tutorial.OnTutorialButtonClicked();
                }
                else if (!mashing.paused) mashing.OnRightButtonTap();
                break;
            // The start screens answered as a player does, the title's play button included.
            case var screen when App.AutoPlay.Steps.FrontDoor.ButtonFor(screen) is { IsActiveAndEnabled: true } button && !pressed.Contains(screen!):
                pressed.Add(screen!);
                button.OnClick.Invoke();
                break;
        }
    }

    /// A kitchen tutorial's step is tapped once the cook stands idle, a moment after it shows.
    private void Follow(GenericTutorial lesson, WorkController? kitchen)
    {
        if (!lesson.isRunning || kitchen?.worker is not { } cook || cook.busy || cook.tappedQueue.Count > 0) return;
        Watch(kitchen);
        if (lesson == taughtLesson && lesson.currentStep == taughtStep) return;
        if (Time.UnscaledElapsed < lastTutorialTap + 0.8f) return;
        lastTutorialTap = Time.UnscaledElapsed;
        (taughtLesson, taughtStep) = (lesson, lesson.currentStep);
        lesson.OnTutorialButtonClicked();
        DemoCheckpoints.Reach("kitchen tutorial followed");
    }

    private void Buy(CookingUpgradesState shop)
    {
        if (bought || shop.connector?.upgradeButton is not { Interactable: true } button) return;
        bought = true;
        button.OnClick.Invoke();
        DemoCheckpoints.Reach("upgrade bought");
    }

    /// The most hurried customer first; while a pizza bakes the cook makes salads, and what leaves the oven comes
    /// out before it burns, so every customer of the wave is served in time.
    private static void Play(WorkController? kitchen)
    {
        if (kitchen?.worker is not { } cook || cook.busy || cook.tappedQueue.Count > 0) return;
        var customers = Watch(kitchen);
        var waiting = customers.Where(c => c.status == Customer.Status.WAITING && c.products.Count > 0 && c.orderPanel)
            .OrderBy(c => c.orderPanel!.timer?.timeLeft ?? float.MaxValue).ToList();
        if (NextTap(kitchen, cook, waiting) is { } tap) cook.AddToQueue(tap);
    }

    private static Customer[] Watch(WorkController kitchen)
    {
        var customers = GameObject.FindObjectsByType<Customer>();
        if (customers.Any(c => c.orderPanel)) DemoCheckpoints.Reach("customer ordered");
        if (kitchen.wave?.positiveServedCustomers > 0) DemoCheckpoints.Reach("customer served");
        return customers;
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
