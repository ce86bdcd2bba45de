using Common.Managers.States;

namespace Gameplay;

public partial class WorldNameSelectState
{
    /// Create a new world, or rename the world with the given id.
    public class WorldSelectType(bool create, string currentWorldId) : StartParameter
    {
        public bool create = create;
        public string currentWorldId = currentWorldId;
    }
}
