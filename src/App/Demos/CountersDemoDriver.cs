using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the player stands on the ground, puts the kitchen block and the pizza counter ahead, looks at the
/// counter and uses it, then taps the wanted ingredient a few times a second until three pizzas are made, and leaves.
/// Every wait is on the game's clock (unscaled while the counter's screen stops time).</summary>
public sealed class CountersDemoDriver : Behaviour
{
    public float rowAhead = 3.5f;
    public float spacing = 2f;
    public float useAfterSeconds = 1.5f;
    public float tapEvery = 0.6f;
    public int pizzas = 3;

    private InteractiveCookingItem? counter;
    private float placedAt, lastTap;
    private bool used, left;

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
        if (machine.currentState is not CookingPizzaState screen || left) return;
        DemoCheckpoints.Reach("counter opened");
        if (Time.UnscaledElapsed < lastTap + tapEvery || screen.preparingMinigame is not { } game) return;
        lastTap = Time.UnscaledElapsed;
        if (game.pizzaMade > 0) DemoCheckpoints.Reach("pizza made");
        if (game.pizzaMade >= pizzas)
        {
            left = true;
            screen.connector?.exit?.OnClick.Invoke();
            DemoCheckpoints.Reach("counter left");
            return;
        }
        var wanted = screen.GetNeededIngredientSceneObject()?.GetComponent<CookingIngredientConnector>();
        wanted?.button?.OnClick.Invoke();
    }

    private void Place(PlayerMovement player)
    {
        var ahead = Vector3.Normalize(player.Transform.Forward with { Y = 0f });
        var side = Vector3.Cross(Vector3.UnitY, ahead);
        string[] templates = [CounterViews.KITCHEN_BLOCK, CounterViews.PIZZA_COUNTER];
        for (var i = 0; i < templates.Length; i++)
        {
            var spot = player.Transform.Position + ahead * rowAhead + side * ((i - 0.5f) * spacing);
            if (!SurvivalCamp.TryFindGround(spot, out var ground)) return;
            var placed = Instantiate(Resources.Load<GameObject>(templates[i])!, ground, Quaternion.LookRotation(-ahead, Vector3.UnitY));
            counter = placed.GetComponent<InteractiveCookingItem>() ?? counter;
        }
        placedAt = Time.Elapsed;
        DemoCheckpoints.Reach("counters placed");
    }
}
