/*
 * Ties a part to the game object that owns it and forwards tag access and component searches
 * there, so a search made on one component sees its siblings and itself. Attach has to run first;
 * until then whatever goes through GameObject throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Platform.Core;

/// <summary>A part attached to a game object; its name and tag are the object's.</summary>
public abstract class Component : EngineObject
{
    GameObject? gameObject;

    /// <summary>
    /// Sets only this side of the link; the caller also puts the component into the owner's
    /// components list.
    /// </summary>
    internal void Attach(GameObject owner) => gameObject = owner;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.transform;

    /// <summary>
    /// Unlike Tag, this works before Attach: it reads as empty and a set is dropped. Once attached,
    /// a set renames the object itself.
    /// </summary>
    public override string Name
    {
        get => gameObject?.Name ?? "";
        set { if (gameObject is not null) gameObject.Name = value; }
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public Component? GetComponent(Type type) => GameObject.GetComponent(type);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public void GetComponents<T>(List<T> results) where T : class => GameObject.GetComponents(results);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => GameObject.GetComponentsInChildren(includeInactive, results);

    /// <summary>
    /// Inactive ancestors are skipped and the climb goes on, whereas the search in children leaves
    /// out an inactive object's whole subtree.
    /// </summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInParent<T>(includeInactive);
}
