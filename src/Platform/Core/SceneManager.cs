using Platform.Diagnostics;

namespace Platform.Core;

/// <summary>Scenes registered by name with a builder, loaded and unloaded a frame after the request.</summary>
public static class SceneManager
{
    const string DefaultSceneName = "Untitled";
    const string PersistentSceneName = "DontDestroyOnLoad";

    // Builders are code, registered once per process; they outlive hosts.
    static readonly Dictionary<string, Action<Scene>> builders = new();
    static readonly List<Scene> loaded = new();
    static readonly List<Request> requests = new();
    static Scene? active;
    static Scene? persistent;
    static Scene? templates;
    static Scene? building;
    static Scene? staging;

    sealed record Request(bool Load, string Name, Scene? Target, LoadSceneMode Mode, AsyncOperation Operation);

    public static event Action<Scene, LoadSceneMode>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;
    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    // An object moved into another scene: what simulates it may have to change too.
    internal static event Action<GameObject>? RootMoved;

    /// <summary>Registers (or replaces) the builder that fills a scene's root objects, in order.</summary>
    public static void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The scene new objects go to: the first loaded one unless another was made active.</summary>
    public static Scene ActiveScene
    {
        get
        {
            if (active is { IsLoaded: true }) return active;
            active = new Scene(DefaultSceneName, Scene.State.Loaded);
            loaded.Add(active);
            return active;
        }
    }

    public static int SceneCount => loaded.Count;

    public static Scene GetSceneAt(int index) => loaded[index];

