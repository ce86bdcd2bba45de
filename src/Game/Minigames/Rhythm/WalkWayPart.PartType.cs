namespace Gameplay.Minigames;

public partial class WalkWayPart
{
    /// Where the part sits on the catwalk.
    public enum PartType
    {
        front = 0,
        endless = 1,
        back = 2,
    }
}
