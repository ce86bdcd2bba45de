using Gameplay.Audio;

namespace Gameplay;

/// The guns of a helicopter: already mounted, so equipping only wires them up.
public class HeliWeaponEquipment(GameObject[] weapons, ArmedPlayer player) : WeaponEquipment(weapons, player)
{
    public override bool CanEquipWeapon(int index) => true;

    public override void Equip(GameObject template)
    {
        GameSounds.Play(GameSound.BOW_ARM);
        ConfigOnEquip(template);
    }

    public override void EquipWeaponHandler(GameObject instance, WeaponHandler handler) => handler.shotAnimation = armedPlayer.shotAnimation;
}
