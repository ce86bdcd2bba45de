namespace Gameplay;

/// A habitat's slot found the built blueprint it belongs to.
public class HabitatSlotSpawnedEvent(HabitatSlot slot, PlacedBlueprintData blueprint)
{
    public HabitatSlot slot = slot;
    public PlacedBlueprintData blueprint = blueprint;
}
