/*
 * Runs the pizza counter screen on top of a PreparingMinigame, which holds the recipe, combo and
 * counters. StartState puts passive income on hold, picks the game, builds one button per
 * ingredient and registers with the game. Each tap goes through AddIngredient, which asks the game
 * for a result, plays the matching feedback and refreshes the counters, while UpdateState counts
 * down the time left to keep the combo. FinishState undoes the start: it resets the combo,
 * unregisters and releases the held income.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The pizza counter over the world: ingredients tapped in the recipe's order make pizzas that pay coins; passive
/// income waits until the counter is left.
public class CookingPizzaState : BrindleUIState<CookingPizzaStateConnector>, CookingState
{
    public const string TUTORIAL = "CookingPizzaTutorial";

    public static readonly int Show = Animator.StringToHash("show");
    public static readonly int Shake = Animator.StringToHash("Shake");

    /// <summary>
    /// Bound for the random number in SetRandomName; a number without a "cooking.subtitle.item."
    /// translation gives an empty subtitle.
    /// </summary>
    public int nameCount = 6;
    public PreparingMinigame? preparingMinigame;
    public Action? onGoodIngredient;
    public Color badIngredmient = new(0.9f, 0.2f, 0.2f), goodIngredmient = new(0.3f, 0.8f, 0.3f), pizzaDone = new(1f, 0.85f, 0.2f);
    public int gameId;
    /// <summary>
    /// Ingredient buttons in their order on screen; RandomIngredients replaces the list whenever it
    /// moves them.
    /// </summary>
    public List<CookingIngredientConnector> list = [];
    /// <summary>
    /// Seconds given for the current countdown and seconds left of it. A timer of zero or less
    /// means that no countdown is running.
    /// </summary>
    public float maxTimer, timer;

    public override bool hasBackground => false;
    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        Manager.GetIfPresent<StatsManager>()?.MinigameStarted(StatsManager.MinigameType.COOKING);
        list.Clear();
        // Must be paired with the release in FinishState, or passive income would stay on hold
        // after the counter is left.
        if (Manager.GetIfPresent<IncomeManager>() is { } income) income.onHold = true;
        base.StartState(startParameter);
        var view = connector!;
        if (view.comboBar != null) view.comboBar.FillAmount = 0;
        // Old listeners go first, so that a view used again does not pop two states with one
        // click.
        view.exit?.OnClick.RemoveAllListeners();
        view.exit?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        var parameter = startParameter as CookingStateParameter;
        // Without a CookingStateParameter the first game is used. The id indexes the manager's
        // games directly, so it has to be within that array.
        gameId = parameter?.cookingGameID ?? 0;
        preparingMinigame = Manager.Get<CookingPizzaManager>()!.games[gameId];
        // Custom ingredients change just which buttons are offered; the recipe still comes from
        // the chosen game, so they should include what it needs.
        var ingredients = parameter is { useCustomIngredients: true } ? parameter.customsIngredients : preparingMinigame.cookingIngredients;
        if (view._template != null && view.ingredientsList != null)
            foreach (var ingredient in ingredients)
            {
                var button = Instantiate(view._template, view.ingredientsList);
                button.Transform.LocalScale = Vector3.One;
                button.GameObject.SetActive(true);
                button.SetUpGraphic(ingredient);
                var id = ingredient.id;
                button.button?.OnClick.AddListener(() => AddIngredient(id));
                button.cookingIngredient = ingredient;
                list.Add(button);
            }
        preparingMinigame.RegisterCookingState(this);
        Manager.GetIfPresent<TutorialManager>()?.ForceShowTutorial(TUTORIAL);
        // The pizza starts with no size and grows with each good ingredient in AddIngredient.
        if (view.pizzaScale != null) view.pizzaScale.LocalScale = Vector3.Zero;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Only games with a strike timer count down. Once the timer has run out this returns
        // early, so ResetCombo is called once per countdown and not on each frame after it.
        if (preparingMinigame is not { useStrikeTimer: true } || timer <= 0) return;
        // Unscaled time keeps the countdown going at real speed even when the game's time scale is
        // changed.
        timer -= Time.UnscaledDeltaTime;
        if (connector?.comboBar != null) connector.comboBar.FillAmount = maxTimer > 0 ? timer / maxTimer : 0;
        if (timer <= 0) preparingMinigame.ResetCombo();
    }

    public override void FinishState()
    {
        Manager.GetIfPresent<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.COOKING, true);
        // The timer is stopped along with the combo, and the combo is reset while this state is
        // still registered with the game.
        timer = 0;
        preparingMinigame?.ResetCombo();
        base.FinishState();
        preparingMinigame?.UnregisterCookingState();
        if (Manager.GetIfPresent<IncomeManager>() is { } income)
        {
            // The hold is lifted before the waiting income is withdrawn.
            income.onHold = false;
            income.WithdrawWaiting();
        }
    }

    public void AddIngredient(int id)
    {
        if (preparingMinigame == null || connector == null) return;
        var view = connector;
        // Taken before the tap is processed, so it describes the recipe the tap was meant for.
        // With 5 ingredients each good tap but the last adds 1/4 to the scale, reaching full size
        // after four. A recipe of one ingredient skips the growth, which would divide by zero.
        var steps = preparingMinigame.recipe.neededIngredients.Count;
        var result = preparingMinigame.AddIngredient(id, OnCoins, OnStrike);
        switch (result)
        {
            // A wrong ingredient restarts no timer and leaves the pizza's size as it is.
            case 0:
                Info("cooking.bad", "BAD", badIngredmient);
                view.shakeAnimator?.SetTrigger(Shake);
                break;
            case 1:
                Info("cooking.good", "GOOD", goodIngredmient);
                onGoodIngredient?.Invoke();
                // Full size one ingredient before the last: the last one finishes the pizza instead.
                if (view.pizzaScale != null && steps > 1) view.pizzaScale.LocalScale += Vector3.One * (1f / (steps - 1));
                RestartStrikeTimer();
                break;
            default:
                // Any result other than 0 or 1 counts as a finished pizza. The buttons are
                // shuffled before onGoodIngredient runs, so its listeners find them in their new
                // places; it runs here too because the last ingredient was also a right one.
                RandomIngredients();
                Info("cooking.done", "DONE", pizzaDone);
                view.pizzaAnimator?.SetTrigger(Show);
                if (view.pizzaScale != null) view.pizzaScale.LocalScale = Vector3.Zero;
                RestartStrikeTimer();
                onGoodIngredient?.Invoke();
                break;
        }
        view.infoAnimator?.SetTrigger(Show);
        Refresh();
    }

    private void RestartStrikeTimer()
    {
        var game = preparingMinigame!;
        // Longer combos leave less time. With maxTime 10, minTime 3 and a loss of 0.5 per point, a
        // combo of 4 gives 8 seconds, and a combo of 20 would give 0 but is held at 3. Math.Clamp
        // throws if minTime is above maxTime, so the game's settings must keep that order.
        maxTimer = timer = Math.Clamp(game.maxTime - game.loseTimePerStrikePoint * game.combo, game.minTime, game.maxTime);
    }

    private void Info(string key, string fallback, Color colour)
    {
        if (connector?.info is not { } info) return;
        info.Value = TranslationsManager.Translate(key, fallback);
        info.Color = colour;
    }

    private void OnCoins(int amount) => Popup(connector?.moneyInfoAnimator, connector?.moneyInfoText, "cooking.plus", "+{0}", amount);

    private void OnStrike(int amount) => Popup(connector?.comboInfoAnimator, connector?.comboInfoText, "cooking.strike.plus", "Strike +{0}", amount);

    private static void Popup(Animator? animator, Text? text, string key, string fallback, int amount)
    {
        // The text belongs to the animation: without an animator it is not written either.
        if (animator == null) return;
        animator.SetTrigger(Show);
        if (text != null) text.Value = TranslationsManager.Translate(key, fallback).Replace("{0}", amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public void Refresh()
    {
        if (connector == null || Manager.GetIfPresent<CookingPizzaManager>() is not { } manager) return;
        var game = manager.games[gameId];
        // When the game needs no ingredient, SetUpGraphic gets null and empties the picture and
        // title.
        connector.neededIngredient?.SetUpGraphic(game.GetNeededIngredient());
        if (connector.progressBar != null) connector.progressBar.FillAmount = game.GetRecipePercent();
        ShowCounters(connector.comboText, connector.gainedMoneyText, connector.madePizzasText, game);
    }

    /// The counters both counter screens show: streak, coins and pizzas of this visit.
    public static void ShowCounters(Text? combo, Text? coins, Text? made, PreparingMinigame game)
    {
        if (combo != null) combo.Value = Counter("cooking.combo", game.combo);
        if (coins != null) coins.Value = Counter("cooking.money.gained", game.coinsGained);
        if (made != null) made.Value = Counter("cooking.pizza.made", game.pizzaMade);
    }

    private static string Counter(string key, int value) => TranslationsManager.Translate(key, "") + " " + value.ToString(CultureInfo.InvariantCulture);

    public void SetRandomName()
    {
        if (connector?.progressBarText is not { } text) return;
        // Two translations are combined: the random subtitle takes the place of "{0}" in the
        // title.
        var subtitle = TranslationsManager.Translate("cooking.subtitle.item." + GlobalRandom.Range(0, nameCount).ToString(CultureInfo.InvariantCulture), "");
        text.Value = TranslationsManager.Translate("cooking.title", "").Replace("{0}", subtitle, StringComparison.Ordinal);
    }

    /// The buttons change places after every pizza, so the player reads the pictures rather than remembering spots.
    public void RandomIngredients()
    {
        // Each button draws a random key and the buttons are sorted by it, with equal keys keeping
        // their present order. Keys 700, 20 and 700 put the second button first, then the first,
        // then the third.
        var keys = list.Select(b => (button: b, key: GlobalRandom.Range(0, 1000))).ToList();
        var ordered = keys.Select((entry, index) => (entry.button, entry.key, index)).OrderBy(e => e.key).ThenBy(e => e.index).ToList();
        // Places are filled from 0 upwards, so moving a later button shifts just those behind it
        // and never one already placed.
        for (var rank = 0; rank < ordered.Count; rank++) ordered[rank].button.Transform.SetSiblingIndex(rank);
        list = [.. ordered.Select(e => e.button)];
    }

    /// <summary>
    /// Finds the button holding the ingredient the recipe needs next. The result is null when
    /// nothing is needed or when no button offers it, as can happen with custom ingredients.
    /// </summary>
    public GameObject? GetNeededIngredientSceneObject()
    {
        var needed = preparingMinigame?.GetNeededIngredient();
        return list.FirstOrDefault(b => b.cookingIngredient == needed && needed != null)?.GameObject;
    }

    public GameObject? GetNeededIngredientSceneObjectPreview() => connector?.neededIngredient?.GameObject;
}
