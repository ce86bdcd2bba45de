namespace Gameplay.HiddenObjects;

/// A person got the object asked for; the game writes back the points the find added, for the floating text.
public class HiddenObjectFoundEvent(HiddenObject found)
{
    public HiddenObject found { get; } = found;
    public int points { get; set; }
}
