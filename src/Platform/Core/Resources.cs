using Platform.Diagnostics;
using Platform.Storage;

namespace Platform.Core;

/// <summary>Content by path ("Game/translations"): registered assets and templates, loaders other areas register, and files under assets/.</summary>
public static class Resources
{
    static readonly string[] TextExtensions = [".txt", ".json", ".xml", ".csv", ".bytes", ".tsv", ".yaml", ".md"];

    // Registrations are code and live for the process; what was loaded or built lives for one host.
    static readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<GameObject>> templateBuilders = new(StringComparer.Ordinal);
    static readonly List<(Type Type, Func<string, object?> Load)> loaders = new();
    static readonly Dictionary<(string, Type), object> cache = new();
    static readonly Dictionary<string, GameObject> builtTemplates = new(StringComparer.Ordinal);

    static Resources() => EngineLoop.ShuttingDown += ClearLoaded;

    /// <summary>Registers an object (a data asset, a texture…) under a path.</summary>
    public static void RegisterAsset(string path, object asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        assets[Normalize(path)] = asset;
    }

    /// <summary>Registers a template built by code on first load (outside every scene) under a path.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var key = Normalize(path);
        templateBuilders[key] = build;
        builtTemplates.Remove(key);
    }

    /// <summary>Registers a loader for a type; it gets the full path under assets/ without extension and returns null when it has nothing there.</summary>
    public static void RegisterLoader<T>(Func<string, T?> load) where T : class
    {
        ArgumentNullException.ThrowIfNull(load);
        loaders.Add((typeof(T), p => load(p)));
    }

    /// <summary>The content at the path as T, or null when there is none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var key = Normalize(path);
        if (cache.TryGetValue((key, typeof(T)), out var cached) && Live(cached)) return (T)cached;
        var found = Find<T>(key);
        if (found is not null) cache[(key, typeof(T))] = found;
        return found;
    }

    /// <summary>Loads the content at the path at the start of the next frame; the request's Completed reports it.</summary>
    public static ResourceRequest LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest();
        MainThread.Post(() => request.Complete(Load<T>(path)));
        return request;
    }

    static T? Find<T>(string key) where T : class
    {
        if (assets.TryGetValue(key, out var asset) && Live(asset) && asset is T direct) return direct;
        if (templateBuilders.ContainsKey(key))
        {
            var template = Template(key);
            if (template is T t) return t;
            if (template is not null && typeof(T) != typeof(GameObject) && template.GetComponent<T>() is { } component) return component;
        }
        string basePath;
        try
        {
            basePath = SafePath.Resolve(Application.AssetsPath, key);
        }
        catch (ArgumentException e)
        {
            Log.Warning(e.Message);
            return null;
        }
        foreach (var (type, load) in loaders)
        {
            if (!typeof(T).IsAssignableFrom(type)) continue;
            try
            {
                if (load(basePath) is T loaded) return loaded;
            }
            catch (Exception e)
            {
                Log.Error($"Loading \"{key}\" as {type.Name} failed: {e.Message}");
            }
        }
        if (typeof(T).IsAssignableFrom(typeof(TextAsset)) && FindTextFile(basePath) is { } file)
            return new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)) as T;
        return null;
    }

    static string? FindTextFile(string basePath)
    {
        if (Path.HasExtension(basePath) && File.Exists(basePath)) return basePath;
        foreach (var extension in TextExtensions)
            if (File.Exists(basePath + extension)) return basePath + extension;
        return null;
    }

    static GameObject? Template(string key)
    {
        if (builtTemplates.TryGetValue(key, out var built) && built) return built;
        GameObject root;
        try
        {
            root = Templates.Build(templateBuilders[key]);
        }
        catch (Exception e)
        {
            Log.Error($"Building the template \"{key}\" failed.");
            Log.Exception(e);
            return null;
        }
        builtTemplates[key] = root;
        return root;
    }

    /// <summary>The first registered asset of type T whose name is the given one, or null.</summary>
    public static T? LoadByName<T>(string name) where T : EngineObject
    {
        T? found = null;
        string? foundPath = null;
        foreach (var (path, asset) in assets)
            if (asset is T t && t && t.Name == name && (foundPath is null || string.CompareOrdinal(path, foundPath) < 0))
            {
                found = t;
                foundPath = path;
            }
        return found;
    }

    /// <summary>Everything of type T under a folder (registered entries and files), ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalize(folder);
        if (prefix.Length > 0) prefix += "/";
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in assets.Keys) if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        foreach (var key in templateBuilders.Keys) if (key.StartsWith(prefix, StringComparison.Ordinal)) paths.Add(key);
        string root;
        try
        {
            root = SafePath.Resolve(Application.AssetsPath, prefix.TrimEnd('/'));
        }
        catch (ArgumentException e)
        {
            Log.Warning(e.Message);
            return [];
        }
        if (Directory.Exists(root))
            foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(Application.AssetsPath, file).Replace('\\', '/');
                paths.Add(Path.ChangeExtension(relative, null)!);
            }
        var results = new List<T>();
        foreach (var path in paths)
            if (Load<T>(path) is { } found) results.Add(found);
        return results.ToArray();
    }

    /// <summary>Forgets what was loaded from a path, so the next load reads it again.</summary>
    public static void Unload(string path)
    {
        var key = Normalize(path);
        foreach (var entry in cache.Keys.Where(k => k.Item1 == key).ToList()) cache.Remove(entry);
        if (builtTemplates.Remove(key, out var template)) EngineObject.DestroyImmediate(template);
    }

    /// <summary>Forgets everything loaded from files; registered entries stay.</summary>
    public static AsyncOperation UnloadUnusedAssets()
    {
        cache.Clear();
        var op = new AsyncOperation();
        op.Finish();
        return op;
    }

    static bool Live(object o) => o is not EngineObject e || e;

    static string Normalize(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return path.Replace('\\', '/').Trim('/');
    }

    static void ClearLoaded()
    {
        cache.Clear();
        builtTemplates.Clear();
    }
}
