namespace States;

public partial class TicketsFragment
{
    /// Whether a blueprint recipe the tickets screen has shown is open.
    [Serializable]
    public class BlueprintUnlockStats
    {
        public int id;
        public bool unlocked;
    }
}
