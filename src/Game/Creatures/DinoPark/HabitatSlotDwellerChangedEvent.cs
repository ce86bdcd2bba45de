namespace Gameplay;

/// A dinosaur was put into a slot or taken out.
public class HabitatSlotDwellerChangedEvent(HabitatSlot slot)
{
    public HabitatSlot slot = slot;
}
