/*
 * Supplies the pizza screen's steps to CounterTutorial, which runs them and closes the lesson when
 * CookingPizzaState is gone. Each of three rounds pairs a tap on the preview with a wait on the
 * screen's onGoodIngredient hook.
 */
using States;
using Step = Gameplay.GenericTutorial.TutorialStep;

namespace Gameplay;

/// The pizza counter's first time: what the next ingredient is, then its button, three times over.
public class CookingTutorial : CounterTutorial
{
    private static CookingPizzaState? pizza => Screen<CookingPizzaState>();

    protected override Type screen => typeof(CookingPizzaState);

    protected override IEnumerable<Step> Steps()
    {
        yield return WholeScreen(Key(0));
        for (var i = 0; i < 3; i++)
        {
            // Rounds use keys 1 and 2, 3 and 4, 5 and 6, between the opening 0 and the closing 7.
            yield return Tap(Key(1 + 2 * i), () => pizza?.GetNeededIngredientSceneObjectPreview());
            yield return Wait(Key(2 + 2 * i), () => pizza?.GetNeededIngredientSceneObject(), OnGoodIngredient);
        }
        yield return Closing(Key(7));
    }

    private static void OnGoodIngredient(Action next)
    {
        if (pizza is not { } counter) return;
        counter.onGoodIngredient = Once(next, () => counter.onGoodIngredient = null);
    }

    private static string Key(int step) => "cooking.tutorial.step." + step;
}
