/*
 * Runs the shop counter by tying a PreparingMinigame to a ring of walking customers. StartState
 * builds the customers and item buttons, registers with the game and sends the first customer to
 * the desk. On arrival the customer calls AskForItem, which starts the picture roll; UpdateState
 * counts it down, shows the wanted item and fires onNewCustomer. A right tap goes through
 * AddIngredient to NewCustomer, which sends in the next one. FinishState removes the customers and
 * ends the cut scene and the income hold.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace States;

/// The shop game over the world: the player stands behind the cash desk, customers take turns asking for an item
/// after a short roll of pictures, and the right item tapped serves them; the items asked follow a counter game's
/// recipes, which pay as pizzas do. Passive income waits until the shop is left.
public class ShopAssistantState : BrindleUIState<ShopAssistantStateConnector>, CookingState
{
    public const string TUTORIAL = "ShopAssistantTutorial";
    public const float RollSeconds = 2f;
    public const float RollPictureSeconds = 0.1f;

    public bool hide;
    public int gameId;
    public List<CookingIngredientConnector> list = [];
    public List<ShopAssistantCustomer> _customers = [];
    public ShopAssistantCustomer? customerTemplate;
    public int customerSpawn = 5;
    public int lastCustomer;
    public int updateCamera = 15;
    public float _timer, _rollTime;
    public Action? onGoodIngredient, onNewCustomer;

    public override bool hasBackground => false;
    public override bool hasBackgroundOverlay => false;

    /// <summary>
    /// Looks the game up by gameId on each use, so gameId has to be set and within range before
    /// anything here asks for it.
    /// </summary>
    private PreparingMinigame? game => Manager.GetIfPresent<CookingPizzaManager>()?.games[gameId];

    public override void StartState(StartParameter? startParameter)
    {
        Manager.GetIfPresent<StatsManager>()?.MinigameStarted(StatsManager.MinigameType.SHOPASSISTANT);
        if (Manager.GetIfPresent<IncomeManager>() is { } income) income.onHold = true;
        lastCustomer = 0;
        base.StartState(startParameter);
        var parameter = (ShopAssistantStateParameter)startParameter!;
        var view = connector!;
        if (PlayerMovement.instance is { } player && parameter.camera != null)
            player.StartCustomCutscene(parameter.camera);
        view.exit?.OnClick.RemoveAllListeners();
        view.exit?.OnClick.AddListener(() => Manager.Get<StateMachineManager>()?.PopState());
        _customers.Clear();
        if (customerTemplate != null && parameter.inFrontOfCamera is { } desk)
            for (var i = 0; i < customerSpawn; i++)
            {
                var customer = Instantiate(customerTemplate, desk);
                customer.Init(AskForItem, desk.Position, desk.EulerAngles.Y);
                _customers.Add(customer);
            }
        SetCamera();
        // Set before game is read and before RegisterCookingState, whose Refresh call comes back
        // into this screen and looks the game up again.
        gameId = parameter.cookingGameID;
        var shop = game!;
        list.Clear();
        var items = parameter.useCustomIngredients ? parameter.customsIngredients : shop.cookingIngredients;
        if (view._template != null && view.ingredientsList != null)
            foreach (var item in items)
            {
                var button = Instantiate(view._template, view.ingredientsList);
                button.Transform.LocalScale = Vector3.One;
                button.GameObject.SetActive(true);
                button.SetUpGraphic(item);
                button.cookingIngredient = item;
                var id = item.id;
                button.button?.OnClick.AddListener(() => AddIngredient(id));
                list.Add(button);
            }
        shop.RegisterCookingState(this);
        if (_customers.Count > 0) _customers[0].GoToCash();
        // The picture stays hidden until the first customer reaches the desk and AskForItem shows
        // it.
        view.neededIngredient?.GameObject.SetActive(false);
        SetCamera();
        // Restarts the count: UpdateState turns the camera on the next 15 updates, for values 0 to
        // 14, and stops at 15.
        updateCamera = 0;
        Manager.GetIfPresent<TutorialManager>()?.ForceShowTutorial(TUTORIAL);
    }

    /// The view follows the player's turn for the first frames, while the cut scene settles.
    public void SetCamera()
    {
        if (CameraRig.Instance is { } rig && PlayerMovement.instance is { } player)
            rig.Transform.Rotation = player.Transform.Rotation;
    }

    /// <summary>
    /// Handed to each customer in Init and run on arrival; a positive _rollTime both starts the
    /// roll and makes AddIngredient ignore taps.
    /// </summary>
    public void AskForItem()
    {
        connector?.neededIngredient?.GameObject.SetActive(true);
        _rollTime = RollSeconds;
        hide = false;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (updateCamera <= 14)
        {
            updateCamera++;
            SetCamera();
        }
        // Once the roll has run out this returns early, so the reveal and onNewCustomer below
        // happen once per request.
        if (hide || _rollTime <= 0) return;
        _rollTime -= Time.UnscaledDeltaTime;
        Roll();
        if (_rollTime > 0) return;
        connector?.neededIngredient?.SetUpGraphic(game?.GetNeededIngredient());
        onNewCustomer?.Invoke();
    }

    /// A slot-machine flicker of pictures before the asked item shows.
    public void Roll()
    {
        // A change each 0.1 seconds gives about 20 pictures at most in the 2 second roll; unscaled
        // time keeps it going while game time is stopped.
        _timer -= Time.UnscaledDeltaTime;
        if (_timer >= 0) return;
        connector?.neededIngredient?.SetUpGraphic(game?.GetRandomIngredient());
        _timer = RollPictureSeconds;
    }

    public void AddIngredient(int id)
    {
        if (hide || _rollTime > 0 || game is not { } shop) return;
        var result = shop.AddIngredient(id, null, null);
        if (result is 1 or 2)
        {
            // Each right item serves one customer, so a recipe of 5 takes five servings and pays
            // its price on the fifth.
            NewCustomer();
            onGoodIngredient?.Invoke();
        }
        Refresh();
    }

    /// The customers take turns in a ring.
    public void NewCustomer()
    {
        if (_customers.Count == 0) return;
        _customers[lastCustomer].GoFromCash();
        // With 5 customers index 4 wraps to 0; with a single customer it stays 0, and the same
        // figure is put back at its start to walk in again.
        lastCustomer = (lastCustomer + 1) % _customers.Count;
        _customers[lastCustomer].GoToCash();
        connector?.neededIngredient?.GameObject.SetActive(false);
    }

    public void Refresh()
    {
        if (game is { } shop) CookingPizzaState.ShowCounters(connector?.comboText, connector?.gainedMoneyText, connector?.madePizzasText, shop);
    }

    public void SetRandomName() { }

    /// <summary>
    /// Null when the recipe wants nothing or no button holds that ingredient, so a caller has to
    /// allow for a missing target.
    /// </summary>
    public GameObject? GetNeededIngredientSceneObject()
    {
        var needed = game?.GetNeededIngredient();
        return needed == null ? null : list.FirstOrDefault(b => b.cookingIngredient == needed)?.GameObject;
    }

    public GameObject? GetNeededIngredientSceneObjectPreview() => connector?.neededIngredient?.GameObject;

    public override void FinishState()
    {
        Manager.GetIfPresent<StatsManager>()?.MinigameFinished(StatsManager.MinigameType.SHOPASSISTANT, true);
        base.FinishState();
        for (var i = _customers.Count - 1; i >= 0; i--)
            if (_customers[i]) Destroy(_customers[i].GameObject);
        _customers.Clear();
        PlayerMovement.instance?.EndCustomCutscene();
        if (CameraRig.Instance is { } rig) rig.Enabled = true;
        if (Manager.GetIfPresent<IncomeManager>() is { } income)
        {
            income.onHold = false;
            income.WithdrawWaiting();
        }
        // Together with the negative _rollTime this stops the roll and makes AddIngredient ignore
        // taps until a customer asks again.
        hide = true;
        _rollTime = -1;
    }
}
