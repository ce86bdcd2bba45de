/*
 * Holds a key and value in private fields that JsonInclude opens to the JSON serializer, which
 * needs the empty constructor's kind of blank start, and compares pairs by content.
 */
using System.Text.Json.Serialization;

namespace Gameplay;

/// One stored dictionary entry.
[Serializable]
public class SerializableKeyValuePair<TKey, TValue>
{
    [JsonInclude] private TKey _key = default!;
    [JsonInclude] private TValue _value = default!;

    public SerializableKeyValuePair()
    {
    }

    public SerializableKeyValuePair(TKey key, TValue value)
    {
        _key = key;
        _value = value;
    }

    public TKey Key => _key;

    public TValue Value => _value;

    public override bool Equals(object? obj) =>
        obj is SerializableKeyValuePair<TKey, TValue> other && EqualityComparer<TKey>.Default.Equals(_key, other._key)
                                                             && EqualityComparer<TValue>.Default.Equals(_value, other._value);

    /// <summary>
    /// Uses the same fields as Equals, so equal pairs share a hash; null counts as 0. Hashes 2 and
    /// 5 give 66 ^ 5 = 71.
    /// </summary>
    public override int GetHashCode() => unchecked((_key?.GetHashCode() ?? 0) * 33) ^ (_value?.GetHashCode() ?? 0);

    public override string ToString() => $"(Key: {_key}, Value: {_value})";
}
