/*
 * Drives one restaurant customer from entry to exit through the status field. Init sets the seat,
 * wave, order and patience and starts the walk; Update then acts on the status, seating the
 * figure, opening the order panel, watching its timer and destroying the object at the exit. A
 * worker's OnInteraction leads to Serve, which prices the dish and, after the meal, either returns
 * to WAITING or leaves. A special customer opens a minigame instead of ordering. Serving and
 * leaving set IDLE for their delays, so that Update does not act on the timer meanwhile.
 */
using Common.Managers;
using Gameplay;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Audio;
using Platform.Navigation;
using States;

namespace Cooking;

/// A customer: walks to a free seat, orders, waits while its patience runs, is served dish by dish, eats, pays with
/// a tip for quick service and leaves; or leaves angry when its patience runs out.
public partial class Customer : Behaviour, ITapObject
{
    private const float ReactionSeconds = 1f;

    public GameObject? moneyTemplate;
    public Transform? orderPivot;
    public bool randomizeSkin = true;
    public float eatingTime = 3f;
    public bool dontChangeYOnSit;
    public bool specialCustomer;
    public AudioClip? clientEnterClip, clientFailedClip, getCoinsClip;
    public List<Product> products = [];
    public float waitTime;
    public WorkController? workController;
    public NavigationAgent? navigator;
    public Animator? animator;
    public Wave? wave;
    public CustomerPlace? customerPlace;
    public GameUI.CookingOrderPanel? orderPanel;
    public Vector3 startPosition;
    /// <summary>
    /// IDLE covers the pauses while the customer eats or reacts: Update then only sets the animator
    /// flags, and a delayed call sets the next status.
    /// </summary>
    public Status status = Status.IDLE;
    public int money;
    private bool credited;

