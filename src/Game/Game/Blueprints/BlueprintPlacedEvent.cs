namespace Events;

/// Raised on the event bus when the celebration of a finished blueprint ends.
public class BlueprintPlacedEvent(string blueprintName)
{
    public string blueprintName = blueprintName;
}
