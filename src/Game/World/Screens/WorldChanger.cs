namespace Worlds;

/// A changer of worlds that scenes may carry; the world it stands in stays: switching goes through the worlds tab's
/// changer.
public class WorldChanger : Behaviour
{
    public void ChangeWorld()
    {
    }
}
