/*
 * Steers an enemy plane by writing goals into its FlightSystem, which does the flying in fixed
 * steps. Each frame Update refreshes the battle centre, classifies the target's movement, runs the
 * state machine and last lets obstacle avoidance overwrite the goal. FindTarget locks a Target on
 * patrol and starts an attack; shootTarget fires and, when close, hands over to turnPosition,
 * whose state lasts 7 seconds before the next attack. The states share timestatetemp, the time the
 * limits count from, and attacking, which tells whether the run has lined up yet. Death arrives
 * through the Health event hooked in Start, not through the behaviour tree.
 */
using Common.BehaviourTrees;
using Gameplay;
using Platform.Audio;
using Platform.Physics;
using Tessaly;

namespace Falcora;

/// An enemy plane on its own flight model: circles the player, dives at a target among the tagged objects, strafes
/// it with tracer fire whose hits are rolled, breaks off when close and turns for a new pass, evading obstacles.
public class AIPlaneController : EnemyMob
{
    public const float RISE_ON_START = 100f;
    // The player counts at most this far for locking on.
    private const float PlayerLockDistance = 300f;

    public GameObject? deathAnimation;
    public GameObject? barrel;
    public GameObject? shootTrailTemplate;
    public AudioClip? shootClip;
    public float chanceToHit = 0.1f;
    public string[] TargetTag = [];
    public GameObject? Target;
    public float TimeToLock;
    public float AttackDirection = 0.5f;
    public float attackAngle = 30f;
    public float DistanceLock = float.MaxValue;
    public float DistanceAttack = 300f;
    public Vector3 BattlePosition;
    public GameObject? CenterOfBattle;
    public float FlyDistance = 1000f;
    public AIState AIstate = AIState.Patrol;
    public int AttackRate = 80;
    public float timestatetemp;
    /// <summary>
    /// Set once in Start, so TimeToLock holds off locking for that long after the start, not before
    /// each new target.
    /// </summary>
    public float timetolockcount;
    public FlightSystem? flight;
    public bool attacking;
    public Vector3 directionTurn;
    public TargetBehavior targetHavior = TargetBehavior.Static;
    public Vector3 targetpositionTemp;
    public event Action? onDie;
    public bool Avoidance = true;
    public float AvoidChackDistance = 100f;
    public float AvoidCheckOffset = 10f;
    public float projectileSpread = 20f;
    private readonly ShotLine tracer = new();
    private Health? ownHealth;

    protected override void Start()
    {
        base.Start();
        timetolockcount = Time.Elapsed;
        flight = GetComponent<FlightSystem>();
        if (flight != null) flight.AutoPilot = true;
        timestatetemp = 0;
        // FlightSystem moves the body, so the navigator must not steer it as well.
        if (navigator != null) navigator.Enabled = false;
        Transform.Position += new Vector3(0, RISE_ON_START, 0);
        ownHealth = GetComponent<Health>();
        if (ownHealth != null) ownHealth.onDieAction += Die;
    }

    /// Only the dying, and it is never ticked: the plane dies through its health.
    public override ParallelNode ConstructTopParallelNode()
    {
        var root = new ParallelNode();
        var selector = new SelectorNode();
        if (GetHealth() != null) selector.Add(ConstructDieBehaviour());
        root.Add(selector);
        return root;
    }

    protected override void Update()
    {
        if (flight == null || Time.TimeScale == 0) return;
        if (CenterOfBattle == null && PlayerGraphic.controlledPlayerInstance is { } player && player) CenterOfBattle = player.GameObject;
        if (CenterOfBattle != null && CenterOfBattle) BattlePosition = CenterOfBattle.Transform.Position;
        TargetBehaviorCal();
        StateStep();
        // Runs after StateStep so that evasion overrides the goal just set; in the other order the
        // state would steer back toward the obstacle.
        if (Avoidance && AvoidanceDirection() is var evade && evade != Vector3.Zero)
        {
            flight.FollowTarget = true;
            flight.PositionTarget = Transform.Position + Vector3.Normalize(evade) * AvoidChackDistance;
        }
    }

    private void TargetBehaviorCal()
    {
        if (Target != null && Target)
        {
            var position = Target.Transform.Position;
            // Compared with the last frame's position: a height change of 0.6 counts as Flying,
            // one of 0.4 as Moving, and an exact match as Static.
            targetHavior = position == targetpositionTemp ? TargetBehavior.Static
                : MathF.Abs(position.Y - targetpositionTemp.Y) > 0.5f ? TargetBehavior.Flying
                : TargetBehavior.Moving;
            targetpositionTemp = position;
        }
        if (CenterOfBattle != null && CenterOfBattle && BattlePosition.Y > flight!.PositionTarget.Y) flight.PositionTarget.Y = BattlePosition.Y;
    }

