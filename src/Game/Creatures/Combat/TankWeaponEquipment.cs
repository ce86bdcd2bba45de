using Gameplay.Audio;

namespace Gameplay;

/// A tank's weapon row: the weapons are parts of the tank, so equipping one only makes it the active turret weapon.
/// The player leaves the row behind with the tank.
public class TankWeaponEquipment(GameObject[] weapons, ArmedPlayer player) : WeaponEquipment(weapons, player)
{
    public override bool CanEquipWeapon(int index) => true;

    public override void Equip(GameObject template)
    {
        GameSounds.Play(GameSound.BOW_ARM);
        foreach (Transform child in armedPlayer.handle.ToList()) EngineObject.Destroy(child.GameObject);
        Activate(template);
        ConfigOnEquip(template);
    }

    /// Exactly one turret weapon aims at a time.
    protected virtual void Activate(GameObject weapon)
    {
        foreach (var other in weapons)
            if (other.GetComponent<TankWeapon>() is { } turret) turret.active = false;
        if (weapon.GetComponent<TankWeapon>() is { } equipped) equipped.active = true;
    }

    public override void EquipWeaponHandler(GameObject instance, WeaponHandler handler) => handler.shotAnimation = armedPlayer.shotAnimation;
}
