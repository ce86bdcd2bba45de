using Gameplay;

namespace Events;

/// A drag car was bought in the car shop.
public class CarBoughtEvent
{
    public DragRaceCarItemWrapper? dragRaceCarItemWrapper;
}
