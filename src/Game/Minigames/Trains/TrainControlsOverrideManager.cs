/*
 * Feeds the throttle into the ridden train on each physics step and holds the train at switches.
 * The IN_TRAIN fact sets or clears currentTrain and the matching gameplay substate. The train's
 * rail check calls OnSwitchApproached, which stores the switch and its exits, clears canTrainMove
 * and publishes the open ways as a fact. A TrainSwitchEvent then picks an exit, turns the switch
 * and lets the train go on.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Values;
using States;
using Tessaly;
using UEM;

namespace Gameplay;

/// Drives the ridden train from the throttle and holds it in front of a switch until a way is chosen.
public class TrainControlsOverrideManager : Manager, IFactChangedListener
{
    public FloatValue? trainInput;
    public Fact[] listenedFacts = [Fact.IN_TRAIN];
    public TrainMountable? currentTrain;
    public bool canTrainMove = true;
    public AutoConnectionRailsVoxelEvents? currentForwardRail;
    public VoxelInfo? currentForwardVoxelInfo;
    /// <summary>
    /// Held in the train's local space, whereas currentIn and worldPossibleDirections are world
    /// directions; the two must be converted before they are compared.
    /// </summary>
    public Vector3 currentMoveDir;
    public Vector3 currentIn;
    public List<Vector3> worldPossibleDirections = [];

    public override void Init()
    {
        GameplayFacts.get?.RegisterFactChangedListener(this, listenedFacts);
        UniversalEventsMagistral.Instance.RegisterForEvent<TrainSwitchEvent>(OnTrainSwitchEvent, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        var context = GameplayFacts.get?.GetFactContext<MountableContext>(Fact.IN_TRAIN);
        if (GameplayFacts.get?.FactExists(Fact.IN_TRAIN) != true)
        {
            currentTrain = null;
            DisableTrainSubstate();
            return;
        }
        SetTrainSubstate();
        // Another kind of mountable gives null here, and FixedUpdate then drives nothing.
        currentTrain = context?.mountable as TrainMountable;
    }

    protected override void FixedUpdate()
    {
        // With no train the throttle is pulled back to zero, so the next ride does not start with
        // leftover input.
        if (currentTrain != null) MoveTrain(InverseLerp(trainInput?.Value ?? 0f));
        else if (trainInput != null && trainInput.Value != 0f) trainInput.Value = 0f;
    }

    private void MoveTrain(float value)
    {
        if (!canTrainMove || currentTrain == null) return;
        // Undoes the mapping of InverseLerp: a throttle of -0.5 arrives as 0.25 and becomes -0.5
        // again.
        var v = Math.Clamp(value * 2f - 1f, -1f, 1f);
        var rider = currentTrain.playerTransform ?? currentTrain.Transform;
        currentTrain.Move(rider, new Vector3(0, 0, v), v);
    }

    private void SetTrainSubstate()
    {
        var gameplay = GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        // Returning early when the substate is already set keeps canTrainMove as it is, so a fact
        // change does not release a train waiting at a switch.
        if (gameplay == null || gameplay.currentSubstate?.substate == GameplayState.Substates.TRAIN_VEHICLE) return;
        gameplay.SetSubstate(GameplayState.Substates.TRAIN_VEHICLE);
        canTrainMove = true;
    }

    private void DisableTrainSubstate()
    {
        var gameplay = GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        // Acts only when leaving the train substate, so other substates are not overwritten.
        if (gameplay == null || gameplay.currentSubstate?.substate != GameplayState.Substates.TRAIN_VEHICLE) return;
        var combat = GameplayFacts.get?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE) is { isCombat: true };
        GameplayFacts.get?.RemoveFact(Fact.IN_FRONT_OF_TRAIN_SWITCH);
        gameplay.SetSubstate(combat ? GameplayState.Substates.SURVIVAL_COMBAT : GameplayState.Substates.WALKING);
    }

    /// Stops the ridden train before a switch and offers the ways it leads on, never the one back.
    public void OnSwitchApproached(VoxelInfo forwardVoxelInfo, AutoConnectionRailsVoxelEvents forwardRail, Vector3 moveDir, TrainMountable train)
    {
        if (train != currentTrain) return;
        // Takes the throttle's strength out: (0, 0, 0.5) becomes (0, 0, 1), which can be matched
        // against unit directions.
        var m = Vector3.Normalize(moveDir);
        currentForwardRail = forwardRail;
        currentForwardVoxelInfo = forwardVoxelInfo;
        currentMoveDir = m;
        var t = train.Transform;
        worldPossibleDirections = [.. forwardRail.GetPossibleDirections(forwardVoxelInfo).Where(d => !Same(t.InverseTransformDirection(d), -m))];
        // The side the train came from, in world space; it is the entry when the switch is turned.
        currentIn = t.TransformDirection(-m);
        var local = worldPossibleDirections.Select(t.InverseTransformDirection).ToList();
        canTrainMove = false;
        GameplayFacts.get?.AddFact(Fact.IN_FRONT_OF_TRAIN_SWITCH, new TrainSwitchContext
        {
            canGoForward = local.Any(d => Same(d, m)),
            canGoRight = local.Any(d => Same(d, Right(m))),
            canGoLeft = local.Any(d => Same(d, Left(m))),
        });
    }

    public void OnTrainSwitchEvent(EventContext c)
    {
        if (c.EventObject is not TrainSwitchEvent choice) return;
        var m = currentMoveDir;
        var t = currentTrain?.Transform;
        // A direction other than these three gives null, which selects currentIn below, as does
        // having no ridden train.
        Vector3? wanted = choice.chosenDirection switch
        {
            TrainSwitchEvent.Direction.Right => Right(m),
            TrainSwitchEvent.Direction.Left => Left(m),
            TrainSwitchEvent.Direction.Up => m,
            _ => null,
        };
        // The cast to a nullable vector lets a failed search return null instead of a zero vector.
        var exit = wanted is { } w && t != null
            ? worldPossibleDirections.Cast<Vector3?>().FirstOrDefault(d => Same(t.InverseTransformDirection(d!.Value), w))
            : currentIn;
        // A way the switch does not offer leaves the train held until another choice comes.
        if (exit == null) return;
        // The switch may have been dug or replaced since the train stopped: then there is nothing to turn.
        if (currentForwardVoxelInfo is { } cell && currentForwardRail != null
            && VoxelEventsInstancesCache.GetInstanceForVoxelId(cell.GetVoxel()) is AutoConnectionRailsVoxelEvents { isThatSwitch: true })
            currentForwardRail.RotateToInout(cell, currentIn, exit.Value);
        canTrainMove = true;
    }

    /// <summary>
    /// A quarter turn seen from above: (0, 0, 1) gives (1, 0, 0), and Left gives (-1, 0, 0).
    /// </summary>
    private static Vector3 Right(Vector3 m) => new(m.Z, m.Y, -m.X);

    private static Vector3 Left(Vector3 m) => new(-m.Z, m.Y, m.X);

    /// <summary>
    /// Allows a distance just under 0.001, since directions pick up rounding errors when converted
    /// between spaces.
    /// </summary>
    private static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < 1e-6f;

    private static float InverseLerp(float v) => Math.Clamp((v + 1f) / 2f, 0f, 1f);
}
