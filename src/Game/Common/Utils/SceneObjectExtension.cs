/*
 * Adds a component that is configured before it wakes, and switches or destroys components of
 * given types on an object and everything below it. The bulk methods find their targets through
 * ComponentsBelow, so inactive children and derived types are included; enabling and disabling
 * share SetEnabled.
 */
namespace Common.Utils;

public static class SceneObjectExtension
{
    /// The init action configures the component before its creation-time code runs.
    public static T AddComponentWithInit<T>(this GameObject obj, Action<T>? init) where T : Component, new()
    {
        var wasActive = obj.ActiveSelf;
        obj.SetActive(false);
        var component = obj.AddComponent<T>();
        init?.Invoke(component);
        // An object that was inactive on entry stays so, and the component's creation-time code
        // then waits for a later activation.
        obj.SetActive(wasActive);
        return component;
    }

    public static void DisableComponents(this GameObject obj, IList<Type> types) => SetEnabled(obj, types, false);

    public static void EnableComponents(this GameObject obj, IList<Type> types) => SetEnabled(obj, types, true);

    public static void DestroyComponents(this GameObject obj, IList<Type> types)
    {
        foreach (var type in types)
            foreach (var component in ComponentsBelow(obj, type)) EngineObject.Destroy(component);
    }

    private static void SetEnabled(GameObject obj, IList<Type> types, bool enabled)
    {
        foreach (var type in types)
        {
            // Checked as each type is reached, so types earlier in the list are already switched
            // when a later one is refused.
            if (!typeof(Behaviour).IsAssignableFrom(type)) throw new ArgumentException(type.FullName + " cannot be enabled or disabled.", nameof(types));
            foreach (var component in ComponentsBelow(obj, type)) ((Behaviour)component).Enabled = enabled;
        }
    }

    private static IEnumerable<Component> ComponentsBelow(GameObject obj, Type type) =>
        obj.GetComponentsInChildren<Component>(true).Where(type.IsInstanceOfType);
}
