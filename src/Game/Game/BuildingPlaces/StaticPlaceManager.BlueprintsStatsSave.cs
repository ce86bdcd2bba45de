namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The progress of one plot: whether its build-time jobs ran, and when it was last built (UTC ticks).
    public sealed class BlueprintsStatsSave
    {
        public bool jobDone;
        public int key;
        public long ticks;
    }
}
