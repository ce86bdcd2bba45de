using System.Text.Json.Serialization;

namespace Gameplay;

/// A set kept as a stored list, for writers that only know plain fields and lists.
[Serializable]
public class SerializableSet<T> : IJsonOnSerializing, IJsonOnDeserialized
{
    public List<T> setItems = [];
    [JsonIgnore] public HashSet<T> hashSet = [];

    public HashSet<T> GetSet() => hashSet;

    public void OnSerializing() => setItems = [.. hashSet];

    public void OnDeserialized()
    {
        foreach (var item in setItems) hashSet.Add(item);
        setItems.Clear();
    }
}