    public static bool SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene.IsTemplateHolder || ReferenceEquals(scene, persistent)) return false;
        var previous = ActiveScene;
        if (ReferenceEquals(previous, scene)) return true;
        active = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
        return true;
    }

    /// <summary>The first loaded scene with the name, or an invalid scene that is not loaded.</summary>
    public static Scene GetSceneByName(string name)
    {
        foreach (var scene in loaded)
            if (scene.Name == name) return scene;
        if (persistent is not null && name == PersistentSceneName) return persistent;
        return new Scene(name, Scene.State.Invalid);
    }

    /// <summary>Starts loading a registered scene; it is built at the start of the next frame.</summary>
    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene named \"{name}\" is registered.", nameof(name));
        var op = new AsyncOperation();
        requests.Add(new Request(true, name, null, mode, op));
        return op;
    }

    /// <summary>Makes an empty scene at once, loaded beside the others; a name already loaded is refused.</summary>
    public static Scene CreateScene(string name, LocalPhysicsMode localPhysics = LocalPhysicsMode.None)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (GetSceneByName(name).IsLoaded)
            throw new ArgumentException($"A scene named \"{name}\" is already loaded.", nameof(name));
        var scene = new Scene(name, Scene.State.Loaded, localPhysics: localPhysics);
        loaded.Add(scene);
        SceneLoaded?.Invoke(scene, LoadSceneMode.Additive);
        return scene;
    }

    internal static void RaiseRootMoved(GameObject root) => RootMoved?.Invoke(root);

    public static AsyncOperation UnloadSceneAsync(string name)
    {
        var scene = GetSceneByName(name);
        return UnloadSceneAsync(scene);
    }

    /// <summary>Starts unloading a scene; its objects, except persistent ones, are destroyed at the start of the next frame.</summary>
    public static AsyncOperation UnloadSceneAsync(Scene scene)
    {
        var op = new AsyncOperation();
        if (!scene.IsLoaded || ReferenceEquals(scene, persistent))
        {
            Log.Warning($"Scene \"{scene.Name}\" is not loaded, so it cannot be unloaded.");
            op.Finish();
            return op;
        }
        requests.Add(new Request(false, scene.Name, scene, LoadSceneMode.Additive, op));
        return op;
    }

    // Runs the loads and unloads requested before this frame; ones requested meanwhile wait for the next.
    internal static void ProcessRequests()
    {
        if (requests.Count == 0) return;
        var now = requests.ToArray();
        requests.Clear();
        foreach (var request in now)
        {
            if (request.Load) Build(request.Name, request.Mode, request.Operation);
            else
            {
                if (request.Target!.IsLoaded) Unload(request.Target);
                request.Operation.Finish();
            }
        }
    }

    static void Build(string name, LoadSceneMode mode, AsyncOperation op)
    {
        var before = active;
        if (mode == LoadSceneMode.Single)
            foreach (var scene in loaded.ToArray()) Unload(scene, pickNextActive: false);
        var fresh = new Scene(name, Scene.State.Building);
        loaded.Add(fresh);
        var outer = building;
        building = fresh;
        op.Report(0.5f);
        try
        {
            builders[name](fresh);
        }
        catch (Exception e)
        {
            Log.Error($"Building scene \"{name}\" failed.");
            Log.Exception(e);
        }
        finally
        {
            building = outer;
        }
        fresh.state = Scene.State.Loaded;
        if (active is not null && IsUntouchedDefault(active))
        {
            loaded.Remove(active);
            active.state = Scene.State.Unloaded;
            active = null;
        }
        if (mode == LoadSceneMode.Single || active is not { IsLoaded: true }) SwitchActive(fresh, before);
        foreach (var root in fresh.roots.ToArray())
            if (root) Lifecycle.Refresh(root);
        Time.sceneLoadTime = Time.elapsed;
        op.Finish();
        SceneLoaded?.Invoke(fresh, mode);
    }

    // The placeholder scene made before any load gives way to the first real one.
    static bool IsUntouchedDefault(Scene scene) => scene.Name == DefaultSceneName && scene.roots.Count == 0 && !builders.ContainsKey(DefaultSceneName);

    static void Unload(Scene scene, bool pickNextActive = true)
    {
        scene.IsUnloading = true;
        foreach (var root in scene.roots.ToArray()) Lifecycle.DestroyNow(root);
        scene.IsUnloading = false;
        scene.roots.Clear();
        scene.state = Scene.State.Unloaded;
        loaded.Remove(scene);
        if (ReferenceEquals(active, scene))
        {
            if (pickNextActive && loaded.Count > 0) SwitchActive(loaded[0], scene);
            else active = null;
        }
        SceneUnloaded?.Invoke(scene);
    }

    static void SwitchActive(Scene next, Scene? previous)
    {
        active = next;
        if (previous is not null && !ReferenceEquals(previous, next)) ActiveSceneChanged?.Invoke(previous, next);
    }

    // Where a new object goes: the template holder while a template is built, the scene being built, or the active scene.
    internal static void PlaceNew(GameObject go)
    {
        var scene = staging ?? (Templates.IsBuilding ? TemplateHolder : building ?? ActiveScene);
        scene.AddRoot(go);
        go.activeInHierarchy = true;
        go.running = scene.IsLive;
    }

    // Copies are put together out of every scene, so nothing runs until they are complete.
    internal static IDisposable Stage()
    {
        var outer = staging;
        staging = new Scene("Staging", Scene.State.Building);
        return new Restore(() => staging = outer);
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    internal static void PlaceClone(GameObject root)
    {
        root.scene?.RemoveRoot(root);
        (Templates.IsBuilding ? TemplateHolder : building ?? ActiveScene).AddRoot(root);
        Lifecycle.Refresh(root);
    }

    internal static Scene TemplateHolder => templates ??= new Scene("Templates", Scene.State.Loaded, templateHolder: true);

    internal static void MakePersistent(GameObject root)
    {
        if (root.scene is { IsTemplateHolder: true }) return;
        persistent ??= new Scene(PersistentSceneName, Scene.State.Loaded);
        if (ReferenceEquals(root.scene, persistent)) return;
        root.scene?.RemoveRoot(root);
        persistent.AddRoot(root);
        Lifecycle.Refresh(root);
    }

    /// <summary>The loaded scenes in load order, then the persistent objects' scene.</summary>
    internal static List<Scene> SearchOrder()
    {
        var order = new List<Scene>(loaded.Count + 1);
        foreach (var scene in loaded)
            if (scene.state == Scene.State.Loaded) order.Add(scene);
        if (persistent is not null) order.Add(persistent);
        return order;
    }

    // Tears every scene down (running destroy calls) when a host shuts down.
    internal static void Shutdown()
    {
        requests.Clear();
        var all = new List<Scene>(loaded);
        if (persistent is not null) all.Add(persistent);
        foreach (var scene in all)
            foreach (var root in scene.roots.ToArray()) Lifecycle.DestroyNow(root);
        if (templates is not null)
            foreach (var root in templates.roots.ToArray()) Lifecycle.DestroyNow(root);
        loaded.Clear();
        active = persistent = templates = building = null;
        SceneLoaded = null;
        SceneUnloaded = null;
        ActiveSceneChanged = null;
        RootMoved = null;
    }
}
