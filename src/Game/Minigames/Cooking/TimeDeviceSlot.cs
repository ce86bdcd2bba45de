/*
 * Runs a small state machine over one placed product. A tap starts COOKING with a clock; Update
 * polls that clock, swaps the product for the device's result, and either starts a second, burning
 * clock or goes idle. Taking or combining the product ends the cycle through TakeOff. The status,
 * timer and placedItem must change together, since Update and the tap checks rely on them.
 * startAnimating enters ANIMATING, which starts no clock and needs no product.
 */
using Common.Managers;
using Gameplay;
using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;

namespace Cooking;

/// A slot that cooks: the product turns into its result when its clock runs out and, unless taken, burns.
public partial class TimeDeviceSlot : StorageDeviceSlot
{
    public Transform? timerPivot;
    public bool canBurn = true;
    public bool hasCustomMinigameAnimation;
    public Status status;
    public Timer? timer;
    public GameObject? infoPanel;
    public List<ParticleEmitter> particleSystems = [];
    public Animator? animator;
    public AudioSource? audioSource;

    public TimeDevice? baseCookingDevice => baseDevice as TimeDevice;

    protected override void Awake()
    {
        base.Awake();
        particleSystems = [.. GetComponentsInChildren<ParticleEmitter>(true)];
        animator = GetComponentInChildren<Animator>(true);
        audioSource = GetComponentInChildren<AudioSource>(true);
    }

    /// <summary>
    /// Unlike the base slot, which takes anything held, this needs a product with a recipe for the
    /// device, and CanUse also demands that the device is unlocked.
    /// </summary>
    public override bool CanPlaceSomething(Worker worker) =>
        placedProduct == null && baseDevice != null && worker.heldProducts.Any(p => workController?.recipesList?.CanUse(p, baseDevice) == true);

    /// <summary>
    /// Picking is refused while COOKING but allowed while BURNING, which is how a dish is saved
    /// before it burns.
    /// </summary>
    public override bool CanPickSomething(Worker worker) =>
        placedProduct is { canBePickedUp: true } && worker.CanPickSomething() && status != Status.COOKING;

    public override bool CanUseOnSomething(Worker worker) => placedProduct != null && status != Status.COOKING && UsableOnPlaced(worker) != null;

    public override void OnInteraction(Worker worker)
    {
        if (CanPlaceSomething(worker)) StartWorking(worker);
        else if (CanUseOnSomething(worker)) TakeOff(() => UseOnPlaced(worker));
        else if (CanPickSomething(worker)) TakeOff(() => PickPlaced(worker));
    }

    public override void Reset()
    {
        base.Reset();
        if (timer) DestroyImmediate(timer!.GameObject);
        if (infoPanel) DestroyImmediate(infoPanel);
        timer = null;
        infoPanel = null;
        audioSource?.Stop();
        status = Status.IDLE;
    }

    /// The clock and the panel live in the screen's UI, not under the slot.
    protected override void OnDestroy()
    {
        if (timer) Destroy(timer!.GameObject);
        if (infoPanel) Destroy(infoPanel);
    }

    /// <summary>
    /// Leaves infoPanel standing, so the panel of a finished dish outlasts its clock; TakeOff and
    /// Reset remove it.
    /// </summary>
    public void GoIdle()
    {
        if (timer) Destroy(timer!.GameObject);
        timer = null;
        audioSource?.Stop();
        status = Status.IDLE;
    }

    public void startAnimating()
    {
        Play(baseCookingDevice?.cookingClip);
        status = Status.ANIMATING;
    }

    private void TakeOff(Action take)
    {
        take();
        GoIdle();
        if (infoPanel) Destroy(infoPanel);
        infoPanel = null;
    }

    private void StartWorking(Worker worker)
    {
        var product = worker.heldProducts.First(p => workController?.recipesList?.CanUse(p, baseDevice!) == true);
        Place(worker.DisposeHeldItem(product));
        // With no pivot to show it on, the product is hidden but still occupies the slot.
        if (pivot == null) product.GameObject.SetActive(false);
        status = Status.COOKING;
        SpawnTimer(baseCookingDevice?.GetTimeRequired() ?? 0f, false);
        Play(baseCookingDevice?.cookingClip);
    }

    protected override void Update()
    {
        if (status == Status.COOKING && timer != null && timer.isDone)
        {
            SpawnNewProduct(placedProduct);
            ShowInfoPanel();
            if (canBurn) StartBurning();
            else GoIdle();
        }
        else if (status == Status.BURNING && timer != null && timer.isDone)
        {
            SpawnNewProduct(placedProduct);
            ShowInfoPanel();
            // GoIdle stops the audio source, so the burnt sound has to start after it.
            GoIdle();
            PlayOnce(baseCookingDevice?.burnedClip);
        }
        // Catches an item that left the slot by another way than TakeOff; ANIMATING is exempt
        // because it can run on an empty slot.
        if (status != Status.IDLE && placedItem == null && status != Status.ANIMATING) GoIdle();
        UpdateEffects();
    }

    private void StartBurning()
    {
        PlayOnce(baseCookingDevice?.timerEndClip);
        status = Status.BURNING;
        SpawnTimer(baseCookingDevice?.GetBurnTime() ?? 0f, true);
        Play(baseCookingDevice?.burningClip);
    }

    private void SpawnNewProduct(Product? baseProduct)
    {
        // When the device yields nothing, the old product stays as it is; otherwise it is
        // destroyed before Place overwrites placedItem, the slot's reference to it.
        if (baseDevice?.SpawnNewProduct(baseProduct, null) is not { } product) return;
        if (baseProduct) DestroyImmediate(baseProduct!.GameObject);
        Place(product);
        if (pivot == null) product.GameObject.SetActive(false);
    }

    private void SpawnTimer(float time, bool burn)
    {
        if (timer) DestroyImmediate(timer!.GameObject);
        var at = timerPivot != null ? timerPivot.Position : Transform.Position + Vector3.UnitY;
        timer = Manager.GetIfPresent<CookingManager>()?.SpawnTimer(at, time, burn);
        // A finished dial would otherwise destroy itself, perhaps before the slot's Update has
        // read isDone; the slot removes it instead.
        if (timer != null) timer.destroyOnFinish = false;
    }

    private void ShowInfoPanel()
    {
        if (infoPanel) Destroy(infoPanel);
        infoPanel = workController?.cookingGameplay?.SpawnInfoPanel(this);
    }

    private void UpdateEffects()
    {
        // ANIMATING counts as working unless the slot has its own minigame animation; then the
        // "minigame" flag is set instead.
        var working = status is Status.COOKING or Status.BURNING || (status == Status.ANIMATING && !hasCustomMinigameAnimation);
        var minigame = status == Status.ANIMATING && hasCustomMinigameAnimation;
        if (animator)
        {
            animator!.SetBool("working", working);
            if (hasCustomMinigameAnimation) animator.SetBool("minigame", minigame);
        }
        foreach (var particles in particleSystems)
        {
            // This runs from Update, so IsPlaying keeps Play from being called again on an emitter
            // already running.
            if (status == Status.IDLE) particles.Stop();
            else if (!particles.IsPlaying) particles.Play();
        }
    }

    private void Play(AudioClip? clip)
    {
        if (audioSource == null || clip == null) return;
        audioSource.Clip = clip;
        audioSource.Play();
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (audioSource != null && clip != null) audioSource.PlayOneShot(clip);
    }
}
