/*
 * Turns one finger's press into a tap, a drag or a hold, with inputState deciding which.
 * OnPointerDown starts the press and a delayed check; OnUpdate may turn it into a drag before the
 * check fires, otherwise the check starts the digging routine, which restarts itself until the
 * state leaves Digging. OnPointerUp places a block for a short press and returns to None. The
 * pointer state is shared through TavoSteering, whose callbacks do the placing and digging.
 */
using System.Collections;
using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The open screen under the alternative steering: a short tap places at the touched point, a still hold digs again
/// and again, a drag turns the camera.
public class TouchInputAreaModule : GameplayModule, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// A press goes from None to Started, then to either Moving or Digging. A drag does not become
    /// a dig, nor a dig a drag, within the same press.
    /// </summary>
    public enum InputState
    {
        None = 0,
        Started = 1,
        Moving = 2,
        Digging = 3,
    }

    /// Extra wait after the hold time before the hold is judged, so a finger lifted right at it still counts as lifted.
    public const float HoldCheckMargin = 0.05f;

    private static readonly Fact[] Facts = [Fact.MOVEMENT, Fact.TAVO_STEERING, Fact.IN_BLUEPRINT_RANGE];

    public InputState inputState;
    public float holdTime;
    public float holdStartTime;
    /// <summary>
    /// Non-null blocks TryDigging from starting another routine. It is cleared between dig steps,
    /// on release and before a new hold begins digging.
    /// </summary>
    public Routine? diggingCoroutine;
    public BlueprintFillContext? blueprintContext;
    public float movedDistance;
    private GameplayState? _gameplayInstance;

    public SimpleRepeatButton? rotateButton;

    public TavoSteering? context => TavoSteering.instance;

    public GameplayState? gameplayInstance
    {
        get
        {
            if (_gameplayInstance != null) return _gameplayInstance;
            var machine = ManagerLookup.Find<StateMachineManager>();
            // Only a found state is remembered; while there is none, each read looks again.
            return _gameplayInstance = machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
        }
    }

    public override Fact[] listenedFacts => Facts;

    protected override void Awake() => rotateButton ??= GetComponent<SimpleRepeatButton>();

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();

    public void Reset()
    {
        var steering = context;
        if (steering == null) return;
        steering.isPointerDown = false;
        steering.isMoving = false;
        steering.pointerID = null;
        movedDistance = 0;
        inputState = InputState.None;
    }

    /// <summary>
    /// Does not stop a waiting dig routine itself: when that wakes, TryDigging sees the state None
    /// and starts no further step.
    /// </summary>
    public void StopDigging()
    {
        var steering = context;
        if (steering != null)
        {
            steering.isPointerDown = false;
            steering.pointerID = null;
        }
        inputState = InputState.None;
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        var shown = facts.FactExists(Fact.TAVO_STEERING);
        if (GameObject.ActiveSelf != shown) GameObject.SetActive(shown);
        if (!shown || rotateButton == null) return;
        facts.GetFactContext<CameraRotationContext>(Fact.MOVEMENT)?.setCameraRotationButton(rotateButton);
        var blueprint = facts.GetFactContext<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE);
        // The fill button is hooked once per blueprint context; hooking it again would fill twice per tap.
        if (blueprint != blueprintContext) blueprint?.setFillVoxelButton(rotateButton);
        blueprintContext = blueprint;
    }

    /// Presses count only while walking: a vehicle or minigame has controls of its own.
    private bool Walking
    {
        get
        {
            var gameplay = gameplayInstance;
            // A missing gameplay state or substate counts as walking, so the area also works
            // without the state machine.
            return gameplay == null || gameplay.currentSubstate == null || gameplay.currentSubstate.substate == GameplayState.Substates.WALKING;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var steering = context;
        // Only the first finger is followed; further presses are ignored until the state is None
        // again.
        if (steering == null || !Walking || inputState != InputState.None) return;
        movedDistance = 0;
        steering.isPointerDown = true;
        steering.pointerID = eventData.PointerId;
        holdStartTime = Time.UnscaledElapsed;
        inputState = InputState.Started;
        StartRoutine(TapAndHoldCheck(steering));
    }

    private IEnumerator TapAndHoldCheck(TavoSteering steering)
    {
        steering.OnPingIndicator?.Invoke(steering.digAfterTime);
        yield return new WaitForSecondsRealtime(steering.digAfterTime + HoldCheckMargin);
        holdTime = Time.UnscaledElapsed - holdStartTime;
        // Both tests are needed. If a tap ends and a new press starts 0.3 seconds after the first,
        // the first check wakes at 0.5 and measures only 0.2 against the new start, so it quits
        // and leaves the new press to its own check. The state test drops presses that were lifted
        // or became drags.
        if (holdTime <= steering.digAfterTime || inputState != InputState.Started) yield break;
        // A dig on a blueprint leaves its finished handle behind; without clearing it, TryDigging
        // would refuse this new hold.
        StopDigRoutine();
        inputState = InputState.Digging;
        TryDigging();
    }

    protected override void OnUpdate()
    {
        var steering = context;
        if (steering == null || !steering.isPointerDown) return;
        // Adds up the path length, not the distance from the start, so moving back and forth also
        // reaches the threshold.
        movedDistance += MoveDelta(steering);
        holdTime = Time.UnscaledElapsed - holdStartTime;
        // Movement counts as a drag only before the hold time; after that the finger may wander
        // while digging goes on.
        if (holdTime < steering.digAfterTime && movedDistance > steering.dragThreshold)
        {
            inputState = InputState.Moving;
            steering.isMoving = true;
        }
    }

    /// The frame's movement of the pressing finger, in hundredths of the screen's half sizes. The finger is found by
    /// its id; the mouse stands in when no touch carries it.
    private static float MoveDelta(TavoSteering steering)
    {
        var d = Vector2.Zero;
        var found = false;
        if (steering.pointerID is { } finger)
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.FingerId != finger) continue;
                d = touch.DeltaPosition;
                found = true;
                break;
            }
        }
        if (!found) d = new Vector2(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"));
        // Dividing by the screen size makes the threshold independent of resolution. On a screen
        // 1000 wide, a sideways move of 25 pixels gives 0.025 * 200 = 5, so the default threshold
        // of 5 is passed just beyond that.
        return new Vector2(d.X / Screen.Width, d.Y / Screen.Height).Length() * 2 * 100;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        var steering = context;
        if (steering == null || !Walking) return;
        // The release of another finger must not end this press. With no id recorded, any release
        // goes on to the cleanup below.
        if (steering.pointerID is { } pointer && pointer != eventData.PointerId) return;
        StopDigRoutine();
        steering.isPointerDown = false;
        steering.pointerID = null;
        holdTime = Time.UnscaledElapsed - holdStartTime;
        // Judged before the state is reset, since only a press still in Started can be a tap; a
        // quick drag places nothing.
        if (holdTime < steering.tapBeforeTime && inputState == InputState.Started) AddVoxel(steering);
        inputState = InputState.None;
        steering.isMoving = false;
    }

    private void StopDigRoutine()
    {
        if (diggingCoroutine != null) StopRoutine(diggingCoroutine);
        diggingCoroutine = null;
    }

    private void TryDigging()
    {
        if (diggingCoroutine == null && inputState == InputState.Digging && context is { } steering) diggingCoroutine = StartRoutine(Dig(steering));
    }

    private IEnumerator Dig(TavoSteering steering)
    {
        // The first step digs at once, and the wait comes after it, so the ring times the next
        // block.
        var onBlueprint = RemoveVoxel(steering);
        steering.OnPingIndicator?.Invoke(steering.digNextVoxelTimeInterval);
        // The handle is kept, so this press digs no more.
        if (onBlueprint) yield break;
        yield return new WaitForSecondsRealtime(steering.digNextVoxelTimeInterval);
        // The handle must be cleared first, or TryDigging would take this routine as still running
        // and the repetition would end after one block.
        diggingCoroutine = null;
        TryDigging();
    }

    private void AddVoxel(TavoSteering steering)
    {
        // This press already filled a ghost cell through the fill button.
        if (blueprintContext is { placedBlueprintVoxel: true })
        {
            // The mark is used up by this tap, so the next one places normally.
            blueprintContext.placedBlueprintVoxel = false;
            return;
        }
        if (steering.passedHitTest && !steering.skipAdding) steering.OnAdd?.Invoke();
    }

    /// One dig step; true when the finger rests on a blueprint, which is built on or offered for deletion instead.
    private bool RemoveVoxel(TavoSteering steering)
    {
        if (steering.blueprintVoxelDirectHit is { } hit)
        {
            var position = Engine.VoxelInfoToPosition(hit);
            var placed = Manager.GetIfPresent<BlueprintManager>()?.GetPlacedBlueprint(position, true, true);
            if (placed != null || hit.GetVoxel() == Engine.usefulIDs.blueprintID)
            {
                // Without hold-building, the press ends here, which hides the ring and keeps the
                // later release from counting as a tap. Missing settings count as disabled.
                if (!(CraftingSettings.Current?.IsBlueprintsHoldBuildEnabled() ?? false))
                {
                    steering.isPointerDown = false;
                    steering.pointerID = null;
                    inputState = InputState.None;
                }
                holdTime = Time.UnscaledElapsed - holdStartTime;
                steering.isMoving = false;
                PlayerMovement.instance?.GetComponent<BlueprintController>()?.DeleteBlueprint(position, true);
                return true;
            }
        }
        // False is returned even when nothing was hit, so the hold keeps trying and digs once a
        // later step finds a target.
        if (steering.passedHitTest && !steering.skipDigging) steering.OnDig?.Invoke();
        return false;
    }
}
