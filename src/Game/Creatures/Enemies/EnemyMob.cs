using Common.BehaviourTrees;
using Gameplay.Audio;
using Platform.Audio;
using Tessaly;

namespace Gameplay;

/// A hostile creature that runs at the nearest target and hits it in range; the base of every enemy kind.
public class EnemyMob : Mob, IFighting
{
    public const float SOUND_INTERVAL_MIN = 5f;
    public const float SOUND_INTERVAL_MAX = 10f;

    // A dead enemy strikes no more for this long, however its tree is ticked.
    protected const float DeadCooldown = 10f;

    public GameSound walkSound = GameSound.WALK;
    public GameSound hurtSound = GameSound.HIT_ANIMAL;
    public AudioClip? walkSoundClip;
    public AudioClip? hurtSoundClip;
    public bool disableWalkSound;
    public int dmg = 1;
    public float runSpeed = 7f;
    public TriggerTargetAcquisition? targetAcquisition;
    public CooldownNode? cooldownNode;
    public float nextSoundTime;
    public bool allowDamagingVehicles;
    private Health? health;

    public virtual float afterAttackCooldown => 2.5f;

    public virtual float attackRange => 2.5f;

    protected override void Start()
    {
        if (GetHealth() is { } own) own.onHitAction += OnHitEffect;
        nextSoundTime = Time.Elapsed + 2;
        targetAcquisition = GetComponent<TriggerTargetAcquisition>() ?? TriggerTargetAcquisition.AddTo(GameObject, attackRange);
        base.Start();
    }

    protected override void OnDestroy()
    {
        if (health != null) health.onHitAction -= OnHitEffect;
    }

    public virtual Mob GetMob() => this;

    public virtual Health? GetHealth() => health ??= GetComponentInChildren<Health>();

    public virtual bool IsEnemy() => true;

    public virtual void HealtMultiplier(float multiplier, float baseValue)
    {
        if (GetHealth() is not { } own) return;
        if (baseValue != -1) own.maxHp = baseValue;
        own.maxHp *= multiplier;
        own.hp = own.maxHp;
    }

    public virtual void DamageMultiplier(float multiplier, float baseValue)
    {
        var baseDamage = baseValue == -1 ? dmg : (int)baseValue;
        dmg = (int)(baseDamage * multiplier);
    }

    public virtual void Attack(Transform? target)
    {
        if (target?.GetComponentInParent<Health>() is not { } victim) return;
        victim.OnHit(dmg, target.Position - Transform.Position, 1f);
        animator?.SetTrigger(MobAnimator.Attack);
        cooldownNode?.SetCooldown(afterAttackCooldown);
    }

    /// The shared tree of the kinds: look and die, then attack when the cooldown allows, and chase.
    public override ParallelNode ConstructTopParallelNode()
    {
        var root = base.ConstructTopParallelNode();
        cooldownNode = new CooldownNode(false, 0);
        if (GetHealth() is not { } own || !Fights) return root;
        var selector = new SelectorNode(new IsDeadNode(this, own), ConstructAttackPlayer());
        if (ConstructExtraBranch() is { } extra) selector.Add(extra);
        root.Add(selector, ConstructRunToEnemy());
        return root;
    }

    public virtual Node ConstructAttackPlayer() => new SequenceNode(cooldownNode!, new AttackEnemiesInAttackRangeNode(this, GetTargets));

    public virtual Node ConstructRunToEnemy() => new LoopNode(new SetDestinationNearTargetEnemy(this, GetTargets, 0), new GoToDestinationNode(this, runSpeed, true));

    /// A further branch of the kind after the attack, such as a digger's blast.
    protected virtual Node? ConstructExtraBranch() => null;

    /// Whether this creature fights at all; a friendly zombie only looks about.
    protected virtual bool Fights => true;

    public List<GameObject>? GetTargets() => targetAcquisition?.GetTargets(EnemySpottedCondition);

    public virtual bool EnemySpottedCondition(GameObject target) =>
        target && (IsPlayer(target) || IsCivilian(target) || IsEnemySoldier(target) || IsVehicle(target));

    public static bool IsPlayer(GameObject target) => target.GetComponentInParent<PlayerMovement>() != null;

    public static bool IsCivilian(GameObject target) =>
        target.GetComponentInParent<HumanMob>() != null && target.GetComponentInParent<Health>() != null && target.GetComponentInParent<IFighting>() == null;

    /// A soldier on the player's side.
    public static bool IsEnemySoldier(GameObject target) => target.GetComponentInParent<Soldier>() != null;

    /// A vehicle with hit points, which heavy guns take aim at whatever the vehicle setting says.
    public static bool IsVehicleWithHealth(GameObject target) =>
        target && target.GetComponentInParent<VehicleController>() != null && target.GetComponentInParent<Health>() != null;

    public bool IsVehicle(GameObject target) => allowDamagingVehicles && target.GetComponentInParent<VehicleController>() != null;

    public virtual void UpdateWalkingEffect()
    {
        if (disableWalkSound || Time.Elapsed <= nextSoundTime) return;
        CreatureSound.Play(Transform, walkSoundClip, walkSound, 0.7f);
        nextSoundTime = Time.Elapsed + GlobalRandom.Range(SOUND_INTERVAL_MIN, SOUND_INTERVAL_MAX);
    }

    public virtual void OnHitEffect(Vector3 direction) => CreatureSound.Play(Transform, hurtSoundClip, hurtSound);

    public override void Die()
    {
        cooldownNode?.SetCooldown(DeadCooldown);
        base.Die();
        EnemyKill.Report();
    }
}
