namespace Gameplay;

/// Announces the weapon object just put in the player's hand.
public class NewWeaponEquipedContext : SurvivalContext
{
    public GameObject? weaponSceneObject;
}
