using Common.Managers.States;

namespace Gameplay;

public partial class SaveWorldCheckState
{
    /// The world asked about, the form, and what the caller does on accept and refuse.
    public class SaveWorldStartParameter : StartParameter
    {
        public WorldData? data;
        public bool forSave;
        public Action? onAccept;
        public Action? onRefuse;
    }
}
