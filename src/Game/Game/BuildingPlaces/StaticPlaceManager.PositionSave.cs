namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The root object of a template file.
    public sealed class PositionSave
    {
        public List<StaticPositionSave> list = [];
    }
}