    private void StateStep()
    {
        var now = Time.Elapsed;
        var away = Vector3.Distance(Transform.Position, BattlePosition) > FlyDistance;
        switch (AIstate)
        {
            case AIState.Idle:
                if (Vector3.Distance(flight!.PositionTarget, Transform.Position) <= FlyDistance) Enter(AIState.Patrol);
                break;
            case AIState.Patrol:
                FindTarget();
                break;
            case AIState.Attacking:
                if (Target != null && Target)
                {
                    flight!.PositionTarget = Target.Transform.Position;
                    // shootTarget returns false only when the target is in range but off the nose;
                    // such a run ends after 5 seconds if it had already lined up, after 7 if not.
                    if (!shootTarget(Target.Transform.Position) && now > timestatetemp + (attacking ? 5 : 7)) turnPosition();
                }
                else
                {
                    Enter(AIState.Patrol);
                }
                if (away) flight!.PositionTarget = BattlePosition;
                break;
            case AIState.TurnPosition:
                if (now > timestatetemp + 7) Enter(AIState.Attacking);
                if (away) flight!.PositionTarget = BattlePosition;
                if (targetHavior == TargetBehavior.Static) directionTurn.Y = 0;
                var height = flight!.PositionTarget.Y;
                // Pushes the goal on horizontally and lifts it by half the speed each frame, 25 at
                // speed 50.
                var moved = flight.PositionTarget + (Transform.Forward + directionTurn) * flight.Speed;
                flight.PositionTarget = new Vector3(moved.X, height + flight.Speed * 0.5f, moved.Z);
                // A target on the move discards that goal for a fresh random point round the
                // battle centre each frame, never below the centre.
                if (targetHavior != TargetBehavior.Static)
                    flight.PositionTarget = BattlePosition + new Vector3(GlobalRandom.Range(-FlyDistance, FlyDistance), GlobalRandom.Range(0, FlyDistance * 0.5f), GlobalRandom.Range(-FlyDistance, FlyDistance));
                break;
        }
    }

    private void Enter(AIState state)
    {
        AIstate = state;
        timestatetemp = Time.Elapsed;
    }

    /// Locks on among the tagged objects: the player whenever in range and nearest so far, others on a lucky roll.
    public void FindTarget()
    {
        var now = Time.Elapsed;
        foreach (var tag in TargetTag)
        {
            // Starts over for each tag, so a candidate of a later tag can replace a nearer one
            // chosen under an earlier tag.
            var best = 2147483648f;
            foreach (var candidate in GameObject.FindGameObjectsWithTag(tag))
            {
                if (!candidate) continue;
                if (now > timetolockcount + TimeToLock)
                {
                    var isPlayer = candidate.GetComponent<PlayerController>() != null;
                    var d = Vector3.Distance(candidate.Transform.Position, Transform.Position);
                    // A player 900 away counts as 300, so a DistanceLock above 300 finds the
                    // player at whatever distance.
                    if (isPlayer) d = MathF.Min(d, PlayerLockDistance);
                    if (d < DistanceLock)
                    {
                        if (Target != null && Target && Target.GetComponent<PlayerController>() != null)
                        {
                            // An attack on the player is never dropped for something else.
                            timestatetemp = now;
                            flight!.FollowTarget = true;
                            AIstate = AIState.Attacking;
                            return;
                        }
                        if (d < best && (isPlayer | GlobalRandom.Range(0, 100) > 80))
                        {
                            Target = candidate;
                            flight!.FollowTarget = true;
                            Enter(AIState.Attacking);
                            best = d;
                            // If this roll lets the scan go on, the player still stays the target:
                            // the check above ends the scan at the next candidate in lock range.
                            if (isPlayer && GlobalRandom.Value > 0.15f) return;
                        }
                    }
                }
                // Reached by candidates that were not locked too: far ones speed the plane up, and
                // a close one ahead can lead to turnPosition, which replaces an Attacking state
                // just entered.
                shootTarget(candidate.Transform.Position);
            }
        }
    }

