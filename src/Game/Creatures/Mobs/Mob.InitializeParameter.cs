namespace Gameplay;

public partial class Mob
{
    /// What the spawning code hands a creature before it starts; kinds derive their own.
    public class InitializeParameter
    {
    }
}
