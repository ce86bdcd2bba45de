/*
 * Supplies the shop lesson's steps to CounterTutorial, which closes it when ShopAssistantState is
 * gone. Each round waits for a customer's request, has the player tap the picture of the asked
 * item, then waits for the right button. The waits end through the screen's onNewCustomer and
 * onGoodIngredient hooks, each cleared after one use.
 */
using States;
using Step = Gameplay.GenericTutorial.TutorialStep;

namespace Gameplay;

/// The shop counter's first time: a customer comes, asks, and is served the item asked for, three times over.
public class ShopAssistantTutorial : CounterTutorial
{
    private static ShopAssistantState? shop => Screen<ShopAssistantState>();

    protected override Type screen => typeof(ShopAssistantState);

    protected override IEnumerable<Step> Steps()
    {
        yield return Wait(Key(0), null, OnNewCustomer);
        for (var i = 0; i < 3; i++)
        {
            // Round 0 skips this because step 0 already waited for the first customer; rounds use
            // keys 1 to 2, 3 to 5 and 6 to 8.
            if (i > 0) yield return Wait(Key(3 * i), Asked, OnNewCustomer);
            yield return Tap(Key(1 + 3 * i), Asked);
            yield return Wait(Key(2 + 3 * i), () => shop?.GetNeededIngredientSceneObject(), OnGoodIngredient);
        }
        yield return Closing(Key(9));
    }

    private static GameObject? Asked() => shop?.GetNeededIngredientSceneObjectPreview();

    private static void OnNewCustomer(Action next)
    {
        if (shop is not { } desk) return;
        desk.onNewCustomer = Once(next, () => desk.onNewCustomer = null);
    }

    private static void OnGoodIngredient(Action next)
    {
        if (shop is not { } desk) return;
        desk.onGoodIngredient = Once(next, () => desk.onGoodIngredient = null);
    }

    private static string Key(int step) => "shop.assistant.tutorial.step." + step;
}
