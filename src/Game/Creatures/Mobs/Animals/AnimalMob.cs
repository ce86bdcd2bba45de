/*
 * Turns the current logic value into a behaviour subtree and hangs it under the parallel node that
 * the base mob builds. The subtree reads the logic, speeds, waits and distances while it is being
 * constructed, so writing those fields has no effect on a tree already built until it is
 * constructed again. Outside code can also order a single move, which goes straight to the
 * navigator while the tree is paused. The model's box is measured separately and cached on first
 * read.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// A creature whose behaviour is one of the fixed animal logics, switched by writing the logic and rebuilding the tree.
public partial class AnimalMob : Mob
{
    public AnimalLogic logic = AnimalLogic.WANDER;
    /// <summary>
    /// Handed to the node that ends a fear logic, as the logic to return to; it must be set before
    /// the tree is built.
    /// </summary>
    public AnimalLogic previousLogic = AnimalLogic.WANDER;
    public float spawnYOffset;
    public float resourceWaitFrom = 4f;
    public float resourceWaitTo = 6f;
    public float wanderWaitFrom = 8f;
    public float wanderWaitTo = 18f;
    public float wanderDistanceFrom = 3f;
    public float wanderDistanceTo = 10f;
    public float wanderSpeed = 10f;
    public float runSpeed = 15f;

    /// <summary>
    /// Once set, later changes to the model or its scale no longer reach relativeBounds;
    /// GetRelativeBounds still measures anew on each call.
    /// </summary>
    private bool boundsSet;
    private Bounds relativeBoundsValue;

    /// The visible model's box around the creature's position with its heading taken off; computed once.
    public Bounds relativeBounds
    {
        get
        {
            if (!boundsSet)
            {
                relativeBoundsValue = GetRelativeBounds();
                boundsSet = true;
            }
            return relativeBoundsValue;
        }
    }

    protected override void Start()
    {
        base.Start();
        Transform.Translate(new Vector3(0, spawnYOffset, 0));
    }

    public override ParallelNode ConstructTopParallelNode()
    {
        var root = base.ConstructTopParallelNode();
        // STAY_IN_PLACE has no subtree, so the root then keeps only what the base put there.
        if (LogicTree() is { } subtree) root.Add(subtree);
        return root;
    }

    /// <summary>
    /// Remembers one step back: going from WANDER to FEAR_RUN_FROM_PLAYER leaves WANDER in
    /// previousLogic. The tree is not rebuilt here, so the caller does that afterwards.
    /// </summary>
    public void SetLogicWithSavingPrevious(AnimalLogic newLogic)
    {
        previousLogic = logic;
        logic = newLogic;
    }

    /// A one-off move ordered from outside the tree, which pauses for the given time so the move is not overridden.
    public void MoveAway(Vector3 direction, float distance, float duration, bool run)
    {
        // The pause comes before the navigator check, so it applies even to a creature that cannot
        // move; a duration of zero or less pauses nothing.
        if (duration > 0) DisableBehaviourTree(duration);
        if (navigator == null) return;
        // Normalizing a zero vector would give NaN, so no direction means the creature's own
        // position. Direction (0, 0, 2) with distance 5 leads 5 units along Z.
        var away = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        navigator.SetDestination(Transform.Position + away * distance);
        navigator.speed = run ? runSpeed : wanderSpeed;
    }

    public Bounds GetRelativeBounds()
    {
        var unturn = Quaternion.Euler(0, -Transform.EulerAngles.Y, 0);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(-float.MaxValue);
        foreach (var renderer in GetComponentsInChildren<Platform.Rendering.Renderer>())
        {
            // Particles reach beyond the body and would swell the box.
            if (renderer is Platform.Rendering.ParticleEmitter) continue;
            var box = renderer.Bounds;
            // Position is taken off before the turn, so the rotation is about the creature and not
            // the world origin. At (10, 0, 5) with heading 0, a corner at (9, 0, 4) becomes (-1,
            // 0, -1).
            min = Vector3.Min(min, unturn.Rotate(box.Min - Transform.Position));
            max = Vector3.Max(max, unturn.Rotate(box.Max - Transform.Position));
        }
        return Bounds.MinMax(min, max);
    }

    /// <summary>
    /// Selectors try their children in order, so the reaction to the player stands before wandering
    /// as the fallback.
    /// </summary>
    private Node? LogicTree() => logic switch
    {
        AnimalLogic.WANDER => Wander(),
        AnimalLogic.WANDER_RUN_FROM_PLAYER => new SelectorNode(
            new SequenceNode(new IsPlayerCloseNode(this, 4), new LoopNode(new SetDestinationAwayFromPlayer(this, 6), new GoToDestinationNode(this, runSpeed, true))),
            Wander()),
        AnimalLogic.WANDER_RUN_TO_PLAYER => new SelectorNode(
            new SequenceNode(new IsPlayerCloseNode(this, 10), new SetDestinationNearPlayer(this, 2), new GoToDestinationNode(this, runSpeed, true)),
            Wander()),
        AnimalLogic.FLY_AROUND => new SelectorNode(
            new SequenceNode(new IsCloseToWaterNode(this), new CooldownNode(true, 2), RandomDestination(), new GoToDestinationNode(this, wanderSpeed, true)),
            new SequenceNode(new WaitNode(this, wanderWaitFrom, wanderWaitTo, Status.FAILURE), new SequenceNode(RandomDestination(), new GoToDestinationNode(this, wanderSpeed, true)))),
        AnimalLogic.SWIM_AROUND => new LoopNode(new IsNotMovingNode(this), RandomDestination(), new GoToDestinationNode(this, wanderSpeed, true)),
        AnimalLogic.FOLLOW_PLAYER => new SelectorNode(
            new IsPlayerCloseNode(this, 5),
            new SequenceNode(new WaitNode(this, 1, 2, Status.RUNNING), new SetDestinationNearPlayer(this, 4), new GoToDestinationNode(this, runSpeed, true))),
        // The wait counts from the moment the tree is built, so a trip that takes too long is given up.
        AnimalLogic.RUN_TO_RESOURCE => new SelectorNode(
            new SequenceNode(new SetResourceDestinationNode(this), new GoToDestinationNode(this, runSpeed, false), new IsResourceCloseNode(this)),
            new ResourceWaitNode(this, GlobalRandom.Range(resourceWaitFrom, resourceWaitTo))),
        AnimalLogic.FEAR_RUN_FROM_PLAYER => new SelectorNode(new SequenceNode(
            new FearRunAwayPlayerLoopNode(this, 50, 10, runSpeed), new ChangeLogicNode(this, previousLogic))),
        AnimalLogic.FEAR_FOLLOW_PLAYER => new SelectorNode(new SequenceNode(
            new FearFallowPlayerLoopNode(this, 2, 15, runSpeed * 0.5f, 2), new ChangeLogicNode(this, previousLogic))),
        _ => null,
    };

    // Every place in a tree gets nodes of its own.
    private LoopNode Wander() => new(new WaitNode(this, wanderWaitFrom, wanderWaitTo, Status.RUNNING), RandomDestination(), new GoToDestinationNode(this, wanderSpeed, true));

    private SetDestinationRandomNode RandomDestination() => new(this, wanderDistanceFrom, wanderDistanceTo);
}
