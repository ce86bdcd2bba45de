namespace Gameplay;

public partial class PettableFriend
{
    /// What a companion is good for.
    public enum Speciality
    {
        SEARCHING = 0,
        MOUNTABLE = 1,
        NONE = 2,
    }
}
