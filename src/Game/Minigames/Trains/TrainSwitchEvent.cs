namespace Gameplay;

/// The way the player chose at a switch; Up is straight on.
public struct TrainSwitchEvent
{
    public enum Direction
    {
        Default = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    public Direction chosenDirection;
}
