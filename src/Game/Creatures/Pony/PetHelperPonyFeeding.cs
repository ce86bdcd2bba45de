/*
 * Shows the trough while feeding is open and keeps the food in it. Each Spawn sets eating, and
 * DestroyFood clears it. PetFeedingState checks that flag before a meal, so a spawn must be
 * followed by a DestroyFood or feeding stays blocked.
 */
using Platform.Animation;

namespace Gameplay;

/// The feeding screen's part of the pony: the trough that rises into view, and the food put in it while it is eaten.
public class PetHelperPonyFeeding : PetHelperBase
{
    public const float TROUGH_SHOWS_AFTER = 0.2f;
    public const string SHOW = "Show";
    public const string HIDE = "Hide";

    public Animator? troughAnimator;
    public GameObject? foodSpawnerGO;
    public List<GameObject> foodTemplates = [];
    public bool eating;

    public override void OnMinigameEnter()
    {
        base.OnMinigameEnter();
        Invoke(() => troughAnimator?.SetTrigger(SHOW), TROUGH_SHOWS_AFTER);
    }

    public override void OnMinigameExit()
    {
        base.OnMinigameExit();
        troughAnimator?.SetTrigger(HIDE);
    }

    public override Type GetHelperType() => typeof(PetHelperPonyFeeding);

    public GameObject? SpawnHay() => Spawn(0);

    public GameObject? SpawnApple() => Spawn(1);

    public GameObject? SpawnSugar() => Spawn(2);

    public GameObject? SpawnFood(FoodItem food)
    {
        ArgumentNullException.ThrowIfNull(food);
        return Spawn(food.minigameTemplate);
    }

    public void DestroyFood(GameObject? foodGO)
    {
        // Food is null when no template was found; the flag below is cleared all the same.
        if (foodGO != null && foodGO) Destroy(foodGO);
        eating = false;
    }

    /// <summary>
    /// The order of foodTemplates matters: 0 is hay, 1 apple, 2 sugar. An index past the end, such
    /// as 2 in a list of two, gives null instead of throwing.
    /// </summary>
    private GameObject? Spawn(int index) => Spawn(index < foodTemplates.Count ? foodTemplates[index] : null);

    private GameObject? Spawn(GameObject? template)
    {
        eating = true;
        if (template == null) return null;
        var food = Instantiate(template);
        if (foodSpawnerGO != null) food.Transform.SetParent(foodSpawnerGO.Transform, worldPositionStays: false);
        return food;
    }
}
