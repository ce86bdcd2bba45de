using Game.Tests.Game;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Cooking;

/// The pizza and shop counters' first-time tutorials, followed as a player would: a tap moves on a step that shows
/// something, only the right ingredient or item moves on a step that waits for it, the last tap ends the tutorial, and
/// leaving the counter closes one left half way.
public sealed class CounterTutorialsTests : IDisposable
{
    private const float Frame = 0.05f;
    private readonly GameBoot boot = new();

    public CounterTutorialsTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static GenericTutorial? Lesson => GameObject.FindFirstObjectByType<CounterTutorial>()?.genericTutorial is { isRunning: true } lesson ? lesson : null;

    private void Use(string template)
    {
        var player = PlayerMovement.instance!.Transform;
        GameObject.Instantiate(Resources.Load<GameObject>(template)!, player.Position + 3 * player.Forward, Quaternion.Identity).GetComponent<InteractiveObject>()!.OnUse();
        Assert.True(boot.StepUntil(() => Lesson != null, 5), "The counter's tutorial did not start.");
    }

    // The right button of the counter's screen, once it offers one.
    private static Platform.UI.Button? RightChoice() => Screen() switch
    {
        CookingPizzaState pizza => pizza.GetNeededIngredientSceneObject()?.GetComponent<CookingIngredientConnector>()?.button,
        ShopAssistantState { _rollTime: <= 0 } shop when shop.connector?.neededIngredient?.GameObject.ActiveSelf == true => shop.GetNeededIngredientSceneObject()?.GetComponent<CookingIngredientConnector>()?.button,
        _ => null,
    };

    private static object? Screen() => global::Common.Managers.Manager.Get<global::Common.Managers.StateMachineManager>()?.currentState;

    // The hint must leave in view what the pizza or the customer asks for and the buttons to answer with.
    [Theory]
    [InlineData(CounterViews.PIZZA_COUNTER)]
    [InlineData(CounterViews.SHOP_COUNTER)]
    public void TheLessonsHintCoversNeitherTheAskedItemNorTheButtons(string counter)
    {
        Use(counter);
        var (asked, buttons) = Screen() switch
        {
            CookingPizzaState pizza => (pizza.connector!.neededIngredient!, pizza.connector.ingredientsList!),
            ShopAssistantState shop => (shop.connector!.neededIngredient!, shop.connector.ingredientsList!),
            _ => throw new InvalidOperationException("No counter screen."),
        };
        Assert.True(boot.StepUntil(() => asked.GameObject.ActiveInHierarchy && Lesson?.infoPanelInstance is { ActiveInHierarchy: true }, 10), "The hint and the asked item did not both show.");
        // Once the layout has settled round what just showed.
        boot.StepFor(1f);
        var hint = Box(Lesson!.infoPanelInstance!.Transform.Find("Panel")!);

        Assert.False(Overlap(hint, Box(asked.Transform)), "The hint lies over the asked item.");
        foreach (var button in buttons.GetComponentsInChildren<CookingIngredientConnector>())
            Assert.False(Overlap(hint, Box(button.Transform)), $"The hint lies over the {button.title?.Value} button.");
    }

    private static (float Left, float Bottom, float Right, float Top) Box(Transform transform)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((Platform.UI.RectTransform)transform).GetWorldCorners(corners);
        return (corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    private static bool Overlap((float Left, float Bottom, float Right, float Top) a, (float Left, float Bottom, float Right, float Top) b) =>
        a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    [Theory]
    [InlineData(CounterViews.PIZZA_COUNTER, 8, new[] { 2, 4, 6 })]
    [InlineData(CounterViews.SHOP_COUNTER, 10, new[] { 0, 2, 3, 5, 6, 8 })]
    public void EachStepMovesOnByWhatItAsksAndTheLastTapEndsIt(string counter, int steps, int[] waiting)
    {
        Use(counter);
        var lesson = Lesson!;
        Assert.Equal(steps, lesson.tutorialSteps.Length);
        for (var step = 0; step < steps; step++)
        {
            Assert.Equal(step, lesson.currentStep);
            if (!waiting.Contains(step))
            {
                lesson.OnTutorialButtonClicked();
            }
            else
            {
                // A tap on the mask does not move a step on that waits for the player's doing.
                lesson.OnTutorialButtonClicked();
                boot.StepFor(0.5f);
                Assert.Equal(step, lesson.currentStep);
                Assert.True(boot.StepUntil(() =>
                {
                    if (lesson.currentStep != step) return true;
                    RightChoice()?.OnClick.Invoke();
                    return lesson.currentStep != step;
                }, 10), $"Step {step} did not move on.");
            }
            Assert.True(boot.StepUntil(() => lesson.currentStep != step || Lesson == null, 5), $"Step {step} did not move on after its tap.");
        }
        Assert.Null(Lesson);
    }

    [Theory]
    [InlineData(CounterViews.PIZZA_COUNTER)]
    [InlineData(CounterViews.SHOP_COUNTER)]
    public void LeavingTheCounterHalfWayClosesItsTutorial(string counter)
    {
        Use(counter);

        global::Common.Managers.Manager.Get<global::Common.Managers.StateMachineManager>()!.PopState();
        boot.StepFor(0.5f);

        Assert.IsType<GameplayState>(boot.Current);
        Assert.Null(GameObject.FindFirstObjectByType<CounterTutorial>());
    }
}
