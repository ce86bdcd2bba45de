using Common.Managers;
using Cooking;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Turns "cooking.on.start" on, answers the start screens, presses the title's play button, starts level 1 and then plays the cook the
/// way a player taps: the first waiting customer's first dish is fetched step by step and served, the special customer's
/// game is mashed, and the level's coins buy the oven's next level.</summary>
public sealed class CookingDemoDriver : Behaviour
{
    private bool startSet;
    private readonly HashSet<Common.Managers.States.State> pressed = [];
    private int afterStageFrames;
    private float lastTutorialTap;
    private bool bought;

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
                if (++afterStageFrames > 90) after.OnContinue();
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

    private void Buy(CookingUpgradesState shop)
    {
        if (bought || shop.connector?.upgradeButton is not { Interactable: true } button) return;
        bought = true;
        button.OnClick.Invoke();
        DemoCheckpoints.Reach("upgrade bought");
    }

    private static void Play(WorkController? kitchen)
    {
        if (kitchen?.worker is not { } cook || cook.busy || cook.tappedQueue.Count > 0) return;
        var customers = GameObject.FindObjectsByType<Customer>();
        if (customers.Any(c => c.orderPanel)) DemoCheckpoints.Reach("customer ordered");
        if (kitchen.wave?.positiveServedCustomers > 0) DemoCheckpoints.Reach("customer served");
        var waiting = customers.FirstOrDefault(c => c.status == Customer.Status.WAITING && c.products.Count > 0 && c.orderPanel);
        if (waiting == null) return;
        var wanted = waiting.products[0];
        if (cook.heldProducts.Any(p => p.Key == wanted.Key))
        {
            cook.AddToQueue(waiting);
            return;
        }
        if (cook.heldItems.Count >= cook.productParents.Count) cook.AddToQueue(Device<TrashDevice>(kitchen, "trash"));
        else if (NextStep(kitchen, cook, wanted.Key) is { } step) cook.AddToQueue(step);
    }

    /// The next tap on the way to a dish, from what the cook holds and what lies in the oven.
    private static ITapObject? NextStep(WorkController kitchen, Worker cook, string dish)
    {
        if (dish == "salad") return Device<BaseIngredientDevice>(kitchen, "chopping.block");
        var slots = kitchen.workPlace!.GetDevicesOfType<TimeDevice>().SelectMany(d => d.slots).OfType<TimeDeviceSlot>().ToList();
        if (slots.FirstOrDefault(s => s.placedItem?.GetKey() == dish && s.status != TimeDeviceSlot.Status.COOKING) is { } done) return done;
        if (cook.heldProducts.Any(p => p.Key == "sauced.dough")) return slots.FirstOrDefault(s => s.GameObject.ActiveInHierarchy && s.CanTap(cook));
        if (slots.Any(s => s.status == TimeDeviceSlot.Status.COOKING)) return null;
        if (cook.heldProducts.Any(p => p.Key == "dough")) return Device<BaseIngredientDevice>(kitchen, "tomato");
        return Device<BaseIngredientDevice>(kitchen, "pizza.base");
    }

    private static T Device<T>(WorkController kitchen, string key) where T : Device => kitchen.workPlace!.GetDevicesOfType<T>().First(d => d.Key == key);
}
