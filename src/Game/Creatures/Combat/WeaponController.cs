/*
 * Keeps a gun's magazine and stats and offers the steps a fight is built from: spending bullets,
 * playing effects, testing aim and dealing damage. Shoot, OnBeginCombat and OnEndCombat do no work
 * themselves but call functions of the flow script on the same object by name. Hits are made in
 * two ways: WillHit and RaycastShoot cast one ray along AimRay, while the projectile methods
 * narrow down from choosing a muzzle, to spreading a volley, to launching one pooled bullet.
 * Magazine changes go through bulletsLeft, so listeners hear of them, but firing does not itself
 * check or spend the magazine; the caller does that with UseBullet.
 */
using Common.Managers;
using Common.Pools;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scripting;

namespace Gameplay;

/// A gun of the flow-driven fights, held by the player under the camera or by an enemy: its stats and magazine, its
/// sounds and animations, and the ray and bullet hits. The pace of fire and the reload wait belong to its flow script.
public class WeaponController : Behaviour
{
    public const string SHOOT = "Shoot";
    public const string RELOAD = "Reload";
    private const float RadiansToDegrees = 57.29578f;

    public bool dontDestroyOnUnequip;
    /// <summary>
    /// Turns on the facing window below for ProjectileShoot and TargetInRightDotRotation; while it
    /// is off, bullets leave whatever the angle.
    /// </summary>
    public bool checkRotationByDot;
    public float minDotRotation = -1f;
    public float maxDotRotation = 1f;
    public GameObject? coneVisualisation;
    public LayerMask layerMask;
    public bool useCameraTransform;
    public string weaponName = "";
    public string weaponCodeName = "";
    public WeaponType weaponType = WeaponType.RangeWeapon;
    public Sprite? weaponSprite;
    public int damage;
    public float timePerBullet = 0.1f;
    public float weaponRange = 30f;
    public int bulletsPerShoot = 1;
    public int maxBulletsInMagazine = 7;
    /// <summary>
    /// Starts at zero and Awake does not fill it, so UseBullet refuses until Reload runs or
    /// bulletsLeft is set.
    /// </summary>
    private int _bulletsLeft;
    public float reloadTime = 2f;
    public float staticStatOne = 1f;
    public float staticStatTwo = 1f;
    public AudioClip? shootClip;
    public AudioClip? reloadClip;
    private AudioSource? _audioSource;
    public BulletController? bulletTemplate;
    public Pooling<BulletController>? bullets;
    public Vector3 multiBulletOffset;
    public List<Transform> rifles = [];
    public Vector3 minOffset = new(-1f, 0f, -1f);
    public Vector3 maxOffset = new(1f, 1f, 1f);
    public Vector3 cameraOffset = new(0.35f, -0.3f, 0.5f);
    private MultiAnimationController? _multiAnimationController;
    private FlowScript? flowScript;

    public Action<int>? OnBulletAmountChanged;
    public Action? OnHit;

    /// <summary>
    /// Raises the event on every assignment, even of the same value, so write through this property
    /// and not the field or listeners will show a stale count.
    /// </summary>
    public int bulletsLeft
    {
        get => _bulletsLeft;
        set
        {
            _bulletsLeft = value;
            OnBulletAmountChanged?.Invoke(value);
        }
    }

    public bool isMaxBullet => bulletsLeft == maxBulletsInMagazine;

    public bool isMagazineEmpty => bulletsLeft < 1;

    /// <summary>
    /// Looked up on first use and then kept; while the component is missing the lookup is repeated
    /// at each call and the callers' null checks make the action a no-op.
    /// </summary>
    private AudioSource? audioSource => _audioSource ??= GetComponent<AudioSource>();

    private MultiAnimationController? multiAnimationController => _multiAnimationController ??= GetComponent<MultiAnimationController>();

    private FlowScript? flow => flowScript ??= GetComponent<FlowScript>();

    /// <summary>
    /// Builds the pool ahead of the first shot when a template is already set; ProjectileShoot
    /// builds it later if the template arrives after this.
    /// </summary>
    protected override void Awake()
    {
        if (bulletTemplate != null) bullets = new Pooling<BulletController>(bulletTemplate, null, 0, null);
    }

    protected override void OnDestroy() => bullets?.DestroyAll();

