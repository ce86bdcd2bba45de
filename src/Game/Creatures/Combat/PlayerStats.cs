namespace Gameplay;

/// One of the player's stats: its modifiers folded in ascending priority, starting from 0.
public class PlayerStats : DataAsset
{
    public List<Modifier> modifiers = [];

    /// Raised after a modifier came or went.
    public event Action<PlayerStats>? onStatsChanged;

    public float GetStats()
    {
        var value = 0f;
        foreach (var modifier in modifiers.OrderBy(m => m.priority)) value = modifier.Apply(value);
        return value;
    }

    public void Add(Modifier modifier)
    {
        modifiers.Add(modifier);
        // A stable sort: modifiers of one priority keep the order they came in.
        var sorted = modifiers.OrderBy(m => m.priority).ToList();
        modifiers.Clear();
        modifiers.AddRange(sorted);
        onStatsChanged?.Invoke(this);
    }

    /// The first modifier of the same value and priority; one never added leaves the stat as it is.
    public void Remove(Modifier modifier)
    {
        var index = modifiers.FindIndex(m => m.value.Equals(modifier.value) && m.priority == modifier.priority);
        if (index < 0) return;
        modifiers.RemoveAt(index);
        onStatsChanged?.Invoke(this);
    }

    /// One change to the stat; without its own rule it adds its value.
    public class Modifier
    {
        public int priority = 100;
        public float value;
        /// The new total from (value, previous total).
        public Func<float, float, float>? Action;

        public float Apply(float total) => Action?.Invoke(value, total) ?? total + value;
    }
}
