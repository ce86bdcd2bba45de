using System.Collections;
using Common.Facts;
using Common.Utils;
using Platform.Rendering;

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

    private static readonly Color TracerStart = new(1f, 0f, 0f);
    private static readonly Color TracerEnd = new Color32(255, 129, 6, 255);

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

    /// A fighting creature that stands against the player; the bullets cannot hurt an enemy tank's armour.
    public static bool TargetRecognision(GameObject target) =>
        target.GetComponentInParent<Mob>() is IFighting fighter and not TankEnemy && fighter.IsEnemy();

    /// The tracer starts a little out from the muzzle and fades out over its fixed steps.
    public override IEnumerator ShootTrail(Vector3 fr, Vector3 forward, Vector3 to)
    {
        var line = shootTrails;
        if (line == null) yield break;
        line.Enabled = true;
        var points = TracerLine(fr, to, forward);
        line.PositionCount = points.Length;
        line.SetPositions(points);
        for (var i = 0; i < TracerFixedSteps; i++)
        {
            var alpha = TracerAlpha(i);
            line.StartColor = TracerStart with { A = alpha };
            line.EndColor = TracerEnd with { A = alpha };
            yield return new WaitForFixedStep();
        }
        line.Enabled = false;
    }

    /// One point per ten units of reach, at least two, the first a share of the way out.
    public static Vector3[] TracerLine(Vector3 fr, Vector3 to, Vector3 forward)
    {
        var count = Math.Max(2, (int)MathF.Ceiling((to - fr).Length()) / 10);
        var points = new Vector3[count];
        for (var k = 0; k < count; k++) points[k] = Vector3.Lerp(fr, to, (k + 1f) / count);
        points[^1] = to - forward * 0.25f;
        return points;
    }

    /// The tracer's opacity in fixed step <paramref name="step"/>: from 14/15 down to nothing at the last.
    public static float TracerAlpha(int step) => 1f - (step + 1) * (1f / TracerFixedSteps);

    private Vector3 MuzzleForward => muzzle != null ? muzzle.Transform.Forward : Transform.Forward;
}
