namespace Gameplay;

/// A dance area: characters standing in its trigger dance in its style.
public class DanceConfig : Behaviour
{
    public enum DanceStyle
    {
        modern = 0,
        ancient = 1,
    }

    public DanceStyle dancingStyle = DanceStyle.modern;
}
