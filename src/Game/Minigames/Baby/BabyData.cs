namespace Gameplay;

/// What the baby feature keeps: whether the baby was placed in a world yet.
public class BabyData
{
    public bool isSpawned;
}
