using System.Text.Json;
using Platform.Diagnostics;

namespace Gameplay;

/// A kind of object that turns up in the world now and then; savable kinds keep their places across restarts.
public partial class RandomEvent : DataAsset
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public RandomEventTemplate? eventObject;
    /// Several may stand at once.
    public bool stackable;
    public bool savable;
    public List<RandomEventTemplate> instances { get; set; } = [];

    public void SpawnEvent(Vector3 position)
    {
        if ((!stackable && instances.Count > 0) || eventObject == null) return;
        var made = Instantiate(eventObject.GameObject);
        made.Transform.Position = position;
        made.Transform.Rotation = Quaternion.Identity;
        made.SetActive(true);
        var instance = made.GetComponent<RandomEventTemplate>()!;
        instance.randomEvent = this;
        instances.Add(instance);
    }

    /// True when a spawn would be refused: the kind stands alone and is already there.
    public bool CanSpawn() => !stackable && instances.Count > 0;

    public virtual string? GetSaveString() =>
        savable ? JsonSerializer.Serialize(instances.Select(i => new SavedPosition(i.Transform.Position)).ToList(), Options) : null;

    /// The places a save string holds; throws on text that is not one.
    public static List<SavedPosition>? ReadPlaces(string json) => JsonSerializer.Deserialize<List<SavedPosition>>(json, Options);

    public virtual void LoadFromSaveString(string? json)
    {
        if (!savable || string.IsNullOrWhiteSpace(json)) return;
        List<SavedPosition>? positions;
        try
        {
            positions = ReadPlaces(json);
        }
        catch (JsonException e)
        {
            Log.Warning("[RandomEvent] Stored places of " + Name + " could not be read: " + e.Message);
            return;
        }
        foreach (var position in positions ?? []) SpawnEvent(position.ToVector());
    }
}
