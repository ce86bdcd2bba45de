using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, puts the kitchen block and the pizza and shop counters ahead, uses
/// the pizza counter and taps the wanted ingredient a few times a second until three pizzas are made, leaves, then
/// serves the shop counter's customers through its lesson and one more, and leaves it. Every wait is on the game's
/// clock (unscaled while a counter's screen stops time).</summary>
public sealed class CountersDemoDriver : Behaviour
{
    public float rowAhead = 3.5f;
    public float spacing = 2f;
    public float useAfterSeconds = 1.5f;
    public float tapEvery = 0.25f;
    public int pizzas = 3;

    private InteractiveCookingItem? counter;
    private ShopAssistantItem? shop;
    public float tutorialTapEvery = 0.8f;

    private float placedAt, lastTap;
    private GenericTutorial? taughtLesson;
    private int taughtStep;
    private bool used, left, shopUsed, shopLeft, servedAfterLesson;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        if (counter == null)
        {
            if (machine.IsCurrentStateA<GameplayState>() && player.IsGrounded()) Place(player);
            return;
        }
        if (!used)
        {
            if (Time.Elapsed < placedAt + useAfterSeconds)
            {
                DemoAim.LookAt(player.GameObject, counter.Transform.Position + Vector3.UnitY * 0.5f);
                return;
            }
            used = true;
            counter.OnUse();
            return;
        }
        if (left)
        {
            Shop(machine);
            return;
        }
        if (machine.currentState is not CookingPizzaState screen) return;
        DemoCheckpoints.Reach("counter opened");
        if (FollowTutorial()) return;
        if (Time.UnscaledElapsed < lastTap + tapEvery || screen.preparingMinigame is not { } game) return;
        lastTap = Time.UnscaledElapsed;
        if (game.pizzaMade > 0) DemoCheckpoints.Reach("pizza made");
        if (game.pizzaMade >= pizzas && !TutorialRunning)
        {
            left = true;
            screen.connector?.exit?.OnClick.Invoke();
            DemoCheckpoints.Reach("counter left");
            return;
        }
        var wanted = screen.GetNeededIngredientSceneObject()?.GetComponent<CookingIngredientConnector>();
        wanted?.button?.OnClick.Invoke();
    }

    /// The shop: each customer is served once the roll has shown what they ask for.
    private void Shop(StateMachineManager machine)
    {
        if (shopLeft || shop == null) return;
        if (!shopUsed)
        {
            if (!machine.IsCurrentStateA<GameplayState>()) return;
            shopUsed = true;
            shop.OnUse();
            return;
        }
        if (machine.currentState is not ShopAssistantState desk || desk.connector is not { } view) return;
        // Pictured once the first customer stands at the desk asking: the desk opens before anyone comes to it.
        if (view.neededIngredient?.GameObject.ActiveSelf == true) DemoCheckpoints.Reach("shop opened");
        if (FollowTutorial()) return;
        if (servedAfterLesson)
        {
            shopLeft = true;
            view.exit?.OnClick.Invoke();
            DemoCheckpoints.Reach("shop left");
            return;
        }
        if (view.neededIngredient?.GameObject.ActiveSelf != true || desk._rollTime > 0 || Time.UnscaledElapsed < lastTap + tapEvery) return;
        lastTap = Time.UnscaledElapsed;
        // The first customer after the lesson is pictured at the desk asking, the roll settled on the item, in the frame
        // before it is handed over: the lesson's own steps darken the desk between two customers.
        if (!TutorialRunning && !DemoCheckpoints.Reached.Contains("shop customer served"))
        {
            DemoCheckpoints.Reach("shop customer served", pictureAfter: 0);
            return;
        }
        desk.GetNeededIngredientSceneObject()?.GetComponent<CookingIngredientConnector>()?.button?.OnClick.Invoke();
        servedAfterLesson = DemoCheckpoints.Reached.Contains("shop customer served");
    }

    /// A counter's first-time tutorial: its highlights are tapped once each, a moment after they show; while a step
    /// waits for the player's doing, the counter is played as usual.
    private static GenericTutorial? RunningTutorial => GameObject.FindFirstObjectByType<CounterTutorial>()?.genericTutorial is { isRunning: true } lesson ? lesson : null;

    private static bool TutorialRunning => RunningTutorial != null;

    private bool FollowTutorial()
    {
        if (RunningTutorial is not { autoChangeSteps: true } lesson) return false;
        DemoCheckpoints.Reach("counter tutorial followed");
        if ((lesson, lesson.currentStep) == (taughtLesson, taughtStep) || Time.UnscaledElapsed < lastTap + tutorialTapEvery) return true;
        lastTap = Time.UnscaledElapsed;
        (taughtLesson, taughtStep) = (lesson, lesson.currentStep);
        lesson.OnTutorialButtonClicked();
        return true;
    }

    private void Place(PlayerMovement player)
    {
        var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        string[] templates = [CounterViews.KITCHEN_BLOCK, CounterViews.PIZZA_COUNTER, CounterViews.SHOP_COUNTER];
        for (var i = 0; i < templates.Length; i++)
        {
            var spot = player.Transform.Position + ahead * rowAhead + side * ((i - 1f) * spacing);
            if (!SurvivalCamp.TryFindGround(spot, out var ground)) return;
            var placed = Instantiate(Resources.Load<GameObject>(templates[i])!, ground, Quaternion.LookRotation(-ahead, Vector3.UnitY));
            counter = placed.GetComponent<InteractiveCookingItem>() ?? counter;
            shop = placed.GetComponent<ShopAssistantItem>() ?? shop;
        }
        placedAt = Time.Elapsed;
        DemoCheckpoints.Reach("counters placed");
    }
}
