using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// The player's side of the flow-driven fights: the gun in hand under the camera, its shield as the player's cover,
/// and the chosen gun kept in the preferences.
public class PlayerWeaponController : Behaviour, IGameCallbacksListener
{
    public const string WEAPON_KEY = "combat.weapon";

    /// How long after start a player marked for it is moved to the start, once the world under it has come in.
    public const float RESET_POSITION_DELAY = 0.3f;

    /// Off in the real game, whose loader already puts the player at the saved place; an arena without saved
    /// places sets it, so a restart always begins at the start.
    public bool resetPositionOnStart;

    public int maxHealthVisualisation = 10;
    public int maxShieldVisualisation = 10;
    private WeaponController? _weapon;

    public event Action<int>? OnArmorAmountChanged;
    public event Action<int>? OnArmorMaxChanged;
    public event Action? OnHit;
    public Action<int>? OnBulletAmountChange;

    /// The player's, while there is a player: it is never made on demand, as there would be nothing to arm.
    public static PlayerWeaponController? Current { get; private set; }

    public string actualWeapon
    {
        get => Prefs.GetString(WEAPON_KEY, "");
        set
        {
            Prefs.SetString(WEAPON_KEY, value);
            Prefs.Save();
        }
    }

    public HealthController? health => GetComponent<HealthController>();

    public WeaponController? weapon
    {
        get => _weapon;
        set
        {
            if (_weapon != null)
            {
                _weapon.OnBulletAmountChanged = null;
                _weapon.OnHit = null;
                if (_weapon.GetComponent<HealthController>() is { } oldShield) oldShield.OnHeathAmountChanged -= ArmorGetDamage;
            }
            if (health != null) health.cover = null;
            _weapon = value;
            if (value == null)
            {
                ArmorGetDamage(0);
                return;
            }
            value.OnBulletAmountChanged = count => OnBulletAmountChange?.Invoke(count);
            value.OnHit = () => OnHit?.Invoke();
            if (value.GetComponent<HealthController>() is not { } shield)
            {
                ArmorGetDamage(0);
                return;
            }
            OnArmorMaxChanged?.Invoke(shield.MaxHealth);
            shield.OnHeathAmountChanged += ArmorGetDamage;
            ArmorGetDamage(shield.GetLeftHealth());
            if (health != null) health.cover = shield;
        }
    }

    public void SpawnActualWeapon() => SpawnWeapon(actualWeapon);

    /// The named gun, or the first one for the hands when the name is gone from the list.
    public void SpawnWeapon(string id)
    {
        DespawnWeapon();
        var template = Template(id);
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (template == null)
        {
            Log.Warning("No gun to hold: the weapon list has none for the hands.");
            return;
        }
        var copy = Instantiate(template.GameObject, camera?.Transform, false);
        copy.Transform.LocalPosition = template.cameraOffset;
        weapon = copy.GetComponent<WeaponController>();
    }

    public void DespawnWeapon()
    {
        if (_weapon != null && !_weapon.dontDestroyOnUnequip) Destroy(_weapon.GameObject);
        weapon = null;
    }

    public void Shoot() => _weapon?.Shoot();

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => CombatHelper.Forget();

    public void OnGameplayRestarted() => CombatHelper.Forget();

    protected override void Awake() => Current = this;

    protected override void Start()
    {
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        if (resetPositionOnStart) Invoke(ResetPosition, RESET_POSITION_DELAY);
    }

    // Set down at the first free height over the start, never inside a block.
    private void ResetPosition()
    {
        if (GetComponentInParent<Tessaly.PlayerMovement>() is { } movement && movement.TeleportToStartPosition()) return;
        if (Tessaly.Engine.EngineInstance is { } engine) Transform.Position = engine.startPlayerPosition;
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
        Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
    }

    private static WeaponController? Template(string id)
    {
        var all = Manager.GetIfPresent<WeaponManager>()?.weaponControllers.Where(w => w != null).ToList() ?? [];
        return all.FirstOrDefault(w => w.weaponName == id) ?? all.FirstOrDefault(w => w.weaponType != WeaponType.Vehicle);
    }

    public void ArmorGetDamage(int leftHealth) => OnArmorAmountChanged?.Invoke(leftHealth);
}
