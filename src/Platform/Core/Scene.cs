namespace Platform.Core;

/// <summary>A loaded set of root objects, built by the builder registered under its name.</summary>
public sealed class Scene
{
    internal enum State { Building, Loaded, Unloaded, Invalid }

    internal readonly List<GameObject> roots = new();
    internal State state;

    internal Scene(string name, State initial, bool templateHolder = false, LocalPhysicsMode localPhysics = LocalPhysicsMode.None)
    {
        Name = name;
        state = initial;
        IsTemplateHolder = templateHolder;
        LocalPhysics = localPhysics;
    }

    public string Name { get; }

    /// <summary>Whether the scene's objects meet only one another, in a physics world stepped by hand.</summary>
    public LocalPhysicsMode LocalPhysics { get; }

    public bool IsLoaded => state == State.Loaded;

    /// <summary>True while the scene's objects are being destroyed because the scene goes away, not by the game.</summary>
    public bool IsUnloading { get; internal set; }

    /// <summary>False for the scene returned when a look-up finds nothing.</summary>
    public bool IsValid => state != State.Invalid;

    /// <summary>The root objects in the order they were added; a live list, so copy it before destroying while walking.</summary>
    public IReadOnlyList<GameObject> RootObjects => roots;

    public int RootCount => roots.Count;

    internal bool IsTemplateHolder { get; }

    internal bool IsLive => state == State.Loaded && !IsTemplateHolder;

    /// <summary>Moves a root object (with its subtree) into this scene.</summary>
    public void Add(GameObject obj)
    {
        if (!obj || state is State.Unloaded or State.Invalid) return;
        var root = obj.Transform.Root.GameObject;
        if (!ReferenceEquals(root, obj)) obj.Transform.SetParent(null);
        if (ReferenceEquals(obj.scene, this)) return;
        obj.scene?.RemoveRoot(obj);
        AddRoot(obj);
        Lifecycle.Refresh(obj);
        SceneManager.RaiseRootMoved(obj);
    }

    internal void AddRoot(GameObject go)
    {
        go.scene = this;
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    public override string ToString() => Name;
}
