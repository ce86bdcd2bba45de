using System.Diagnostics.CodeAnalysis;

namespace Platform.Core;

/// <summary>An object in a scene: a transform, a list of components, a tag, a layer and an active flag.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    internal Transform transform;
    internal Scene? scene;
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    // Active in hierarchy and in a live scene: the object's behaviours receive their calls.
    internal bool running;
    int layer;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        SceneManager.PlaceNew(this);
    }

    public Transform Transform => transform;

    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31.");
            layer = value;
        }
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The scene the object's root belongs to; null for templates.</summary>
    public Scene? Scene
    {
        get
        {
            var s = transform.Root.GameObject.scene;
            return s is { IsTemplateHolder: true } ? null : s;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        Lifecycle.Refresh(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type that can be added.", nameof(type));
        if (type == typeof(Transform) || typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException("An object has exactly one transform; use UseTransform to change its kind.", nameof(type));
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    Component Attach(Component component)
    {
        if (destroyed) throw new InvalidOperationException($"Cannot add {component.GetType().Name} to the destroyed object {Name}.");
        if (component is Transform) throw new ArgumentException("An object has exactly one transform; use UseTransform to change its kind.");
        component.Attach(this);
        components.Add(component);
        if (running && component is Behaviour b) Lifecycle.Activate(b);
        return component;
    }

    /// <summary>Replaces the plain transform with a subclass, keeping parent, children, sibling order and placement.</summary>
    public T UseTransform<T>() where T : Transform, new()
    {
        if (transform is T same) return same;
        return (T)ReplaceTransform(new T());
    }


    internal Transform ReplaceTransform(Transform replacement)
    {
        var old = transform;
        replacement.Attach(this);
        replacement.TakeOver(old);
        components[components.IndexOf(old)] = replacement;
        transform = replacement;
        old.destroyed = true;
        return replacement;
    }

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results.ToArray();
    }

    /// <summary>Fills a list with the components of a type, without allocating a new one.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    /// <summary>The first component of a type on this object or its descendants, depth first; only active objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(includeInactive, results);
        return results.ToArray();
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy) return;
        foreach (var c in go.components)
            if (c is T t && !c.destroyed) results.Add(t);
        foreach (var child in go.transform.children)
            CollectInChildren(child.GameObject, includeInactive, results);
    }

    /// <summary>The first component of a type on this object or its ancestors; only active objects unless asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var go = t.GameObject;
            if (!includeInactive && !go.activeInHierarchy) continue;
            var found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        for (var t = transform; t is not null; t = t.parent)
        {
            var go = t.GameObject;
            if (!includeInactive && !go.activeInHierarchy) continue;
            foreach (var c in go.components)
                if (c is T found && !c.destroyed) results.Add(found);
        }
        return results.ToArray();
    }

    /// <summary>The first component of a type on an active object in the loaded scenes, in scene and hierarchy order.</summary>
    public static T? FindFirstObjectByType<T>() where T : class
    {
        foreach (var scene in SceneManager.SearchOrder())
            foreach (var root in scene.roots)
            {
                var found = root.GetComponentInChildren<T>();
                if (found is not null) return found;
            }
        return null;
    }

    /// <summary>All components of a type in the loaded scenes, in scene and hierarchy order.</summary>
    public static T[] FindObjectsByType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        var buffer = new List<T>();
        foreach (var scene in SceneManager.SearchOrder())
            foreach (var root in scene.roots)
            {
                root.GetComponentsInChildren(includeInactive, buffer);
                results.AddRange(buffer);
            }
        return results.ToArray();
    }

    /// <summary>The first active object with this name, or at this path of names separated by '/', in the loaded scenes.</summary>
    public static GameObject? Find(string name)
    {
        var parts = name.Split('/');
        foreach (var scene in SceneManager.SearchOrder())
            foreach (var root in scene.roots)
            {
                var found = parts.Length == 1 ? FindByName(root, name) : FindByPath(root, parts);
                if (found is not null) return found;
            }
        return null;
    }

    static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.activeInHierarchy) return null;
        if (go.Name == name) return go;
        foreach (var child in go.transform.children)
        {
            var found = FindByName(child.GameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    static GameObject? FindByPath(GameObject root, string[] parts)
    {
        if (!root.activeInHierarchy || root.Name != parts[0]) return null;
        var t = root.transform.Find(string.Join('/', parts, 1, parts.Length - 1));
        return t is not null && t.GameObject.activeInHierarchy ? t.GameObject : null;
    }

    /// <summary>All active objects with a tag in the loaded scenes.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var results = new List<GameObject>();
        foreach (var t in FindObjectsByType<Transform>())
            if (t.GameObject.Tag == tag) results.Add(t.GameObject);
        return results.ToArray();
    }

    public static GameObject? FindWithTag(string tag)
    {
        var all = FindGameObjectsWithTag(tag);
        return all.Length > 0 ? all[0] : null;
    }
}
