namespace Gameplay;

/// Several firearms fired as one, in list order (a mech's guns).
public class CollectiveWeapon : Weapon
{
    public List<WeaponHandler> weapons = [];

    public override void OnPress()
    {
        foreach (var weapon in weapons) weapon.OnPress();
    }

    public override void OnRelease()
    {
        foreach (var weapon in weapons) weapon.OnRelease();
    }
}
