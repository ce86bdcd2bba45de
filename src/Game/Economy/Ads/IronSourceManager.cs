namespace Common.Managers;

/// The ad manager of the mediation network; ads here run through the local simulation, so it only holds its place.
public class IronSourceManager : Manager
{
    public override void Init()
    {
    }
}
