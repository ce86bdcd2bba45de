namespace Events;

/// Experience was granted; the experience inside the current level after the grant.
public class ExpEvent
{
    public int currentExp;
}
