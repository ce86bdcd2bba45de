using Common.Facts;
using Common.Utils;

namespace Gameplay;

/// A turret machine gun: hit-scan bullets at an enemy in its reach (or at the crosshair's), a rattling sound while
/// held and a tracer each frame a shot is on. It never runs dry.
public class TankMachineGun : TankWeapon
{
    public TriggerTargetAcquisition? targetAcquisition;
    public bool useCrosshair;
    public float projectileSpread = 30f;
    public float timeBetweenShootSound = 0.25f;
    public float currentTimeBetweenShootSound;
    public bool isConstantSoundPlaying;

    protected override void Awake()
    {
        base.Awake();
        targetAcquisition = GetComponent<TriggerTargetAcquisition>() ?? GameObject.AddComponent<TriggerTargetAcquisition>();
        currentTimeBetweenShootSound = timeBetweenShootSound;
    }

    protected override void Update()
    {
        base.Update();
        currentTimeBetweenShootSound += Time.DeltaTime;
        if (!isConstantSoundPlaying || currentTimeBetweenShootSound <= timeBetweenShootSound) return;
        PlaySound(shootClip);
        currentTimeBetweenShootSound = 0f;
    }

    public override void OnPress()
    {
        base.OnPress();
        if (shooting && magazineBulletsLeft > 0 && shootTrailTemplate != null)
        {
            var from = MuzzlePosition;
            var spread = Vector3.Lerp(MuzzleForward, GlobalRandom.InsideUnitSphere, projectileSpread / 360f);
            var to = from + Transform.Forward * distance + GlobalRandom.InsideUnitSphere * projectileSpread;
            StartRoutine(ShootTrail(from, spread, to));
        }
        isConstantSoundPlaying = true;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        isConstantSoundPlaying = false;
    }

    public override void Shoot()
    {
        if (useCrosshair)
        {
            ShootWithCrosshair();
            return;
        }
        var chosen = Misc.Random(targetAcquisition?.GetTargets(TargetRecognision));
        var chosenHealth = chosen?.GetComponentInParent<Health>();
        var wasAlive = chosenHealth != null && chosenHealth.hp > 0f;
        var from = MuzzlePosition;
        var direction = MuzzleForward;
        var range = distance;
        if (chosen != null)
        {
            direction = Vector3.Normalize(chosen.Transform.Position - from);
            range = Vector3.Distance(chosen.Transform.Position, from);
        }
        var victim = chosenHealth;
        if (Platform.Physics.Physics.Raycast(from + direction * shootForwardFromMuzzleDistance, direction, out var hit, range, AIM_LAYERS, Platform.Physics.QueryTriggerInteraction.Ignore))
        {
            // Whatever stands in the way takes the bullet, or stops it when nothing in it can be hurt.
            var struck = hit.Collider.GetComponentInParent<Health>();
            if (struck == null) victim = null;
            else if (struck != chosenHealth && TargetRecognision(struck.GameObject)) victim = struck;
        }
        if (victim != null)
        {
            victim.OnHit(damage, direction, 0.1f);
            if (wasAlive && victim.hp <= 0f) TargetDiedEffect(victim);
        }
        ShootEffects();
    }

    public void ShootWithCrosshair()
    {
        var crosshair = Crosshair.instance;
        if (crosshair != null)
        {
            crosshair.SetParameters(this);
            crosshair.FindTargets();
            if (crosshair.IsOutOfRange()) GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_OUT_OF_RANGE);
            if (crosshair.GetClosestTarget()?.GetComponentInChildren<Health>() is { } health)
            {
                var before = health.hp;
                health.OnHit(damage, Transform.Forward, 1f);
                if (before > 0f && health.hp <= 0f) TargetDiedEffect(health);
            }
        }
        ShootEffects();
    }

    /// A fighting creature that stands against the player.
    public static bool TargetRecognision(GameObject target) => target.GetComponentInParent<Mob>() is IFighting fighter && fighter.IsEnemy();

    private Vector3 MuzzleForward => muzzle != null ? muzzle.Transform.Forward : Transform.Forward;
}
