/*
 * Runs one throw at a time through two countdowns. OnPress starts throwTimer; Update counts it
 * down and calls OnThrow, which takes one grenade from the stock, launches the one in the hand and
 * starts throwCooldown. When that ends, Update spawns the next. Start comes first, as it puts the
 * first grenade in the hand and finds the generator OnThrow takes ammunition from. The stock is
 * either crafted items or ammunition, depending on whether Craftable finds this weapon.
 */
using Common.Facts;
using Common.Managers;
using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;

namespace Gameplay;

/// The grenade in the player's hand: a press winds up, the grenade leaves after the throw time, a new one comes
/// after the cooldown, and with none left the player takes the next weapon.
public class GrenadeController : Weapon, IAmmoWeapon
{
    public GameObject? grenadeTemplate;
    public Transform? grenadePivot;
    public Animator? grenadeAnimator;
    public float nextThrowCooldown = 1f;
    public float throwPower = 10f;
    public float throwTime = 2f;
    public AudioClip? throwSound;
    public AudioClip? unlockSound;
    public AmmoType? ammoType;
    public SurvivalAmmoCountContext? ammoCountContext;
    public AmmoContextGenerator? ammoContextGenerator;
    public GameObject? grenade;
    public float throwCooldown;
    public float throwTimer;
    public bool isThrowing;

    public AmmoType? GetAmmoType() => ammoType;

    public void SetAmmoType(AmmoType? type) => ammoType = type;

    public override void OnPress()
    {
        // With the default times a press is accepted again about three seconds after the last one:
        // 2 for the throw and 1 for the cooldown.
        if (isThrowing || GrenadeCount() <= 0 || throwCooldown > 0f) return;
        isThrowing = true;
        throwTimer = throwTime;
        grenadeAnimator?.SetTrigger("shot");
        Audio.GameSounds.Play(unlockSound);
    }

    /// <summary>
    /// The throw is committed on the press, so letting go neither cancels nor hastens it.
    /// </summary>
    public override void OnRelease() { }

    /// Owned craftables when the grenade is a craftable weapon, else the stock of its ammunition.
    public int GrenadeCount()
    {
        if (Craftable() is { } craftable) return PlayerData.get.playerItems.GetCraftableCount(craftable.id);
        var stock = SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>();
        // With no stock context or no ammunition type the count is unlimited, so the press is not
        // refused for want of grenades.
        return stock == null || ammoType == null ? int.MaxValue : stock.GetAmmoForType(ammoType).currentAmmo;
    }

    public void UpdateAmmoCountContext()
    {
        if (ammoCountContext == null) return;
        ammoCountContext.isReloading = false;
        ammoCountContext.maxAmmo = 1;
        ammoCountContext.currentAmmo = 1;
        ammoCountContext.customSprite = sprite;
        var facts = GameplayFacts.get;
        if (facts == null) return;
        facts.AddOrNotify(Fact.SURVIVAL_AMMO_COUNT, ammoCountContext);
    }

    public void SpawnGrenade()
    {
        if (grenadeTemplate == null) return;
        grenade = Instantiate(grenadeTemplate, grenadePivot != null ? grenadePivot : Transform, false);
    }

    protected override void Start()
    {
        throwCooldown = 0f;
        throwTimer = 0f;
        isThrowing = false;
        ammoContextGenerator = SurvivalManager.Current?.GetComponent<AmmoContextGenerator>();
        // Reuses the context already published, if there is one, and overwrites its values in
        // place.
        ammoCountContext = GameplayFacts.get?.GetFactContext<SurvivalAmmoCountContext>(Fact.SURVIVAL_AMMO_COUNT) ?? new SurvivalAmmoCountContext();
        UpdateAmmoCountContext();
        SpawnGrenade();
    }

    protected override void Update()
    {
        if (throwCooldown > 0f)
        {
            throwCooldown -= Time.DeltaTime;
            // Reached once per cooldown, in the frame the timer crosses zero, so a single grenade
            // appears.
            if (throwCooldown <= 0f) SpawnGrenade();
        }
        if (!isThrowing) return;
        throwTimer -= Time.DeltaTime;
        if (throwTimer <= 0f) OnThrow();
    }

    private void OnThrow()
    {
        if (Craftable() is { } craftable) PlayerData.get.playerItems.AddCraftable(craftable.id, -1);
        else
        {
            ammoContextGenerator?.TakeAmmo(ammoType, 1);
            SurvivalManager.Current?.ShootFired();
        }
        if (grenade != null && grenade.GetComponent<Grenade>() is { } thrown)
        {
            // Set before Throw, which would announce a hostile grenade as incoming.
            thrown.isFriendly = true;
            var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
            var aim = camera != null ? camera.Transform : Transform;
            // The offset from the grenade to the camera: it drifts onto the line of sight while it
            // flies along it.
            thrown.translation = aim.Position - thrown.Transform.Position;
            thrown.Throw(aim.Forward * throwPower);
        }
        grenade = null;
        isThrowing = false;
        throwCooldown = nextThrowCooldown;
        grenadeAnimator?.SetTrigger("reload");
        Audio.GameSounds.Play(throwSound);
        // Counted after the stock was reduced, so throwing the last grenade is what switches the
        // weapon.
        if (GrenadeCount() < 1) PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<ArmedPlayer>()?.SwitchToNextWeapon();
    }

    private Craftable? Craftable() => Manager.GetIfPresent<States.CraftingManager>()?.GetCraftableListInstance().GetWeaponById(id);
}
