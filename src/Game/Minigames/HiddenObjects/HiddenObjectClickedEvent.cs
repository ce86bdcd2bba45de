namespace Gameplay.HiddenObjects;

/// A hidden object was tapped in the world.
public class HiddenObjectClickedEvent(HiddenObject clicked)
{
    public HiddenObject clicked { get; } = clicked;
}