    private CookingGameplayState? gameplay => workController?.cookingGameplay;
    private bool paused => gameplay?.isTutorialOrMinigame ?? false;

    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>(true);
        workController = Manager.GetIfPresent<CookingManager>()?.workController ?? GameObject.FindFirstObjectByType<WorkController>();
        // The avatar's own facade may not have woken yet: its blocky controller is asked directly.
        if (randomizeSkin && SkinList.instance is { } skins && GetComponentInChildren<OldPlayerGraphicController>() is { } look)
            look.SetWholeBodyl(skins.FindRandomSkin(GlobalRandom.Value));
    }

    /// <summary>
    /// Until this has run, Update only animates. The spot where the customer stands now becomes its
    /// exit, and the wanted list is kept without a copy, so Serve removes dishes from the caller's
    /// list.
    /// </summary>
    public void Init(CustomerPlace place, Wave forWave, List<Product> wanted, float patience)
    {
        customerPlace = place;
        wave = forWave;
        products = wanted;
        waitTime = patience;
        navigator = GameObject.AddComponent<NavigationAgent>();
        navigator.Radius = 0.5f;
        navigator.Height = 2f;
        navigator.BaseOffset = 0.85f;
        navigator.Speed = 3.5f;
        navigator.AngularSpeed = 240f;
        navigator.Acceleration = 8f;
        navigator.StoppingDistance = 0f;
        navigator.AvoidancePriority = 50;
        status = Status.COMING;
        startPosition = Transform.Position;
        if (place.place != null) navigator.SetDestination(place.place.Position);
    }

    public GameObject GetSceneObject() => GameObject;
    public Vector3 GetWorkerPlace() => (customerPlace?.workerPlace ?? Transform).Position;
    public Transform? GetOrderPanelPlace() => customerPlace?.orderPanelPlace;

    public bool CanTap(Worker worker) => CanTap(worker, 0);

    public bool CanTap(Worker worker, int productIndex)
    {
        // One held product that shares its Key with a product still wanted is enough.
        if (products.Count > 0 && worker.heldProducts.Any(h => products.Any(p => p.Key == h.Key))) return true;
        return false;
    }

    public void OnInteraction(Worker worker)
    {
        foreach (var wanted in products)
        {
            if (worker.heldProducts.FirstOrDefault(h => h.Key == wanted.Key) is not { } held) continue;
            Serve(worker, wanted, held);
            // One dish is handed over per interaction; going on would also break the loop, as
            // Serve has removed an item from the list being enumerated.
            return;
        }
    }

    private void Serve(Worker worker, Product wanted, Product held)
    {
        // Priced before the panel can be destroyed below, because the tip depends on its timer;
        // money adds up over the dishes.
        money += CalculateMoney(held);
        var plate = customerPlace?.moneyPlace;
        held.Transform.SetParent(plate ?? Transform, false);
        held.Transform.LocalPosition = Vector3.Zero;
        held.Transform.LocalRotation = Quaternion.Identity;
        held.Transform.LocalScale = Vector3.One;
        products.Remove(wanted);
        var served = products.Count == 0;
        status = Status.IDLE;
        animator?.SetBool("eat", true);
        worker.GiveProductToCustomer(this, held);
        // Read before the panel goes: once orderPanel is null, RemainingPatience returns 1.
        var timeLeft = RemainingPatience();
        if (served)
        {
            SpawnMoney(money);
            if (orderPanel) Destroy(orderPanel!.GameObject);
            orderPanel = null;
        }
        else orderPanel?.RemoveProduct(wanted);
        Invoke(() =>
        {
            if (held) Destroy(held.GameObject);
            if (served) LeaveHappy(money, timeLeft);
            else
            {
                animator?.SetBool("eat", false);
                status = Status.WAITING;
            }
        }, eatingTime, realtime: true);
    }

    /// The price, and over half the patience left, a tip growing to half the price times the tips factor.
    public int CalculateMoney(Product product)
    {
        // Example: price 20 with 0.8 of the patience left and a tips factor of 1 gives (1.3 * 20 -
        // 20) + 20 = 26, and a factor of 2 gives 32. At exactly 0.5 the tip is 0, so it grows from
        // there without a jump.
        var price = product.Price;
        var remaining = RemainingPatience();
        if (remaining < 0.5f) return price;
        var tips = workController?.workPlace?.GetPercentUpgradeEffectSummarized(Device.UpgradeEffect.TIPS) ?? 1f;
        return (int)MathF.Round(((remaining + 0.5f) * price - price) * tips + price, MidpointRounding.ToEven);
    }

    /// <summary>
    /// With no panel or timer the patience counts as full.
    /// </summary>
    private float RemainingPatience() => 1f - (orderPanel?.timer?.progress ?? 0f);

    private void SpawnMoney(int value)
    {
        // The wave is credited even when moneyTemplate is missing; only the floating text needs
        // the template.
        if (wave != null) wave.moneyCollected += value;
        MixersManager.Play(getCoinsClip);
        if (moneyTemplate == null) return;
        var text = Instantiate(moneyTemplate, Manager.GetIfPresent<CanvasManager>()?.canvas.Transform);
        text.GetComponent<Money>()?.Show("+" + value, orderPivot ?? Transform, workController?.mainCam);
    }

    private void LeaveHappy(int paid, float timeLeft)
    {
        wave?.NotifyCustomerServed(paid, timeLeft);
        animator?.SetBool("eat", false);
        animator?.SetTrigger("happy");
        Invoke(() =>
        {
            status = Status.LEAVING_WITH_MEAL;
            LeavePlace();
        }, ReactionSeconds, realtime: true);
    }

    private void LeaveAngry()
    {
        wave?.NotifyCustomerLeftHungry();
        if (orderPanel) Destroy(orderPanel!.GameObject);
        orderPanel = null;
        // Leaves WAITING at once; otherwise the next Update would find no panel and order again
        // during the reaction.
        status = Status.IDLE;
        animator?.SetTrigger("impatient");
        MixersManager.Play(clientFailedClip);
        Invoke(() =>
        {
            status = Status.LEAVING_WITH_ANGER;
            LeavePlace();
        }, ReactionSeconds, realtime: true);
    }

    private void LeavePlace()
    {
        FreePlace();
        if (navigator)
        {
            // Sit switched the navigator off, so it is switched on again before it gets a
            // destination.
            navigator!.Enabled = true;
            navigator.SetDestination(startPosition);
        }
    }

    private void FreePlace()
    {
        if (customerPlace == null) return;
        customerPlace.isFree = true;
        customerPlace.customer = null;
        // Forgetting the seat makes a second call do nothing, so OnDestroy cannot free a place
        // that another customer has since taken.
        customerPlace = null;
    }

    private bool Arrived => navigator && navigator!.Enabled && Arrival.IsArrived(navigator);

    protected override void Update()
    {
        switch (status)
        {
            case Status.COMING when Arrived:
                Sit();
                if (specialCustomer)
                {
                    status = Status.SPECIAL;
                    workController?.StartMinigame();
                    if (gameplay != null) gameplay.isTutorialOrMinigame = true;
                }
                else
                {
                    MakeOrder();
                    status = Status.WAITING;
                }
                break;
            case Status.WAITING:
                // MakeOrder opens nothing while the kitchen is paused, so this tries again each
                // frame until a panel exists.
                if (!orderPanel) MakeOrder();
                else if (orderPanel!.timer is { isDone: true }) LeaveAngry();
                if (orderPanel?.timer is { } clock) clock.pause = paused;
                break;
            // Any state other than TappingGameState, or none, counts as the end of the minigame,
            // so that state has to be current by the first Update after StartMinigame.
            case Status.SPECIAL when Manager.GetIfPresent<StateMachineManager>()?.currentState is not TappingGameState:
                CreditSpecial();
                break;
            case Status.LEAVING_WITH_MEAL or Status.LEAVING_WITH_ANGER when Arrived:
                Destroy(GameObject);
                break;
        }
        if (animator)
        {
            animator!.SetBool("sit", status is Status.IDLE or Status.WAITING);
            animator.SetBool("walking", status is Status.COMING or Status.LEAVING_WITH_MEAL or Status.LEAVING_WITH_ANGER);
        }
    }

    private void Sit()
    {
        if (customerPlace?.place is { } seat)
        {
            var at = seat.Position;
            Transform.Position = dontChangeYOnSit ? at with { Y = Transform.Position.Y } : at;
            Transform.Rotation = seat.Rotation;
        }
        // Switched off so that it does not steer the seated figure; Arrived stays false until
        // LeavePlace switches it on again.
        if (navigator) navigator!.Enabled = false;
    }

    private void MakeOrder()
    {
        if (paused || gameplay == null) return;
        orderPanel = gameplay.ShowCustomerOrder(this);
        MixersManager.Play(clientEnterClip);
    }

    /// Paid once the mashing game is over, whatever its outcome; the kitchen runs on again.
    private void CreditSpecial()
    {
        // The status stays SPECIAL after payment, so later updates come here again and the flag
        // keeps it to one payment.
        if (credited) return;
        credited = true;
        workController?.worker?.ShowGraphics(true);
        if (gameplay != null) gameplay.isTutorialOrMinigame = false;
        money = CookingModule.Current?.MoneyForSpecialCustomer() ?? 0;
        if (wave == null) return;
        wave.moneyCollected += money;
        // A special customer has no patience timer, so the wave is told 1f, the value of full
        // patience.
        wave.NotifyCustomerServed(money, 1f);
    }

    protected override void OnDestroy()
    {
        // Covers a customer destroyed before it left by itself, whose panel and seat would
        // otherwise stay taken.
        if (orderPanel) Destroy(orderPanel!.GameObject);
        FreePlace();
    }
}
