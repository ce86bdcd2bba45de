/*
 * Connects the player object to weapons, health, inventory and saving. Start puts the player's own
 * WeaponEquipment into the list, vehicles append theirs behind it, and the active index decides
 * which one the switch and equip calls reach. The shooting panel gets its button handlers through
 * a gameplay fact, and its presses go on to the weapon in hand. Health reports hits and death
 * through its actions: the hit handler stays from Start to OnDestroy, while the death handler
 * follows enabling and is renewed after a death. Game callbacks save, restore and clear the hit
 * points and the inventory path.
 */
using Common.Facts;
using Common.Managers;
using Gameplay.Audio;
using Platform.Rendering;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// The survival player as a fighter: holds the weapon rows, routes the shooting panel to the weapon in hand,
/// reacts to hits and death, and keeps the player's hit points across sessions.
public class ArmedPlayer : Behaviour, IGameCallbacksListener
{
    public const string HEALTH_KEY = "player.health";
    public const string INVENTORY_PATH_KEY = "player.inventoryPath";
    public const string DEFAULT_INVENTORY_PATH = "inventory.player.";
    public const string HANDLE_NAME = "Weapon Holder";

    // Low and to the right of the view, beyond the camera's near plane.
    private static readonly Vector3 HandleOffset = new(0.16f, -0.15f, 0.5f);

    public CameraFovAnimation? shotAnimation;
    public Weapon? weapon;
    public PlayerStats[] statsToReset = [];

    /// Set by a death; the wave reward and the survival tutorials read and clear it.
    public static bool died;

    public readonly List<WeaponEquipment> weaponEquipments = [];

    private Transform? _handle;
    private Health? _health;
    private int _activeEquipment;
    /// <summary>
    /// Kept so that OnDestroy can withdraw this very context from the fact.
    /// </summary>
    private ShootingPanelContext? shootingPanel;

    public Health? health => _health ??= GetComponent<Health>();

    public Inventory? inventory => GetComponent<Inventory>();

    /// Where weapons are held: a child of the main camera, so they turn with the look.
    public Transform handle
    {
        get
        {
            if (_handle) return _handle!;
            var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
            var parent = camera != null ? camera.Transform : Transform;
            // Looks for a holder already under the parent first, so a second one is not added to
            // the same camera.
            _handle = parent.Find(HANDLE_NAME);
            if (_handle == null)
            {
                _handle = new GameObject(HANDLE_NAME).Transform;
                _handle.SetParent(parent, false);
                _handle.LocalPosition = HandleOffset;
            }
            return _handle;
        }
    }

    /// <summary>
    /// Setting the index also refreshes the fact about having more than one weapon, so change it
    /// through this property rather than the field.
    /// </summary>
    public int activeWeaponEquipment
    {
        get => _activeEquipment;
        set
        {
            _activeEquipment = value;
            UpdateWeaponCountFact();
        }
    }

    /// <summary>
    /// Null for an index outside the list, which turns the calls made through it into no-ops.
    /// </summary>
    private WeaponEquipment? ActiveEquipment =>
        _activeEquipment >= 0 && _activeEquipment < weaponEquipments.Count ? weaponEquipments[_activeEquipment] : null;

    public void UpdateWeaponCountFact() => GameplayFacts.get?.SetFact(Fact.HAS_MORE_THAN_ONE_WEAPON, HasMoreThan1Weapons());

    public bool HasMoreThan1Weapons() => ActiveEquipment?.HasMultipleActiveWeapons() ?? false;

    public void OnShootPress(bool pressed)
    {
        // The holder hangs under the camera, which need not be a child of the player, so it is
        // searched as well.
        if (!weapon) weapon = GetComponentInChildren<Weapon>() ?? handle.GetComponentInChildren<Weapon>();
        if (!weapon) return;
        if (pressed) weapon!.OnPress();
        else weapon!.OnRelease();
        UpdateWeaponCountFact();
    }

