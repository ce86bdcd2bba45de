/*
 * Runs one round of the object hunt, from StartState, which takes over the spot, the camera, the
 * pet and the world taps, to FinishState, which gives them back. A routine glides the camera while
 * UpdateState already counts the request and combo clocks down. Requests go straight to the
 * persons; their finds come back as HiddenObjectFoundEvent, which scores and restarts both clocks.
 * CheckWin opens the prize popup once, and its buttons lead to Win, which closes both screens and
 * calls onVictory. Leaving any other way pays nothing.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Gameplay.HiddenObjects;
using Platform.Input;
using Platform.Mathematics;
using Platform.UI;
using Tessaly;
using UEM;

namespace States;

/// The hidden-objects game over the running world: the camera glides to the spot's viewpoint, idle persons ask for
/// objects one at a time, a tapped object that is asked for scores (double while a combo runs), and once every object
/// is found the prize popup offers the coins, doubled for an ad.
public class HiddenObjectMinigameState : BrindleUIState<HiddenObjectMinigameStateConnector>
{
    public const string PRIZE_POPUP = "ChestWinPopup";
    /// The prize comes out as this many pickups of equal value.
    public const int Pickups = 3;
    /// After the glide, the first request waits this long.
    public const float FirstRequestDelay = 0.1f;

    /// The hint was shown since the game was launched.
    public static bool shownTutorial;

    /// <summary>
    /// The flag is static and outlives each round, so it is cleared at engine shutdown for the next
    /// launch to show the hint again.
    /// </summary>
    static HiddenObjectMinigameState() => Platform.Core.EngineLoop.ShuttingDown += () => shownTutorial = false;

    public Action<bool, int, int>? onVictory;
    public HiddenObjectMinigameInteractable? interactable;
    public float cameraSnapTime = 1.5f;
    public float currentCameraTravel;
    public float currentComboTime;
    public float currentRequestTime;
    public bool comboActive;
    public int score;
    public List<HiddenObject> availableObjects = [];
    public GameObject? cameraHolderTemp;
    public Vector3 startPos;
    public Quaternion startRot;
    public bool won;

    private PhysicsRaycaster? worldTaps;
    private PlayerMovement? heldPlayer;
    private GameObject? hiddenPet;
    private int lastCountedFrame = -1;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    /// <summary>
    /// The state's own model manager is asked first, then the global one; with neither, the
    /// properties below fall back to the numbers MinigameModule declares.
    /// </summary>
    private MinigameModule? settings => modelManager?.GetModule<MinigameModule>() ?? Manager.GetIfPresent<ModelManager>()?.GetModule<MinigameModule>();

    public float timeToCombo => settings?.HiddenObjectComboTime ?? 3.5f;
    public int scorePerItem => settings?.HiddenObjectItemScore ?? 10;
    public float timeBetweenRequests => settings?.HiddenObjectRequestTime ?? 0.5f;
    public float scoreToCoinsMultiplier => settings?.GetHiddenObjectMultiplier() ?? 2f;

    private List<HiddenObjectMinigamePerson> persons => interactable?.persons ?? [];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // Cleared before the parameter is checked, so a start without a spot keeps nothing of the
        // last round; UpdateState and CheckWin do nothing while this is null.
        interactable = null;
        onVictory = null;
        won = false;
        if (startParameter is not HiddenObjectMinigameStartParameter { minigameInteractable: { } spot } start)
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        onVictory = start.onVictory;
        interactable = spot;
        spot.SetComponentsActive(true);
        spot.SetColliderEnabled(false);
        // The clocks run during the glide too, so its length is added: 1.5 + 0.1 = 1.6 seconds to
        // the first request.
        currentRequestTime = cameraSnapTime + FirstRequestDelay;
        comboActive = false;
        // By default 3.5 + 1.5 = 5 seconds, so the combo time cannot run out before the view
        // shows; the end of the glide sets it back to 3.5.
        currentComboTime = timeToCombo + cameraSnapTime;
        // A copy, because requests take entries out of it, while the spot's own list must stay
        // whole for CheckWin and ResetObjects.
        availableObjects = [.. spot.allObjects];
        if (Platform.Rendering.Camera.Main is { } camera)
        {
            // Without a raycaster on the camera, taps would not reach objects in the world.
            // FinishState only switches it off, so a later round finds and reuses it.
            worldTaps = camera.GetComponent<PhysicsRaycaster>() ?? camera.GameObject.AddComponent<PhysicsRaycaster>();
            worldTaps.Enabled = true;
        }
        UniversalEventsMagistral.Instance.RegisterForEvent<HiddenObjectFoundEvent>(OnObjectFound, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        TimeScaleHelper.value = 1f;
        score = 0;
        var view = connector!;
        if (view.scoreCounter != null) view.scoreCounter.Value = "0";
        view.comboIndicator?.SetActive(false);
        if (view.returnButton != null)
        {
            view.returnButton.OnClick.RemoveAllListeners();
            view.returnButton.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        }
        view.GameObject.SetActive(false);
        currentCameraTravel = 0f;
        // Marks the starting frame as counted, so its elapsed time is not taken off the clocks.
        lastCountedFrame = Time.FrameCount;
        SelectedBlockGraphic.Instance?.GameObject.SetActive(false);
        // Remembered only when there is a live pet, so FinishState shows again just what was
        // hidden here.
        hiddenPet = Manager.GetIfPresent<PetManager>()?.currentPet is { } pet && pet ? pet.GameObject : null;
        hiddenPet?.SetActive(false);
        StartRoutine(SnapCameraAndStart());
        CheckTutorial();
    }

    private static PlayerMovement? Player => PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>() ?? PlayerMovement.instance;

    /// The camera follows a container that glides from the player to the spot's viewpoint; then the screen shows.
    public IEnumerator SnapCameraAndStart()
    {
        var holder = (Transform?)null;
        if (Player is { } player && interactable?.cameraHolder is { })
        {
            cameraHolderTemp = new GameObject("CamHolderTemp");
            holder = cameraHolderTemp.Transform;
            holder.Position = player.Transform.Position;
            holder.Rotation = player.Transform.Rotation;
            player.StartCustomCutscene(holder);
            // Kept so that FinishState ends the cutscene on this very player, even if Player gives
            // another by then.
            heldPlayer = player;
            (startPos, startRot) = (holder.Position, holder.Rotation);
        }
        // The wait runs its full length even without a player or a viewpoint; then only the camera
        // movement is left out.
        while (currentCameraTravel < cameraSnapTime)
        {
            if (holder != null && interactable?.cameraHolder is { } target)
            {
                // Runs from 0 up to just below 1: after 0.75 of 1.5 seconds it is 0.5, half way.
                var t = currentCameraTravel / cameraSnapTime;
                holder.Position = Vector3.Slerp(startPos, target.Position, t);
                holder.Rotation = Quaternion.Slerp(startRot, target.Rotation, t);
            }
            yield return new WaitForEndOfFrame();
            currentCameraTravel += Time.DeltaTime;
        }
        // The loop stops before the share reaches 1, so the exact end pose is set here.
        if (holder != null && interactable?.cameraHolder is { } end) (holder.Position, holder.Rotation) = (end.Position, end.Rotation);
        connector?.GameObject.SetActive(true);
        currentComboTime = timeToCombo;
        comboActive = false;
    }

    /// <summary>
    /// Runs while the view is still hidden, so the hint appears together with it. Later rounds find
    /// the flag set and switch the hint off.
    /// </summary>
    public void CheckTutorial()
    {
        if (connector?.tutorialObject is not { } hint) return;
        hint.SetActive(!shownTutorial);
        shownTutorial = true;
    }

    /// The clocks run once a frame, however often the screen is updated in it.
    public override void UpdateState()
    {
        base.UpdateState();
        if (interactable == null || lastCountedFrame == Time.FrameCount) return;
        lastCountedFrame = Time.FrameCount;
        // Leaves without a prize; the return keeps the clocks from running on, and perhaps
        // requesting an object, after the pop.
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        var elapsed = Time.UnscaledDeltaTime;
        currentComboTime -= elapsed;
        currentRequestTime -= elapsed;
        // Clamped because the clock holds more than a full combo during the glide (5 / 3.5) and
        // drops below zero once it has run out.
        if (connector?.comboMeter is { } meter) meter.Value = Math.Clamp(currentComboTime / timeToCombo, 0f, 1f);
        if (currentRequestTime <= 0f) TryToRequestObject();
        if (currentComboTime <= 0f) DisableCombo();
    }

    public void TryToRequestObject()
    {
        // Set again before anything is tried, so a failed request is repeated after the same pause
        // and not every frame.
        currentRequestTime = timeBetweenRequests;
        var idle = persons.Where(person => person.currentDesired == null).ToList();
        // The idle check comes first: GetObjectForRequest removes what it picks, and with nobody
        // to ask for it that object would be lost to the round.
        if (idle.Count > 0 && GetObjectForRequest() is { } wanted)
        {
            idle[GlobalRandom.Range(0, idle.Count)].SetDesiredObject(wanted);
            return;
        }
        // Reached when everyone is waiting or nothing is left to ask for; the second case is how
        // the round normally ends.
        CheckWin();
    }

    /// An object not asked for yet, taken out of the ones left.
    public HiddenObject? GetObjectForRequest()
    {
        var picked = GetRandomActiveObject();
        if (picked != null) availableObjects.Remove(picked);
        return picked;
    }

    public HiddenObject? GetRandomActiveObject()
    {
        var left = availableObjects.Where(o => o && o.GameObject.ActiveSelf).ToList();
        return left.Count == 0 ? null : left[GlobalRandom.Range(0, left.Count)];
    }

    private void OnObjectFound(EventContext context)
    {
        // Finds of objects that do not belong to this spot are ignored.
        if (context.EventObject is not HiddenObjectFoundEvent found || interactable == null || !interactable.allObjects.Contains(found.found)) return;
        // Decided before the combo is switched on, so the find that starts it pays single: at 10
        // an item, three quick finds give 10 + 20 + 20 = 50.
        var points = comboActive ? 2 * scorePerItem : scorePerItem;
        score += points;
        // The person reads this back right after raising the event, to float it over the object.
        found.points = points;
        if (connector?.scoreCounter is { } counter) counter.Value = score.ToString(CultureInfo.InvariantCulture);
        if (!comboActive && currentComboTime > 0f) EnableCombo();
        currentRequestTime = timeBetweenRequests;
        currentComboTime = timeToCombo;
        // The person hides the object and drops the request only after this event, so the last
        // find does not win here; the next request attempt, 0.5 seconds later by default, does.
        CheckWin();
    }

    public void EnableCombo()
    {
        connector?.comboIndicator?.SetActive(true);
        comboActive = true;
    }

    public void DisableCombo()
    {
        connector?.comboIndicator?.SetActive(false);
        comboActive = false;
    }

    public void CheckWin()
    {
        // Request attempts can call this again after the win, and the flag keeps a second popup
        // from opening.
        if (won || interactable == null) return;
        if (interactable.allObjects.Any(o => o && o.GameObject.ActiveSelf) || availableObjects.Count > 0 || persons.Any(p => p.currentDesired != null)) return;
        OnWin();
    }

    /// The prize as the pickups pay it: equal shares, so a remainder is not shown as won.
    public int PickupValue => (int)(scoreToCoinsMultiplier * score) / Pickups;

    public void OnWin()
    {
        won = true;
        // Fixed now for both buttons. A score of 50 at multiplier 2 gives 100, and 100 / 3 = 33 a
        // pickup, so the popup shows 99, or 198 when doubled.
        var value = PickupValue;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = PRIZE_POPUP,
            configPopup = popup => ConfigurePrize(popup, value),
        });
    }

    private void ConfigurePrize(DefaultUniversalPopup? popup, int value)
    {
        if (popup == null) return;
        var prizeText = popup.GetObject("PrizeText")?.GetComponentInChildren<Text>();
        void ShowPrize(int total)
        {
            if (prizeText != null) prizeText.Value = TranslationsManager.Translate("beach.reward", "PRIZE: {X}").Replace("{X}", total.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        ShowPrize(Pickups * value);
        if (popup.GetObject("RibbonText")?.GetComponentInChildren<Text>() is { } ribbon) ribbon.Value = TranslationsManager.Translate("hidden.object.win", "YOU WIN!");
        if (popup.GetObject("PrizeIcon")?.GetComponentInChildren<Image>() is { } icon && interactable?.currencyToSpawn?.sprite is { } coin) icon.Sprite = coin;
        if (popup.GetActionButton("DoublePrizeButton") is { } doubleButton)
        {
            doubleButton.GameObject.SetActive(true);
            doubleButton.OnClick.RemoveAllListeners();
            doubleButton.OnClick.AddListener(() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
            {
                // An ad not watched to its end changes nothing: the popup stays open and the
                // single prize can still be taken.
                if (!watched) return;
                doubleButton.GameObject.SetActive(false);
                ShowPrize(2 * Pickups * value);
                Win(true, value);
            }, null, "Rewarded"));
        }
        if (popup.GetActionButton("CancelButton") is { } cancel)
        {
            cancel.OnClick.RemoveAllListeners();
            cancel.OnClick.AddListener(() => Win(false, value));
        }
    }

    // The popup and the game close, then the spot pays.
    private void Win(bool doubled, int value)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The first pop is for the popup and the second for this game, so the popup must be on top
        // when this is called. The callback can still be used afterwards, as FinishState does not
        // clear it.
        machine?.PopState();
        machine?.PopState();
        onVictory?.Invoke(doubled, Pickups, value);
    }

    public override void FinishState()
    {
        // Stopped first, so the glide cannot go on moving the holder that is destroyed below.
        StopAllRoutines();
        base.FinishState();
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<HiddenObjectFoundEvent>(OnObjectFound);
        if (interactable is { } spot && spot)
        {
            spot.SetComponentsActive(false);
            // Found objects were deactivated by Hide; they are shown again so the spot can be
            // played anew.
            spot.ResetObjects();
            spot.SetColliderEnabled(true);
        }
        // Ended before the holder it was started with is destroyed.
        heldPlayer?.EndCustomCutscene();
        heldPlayer = null;
        if (cameraHolderTemp != null) Destroy(cameraHolderTemp);
        cameraHolderTemp = null;
        if (worldTaps != null && worldTaps) worldTaps.Enabled = false;
        worldTaps = null;
        hiddenPet?.SetActive(true);
        hiddenPet = null;
        SelectedBlockGraphic.Instance?.GameObject.SetActive(true);
        // Leaving during the glide stops the routine before it shows the view, so the view is
        // switched back on here.
        connector?.GameObject.SetActive(true);
    }
}
