namespace Gameplay;

/// A slot was tapped: in the world, through its dinosaur, or through its widget on the habitat screen.
public class HabitatSlotClickedEvent(HabitatSlot? slot)
{
    public HabitatSlot? slot = slot;
}
