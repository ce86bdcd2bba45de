using Common.Pools;
using Platform.Diagnostics;

namespace Common.Behaviours;

/// Maps the values of a feature's enumeration to templates and spawns them through the pools.
public class SceneObjectsSpawner : Behaviour
{
    public string templatesDirectory = "";

    private readonly Dictionary<int, GameObject> enumValuesToTemplates = new();

    /// A second registration of one value is refused by the map.
    public void RegisterTemplate(int enumValue, GameObject template) => enumValuesToTemplates.Add(enumValue, template);

    public void RegisterTemplate(int enumValue, string fileName)
    {
        var path = templatesDirectory.TrimEnd('/') + "/" + fileName;
        var template = Resources.Load<GameObject>(path) ?? throw new InvalidOperationException("No template found at " + path);
        RegisterTemplate(enumValue, template);
    }

    public GameObject? GetTemplate(int enumValue)
    {
        if (enumValuesToTemplates.TryGetValue(enumValue, out var template)) return template;
        Log.Error("No template registered for value " + enumValue);
        return null;
    }

    public GameObject? Spawn(int enumValue, Vector3 position, Quaternion rotation) => GetTemplate(enumValue)?.Spawn(position, rotation);
}