    public void SwitchToPreviousWeapon() => ActiveEquipment?.SwitchToPreviousWeapon();

    public void SwitchToNextWeapon() => ActiveEquipment?.SwitchToNextWeapon();

    public void OnHitEffects(Vector3 dir)
    {
        // A dir of (0, 0, -1) gives an angle of 90: the hit came from +Z.
        GameplayFacts.get?.AddFact(Fact.GOT_HIT, new GotHitContext { angle = HitAngle(dir) });
        // Without a shaking pivot of its own the camera rig shakes the view.
        if (GetComponentInChildren<HitShakeEffect>() is { } shake) shake.StartShake();
        else CameraRig.Instance?.Shake(0.06f, 0.3f);
        GameSounds.Play(GameSound.ZOMBIE_HIT);
    }

    /// The horizontal direction a hit came from, in degrees from +X towards +Z.
    public static float HitAngle(Vector3 dir) => MathF.Atan2(-dir.Z, -dir.X) * 57.29578f;

    public void OnCollectEffects(CollectibleVoxel.Type type)
    {
        switch (type)
        {
            case CollectibleVoxel.Type.INVENTORY_ITEM: GameSounds.Play(GameSound.ARROW_COLLECT); break;
            case CollectibleVoxel.Type.HEALTH:
            case CollectibleVoxel.Type.FOOD: GameSounds.Play(GameSound.HP_COLLECT); break;
        }
    }

