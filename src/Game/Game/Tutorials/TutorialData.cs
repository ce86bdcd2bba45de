namespace Gameplay;

/// Whether a named tutorial was played; kept by features that remember their own tutorials.
public class TutorialData
{
    public string name = "";
    public bool wasPlayed;
}
