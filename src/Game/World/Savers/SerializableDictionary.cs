namespace Gameplay;

/// A dictionary kept as a stored list of pairs, for writers that only know plain fields and lists.
[Serializable]
public abstract class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    protected abstract List<SerializableKeyValuePair<TKey, TValue>> _keyValuePairs { get; set; }

    /// Before writing: the pair list becomes the entries in the dictionary's order.
    public void OnBeforeSerialize()
    {
        _keyValuePairs.Clear();
        foreach (var (key, value) in this) _keyValuePairs.Add(new SerializableKeyValuePair<TKey, TValue>(key, value));
    }

    /// After reading: the dictionary becomes the pairs in list order, a later pair with the same key winning.
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var pair in _keyValuePairs) this[pair.Key] = pair.Value;
    }
}
