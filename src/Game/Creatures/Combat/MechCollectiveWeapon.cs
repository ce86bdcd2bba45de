using Common.Facts;
using Common.Managers;

namespace Gameplay;

/// A mech's guns as one weapon: gathered again from the mounted parts each time the mech's forms change.
public class MechCollectiveWeapon : CollectiveWeapon, IFormChangeListener
{
    public SurvivalAmmoCountContext? ammoCountContext;

    protected override void Start() =>
        ammoCountContext = GameplayFacts.get?.GetFactContext<SurvivalAmmoCountContext>(Fact.SURVIVAL_AMMO_COUNT) ?? new SurvivalAmmoCountContext();

    public void OnFormChange() => AssignWeapons();

    protected override void Update()
    {
        if (weapons.Count == 0) AssignWeapons();
    }

    /// Every gun under the mech becomes part of this weapon, and the armed player holds it as its own row.
    public void AssignWeapons()
    {
        weapons = GetComponentsInChildren<WeaponHandler>().ToList();
        foreach (var turret in weapons.OfType<TankWeapon>()) turret.active = true;
        if (weapons.Count == 0 || GetComponentInParent<ArmedPlayer>() is not { } player) return;
        player.DestroyCurrentWeaponEquipment();
        player.EquipWeaponEquipment(new CollectiveWeaponEquipment([GameObject], player), setAsActive: true);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.GetComponentInChildren<GameplaySubstateMechAttackButton>(true)?.ChangeSprites();
    }

    public void UpdateAmmoCountContext()
    {
        if (ammoCountContext == null) return;
        ammoCountContext.isReloading = false;
        ammoCountContext.customSprite = sprite;
        GameplayFacts.get?.AddOrNotify(Fact.SURVIVAL_AMMO_COUNT, ammoCountContext);
    }
}
