namespace Gameplay;

/// The direction from the player to a frightened creature, in three dimensions.
internal static class FearAim
{
    public static Vector3 FromPlayer(Vector3 player, Vector3 mob)
    {
        var n = mob - player;
        return n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.Zero;
    }
}
