namespace Events;

/// Raised when the player puts a choice on a part of the parts avatar; new when it differs from what was worn.
public class SkinPartChangedEvent(bool newPart)
{
    public readonly bool newPart = newPart;
}
