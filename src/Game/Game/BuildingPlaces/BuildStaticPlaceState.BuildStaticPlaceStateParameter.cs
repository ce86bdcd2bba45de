using Common.Managers.States;

namespace States;

public partial class BuildStaticPlaceState
{
    /// Which list the screen shows: the blueprints', else the blocks'.
    public class BuildStaticPlaceStateParameter : StartParameter
    {
        public bool blueprintsBuild;
    }
}
