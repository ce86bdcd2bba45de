namespace Gameplay.Volleyball;

/// The character's strength at one stat level.
public class VolleyballPlayerStats
{
    public float jumpForce { get; set; }
    public float smashForce { get; set; }
    public float movementSpeed { get; set; }
}