    public void EquipDefaultWeapon()
    {
        var phase = GameplayFacts.get?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE);
        // A missing phase fact counts as no combat, so the weapon is put away then too.
        if (phase is not { isCombat: true })
        {
            Disarm();
            return;
        }
        ActiveEquipment?.EquipDefaultWeapon();
    }

    public void Disarm()
    {
        GameSounds.Play(GameSound.BOW_DISARM);
        GetComponentInChildren<PlayerGraphic>()?.ShowHands();
        GameplayFacts.get?.RemoveFact(Fact.WEAPON_EQUIPPED);
        // The children are copied to a list first because destroying them may alter the collection
        // being walked.
        foreach (var child in handle.ToList()) Destroy(child.GameObject);
        weapon = null;
    }

    public void EquipWeaponWithId(int id)
    {
        ActiveEquipment?.EquipWeaponWithId(id);
        UpdateWeaponCountFact();
    }

    /// <summary>
    /// Searches the equipments in list order, not just the active one, and returns the first match
    /// or null.
    /// </summary>
    public Weapon? GetWeapon(int id) => weaponEquipments.Select(e => e.GetWeapon(id)).FirstOrDefault(w => w != null);

    public void OnVehicleEnter(VehicleController vehicle)
    {
        var provider = vehicle.GetComponentInParent<IWeaponProvider>();
        if (provider != null) EquipWithWeaponProvider(provider, true);
        // Only a vehicle that brings weapons shields the player; entering one without them clears
        // the flag.
        if (health != null) health.invulnerability = provider != null;
    }

    public void EquipWithWeaponProvider(IWeaponProvider provider, bool setAsActive) =>
        EquipWeaponEquipment(provider.ConstructWeaponEquipment(this), setAsActive);

    public void EquipWeaponEquipment(WeaponEquipment equipment, bool setAsActive)
    {
        weaponEquipments.Add(equipment);
        if (!setAsActive) return;
        // The new equipment is last in the list, so Count - 1 selects it: added behind the
        // player's own, it becomes index 1.
        activeWeaponEquipment = weaponEquipments.Count - 1;
        EquipDefaultWeapon();
    }

    public void DestroyCurrentWeaponEquipment()
    {
        if (weaponEquipments.Count == 0) return;
        weaponEquipments.RemoveAt(weaponEquipments.Count - 1);
        activeWeaponEquipment = 0;
        EquipDefaultWeapon();
    }

    public void OnVehicleExit()
    {
        // Goes back to the first slot before the tank rows are removed; the other way round, the
        // index could point past the end of the list for a moment.
        activeWeaponEquipment = 0;
        weaponEquipments.RemoveAll(e => e is TankWeaponEquipment);
        EquipDefaultWeapon();
        if (health != null) health.invulnerability = false;
    }

    /// <summary>
    /// Runs from the health's death action. The order matters: the stats are reset first, then the
    /// base maximum is restored, and only then are the hit points filled from maxHp.
    /// </summary>
    public void Die()
    {
        Manager.GetIfPresent<SurvivalRankManager>()?.PlayerDie();
        died = true;
        Manager.Get<StateMachineManager>()?.PushState<GameOverState>();
        foreach (var stat in statsToReset) stat.Reset();
        if (health == null) return;
        // The reset emptied the health's own maximum too; without it the maximum would shrink to the bonuses.
        health.RestoreBaseModifier();
        health.hp = health.maxHp;
        // The health dropped this handler when it raised the death, so without subscribing again
        // the next death would not reach Die.
        SubscribeDie();
    }

    public void OnGameSavedFrequent()
    {
        if (health != null) Prefs.SetFloat(HEALTH_KEY, health.hp);
        if (inventory is not { } items) return;
        Prefs.SetString(INVENTORY_PATH_KEY, items.inventoryPath);
        items.Save();
    }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted()
    {
        if (health != null)
        {
            var stored = Prefs.GetFloat(HEALTH_KEY, health.maxHp);
            // A stored death or a damaged value would make the first hit a game over.
            health.hp = stored > 0f && float.IsFinite(stored) ? stored : health.maxHp;
        }
        if (inventory is not { } items) return;
        // The path is set before Load so that the items are read from the stored place; with none
        // stored, the default path is used.
        items.inventoryPath = Prefs.GetString(INVENTORY_PATH_KEY, DEFAULT_INVENTORY_PATH);
        items.Load();
    }

    public void OnGameplayRestarted()
    {
        Prefs.DeleteKey(HEALTH_KEY);
        Prefs.DeleteKey(INVENTORY_PATH_KEY);
        inventory?.Restart();
    }

    protected override void OnEnable() => SubscribeDie();

    protected override void OnDisable()
    {
        if (health != null) health.onDieAction -= Die;
    }

    protected override void Start()
    {
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (camera != null) shotAnimation = camera.GameObject.GetComponent<CameraFovAnimation>() ?? camera.GameObject.AddComponent<CameraFovAnimation>();
        SurvivalManager.Current?.RegisterPlayer(GameObject);
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        var templates = SurvivalContextsBroadcaster.instance.GetContext<WeaponsContext>()?.GetTemplates() ?? [];
        weaponEquipments.Add(new WeaponEquipment(templates, this));
        if (health != null) health.onHitAction += OnHitEffects;
        // Assigned, not added, so it replaces a collect handler set earlier.
        if (GetComponent<Looting>() is { } looting) looting.onCollectAction = OnCollectEffects;
        shootingPanel = new ShootingPanelContext { onLeftButton = SwitchToPreviousWeapon, onRightButton = SwitchToNextWeapon, onShoot = OnShootPress };
        GameplayFacts.get?.AddFact(Fact.SURVIVAL_SHOOTING_CONFIG, shootingPanel);
        // Set once the first equipment is in the list; before that, ActiveEquipment would be null
        // and the weapon count fact would say false.
        activeWeaponEquipment = 0;
    }

    protected override void OnDestroy()
    {
        Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
        if (health != null) health.onHitAction -= OnHitEffects;
        GameplayFacts.get?.RemoveFactContext(Fact.SURVIVAL_SHOOTING_CONFIG, shootingPanel);
    }

    // Once: the health drops its death listeners as it raises them, and a re-enable must not add a second.
    private void SubscribeDie()
    {
        if (health == null) return;
        health.onDieAction -= Die;
        health.onDieAction += Die;
    }
}
