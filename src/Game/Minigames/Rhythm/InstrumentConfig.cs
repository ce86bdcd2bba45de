namespace Gameplay.Minigames;

/// An instrument model and the bone of the player's model it is held by.
public class InstrumentConfig
{
    public GameObject? template;
    public string boneName = "";
}
