namespace Gameplay;

/// Raised on the event bus just before a placed or built blueprint is removed.
public class BlueprintDestroyEvent(PlacedBlueprintData destroyed)
{
    public PlacedBlueprintData destroyed = destroyed;
}
