using System.Globalization;
using System.Text;

namespace Gameplay;

/// One of the player's stats: no number of its own, only modifiers folded in ascending priority from 0.
public class PlayerStats : DataAsset
{
    public event Action? onApply;

    public List<Modifier> modifiers = [];

    /// Subscribes a change handler once; a second subscription of the same handler moves it to the end.
    public void Register(Action handler)
    {
        onApply -= handler;
        onApply += handler;
    }

    public void Unregister(Action handler) => onApply -= handler;

    /// Adds this very modifier unless it is already in; listeners hear of it either way.
    public void Add(Modifier modifier)
    {
        ArgumentNullException.ThrowIfNull(modifier);
        if (!modifiers.Any(m => ReferenceEquals(m, modifier)))
        {
            modifiers.Add(modifier);
            SortByPriority();
        }
        onApply?.Invoke();
    }

    /// Removes the first modifier of equal value and priority, whatever its function.
    public void Remove(Modifier modifier)
    {
        ArgumentNullException.ThrowIfNull(modifier);
        var index = modifiers.FindIndex(m => m.Equals(modifier));
        if (index >= 0) modifiers.RemoveAt(index);
        onApply?.Invoke();
    }

    /// Takes out exactly this modifier object (an equal one of someone else stays); listeners hear of it.
    public void RemoveExactly(Modifier modifier)
    {
        var index = modifiers.FindIndex(m => ReferenceEquals(m, modifier));
        if (index >= 0) modifiers.RemoveAt(index);
        onApply?.Invoke();
    }

    public void RemoveAll() => modifiers = [];

    public void Reset() => modifiers.Clear();

    public float GetStats()
    {
        var value = 0f;
        foreach (var modifier in modifiers) value = modifier.DoAction(value);
        return value;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append("Modifiers count: ").Append(modifiers.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        var value = 0f;
        foreach (var modifier in modifiers)
        {
            value = modifier.DoAction(value);
            text.Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        }
        return text.ToString();
    }

    // A stable sort, so modifiers of one priority keep the order they came in.
    private void SortByPriority()
    {
        var sorted = modifiers.OrderBy(m => m.priority).ToList();
        modifiers.Clear();
        modifiers.AddRange(sorted);
    }

    /// One operand of the fold: its value, its place in the fold and how it combines with what came before.
    public class Modifier : IEquatable<Modifier>
    {
        public const int BasePriority = 0;
        public const int LevelPriority = 2;
        public const int BoostPriority = 200;

        public float value;
        public int priority = 100;
        public Func<float, float, float> Action = Adds;

        public static float Adds(float value, float accumulated) => accumulated + value;

        public static float Multiplies(float value, float accumulated) => accumulated * value;

        /// The owner's base value: first in the fold, added.
        public static Modifier Base(float value) => new() { value = value, priority = BasePriority };

        public float DoAction(float accumulated) => Action(value, accumulated);

        public bool Equals(Modifier? other) => other is not null && other.value.Equals(value) && other.priority == priority;

        public override bool Equals(object? obj) => Equals(obj as Modifier);

        public override int GetHashCode() => HashCode.Combine(value, priority);
    }
}