    /// <summary>
    /// Returns false and raises no event on an empty magazine, so the caller must test the result
    /// before it fires.
    /// </summary>
    public bool UseBullet()
    {
        if (bulletsLeft < 1) return false;
        bulletsLeft--;
        return true;
    }

    public void Reload() => bulletsLeft = maxBulletsInMagazine;

    public void PlayShootSound() => PlayOnce(shootClip);

    public void PlayReloadSound() => PlayOnce(reloadClip);

    public void PlayShootAnimation() => multiAnimationController?.Play(SHOOT);

    public void PlayReloadAnimation() => multiAnimationController?.Play(RELOAD);

    public void ShootEffects()
    {
        PlayShootSound();
        PlayShootAnimation();
    }

    public void ReloadEffects()
    {
        PlayReloadAnimation();
        PlayReloadSound();
    }

    /// <summary>
    /// Hands the shot to the flow script's own "Shoot" function; without a flow script nothing
    /// happens.
    /// </summary>
    public void Shoot() => flow?.CallCustomFunction("Shoot");

    public void OnBeginCombat() => flow?.CallCustomFunction("BeginCombat");

    public void OnEndCombat() => flow?.CallCustomFunction("EndCombat");

    /// <summary>
    /// OnHit is raised even when health is null, so listeners must not take it as proof that
    /// something was hurt.
    /// </summary>
    public void ApplyDamage(HealthController? health)
    {
        health?.ApplyDamage(damage);
        OnHit?.Invoke();
    }

    /// <summary>
    /// Deals the whole volley as one hit: damage 8 with 5 bullets per shot gives 40.
    /// </summary>
    public void ApplyDamageFull(HealthController? health)
    {
        health?.ApplyDamage(damage * bulletsPerShoot);
        OnHit?.Invoke();
    }

    /// Hurts the player and tells the hit overlay which side the shot came from.
    public void ShootInPlayer()
    {
        PlayerWeaponController.Current?.GetComponent<HealthController>()?.ApplyDamage(damage);
        var player = PlayerGraphic.controlledPlayerInstance;
        // Points from the player towards the gun; without a player it stays zero, which gives an
        // angle of 0 below.
        var from = player != null ? Transform.Position - player.Transform.Position : Vector3.Zero;
        // The angle is measured in the world's ground plane, not from the player's facing: a gun
        // along +X gives 0 degrees, one along +Z gives 90.
        CombatHelper.HitPlayer(MathF.Atan2(from.Z, from.X) * RadiansToDegrees);
    }

    public bool WillHit() => WillHit(out _, out _);

    public bool WillHit(out HealthController? target) => WillHit(out target, out _);

    /// <summary>
    /// True when the first collider on the ray within weaponRange belongs to something with health.
    /// The search goes up through the parents, so a collider on a limb finds its owner. A hit on
    /// scenery returns false but still fills in the point.
    /// </summary>
    public bool WillHit(out HealthController? target, out Vector3 point)
    {
        target = null;
        point = Vector3.Zero;
        if (!Physics.Raycast(AimRay(), out var hit, weaponRange, layerMask.Value)) return false;
        point = hit.Point;
        target = hit.Collider.GetComponentInParent<HealthController>();
        return target != null;
    }

    public void RaycastShoot()
    {
        // The target cannot be null once WillHit is true. Damage goes straight to it and not
        // through ApplyDamage of this class, so OnHit is not raised.
        if (WillHit(out var target)) target!.ApplyDamage(damage);
    }