    /// One frame of an attack run: speed up from afar, fire when the nose is on the target, break off when close.
    public bool shootTarget(Vector3 targetPos)
    {
        var offset = targetPos - Transform.Position;
        var d = offset.Length();
        // Too far still counts as a run in progress, so StateStep does not time it out.
        if (d > DistanceAttack)
        {
            flight!.SpeedUp();
            return true;
        }
        var direction = d > 0 ? offset / d : Transform.Forward;
        if (Vector3.Dot(direction, Transform.Forward) < AttackDirection) return false;
        // With the defaults this is the tighter test: a target 45 degrees off has a cosine of 0.71
        // and passes the one above, but fails here.
        if (Vector3Extensions.Angle(Transform.Forward, direction) >= attackAngle) return false;
        attacking = true;
        // AttackRate is a percentage rolled per frame, not shots per second, and the shot goes at
        // Target whatever position was passed in.
        if (GlobalRandom.Range(0, 100) <= AttackRate && Target != null && Target) Shoot(Target);
        // With DistanceAttack at 300 the plane breaks off inside 100.
        if (d < DistanceAttack / 3) turnPosition();
        return true;
    }

    /// <summary>
    /// Clearing attacking gives the next run the full 7 seconds to line up, and Enter restarts the
    /// clock for the turn.
    /// </summary>
    public void turnPosition()
    {
        directionTurn = new Vector3(GlobalRandom.Range(-2, 1) + 1, GlobalRandom.Range(-2, 1) + 1, GlobalRandom.Range(-2, 1) + 1);
        Enter(AIState.TurnPosition);
        attacking = false;
    }

    /// <summary>
    /// The roll alone decides the damage, about one shot in ten at 0.1; the tracer is shown the
    /// same way for hits and misses.
    /// </summary>
    public void Shoot(GameObject target)
    {
        if (chanceToHit >= GlobalRandom.Value) DealDamage(target);
        if (shootClip != null) StationaryEnemy.PlaySound(shootClip);
        var from = barrel != null ? barrel.Transform.Position : Transform.Position;
        var aim = target.Transform.Position - from;
        aim = aim.LengthSquared() > 0 ? Vector3.Normalize(aim) : Transform.Forward;
        var forward = Vector3.Lerp(aim, GlobalRandom.InsideUnitSphere, projectileSpread / 360f);
        var to = from + Transform.Forward * DistanceAttack + GlobalRandom.InsideUnitSphere * projectileSpread;
        tracer.Show(this, shootTrailTemplate, from, forward, to);
    }

    /// The topmost health of the target takes the hit.
    public void DealDamage(GameObject target)
    {
        // Each health found on the way up replaces the last, so the one nearest the root remains;
        // with none, the hit is dropped.
        Health? top = null;
        for (var t = target.Transform; t != null; t = t.Parent)
            if (t.GetComponent<Health>() is { } health) top = health;
        top?.OnHit(dmg, target.Transform.Position - Transform.Position, 1f);
    }

    /// Five probes ahead; the lower one wins at once, else the first clear one, else back the way it came.
    public Vector3 AvoidanceDirection()
    {
        var forward = Transform.Forward;
        Vector3[] probes = [forward + Transform.Up, forward - Transform.Up, forward, forward + Transform.Right, forward - Transform.Right];
        var origin = Transform.Position + forward * AvoidCheckOffset;
        var mask = ~(1 << Layers.IgnoreRaycast);
        var hitSomething = false;
        for (var i = 0; i < probes.Length; i++)
        {
            if (!Physics.Raycast(origin, Vector3.Normalize(probes[i]), AvoidChackDistance, mask)) continue;
            if (i == 1) return probes[i];
            hitSomething = true;
        }
        // Zero tells Update that nothing needs evading.
        if (!hitSomething) return Vector3.Zero;
        // Casts again in probe order, so up is preferred: with only straight ahead blocked, the
        // answer is forward plus up, a climb of 45 degrees.
        foreach (var probe in probes)
            if (!Physics.Raycast(origin, Vector3.Normalize(probe), AvoidChackDistance, mask)) return probe;
        return -forward;
    }

    public override void Die()
    {
        // Raised before base.Die, so listeners such as SpawnItemsOnDeath run ahead of the base
        // class's own death handling.
        onDie?.Invoke();
        if (deathAnimation != null) Instantiate(deathAnimation, Transform.Position, Quaternion.Identity);
        base.Die();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with the subscription in Start, so the health no longer calls into a destroyed
        // plane.
        if (ownHealth != null) ownHealth.onDieAction -= Die;
        StopAllRoutines();
        tracer.Drop();
    }
}
