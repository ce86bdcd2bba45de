/*
 * Runs an armed soldier through a behaviour tree whose fight branch works in parallel with the run
 * toward the player. Awake and Start fetch the health, the suit and the target finder; the
 * Construct methods build the tree and create the two cooldown nodes that gate shots and grenades.
 * Those nodes are shared state: the shot, the throw and the death each set them through the
 * fields. A shot goes from the target list through Aim and a raycast to damage and a tracer.
 * Subclasses change the side, the targets or the weapon by overriding IsEnemy,
 * EnemySpottedCondition or Shoot.
 */
using Common.BehaviourTrees;
using Gameplay.Audio;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// An armed person of the battles: fires hitscan shots with a tracer at the nearest target, throws its few grenades
/// when cover hides the player, and keeps close to the player meanwhile.
public class ShootingEnemy : HumanMob, IFighting
{
    // A dead soldier fires no more while its death plays out.
    private const float DeadCooldown = 10f;
    // Once the last grenade is gone the gate stays shut.
    private const float NoMoreGrenades = 9999999f;
    /// <summary>
    /// Seconds between the start of the throwing animation and the grenade's appearance.
    /// </summary>
    private const float GrenadeDelay = 0.7f;
    private const float GrenadeForce = 10f;
    private const float GrenadePitch = 30f;
    private const float ShotKnockBack = 0.1f;

    public GameSound hurtSound = GameSound.BUTTON_CLICK;
    public int dmgShoot;
    public float shootRange = 20f;
    public float shootMaxOffDegrees = 5f;
    public GameObject? shootTrailTemplate;
    public int dmgAttack;
    public List<Transform> shootStartTransforms = [];
    public float afterShootCooldown = 2.5f;
    public float afterGrenadeCooldown = 2.5f;
    public int grenadesCount = 3;
    public GameObject? grenadeTemplate;
    public Health? health;
    /// <summary>
    /// Null until ConstructShooting has run, hence the null-conditional calls wherever it is set.
    /// </summary>
    public CooldownNode? shootCooldownNode;
    public CooldownNode? grenadeCooldownNode;
    public TriggerTargetAcquisition? targetAcquisition;
    public bool allowDamagingVehicles;
    public bool setRandomSuit = true;
    public AudioClip? hurtSoundClip;
    public AudioClip? shootSoundClip;
    private readonly ShotLine tracer = new();

    /// <summary>
    /// Reading this may create the line from the template, so it is more than a plain getter.
    /// </summary>
    public LineRenderer? shootTrails => tracer.Get(shootTrailTemplate);

    /// What the shots see: creatures, vehicles and the player, not the terrain or buildings.
    public static int ShotMask =>
        (1 << Layers.Default) | (1 << Layers.IgnoreRaycast) | MobsLayer.Mask | (1 << Layers.Register(VehicleController.VEHICLE_LAYER_NAME)) | NoClipMask;

    /// <summary>
    /// NameToLayer gives -1 for an undefined layer, and shifting by that would set an unrelated
    /// bit; zero adds nothing to the mask.
    /// </summary>
    private static int NoClipMask => LayerMask.NameToLayer("NoClipMode") is var layer and >= 0 ? 1 << layer : 0;

    protected override void Awake()
    {
        base.Awake();
        // Fetched before the suit is chosen, because SetRandomSuit paints the renderers that the
        // health lists.
        health = GetComponent<Health>();
        if (setRandomSuit) SetRandomSuit();
    }

    protected override void Start()
    {
        base.Start();
        if (health != null) health.onHitAction += OnHitEffect;
        // A finder already on the object keeps its own setup; otherwise one is added with the
        // shootRange held at this moment.
        targetAcquisition = GetComponent<TriggerTargetAcquisition>() ?? TriggerTargetAcquisition.AddTo(GameObject, shootRange);
    }

    protected override void OnDestroy()
    {
        if (health != null) health.onHitAction -= OnHitEffect;
        tracer.Drop();
    }

