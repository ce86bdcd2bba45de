namespace Common.Managers;

/// The total play time kept for the ads; for now only a place in the default managers.
public class TotalPlaytimeManager : Manager
{
    public override void Init()
    {
    }
}