    /// <summary>
    /// Turns the gun by at most speed times the frame's time, so it has to be called each frame to
    /// keep tracking.
    /// </summary>
    public void TryAim(Vector3 target, float speed)
    {
        var look = target - Transform.Position;
        // A zero vector has no direction and cannot be normalised, so a target at the gun's own
        // position leaves the rotation alone.
        if (look == Vector3.Zero) return;
        var wanted = Quaternion.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, speed * Time.DeltaTime);
    }

    /// <summary>
    /// Needs the check switched on, a snapped enemy and that enemy inside the window; if any is
    /// lacking the answer is false.
    /// </summary>
    public bool TargetInRightDotRotation()
    {
        var snapped = Manager.GetIfPresent<EnemiesManager>()?.Snapped;
        return checkRotationByDot && snapped != null && InDotWindow(snapped.Transform);
    }

    /// A volley from the muzzle facing the snapped enemy best, or the camera's aim without one.
    public void ProjectileShootInTargetAuto()
    {
        if (rifles.Count == 0) return;
        var target = Manager.GetIfPresent<EnemiesManager>()?.Snapped?.Transform;
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        var aim = target != null ? Vector3.Normalize(target.Position - Transform.Position)
            : Vector3.Normalize(camera != null ? camera.Transform.Forward : Transform.Forward);
        var muzzle = rifles[0];
        // Each muzzle is scored by how well its direction from the gun's centre agrees with the
        // aim: 1 is the same way, 0 is sideways, -1 is opposite. The first muzzle sets the mark to
        // beat.
        var bestDot = Vector3.Dot(Vector3.Normalize(muzzle.Position - Transform.Position), aim);
        foreach (var rifle in rifles.Skip(1))
        {
            var dot = Vector3.Dot(Vector3.Normalize(rifle.Position - Transform.Position), aim);
            // On a tie the muzzle earlier in the list is kept.
            if (dot <= bestDot) continue;
            muzzle = rifle;
            bestDot = dot;
        }
        ProjectileShootMany(muzzle.Position, target);
    }

    /// Spreads the shot's bullets along the gun's own offset, centred on the point.
    public void ProjectileShootMany(Vector3 point, Transform? target)
    {
        var n = bulletsPerShoot;
        for (var k = 0; k < n; k++)
        {
            // Steps are centred on zero so the volley stays balanced about the point: 3 bullets
            // give -1, 0, 1, while 2 give -0.5 and 0.5, and a single bullet gets 0.
            var a = k - (n - 1) / 2f;
            ProjectileShoot(point + Vector3.Transform(multiBulletOffset * a, Transform.Rotation), target);
        }
    }

    public void ProjectileShoot(Vector3 point, Transform? target)
    {
        // With the check on, a missing target also stops the shot, because there is no angle to
        // test.
        if (checkRotationByDot && (target == null || !InDotWindow(target))) return;
        bullets ??= bulletTemplate != null ? new Pooling<BulletController>(bulletTemplate, null, 0, null) : null;
        if (bullets == null) return;
        var bullet = bullets.GetItem();
        bullet.Transform.Position = point;
        // The bullet faces from the gun's centre out through the point, levelled to the ground
        // plane. A point straight above or below leaves no direction, so the bullet then keeps the
        // rotation it had in the pool.
        var flat = point - Transform.Position;
        flat.Y = 0f;
        if (flat != Vector3.Zero) bullet.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
        // Drawn anew for each bullet, axis by axis between the two corners, so bullets of one
        // volley get different offsets.
        var offset = new Vector3(
            GlobalRandom.Range(minOffset.X, maxOffset.X),
            GlobalRandom.Range(minOffset.Y, maxOffset.Y),
            GlobalRandom.Range(minOffset.Z, maxOffset.Z));
        var pool = bullets;
        // The bullet is handed its own pool's return method, so it can go back without knowing the
        // gun.
        bullet.SetUp(target, damage, offset, pool.StorageItem);
    }

    /// <summary>
    /// Compares the cosine of the angle between the gun's forward and the target with the window,
    /// both ends included. A minimum of 0.5 with a maximum of 1 accepts targets up to 60 degrees
    /// off; the default -1 to 1 covers the full circle.
    /// </summary>
    private bool InDotWindow(Transform target)
    {
        var d = Vector3.Dot(Vector3.Normalize(Transform.Forward), Vector3.Normalize(target.Position - Transform.Position));
        return d >= minDotRotation && d <= maxDotRotation;
    }

    /// <summary>
    /// Aims through the middle of the screen when the camera is to be used and exists; otherwise
    /// straight ahead from the gun, as for one held by an enemy.
    /// </summary>
    private Ray AimRay()
    {
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (!useCameraTransform || camera == null) return new Ray(Transform.Position, Transform.Forward);
        return camera.ScreenPointToRay(new Vector3(Screen.Width / 2, Screen.Height / 2, 0f));
    }

    private void PlayOnce(AudioClip? clip)
    {
        if (clip != null) audioSource?.PlayOneShot(clip);
    }
}
