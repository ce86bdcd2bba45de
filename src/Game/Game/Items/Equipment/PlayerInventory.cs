using Gameplay;

namespace ItemVInventory;

/// The backpack and the equipment of the controlled player, found below its avatar.
public static class PlayerInventory
{
    public static Backpack? Backpack => PlayerGraphic.GetControlledPlayerInstance()?.GetComponentInChildren<Backpack>(true);

    public static Equipment? Equipment => PlayerGraphic.GetControlledPlayerInstance()?.GetComponentInChildren<Equipment>(true);
}
