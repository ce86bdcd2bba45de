using Gameplay;

namespace States;

public partial class FlowerChooseState
{
    /// Raised by an entry of the choice when its flower is bought.
    public delegate void FlowerPlantEvent(GrowableFlowerItemWrapper flower);
}
