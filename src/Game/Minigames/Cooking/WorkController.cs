using Common.Behaviours;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using States;

namespace Cooking;

/// The kitchen root: finds the kitchen's parts, plays one wave per level and books what it earned.
public class WorkController : Behaviour
{
    public Wave? wave;
    public WorkPlace? workPlace;
    public WorkData? workData;
    public Worker? worker;
    public RecipesList? recipesList;
    public CustomerSpawner? customerSpawner;
    public CookingGameplayState? cookingGameplay;
    public Camera? mainCam;
    public CookingLevel? choosenLevel;
    public Transform? minigameCameraPivot;
    public TimeDeviceSlot? device;
    public GameObject? successTemplate;
    public GameObject? minigameGraphicsTemplate;
    public float tapStrength = 3f;
    public float defaultProgress;
    public float opponentCD = 0.2f;
    public float opponentTapStrength = 0.05f;

    protected override void Awake()
    {
        workPlace = GetComponentInChildren<WorkPlace>(true);
        workData = GetComponentInChildren<WorkData>(true);
        worker = GetComponentInChildren<Worker>(true);
        recipesList = GetComponentInChildren<RecipesList>(true);
        customerSpawner = GetComponentInChildren<CustomerSpawner>(true);
        mainCam = GetComponentInChildren<Camera>(true);
        customerSpawner?.Init(this);
    }

    public void Init(CookingGameplayState cooking) => cookingGameplay = cooking;

    public void GenerateWave() => wave = WaveGenerator.GenerateWave(choosenLevel?.levelNumber ?? 1, this);

    public void ShowFillIngredients()
    {
        if (Manager.Get<StateMachineManager>()?.currentState is CookingGameplayState gameplay) gameplay.ShowFillIngredientsGO();
    }

    /// Empties the slots and the cook's hands and queue, and shows only the unlocked devices.
    public void ResetKitchen()
    {
        foreach (var device in workPlace?.GetDevicesOfType<StorageDevice>() ?? [])
            foreach (var slot in device.slots) slot.Reset();
        if (worker != null)
        {
            while (worker.heldItems.Count > 0) DestroyImmediate(worker.DisposeHeldItem(worker.heldItems[0]).GetSceneObject());
            worker.ResetQueue();
            worker.Init();
        }
        workPlace?.InitDevices();
    }

    public void StartWave()
    {
        if (wave != null) customerSpawner?.InitWave(wave);
        ResetKitchen();
    }

    /// The special customer's mashing game over the kitchen, the camera on the working device.
    public void StartMinigame()
    {
        worker?.ShowGraphics(false);
        if (minigameGraphicsTemplate?.GetComponent<MashToFillBarCookingGraphics>() is { } graphics)
        {
            graphics.cameraPivot = minigameCameraPivot;
            graphics.device = device;
            graphics.successTemplate = successTemplate;
        }
        Manager.GetIfPresent<StateMachineManager>()?.PushState<TappingGameState>(new TappingGameStateStartParameter
        {
            graphicTemplate = minigameGraphicsTemplate,
            gameBehaviour = new MashToFillBarCookingGame(tapStrength, defaultProgress, opponentCD, opponentTapStrength),
        });
    }

    public void DestroyCustomers()
    {
        foreach (var customer in GameObject.FindObjectsByType<Customer>()) DestroyImmediate(customer.GameObject);
    }

    public void FinishWave()
    {
        BookWave();
        ResetKitchen();
        DestroyCustomers();
        cookingGameplay?.EndWave();
        customerSpawner?.EndWave();
    }

    /// Leaving from the pause screen books nothing of the run.
    public void LeaveWave()
    {
        ResetKitchen();
        DestroyCustomers();
        customerSpawner?.EndWave();
    }

    /// Stars of a run: every customer served happily gives 3, one or two missed 2, fewer than half missed 1.
    public static int Stars(int customers, int unserved) =>
        unserved == 0 ? 3 : unserved < 3 ? 2 : unserved < customers / 2 ? 1 : 0;

    /// Books the finished wave: its count, money, the goal's bonus, and the level's stars when they beat the saved ones.
    private void BookWave()
    {
        // The chosen button went with the level list's view; its numbers are still the level's.
        if (wave == null || workData == null || choosenLevel is null) return;
        workData.wave = workData.wave + 1;
        workData.money = workData.money + wave.moneyCollected;
        if (wave.moneyCollected >= wave.bonusGoal.moneyRequired)
        {
            workData.money = workData.money + wave.bonusGoal.bonusMoney;
            workData.prestige = workData.prestige + wave.bonusGoal.bonusPrestige;
        }
        var stars = Stars(wave.customers.Count, wave.customers.Count - wave.servedCustomers.Count(s => s.positive));
        if (stars > choosenLevel.numberOfStars)
        {
            workData.SetLevelStars(choosenLevel.levelNumber, stars);
            workData.UnlockLevel(choosenLevel.levelNumber + 1);
        }
        choosenLevel.numberOfStars = stars;
    }

    /// A developer's shortcut only: in a player's build it would hand out progress for free.
    public void AddGoldAndPrestige()
    {
        if (workData == null) return;
        workData.prestigeLevel = workData.prestigeLevel + 1;
        workData.money = workData.money + 1000;
        for (var level = 1; level <= 50; level++) workData.UnlockLevel(level);
    }

    protected override void Update()
    {
        if (cookingGameplay != null && !cookingGameplay.isTutorialOrMinigame && wave != null) wave.timer += Time.DeltaTime;
        if (wave is { isDone: true } && Manager.GetIfPresent<StateMachineManager>()?.currentState is CookingGameplayState) FinishWave();
        if (Input.GetKeyDown(KeyCode.Semicolon) && DeveloperModeBehaviour.get?.isDeveloper == true) AddGoldAndPrestige();
    }
}
