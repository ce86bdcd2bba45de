using Common.Managers;
using Cooking;
using Gameplay;
using States;

namespace App.Demos;

/// <summary>Turns "cooking.on.start" on, answers the start screens, presses the title's play button, starts level 1, lets the game's scripted cook
/// play it (every customer served before its patience runs out, the lessons followed, the special customer's game mashed), and buys the oven's next level with the level's coins.</summary>
public sealed class CookingDemoDriver : Behaviour
{
    private bool startSet;
    private readonly HashSet<Common.Managers.States.State> pressed = [];
    private readonly KitchenAutoCook cook = new();
    private const float ListLook = 1;
    private float listShown = -1;
    private float afterStageShown = -1;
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
            // The list is read a moment, on the clock the menus leave running, before a level is chosen.
            case CookingChooseLevelState choose when choose.choosenLevel != null:
                DemoCheckpoints.Reach("level list shown");
                if (listShown < 0) listShown = Time.UnscaledElapsed;
                if (Time.UnscaledElapsed < listShown + ListLook) break;
                listShown = -1;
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
            // A first finished level asks for a rating over its result: declined, as a player closes it.
            case States.RateUsState when machine.IsStateInStack<CookingAfterStageState>() && App.AutoPlay.UnaskedScreens.WayOut() is { } close:
                DemoCheckpoints.Reach("level finished");
                close.OnClick.Invoke();
                break;
            // The result is shown a while, then the coins go on the oven's next level.
            case CookingAfterStageState after:
                DemoCheckpoints.Reach("level finished");
                if (afterStageShown < 0) afterStageShown = Time.UnscaledElapsed;
                else if (Time.UnscaledElapsed > afterStageShown + 1.5f) after.OnContinue();
                break;
            case var screen when cook.Play(screen, cooking.workController):
                Watch(screen, cooking.workController);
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

    private void Watch(Common.Managers.States.State? screen, WorkController? kitchen)
    {
        if (screen is TappingGameState) DemoCheckpoints.Reach("special customer mashed");
        if (cook.LessonTaps > 0) DemoCheckpoints.Reach("kitchen tutorial followed");
        if (GameObject.FindObjectsByType<Customer>().Any(c => c.orderPanel)) DemoCheckpoints.Reach("customer ordered");
        if (kitchen?.wave?.positiveServedCustomers > 0) DemoCheckpoints.Reach("customer served");
    }
}
