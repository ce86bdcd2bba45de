namespace Tessaly;

/// The shape a family entry stands for; the rules pick entries by their place in the list, not by this.
public enum connectionType
{
    neighbor0 = 0,
    neighbor1 = 1,
    neighbor2I = 2,
    neighbor2L = 3,
    neighbor3Left = 4,
    neighbor3Right = 5,
    neighbor3Forward = 6,
    neighbor4Left = 7,
    neighbor4Right = 8,
    neighbor4LeftForward = 9,
    neighbor4RightForward = 10,
    neighbor4Forward = 11,
    neighbor4LeftRight = 12,
    neighbor45angle = 13,
}
