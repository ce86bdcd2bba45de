namespace Gameplay;

/// One condition to enter a level: the requirement and the amount it must reach.
[Serializable]
public class MinigameRequirement
{
    public Requirement? requirement;
    public float value;
}
