namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    /// The rider's poses; the four besides the neutral one are also the rider's animation flags.
    public enum Direction
    {
        Default = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }
}
