using Common.Managers;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// Runs the save-transform modules of the current world: the templates saved objects are spawned from, the chunk
/// events, the activation queue and the once-a-frame writes of the modules that changed.
public abstract class AbstractSaveTransformManager : Manager
{
    public const float WAIT_TIME = 1.0f;

    public List<GameObject> cores = [];
    public List<GameObject> additionals = [];
    public List<AbstractSTModule> modules = [];
    public Dictionary<string, GameObject>? name2Template;
    public List<SpawnData> toActivate = [];
    public float timer = 1;
    public HashSet<AbstractSTModule> dirtyModules = [];

    protected override void Awake()
    {
        PrepareDictionary();
        toActivate = [];
        foreach (var module in modules) module.Init(this);
    }

    protected override void Update()
    {
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        timer = WAIT_TIME;
        TryActivate();
    }

    protected override void LateUpdate()
    {
        if (dirtyModules.Count == 0) return;
        foreach (var module in dirtyModules.ToArray()) module.SaveAll();
        dirtyModules.Clear();
    }

    public virtual void ChunkSpawned(IIndexable chunk)
    {
        foreach (var module in modules) module.ChunkSpawned(chunk);
    }

    public virtual void ChunkDespawned(IIndexable chunk)
    {
        foreach (var module in modules) module.ChunkDespawned(chunk);
    }

    public virtual void PrepareDictionary()
    {
        name2Template ??= new Dictionary<string, GameObject>(cores.Count + additionals.Count, StringComparer.Ordinal);
        if (cores.Count == 0 && additionals.Count == 0)
            Log.Error("The save-transform manager has no templates: collect the saved objects' templates into it.");
        foreach (var template in cores.Concat(additionals)) AddTemplate(template);
    }

    /// Adds a template under its saved-object component's name; the first template of a name wins.
    protected void AddTemplate(GameObject template)
    {
        var component = template.GetComponent<AbstractSaveTransform>();
        if (component == null) return;
        name2Template!.TryAdd(component.TemplateName, template);
    }

    public abstract void TryActivate();

    public virtual void SaveAll()
    {
        foreach (var module in modules) module.SaveAll();
    }

    public virtual void LoadAll()
    {
        foreach (var module in modules) module.LoadSaved();
    }

    public virtual void DeleteAll()
    {
        foreach (var module in modules) module.DeleteAll();
        dirtyModules.Clear();
    }

    /// Leaves the world or unloads its scene: every module's objects go, frozen into the world they were in.
    public void DespawnAll() => DeleteAll();

    public void AddRuntimeTemplate(GameObject template, bool overrideTemplate)
    {
        name2Template ??= new Dictionary<string, GameObject>(additionals.Count + cores.Count + 1, StringComparer.Ordinal);
        if (name2Template.TryAdd(template.Name, template)) return;
        Log.Error("Can't add " + template.Name + " to SaveTransformManager");
        if (overrideTemplate) name2Template[template.Name] = template;
    }

    public GameObject? GetTemplate(string name) => name2Template != null && name2Template.TryGetValue(name, out var template) ? template : null;

    public bool ContainsTemplateFor(string name) => name2Template?.ContainsKey(name) ?? false;

    /// A freshly spawned object waits, inactive, until its ground is there or its time is up.
    public void EnqueueToActivate(GameObject spawned)
    {
        spawned.SetActive(false);
        toActivate.Add(spawned);
    }

    public void AddDirty(AbstractSTModule module) => dirtyModules.Add(module);
}
