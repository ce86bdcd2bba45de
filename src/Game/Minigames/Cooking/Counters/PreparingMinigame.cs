/*
 * Keeps one counter's rules and score while a CookingState screen shows them. RegisterCookingState
 * clears the visit's totals and draws a recipe; the screen then passes each tapped id to
 * AddIngredient, which checks it against the recipe, raises the combo and pays bonuses. A finished
 * recipe goes on to PizzaComplited, which pays and draws the next one. Coins go both to
 * CraftSoftCurrencyManager and to coinsGained, the visit's own total.
 */
using Common.Managers;

namespace Gameplay;

/// One counter game: recipes of its ingredients, coins for each finished one with a tip, and a bonus for every run
/// of correct ingredients; optionally the run is kept alive by a timer instead of ending at a wrong one.
[Serializable]
public partial class PreparingMinigame
{
    public string title = "";
    public int comboBonusPerIngredients = 10;
    public CookingIngredient[] cookingIngredients = [];
    public int ingredientComboBonus = 50;
    public int pizzaPrice = 5;
    public int pizzaPriceTips = 5;
    public int ingredientsInRandomRecipe = 5;
    public Recipe recipe = new();
    public bool useStrikeTimer;
    public float maxTime = 8f, minTime = 4f, loseTimePerStrikePoint = 0.5f;
    public bool usePredefinedRecipes;
    public CookingRecipe[] recipes = [];

    public CookingState? CookingPizzaState { get; private set; }
    public int pizzaMade { get; private set; }
    public int combo { get; private set; }
    public int coinsGained { get; private set; }

    /// Every visit starts from nothing with a fresh recipe.
    public void RegisterCookingState(CookingState state)
    {
        // The screen is stored first, so that NextRecipe can reach its SetRandomName.
        CookingPizzaState = state;
        pizzaMade = combo = coinsGained = 0;
        NextRecipe();
        state.Refresh();
    }

    public void UnregisterCookingState() => CookingPizzaState = null;

    public void NextRecipe()
    {
        recipe = usePredefinedRecipes ? RandomPredefinedRecipe() : GenerateNewRecipe(ingredientsInRandomRecipe);
        CookingPizzaState?.SetRandomName();
    }

    /// <summary>
    /// Draws with repeats, and needs at least one entry in cookingIngredients, because
    /// GetRandomIngredient gives null for an empty array.
    /// </summary>
    public Recipe GenerateNewRecipe(int amountOfIngredients) =>
        new() { neededIngredients = [.. Enumerable.Range(0, amountOfIngredients).Select(_ => GetRandomIngredient()!.id)] };

    /// <summary>
    /// The asset's own list is used without a copy, which holds because Recipe only reads it and
    /// moves its own progress.
    /// </summary>
    public Recipe RandomPredefinedRecipe() => new() { neededIngredients = recipes[GlobalRandom.Range(0, recipes.Length)].ingredients };

    /// 0 for a wrong ingredient, 1 for a right one, 2 when it finished the recipe.
    public int AddIngredient(int id, Action<int>? onGetCoins, Action<int>? onGetStrike)
    {
        if (!recipe.AddIngredient(id))
        {
            if (!useStrikeTimer) combo = 0;
            return 0;
        }
        combo++;
        // With the defaults the 10th, 20th and 30th right ingredient of a run each add 50; a
        // setting of 0 skips the bonus before the modulo could divide by zero.
        if (comboBonusPerIngredients > 0 && combo % comboBonusPerIngredients == 0)
        {
            Manager.GetIfPresent<CraftSoftCurrencyManager>()?.OnCurrencyAmountChange(ingredientComboBonus);
            onGetStrike?.Invoke(ingredientComboBonus);
            coinsGained += ingredientComboBonus;
        }
        if (!recipe.Done()) return 1;
        PizzaComplited(onGetCoins);
        return 2;
    }

    public void PizzaComplited(Action<int>? onCoinsGained)
    {
        // The upper bound is exclusive, hence the + 1: the defaults pay 5 to 10.
        var amount = pizzaPrice + GlobalRandom.Range(0, pizzaPriceTips + 1);
        var coins = Manager.GetIfPresent<CraftSoftCurrencyManager>();
        coins?.OnCurrencyAmountChange(amount);
        coinsGained += amount;
        Manager.GetIfPresent<StatsManager>()?.CurrencyReceived("Soft", coins?.GetCurrencyAmount() ?? 0, amount, title);
        onCoinsGained?.Invoke(amount);
        pizzaMade++;
        NextRecipe();
    }

    public void ResetCombo()
    {
        combo = 0;
        CookingPizzaState?.Refresh();
    }

    public float GetRecipePercent() => recipe.GetPercent();

    /// <summary>
    /// Done is checked first because a finished recipe has no entry at progress to read.
    /// </summary>
    public CookingIngredient? GetNeededIngredient() =>
        recipe.Done() ? null : cookingIngredients.FirstOrDefault(i => i.id == recipe.GedNeededIngredmientID());

    public CookingIngredient? GetRandomIngredient() => cookingIngredients.Length == 0 ? null : cookingIngredients[GlobalRandom.Range(0, cookingIngredients.Length)];
}
