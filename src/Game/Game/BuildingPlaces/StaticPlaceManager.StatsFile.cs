namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The root object of a progress file.
    public sealed class StatsFile<T>
    {
        public List<T> save = [];
    }
}
