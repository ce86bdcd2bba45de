namespace Platform.Input;

/// <summary>Where a finger is in its press; the numbers are part of saved and compared data.</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
