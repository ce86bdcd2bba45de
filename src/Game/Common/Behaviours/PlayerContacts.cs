using Common.Utils;

namespace Common.Behaviours;

/// Who touched a trigger: the player, or a vehicle the player drives.
public static class PlayerContacts
{
    public const string PLAYER_TAG = "Player";

    public static bool IsPlayer(GameObject other) => other.Transform.ContainsTag(PLAYER_TAG);

    public static bool IsDrivenVehicle(GameObject other)
    {
        var vehicle = other.GetComponent<IDrivenVehicle>() ?? other.GetComponentInParent<IDrivenVehicle>();
        return vehicle is { isInUse: true };
    }
}