    /// A uniform of the side from the recruiter; without one the template's own stays.
    public void SetRandomSuit()
    {
        if (SurvivalContextsBroadcaster.instance.GetContext<SoldiersRecruiterContext>() is not { } recruiter || health?.renderers is not { } renderers) return;
        var clothes = IsEnemy() ? recruiter.enemySoldierClothes : recruiter.friendlySoldierClothes;
        if (clothes.Length == 0) return;
        var suit = clothes[GlobalRandom.Range(0, clothes.Length)];
        foreach (var renderer in renderers) renderer.SharedMaterial = suit;
    }

    public virtual bool IsEnemy() => true;

    public Mob GetMob() => this;

    public Health? GetHealth() => health;

    public void Attack(Transform? target)
    {
        if (target != null) Shoot(target);
    }

    /// <summary>
    /// A baseValue of -1 keeps the present maximum. The multiplier works on the stored value, so
    /// calls compound: from 100, two calls with 1.5 and -1 give 150, then 225. Hit points are
    /// refilled each time.
    /// </summary>
    public void HealtMultiplier(float multiplier, float baseValue)
    {
        if (health == null) return;
        if (baseValue != -1) health.maxHp = baseValue;
        health.maxHp *= multiplier;
        health.hp = health.maxHp;
    }

    /// <summary>
    /// A baseValue other than -1 replaces both damages before scaling. Results are cut to whole
    /// numbers: 5 times 1.5 becomes 7.
    /// </summary>
    public void DamageMultiplier(float multiplier, float baseValue)
    {
        if (baseValue != -1) dmgShoot = dmgAttack = (int)baseValue;
        dmgShoot = (int)(dmgShoot * multiplier);
        dmgAttack = (int)(dmgAttack * multiplier);
    }

    /// Shoot, or throw a grenade at a player behind cover, beside the run toward the player.
    public override ParallelNode ConstructTopParallelNode()
    {
        if (MainCamera() == null) Destroy(GameObject);
        var root = new ParallelNode();
        var fight = new SelectorNode();
        if (health != null) fight.Add(ConstructDieBehaviour());
        fight.Add(ConstructAttack());
        root.Add(fight, ConstructRunToPlayer());
        return root;
    }

    protected virtual Node ConstructAttack()
    {
        var attack = new SelectorNode();
        if (grenadeTemplate != null)
        {
            grenadeCooldownNode = new CooldownNode(false, 0);
            // The gate starts closed, so a new soldier waits out afterGrenadeCooldown before its
            // first throw. Grenades come before shooting in the selector and so get the first try.
            grenadeCooldownNode.SetCooldown(afterGrenadeCooldown);
            attack.Add(new SequenceNode(grenadeCooldownNode, new IsPlayerNotInLineOfSight(this), new ThrowGrenade(this)));
        }
        attack.Add(ConstructShooting());
        return attack;
    }

    /// <summary>
    /// Builds a new gate and stores it in the field, so the tree and Shoot must refer to the same
    /// latest node. Soldier calls this directly and thereby goes without grenades.
    /// </summary>
    protected Node ConstructShooting()
    {
        shootCooldownNode = new CooldownNode(false, 0);
        return new SequenceNode(shootCooldownNode, new AttackEnemiesInAttackRangeNode(this, GetTargets));
    }

    public virtual Node ConstructRunToPlayer() => new LoopNode(new SetDestinationNearPlayer(this, 6), new GoToDestinationNode(this, runSpeed, true));

    public List<GameObject>? GetTargets() => targetAcquisition?.GetTargets(EnemySpottedCondition);

    /// The player, civilians, allied soldiers, and vehicles when allowed.
    public virtual bool EnemySpottedCondition(GameObject c) =>
        c && (EnemyMob.IsPlayer(c) || EnemyMob.IsCivilian(c) || EnemyMob.IsEnemySoldier(c) || (allowDamagingVehicles && c.GetComponentInParent<VehicleController>() != null));

