/*
 * Runs a firearm as a small state machine: ready, shooting for one interval, or reloading. OnPress
 * starts a shot when the gun is ready; Shoot charges the shared stock, finds targets through the
 * crosshair, deals damage and starts the effects, which also set the shooting flag. Update then
 * counts down the flash, the interval and the reload, and starts a reload by itself once the
 * magazine is empty. Start must run first, as it fills the magazine and joins the shared contexts
 * and stats that OnDestroy leaves again. The ammunition display is refreshed through
 * UpdateAmmoCountContext.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Animation;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// A survival firearm: fire rate, magazine and reload from the shared stock, damage to what the crosshair hits,
/// and the shot's effects. Under any screen but gameplay it stands still.
public class WeaponHandler : Weapon, IAmmoWeapon
{
    private const int ImpactRays = 5;
    protected const int TracerFixedSteps = 15;

    /// <summary>
    /// Shots per second; the wait between shots is its inverse, so 4 means 0.25 seconds. It must be
    /// above zero.
    /// </summary>
    public float shootingRateHz = 1f;
    public float distance = 10f;
    /// <summary>
    /// Reach of the impact rays, the tracer and the projectile's emission, and the depth at which
    /// area damage reaches zero.
    /// </summary>
    public float range = 0.1f;
    public float recoilStrength = 2f;
    public bool areaDamage;
    public bool sniping;
    public CameraFovAnimation? shotAnimation;
    public GameObject? particleTemplate;
    public string shootStateName = "GunShot";
    public GameObject? projectileTemplate;
    public GameObject? templateToSpawnOnEnemyKill;
    public AudioClip? shootClip;
    public AudioClip? reloadClip;
    public int magazineBulletsSize = 30;
    public float reloadTime = 2f;
    public GameObject? muzzle;
    public Transform? projectilePos;
    public AmmoType? ammoType;

    /// <summary>
    /// True from a shot until its interval has passed; it blocks both the next shot and the start
    /// of a reload.
    /// </summary>
    public bool shooting;
    public float shootingTime;
    /// <summary>
    /// Refilled by the crosshair at each area shot, to avoid a new list every time.
    /// </summary>
    public readonly List<GameObject> targets = [];
    /// <summary>
    /// Impact emitters made by this weapon and used again once their last burst has died out.
    /// </summary>
    public readonly List<ParticleEmitter> particles = [];
    public float animationLength = 1f;
    public Animator? animator;
    public int muzzleCounter;
    public int magazineBulletsLeft;
    public float reloadTimer;
    public bool isReloading;
    public GameObject? shootTrailTemplate;
    public PlayerStats? weaponStats;

    protected SurvivalAmmoCountContext? ammoCountContext;
    protected AmmoContextGenerator? ammoContextGenerator;
    protected AmmoContext? ammoContext;
    protected NewWeaponEquipedContext? newWeaponEquip;

    private LineRenderer? _shootTrails;
    private PlayerStats.Modifier? baseDamage;

    /// <summary>
    /// Created at the first tracer and not parented to the weapon, which is why OnDestroy has to
    /// destroy it separately.
    /// </summary>
    protected LineRenderer? shootTrails
    {
        get
        {
            if (_shootTrails == null && shootTrailTemplate != null)
                _shootTrails = Instantiate(shootTrailTemplate).GetComponentInChildren<LineRenderer>(true);
            return _shootTrails;
        }
    }

    protected static Camera? cam => CameraRig.Instance?.MainCamera ?? Camera.Main;

    private GameObject? _crosshairToMove;

    /// The HUD's crosshair picture, found while a gameplay screen is the current one.
    protected GameObject? crosshairToMove
    {
        // Kept once found; until then each read tries again, because the module can be reached
        // only while a gameplay screen is current.
        get
        {
            if (_crosshairToMove == null && Manager.GetIfPresent<StateMachineManager>()?.currentState is GameplayState gameplay)
                _crosshairToMove = gameplay.GetModule<CombatCrosshairModule>()?.crosshair?.GameObject;
            return _crosshairToMove;
        }
    }

    // Frozen under any other screen; a scene without screens (an arena) always plays.
    protected static bool InGameplay => Manager.GetIfPresent<StateMachineManager>() is not { } machine || machine.currentState is GameplayState;

    public override void OnPress()
    {
        // All three conditions belong to the rule of fire: Shoot itself checks none of them and
        // would take the magazine below zero.
        if (!shooting && !isReloading && magazineBulletsLeft > 0) Shoot();
    }

    /// <summary>
    /// Nothing to stop here, since the shot's interval ends by time and not by letting go.
    /// </summary>
    public override void OnRelease() { }

    public AmmoType? GetAmmoType() => ammoType;

    public void SetAmmoType(AmmoType? type) => ammoType = type;

    protected override void Start()
    {
        animator = GetComponentInChildren<Animator>();
        foreach (var clip in animator?.RuntimeAnimatorController?.AnimationClips ?? [])
            if (clip.Name == shootStateName) animationLength = clip.Length;
        // Rate times clip length is the speed at which the clip fills exactly one interval: a 0.5
        // second clip at 4 shots per second needs speed 2.
        animator?.SetFloat("VariableAnimSpeed", shootingRateHz * animationLength);
        if (muzzle == null) muzzle = Transform.FindChildRecursively("Muzzle")?.GameObject;
        if (projectilePos == null) projectilePos = Transform.FindChildRecursively("ProjectileSpawn");
        if (SurvivalManager.Current is { } survival)
        {
            ammoContext = SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>();
            ammoContextGenerator = survival.GetComponent<AmmoContextGenerator>();
        }
        // Has to follow the lookup of the ammunition context and its generator, since without
        // either the magazine starts full whatever the stock.
        magazineBulletsLeft = StartingMagazine();
        ammoCountContext = GameplayFacts.get?.GetFactContext<SurvivalAmmoCountContext>(Fact.SURVIVAL_AMMO_COUNT) ?? new SurvivalAmmoCountContext();
        UpdateAmmoCountContext();
        // Captures the weapon's own damage before OnStatsChanged overwrites that field with the
        // computed total. Taken afterwards, the base would already include the bonuses.
        baseDamage = PlayerStats.Modifier.Base(damage);
        if (weaponStats != null)
        {
            weaponStats.Add(baseDamage);
            weaponStats.Register(OnStatsChanged);
            OnStatsChanged();
        }
        newWeaponEquip = SurvivalContextsBroadcaster.instance.GetContext<NewWeaponEquipedContext>() ?? new NewWeaponEquipedContext();
        newWeaponEquip.weaponSceneObject = GameObject;
        SurvivalContextsBroadcaster.instance.UpdateContext(newWeaponEquip);
    }

    protected override void Update()
    {
        if (!InGameplay) return;
        UpdateMuzzle();
        UpdateShooting();
        UpdateReloading();
        UpdateCrosshair();
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        if (_shootTrails != null)
        {
            _shootTrails.Enabled = false;
            Destroy(_shootTrails.GameObject);
        }
        if (ammoCountContext != null) GameplayFacts.get?.RemoveFactContext(Fact.SURVIVAL_AMMO_COUNT, ammoCountContext);
        if (weaponStats != null && baseDamage != null)
        {
            // Unsubscribes before removing the modifier, so the removal cannot call back into a
            // weapon that is being destroyed.
            weaponStats.Unregister(OnStatsChanged);
            // Exactly our own, so equipping the same weapon again and again keeps its damage.
            weaponStats.RemoveExactly(baseDamage);
        }
        if (newWeaponEquip != null) SurvivalContextsBroadcaster.instance.UpdateContext(newWeaponEquip);
    }

    public void OnStatsChanged()
    {
        // From here on damage holds the stats' total, so a value written to it by hand lasts until
        // the next change of stats.
        if (weaponStats != null) damage = weaponStats.GetStats();
    }

    public virtual void ShowReloadCooldown()
    {
        if (InGameplay) UpdateAmmoCountContext();
    }

    /// <summary>
    /// Callers must have checked that the gun is ready. An override has to keep the call to
    /// ShootEffects or set shooting itself, otherwise nothing holds the rate of fire.
    /// </summary>
    public virtual void Shoot()
    {
        SurvivalManager.Current?.ShootFired();
        // The stock is charged per shot, here; the reload takes nothing from it.
        ammoContextGenerator?.TakeAmmo(ammoType, 1);
        var crosshair = Crosshair.instance;
        // Must come before the range test and the damage, which both read the targets found for
        // this shot.
        crosshair?.FindTargets();
        if (crosshair != null && crosshair.IsOutOfRange()) GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_OUT_OF_RANGE);
        magazineBulletsLeft--;
        if (areaDamage) AreaDamage(crosshair);
        else SingleTargetDamage(crosshair);
        ShootEffects();
        if (shootTrailTemplate != null)
        {
            // The start is fixed now, while the routine reads the muzzle again when it builds the
            // points.
            var from = MuzzlePosition;
            var forward = Transform.Forward.Normalized();
            StartRoutine(ShootTrail(from, forward, from + Transform.Forward * distance));
        }
    }

    /// Area damage falls off with depth; beyond the reach it is nothing, never a heal.
    public static float AreaDamageAt(float depth, float damage, float distance) =>
        MathF.Max(0f, MathF.Ceiling((1f - depth / distance) * damage));

    public virtual IEnumerator ShootTrail(Vector3 fr, Vector3 forward, Vector3 to)
    {
        var line = shootTrails;
        if (line == null) yield break;
        line.Enabled = true;
        var points = TracerPoints(fr, to, MuzzlePosition, forward);
        line.PositionCount = points.Length;
        line.SetPositions(points);
        // Counted in fixed steps, so the tracer's time on screen does not depend on the frame
        // rate.
        for (var i = 0; i < TracerFixedSteps; i++) yield return new WaitForFixedStep();
        line.Enabled = false;
    }

    /// The tracer's points: one per ten units of reach, at least two, ending a little short of the far end.
    public static Vector3[] TracerPoints(Vector3 fr, Vector3 to, Vector3 muzzleNow, Vector3 forward)
    {
        // The division is on whole numbers, so a reach of 39 gives 3 points. Two is the least that
        // makes a line, and it keeps the first and last writes below on separate slots.
        var count = Math.Max(2, (int)MathF.Ceiling((to - fr).Length()) / 10);
        var points = new Vector3[count];
        points[0] = muzzleNow;
        // For a reach of 30 with 3 points, the middle one lies at 20 and the last at 30, which the
        // next step pulls back to 29.75.
        for (var i = 1; i < count; i++) points[i] = fr + (to - fr) * (i + 1) / count;
        points[^1] = to - forward * 0.25f;
        return points;
    }

    public virtual void FireProjectile()
    {
        if (projectileTemplate == null || projectilePos == null) return;
        var projectile = Instantiate(projectileTemplate, projectilePos.Position, projectilePos.Rotation);
        // Ties the projectile's trail to the weapon's reach; a template without this component
        // flies by its own settings.
        if (projectile.GetComponent<Projectilemove>() is { } move) move.stopEmittingAfterMeters = distance;
    }

    public virtual void UpdateCrosshair()
    {
        // Set on every gameplay update, so the crosshair stays centred when the screen's size
        // changes.
        if (crosshairToMove is { } crosshair) crosshair.Transform.Position = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
    }

    public void UpdateShooting()
    {
        if (!shooting) return;
        shootingTime += Time.DeltaTime;
        if (shootingTime < 1f / shootingRateHz) return;
        // Time beyond the interval is dropped, not carried over, so the next shot always waits a
        // full interval.
        shootingTime = 0f;
        shooting = false;
        if (animator != null) animator.Speed = 1f;
    }

    /// <summary>
    /// A finished timer is tested before the stock, so a reload that has run its time completes
    /// even if the stock is empty by then.
    /// </summary>
    public void UpdateReloading()
    {
        if (isReloading)
        {
            if (reloadTimer <= 0f)
            {
                isReloading = false;
                magazineBulletsLeft = magazineBulletsSize;
            }
            else if (ammoContext != null && ammoContext.GetAmmoForType(ammoContext.currentAmmoType).currentAmmo == 0)
            {
                // No ammunition left: the reload waits for a pickup.
                ShowReloadCooldown();
                return;
            }
            else reloadTimer -= Time.DeltaTime;
        }
        else if (!shooting && magazineBulletsLeft <= 0) Reload();
        ShowReloadCooldown();
    }

    public void ShootEffects()
    {
        animator?.SetTrigger("shot");
        // Closes the gun to further presses until UpdateShooting clears it.
        shooting = true;
        shotAnimation?.StartAnimation(recoilStrength, 1f / shootingRateHz);
        // Stands before the muzzle check so that a weapon without a muzzle still launches its
        // projectile; the sound and flash below need one.
        FireProjectile();
        if (muzzle == null) return;
        PlaySound(shootClip);
        muzzle.SetActive(true);
        // Lets the flash live through two passes of UpdateMuzzle; the third switches it off.
        muzzleCounter = 2;
    }

    public void TargetDiedEffect(Health health)
    {
        if (templateToSpawnOnEnemyKill != null) Instantiate(templateToSpawnOnEnemyKill, health.Transform.Position, health.Transform.Rotation);
    }

    public void UpdateAmmoCountContext()
    {
        if (ammoCountContext == null) return;
        ammoCountContext.isReloading = isReloading;
        ammoCountContext.maxAmmo = magazineBulletsSize;
        // While reloading, the count climbs with the time passed: 30 rounds over 2 seconds with
        // 0.5 left shows 22, cut down from 22.5. The real magazine is filled in one step at the
        // end.
        ammoCountContext.currentAmmo = isReloading
            ? (int)(magazineBulletsSize / reloadTime * (reloadTime - reloadTimer))
            : magazineBulletsLeft;
        ammoCountContext.customSprite = sprite;
        var facts = GameplayFacts.get;
        if (facts == null) return;
        facts.AddOrNotify(Fact.SURVIVAL_AMMO_COUNT, ammoCountContext);
    }

    public static void PlaySound(AudioClip? clip) => Audio.GameSounds.Play(clip);

    protected Vector3 MuzzlePosition => muzzle != null ? muzzle.Transform.Position : Transform.Position;

    /// <summary>
    /// A stock of -1 is treated as unlimited and gives a full magazine. Otherwise the gun holds no
    /// more than is owned: 12 in stock for a magazine of 30 starts with 12.
    /// </summary>
    private int StartingMagazine()
    {
        if (ammoContextGenerator == null || ammoContext == null) return magazineBulletsSize;
        var stock = ammoContext.GetAmmoForType(ammoType).currentAmmo;
        return stock == -1 ? magazineBulletsSize : Math.Min(magazineBulletsSize, stock);
    }

    /// <summary>
    /// Only starts the wait; UpdateReloading runs the timer down and fills the magazine.
    /// </summary>
    private void Reload()
    {
        isReloading = true;
        reloadTimer = reloadTime;
        animator?.SetTrigger("reload");
        PlaySound(reloadClip);
    }

    /// <summary>
    /// Runs before the other timers and counts in frames, so even a very quick shot shows its
    /// flash.
    /// </summary>
    private void UpdateMuzzle()
    {
        if (muzzle == null) return;
        if (muzzleCounter < 1)
        {
            if (muzzle.ActiveSelf) muzzle.SetActive(false);
        }
        else muzzleCounter--;
    }

    /// <summary>
    /// Impacts are drawn even when no target was found, so a miss still marks the wall it strikes.
    /// </summary>
    private void SingleTargetDamage(Crosshair? crosshair)
    {
        var target = crosshair?.GetClosestTarget();
        if (target != null) Hit(target, damage);
        SpawnParticles();
    }

    private void AreaDamage(Crosshair? crosshair)
    {
        if (crosshair == null) return;
        crosshair.GetAllTargets(targets);
        var camera = cam;
        foreach (var target in targets)
        {
            // The Z of a screen point is the depth in front of the camera, not the straight
            // distance, so targets side by side at equal depth take equal damage. Without a camera
            // the depth is 0 and the damage full.
            var depth = camera != null ? camera.WorldToScreenPoint(target.Transform.Position).Z : 0f;
            Hit(target, AreaDamageAt(depth, damage, distance));
        }
        SpawnParticles();
    }

    private void Hit(GameObject target, float amount)
    {
        // Looks on the object first and then among its children; a target without health is passed
        // over.
        var health = target.GetComponent<Health>() ?? target.GetComponentInChildren<Health>();
        if (health == null) return;
        // Remembered before the hit so that the death effect appears once, on the hit that takes
        // the last health, and not again for shots into a body.
        var wasAlive = health.hp > 0f;
        health.OnHit(amount, Transform.Forward, 1f);
        if (wasAlive && health.hp <= 0f) TargetDiedEffect(health);
    }

    private void SpawnParticles()
    {
        var camera = cam;
        if (particleTemplate == null || camera == null) return;
        for (var i = 0; i < ImpactRays; i++)
        {
            // Spread scales with the picture's height, so it looks the same at any resolution:
            // range 0.1 at 1080 pixels gives a radius of 36.
            var spread = GlobalRandom.InsideUnitCircle * (range * camera.PixelHeight / 3f);
            var point = new Vector3(camera.PixelWidth / 2f + spread.X, camera.PixelHeight / 2f + spread.Y, 0f);
            var ray = camera.ScreenPointToRay(point);
            if (!Physics.Raycast(ray, out var hit, distance)) continue;
            var impact = FreeImpact();
            if (impact == null) continue;
            // Pulled back slightly along the ray so the impact does not sink into the surface.
            impact.Transform.Position = hit.Point - ray.Direction * 0.1f;
            // The emitter is stopped before it emits, so a reused one starts clean with this
            // single burst.
            impact.Stop(true);
            impact.Emit(1);
        }
    }

    /// <summary>
    /// Grows the list only when every emitter is still busy. The caller has already checked
    /// particleTemplate, and the result is null if the template holds no emitter.
    /// </summary>
    private ParticleEmitter? FreeImpact()
    {
        foreach (var pooled in particles)
            if (pooled != null && !pooled.IsAlive()) return pooled;
        var made = Instantiate(particleTemplate!).GetComponentInChildren<ParticleEmitter>();
        if (made != null) particles.Add(made);
        return made;
    }
}
