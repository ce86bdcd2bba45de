namespace Gameplay;

/// One of the player's stats: its modifiers folded in ascending priority, starting from 0.
public class PlayerStats : DataAsset
{
    public List<Modifier> modifiers = [];

    public float GetStats()
    {
        var value = 0f;
        foreach (var modifier in modifiers.OrderBy(m => m.priority)) value += modifier.value;
        return value;
    }

    /// One bonus to the stat.
    public class Modifier
    {
        public int priority;
        public float value;
    }
}
