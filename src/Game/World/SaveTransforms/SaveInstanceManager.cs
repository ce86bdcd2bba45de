/*
 * Reads the edition's placement list when gameplay starts, matches each entry by key to a template
 * in objects, and instantiates it. The created SaveInstance registers itself from Awake, which is
 * how it reaches _saveInstances. On a restart DestroyInstances empties that list, so the next
 * start does not double the objects. SaveAll goes the other way and writes the registered
 * instances back as the list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Common.Connection;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Puts the edition's authored objects into the world at every gameplay start and takes them away at restart.
public partial class SaveInstanceManager : Manager, IGameCallbacksListener
{
    public const string RESOURCE_PATH = "SavedInstances/Instances-";

    /// <summary>
    /// The templates to copy from, unlike _saveInstances, which holds the instances present in the
    /// world.
    /// </summary>
    public List<SaveInstance> objects = [];
    private List<SaveInstance> _saveInstances = [];

    /// <summary>
    /// IncludeFields is needed because InstatnceSave keeps its data in public fields, which the
    /// serializer skips by default. Its explicit property names take precedence over the camel-case
    /// policy, so "Key" is written as "Key".
    /// </summary>
    private static JsonSerializerOptions _settings => new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
    };

    public IReadOnlyList<SaveInstance> Instances => _saveInstances;

    private static string GameName => Get<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;

    public override void Init() => Get<GameCallbacksManager>()?.RegisterListener(this);

    public void RegisterObject(SaveInstance instance) => _saveInstances.Add(instance);

    public void UnregisterObject(SaveInstance instance) => _saveInstances.Remove(instance);

    public void LoadInstances()
    {
        var text = Resources.Load<TextAsset>(RESOURCE_PATH + GameName)?.Text;
        // An edition without this resource, or with a blank one, simply has no authored objects.
        if (string.IsNullOrWhiteSpace(text)) return;
        List<InstatnceSave>? records;
        try
        {
            records = JsonSerializer.Deserialize<List<InstatnceSave>>(text, _settings);
        }
        catch (JsonException exception)
        {
            // A damaged resource means no authored objects this time, not a failed gameplay start.
            Log.Error("The saved instances could not be read: " + exception.Message);
            return;
        }
        foreach (var record in records ?? [])
        {
            // The first living template with the key wins; an entry with no match is logged and
            // skipped, and the rest still load.
            var template = objects.Find(o => o && o.key == record.Key);
            if (template == null)
            {
                Log.Info("ADD TO SAVE INSTANCE OBJECT WITH KEY: " + record.Key);
                continue;
            }
            EngineObject.Instantiate(template.GameObject, record.Position, record.Rotation);
        }
    }

    public void DestroyInstances()
    {
        foreach (var instance in _saveInstances)
            if (instance)
                Destroy(instance.GameObject);
        // A fresh list, so when a destroyed instance later unregisters itself there is nothing
        // left to remove.
        _saveInstances = [];
    }

    /// The authoring command: the placed instances become the edition's resource, and the world is saved too.
    public void SaveAll()
    {
        // Instances already destroyed are left out, since they have no placement to read.
        var records = _saveInstances.Where(i => i).Select(i => new InstatnceSave { Key = i.key, Position = i.Transform.Position, Rotation = i.Transform.Rotation }).ToList();
        var folder = Path.Combine(Application.AssetsPath, "SavedInstances");
        Directory.CreateDirectory(folder);
        // Folder and file name repeat RESOURCE_PATH, so change them together: a game name of
        // "Demo" gives SavedInstances/Instances-Demo.txt.
        AtomicFile.WriteText(Path.Combine(folder, "Instances-" + GameName + ".txt"), JsonSerializer.Serialize(records, _settings));
        var callbacks = Get<GameCallbacksManager>();
        callbacks?.FrequentSave();
        callbacks?.InFrequentSave();
    }

    public static void Save() => Get<SaveInstanceManager>()?.SaveAll();

    /// <summary>
    /// Both save callbacks stay empty because authored placements are written only by SaveAll,
    /// which itself triggers these callbacks; calling it from here would recurse.
    /// </summary>
    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted() => LoadInstances();

    public void OnGameplayRestarted() => DestroyInstances();
}
