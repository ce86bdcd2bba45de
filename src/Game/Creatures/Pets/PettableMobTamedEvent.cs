namespace Events;

/// Raised on the event bus once per taming; the season pass counts it.
public class PettableMobTamedEvent(bool human)
{
    public readonly bool isHuman = human;
}
