namespace Gameplay;

/// A character that dances; the player may join it in the dance minigame while it does.
public class Danceable : Behaviour
{
    public bool isDancing;
    public DancingStyle dancingStyle = DancingStyle.modern;
}