    public virtual void Shoot(Transform target)
    {
        var (muzzle, direction) = Aim(target, out var gun);
        var to = muzzle + direction * shootRange;
        // The ray stops at the first thing in the mask. If that is no valid target, nothing is
        // hurt and the tracer keeps its full length.
        if (Physics.Raycast(muzzle, direction, out var hit, shootRange, ShotMask, QueryTriggerInteraction.Ignore) && EnemySpottedCondition(hit.Collider.GameObject))
        {
            to = hit.Point;
            hit.Collider.GetComponentInParent<Health>()?.OnHit(dmgShoot, direction, ShotKnockBack);
        }
        shootCooldownNode?.SetCooldown(afterShootCooldown);
        tracer.Show(this, shootTrailTemplate, line => ShotTracer.FromMuzzle(line, gun, muzzle, direction, to));
        CreatureSound.Play(Transform, shootSoundClip, GameSound.ENEMY_SHOOT);
    }

    /// Faces the target and picks a muzzle (the chest without one); the shot spreads toward a random point.
    protected (Vector3 Muzzle, Vector3 Direction) Aim(Transform target) => Aim(target, out _);

    private (Vector3 Muzzle, Vector3 Direction) Aim(Transform target, out Transform? gun)
    {
        // The turn comes before the muzzle is read, so the shot starts from where the gun is after
        // turning. A target straight above or below gives no yaw, and the old facing stays.
        var heading = target.Position - Transform.Position;
        if (heading.X != 0 || heading.Z != 0) Transform.EulerAngles = new Vector3(0, YawTurn.LookYaw(Transform.Position, target.Position), 0);
        animator?.SetTrigger(MobAnimator.Shoot);
        gun = shootStartTransforms.Count > 0 ? shootStartTransforms[GlobalRandom.Range(0, shootStartTransforms.Count)] : null;
        var muzzle = gun != null ? gun.Position : Transform.Position + Vector3.UnitY;
        var toTarget = target.Position - muzzle;
        toTarget = toTarget.LengthSquared() > 0 ? Vector3.Normalize(toTarget) : Transform.Forward;
        // The setting acts as a blend fraction, not as an angle: 5 / 360 is about 0.014, which
        // bends the shot by at most about 0.8 degrees. The result is not normalised again.
        return (muzzle, Vector3.Lerp(toTarget, GlobalRandom.InsideUnitSphere, shootMaxOffDegrees / 360f));
    }

    public void ThrowGrenade()
    {
        StartRoutine(Throw());
        // The grenade is spent at once, though it appears only after the delay. With three, the
        // third throw brings the count to 0 and shuts the gate.
        grenadesCount--;
        grenadeCooldownNode?.SetCooldown(grenadesCount > 0 ? afterGrenadeCooldown : NoMoreGrenades);
    }

    /// The throw: forward tipped 30° up about the soldier's own right axis.
    public Vector3 GrenadeImpulse()
    {
        var up = Quaternion.AngleAxis(-GrenadePitch, Transform.Right).Rotate(Transform.Forward);
        // For a level soldier facing along Z this comes to about (0, 5, 8.66).
        return Vector3.Normalize(up) * GrenadeForce;
    }

    private IEnumerator Throw()
    {
        animator?.SetTrigger(MobAnimator.Grenade);
        yield return new WaitForSeconds(GrenadeDelay);
        if (grenadeTemplate == null) yield break;
        var grenade = Instantiate(grenadeTemplate, Transform.Position + Transform.Forward * 0.2f + Transform.Up * 0.2f, Quaternion.Identity);
        foreach (var part in grenade.GetComponentsInChildren<Transform>(true)) part.GameObject.Layer = Layers.Default;
        if (grenade.GetComponent<Grenade>() is not { } explosive) yield break;
        explosive.isFriendly = false;
        explosive.Throw(GrenadeImpulse());
    }

    public virtual void OnHitEffect(Vector3 direction) => CreatureSound.Play(Transform, hurtSoundClip, hurtSound);

    public override void Die()
    {
        // Stops a pending throw and the tracer's routine before the line is destroyed, so neither
        // carries on after death.
        StopAllRoutines();
        tracer.Drop();
        shootCooldownNode?.SetCooldown(DeadCooldown);
        grenadeCooldownNode?.SetCooldown(DeadCooldown);
        GetComponent<DropAmmo>()?.Drop(Transform.Position);
        // Allied soldiers return false here, so their deaths are not reported as kills.
        if (IsEnemy()) EnemyKill.Report();
        base.Die();
    }
}
