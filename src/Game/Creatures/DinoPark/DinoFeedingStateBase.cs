/*
 * Runs one feeding session from StartState to FinishState, leaving the subclass to say who is fed
 * and what progress means. StartState has the subclass take the parameter, starts the button and
 * camera routines and listens for food clicks. A click goes through Feed, which spends one piece,
 * to Eat, whose delayed steps trigger the bite, then add progress, pay rewards and call Refresh.
 * In Refresh a subclass checks its goal and may call PopSelf. FinishState undoes the setup if it
 * got that far, ending with OnFinished.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using UEM;

namespace States;

/// What the two dinosaur feeding screens share: the camera glides to the animal's trough, a button per food, and
/// every piece eaten adds progress and drops coins and bones.
public abstract class DinoFeedingStateBase : BrindleUIState<DinoFeedingStateConnector>
{
    public const string TUTORIAL_KEY = "dino.feed.tut.played";
    public const string SOFT_MULTIPLIER_KEY = "dino.feeding.soft.multiplier";
    public const string BONE_MULTIPLIER_KEY = "dino.feeding.bone.multiplier";
    public const float EAT_AFTER = 0.8f;
    /// <summary>
    /// Counted from the call to Eat, just as EAT_AFTER is, so the piece vanishes 0.7 s after the
    /// eating animation is triggered.
    /// </summary>
    public const float EATEN_AFTER = 1.5f;

    public GameObject? foodButtonTemplate;
    public PetHelperPonyFeeding? petHelperObject;
    public GameObject? coinSpawnerTemplate;
    public CoinSpawner? coinSpawnerInst;
    public readonly CareCameraRide cameraRide = new();
    /// <summary>
    /// True from a successful setup until FinishState; it tells whether there is anything to undo.
    /// </summary>
    private bool started;
    /// <summary>
    /// Set by the first PopSelf and cleared by the next StartState.
    /// </summary>
    private bool closing;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public GameObject? cameraHolderTemp => cameraRide.holder;

    /// Shared by both screens; written without saving the store.
    public static bool tutorialPlayed
    {
        get => Prefs.GetInt(TUTORIAL_KEY, 0) == 1;
        set => Prefs.SetInt(TUTORIAL_KEY, value ? 1 : 0);
    }

    /// The animal being fed, whose children hold the trough and the animator.
    protected abstract GameObject? Animal { get; }

    /// Keeps what the screen works on; false when the parameter lacks it.
    protected abstract bool Take(DinoFeedingStateStartParameter parameter);

    protected abstract void OnStarted();

    protected abstract void ShowGauges();

    protected abstract void AddProgress(float value);

    public abstract void Refresh();

    protected abstract void OnFinished();

    private static ItemConfigModelModule? Remote => Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        started = false;
        closing = false;
        // Take runs before Animal is read, because Animal is derived from what Take stores.
        if (startParameter is not DinoFeedingStateStartParameter start || !Take(start) || Animal == null)
        {
            Log.Error("No start parameter for dino taming state!");
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        petHelperObject = Animal.GetComponentInChildren<PetHelperPonyFeeding>(true);
        petHelperObject?.OnMinigameEnter();
        StartRoutine(Init());
        // The pose is passed as a function because the ride asks for it again on each frame; a
        // missing camera position ends the ride early.
        StartRoutine(cameraRide.Glide(() => petHelperObject?.cameraPositionGO?.Transform));
        UniversalEventsMagistral.Instance.RegisterForEvent<FoodButtonClickedEvent>(OnFoodButtonClicked, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        // Set before OnStarted, so that from here on FinishState reverses what has begun.
        started = true;
        OnStarted();
        if (!tutorialPlayed && connector?.tutorialGO != null)
        {
            var tutorial = Instantiate(connector.tutorialGO);
            tutorial.Transform.SetParent(connector.Transform, worldPositionStays: false);
            tutorial.SetActive(true);
            tutorialPlayed = true;
        }
        // The spawner is kept in a field and reused if this screen is started again, so a second
        // opening adds no second one.
        if (coinSpawnerInst == null && coinSpawnerTemplate != null)
        {
            var spawner = Instantiate(coinSpawnerTemplate);
            spawner.Transform.SetParent(Transform, worldPositionStays: false);
            spawner.SetActive(true);
            coinSpawnerInst = spawner.GetComponent<CoinSpawner>();
        }
    }

    public IEnumerator Init()
    {
        ShowGauges();
        connector?.exitButton?.OnClick.AddListener(ExitFeedingState);
        connector?.shopButton?.OnClick.AddListener(OnShopButton);
        // The gauges and the two fixed buttons are set up before this first wait; the food buttons
        // follow one per frame, which spreads the cost of creating them.
        yield return null;
        foreach (var entry in Manager.GetIfPresent<ItemConfig>()?.items ?? [])
        {
            // Items that are not food get no button, and neither does any item while the template
            // or the holder is missing.
            if (entry.item is not FoodItem food || foodButtonTemplate == null || connector?.feedingButtonsHolder is not { } holder) continue;
            var button = Instantiate(foodButtonTemplate);
            button.Transform.SetParent(holder, worldPositionStays: false);
            button.SetActive(true);
            button.GetComponent<FoodUIButton>()?.Init(food);
            yield return null;
        }
    }

    public void OnShopButton() => Manager.GetIfPresent<StateMachineManager>()?.PushState<DinoShopState>();

    public void ExitFeedingState() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    /// Closes this screen, also when the shop lies over it.
    protected void PopSelf()
    {
        // Several pieces can be on their way when the goal is reached, and each may ask to close;
        // without this guard a later request would pop another state as well.
        if (closing || Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        closing = true;
        // With the shop on top, the states above this screen are popped first, so that the final
        // PopState takes the feeding screen itself.
        if (machine.currentState != this) machine.PopStatesUntil<DinoFeedingStateBase>();
        machine.PopState();
    }

    public void OnFoodButtonClicked(EventContext context)
    {
        if (context?.EventObject is FoodButtonClickedEvent { food: { } food }) Feed(food);
    }

    public void Feed(FoodItem food)
    {
        ArgumentNullException.ThrowIfNull(food);
        // With no piece owned, the click leads to the shop and nothing is eaten.
        if (food.GetOwnedCount() < 1)
        {
            OnShopButton();
            return;
        }
        // The piece is spent at the click, while its progress comes EATEN_AFTER seconds later, so
        // quick clicks can have several pieces under way at once.
        food.ChangeOwnedCountBy(-1);
        Eat(food.GetTameValue(), petHelperObject?.SpawnFood(food));
    }

    public void Eat(float tameValue, GameObject? foodGO)
    {
        // Captured now, so the delayed bite goes to the animal that was fed even if the screen's
        // own reference changes meanwhile.
        var animal = Animal;
        this.Invoke(() =>
        {
            if (animal != null && animal) animal.GetComponentInChildren<Platform.Animation.Animator>()?.SetTrigger(MobAnimator.Eat);
        }, EAT_AFTER, false);
        this.Invoke(() =>
        {
            // Moved to the feeding helper before paying, so the rewards start from there.
            if (coinSpawnerInst != null && petHelperObject != null) coinSpawnerInst.Transform.Position = petHelperObject.Transform.Position;
            petHelperObject?.DestroyFood(foodGO);
            // Progress goes first because Refresh reads it, and payment precedes Refresh because
            // Refresh may close the screen: the piece that reaches the goal is paid too.
            AddProgress(tameValue);
            PayFor(tameValue);
            Refresh();
        }, EATEN_AFTER, false);
    }

    /// Each eaten piece drops coins and bones worth its progress times the park's factors, rounded half to even.
    public static (int Soft, int Bones) RewardsFor(float progress)
    {
        var soft = Remote?.GetFloat(SOFT_MULTIPLIER_KEY, 2f) ?? 2f;
        var bones = Remote?.GetFloat(BONE_MULTIPLIER_KEY, 2f) ?? 2f;
        // With the fallback factor 2, a progress of 1.25 gives 2.5 and pays 2, while 1.75 gives
        // 3.5 and pays 4.
        return (DinoHabitatIncomeManager.Whole(soft * progress), DinoHabitatIncomeManager.Whole(bones * progress));
    }

    private void PayFor(float progress) => SpawnRewards(coinSpawnerInst, coinSpawnerInst, RewardsFor(progress));

    /// Flies the coin pickup from one spawner and the bone pickup from the other.
    public static void SpawnRewards(CoinSpawner? coins, CoinSpawner? bones, (int Soft, int Bones) rewards)
    {
        var shop = Manager.GetIfPresent<ShopManager>();
        if (shop == null) return;
        // A reward that rounds to zero drops no pickup: with factor 2, a progress of 0.25 gives
        // 0.5, which rounds to 0.
        if (rewards.Soft > 0) coins?.SpawnRewards(shop.GetCurrencyItem("soft"), 1, rewards.Soft);
        if (rewards.Bones > 0) bones?.SpawnRewards(shop.GetCurrencyItem(DinoParkContent.BONES), 1, rewards.Bones);
    }

    public override void FinishState()
    {
        base.FinishState();
        // Exist is asked first so that closing does not reach for Instance when there is no event
        // hub.
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<FoodButtonClickedEvent>(OnFoodButtonClicked);
        // A screen that closed at once began nothing to undo.
        if (!started) return;
        // Cleared before the undoing, so a repeated FinishState does not run OnFinished twice.
        started = false;
        cameraRide.End();
        petHelperObject?.OnMinigameExit();
        OnFinished();
    }
}
