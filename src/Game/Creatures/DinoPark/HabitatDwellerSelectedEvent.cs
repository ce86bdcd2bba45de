namespace Gameplay;

/// A species was chosen on the habitat screen, to go into the selected slot.
public struct HabitatDwellerSelectedEvent
{
    public HabitatDwellerItem selectedDweller;
}
