using Gameplay;
using Platform.Rendering;

namespace States;

public partial class MapDisplayState
{
    /// One collectible kind of the map's counters: its icon and the pickup kinds that count as it.
    public class PickupMapData
    {
        public Sprite? sprite;
        public List<SinglePickupData> assignedPickups = [];
    }
}
