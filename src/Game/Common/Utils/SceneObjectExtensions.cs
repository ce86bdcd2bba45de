/*
 * Shortcuts on scene objects for the active flag, the layer of a whole subtree, and component
 * lookup that can log a miss or add what is missing.
 */
using Platform.Diagnostics;

namespace Common.Utils;

public static class SceneObjectExtensions
{
    /// Its own flag only; the parents are not looked at.
    public static bool IsActive(this GameObject? obj) => obj != null && obj.ActiveSelf;

    public static void SetLayerRecursively(this GameObject obj, int layer) => obj.Transform.SetLayerRecursively(layer);

    public static T? GetComponentOnObject<T>(this GameObject obj, bool showErrorInConsole) where T : class
    {
        var component = obj.GetComponent<T>();
        // A miss comes back as null either way; the flag only decides whether it is logged.
        if (component == null && showErrorInConsole)
            Log.Error($"Unable to find component '{typeof(T).Name}' on object '{obj.Name}'");
        return component;
    }

    public static T GetOrAddComponent<T>(this GameObject obj) where T : Component, new() => obj.GetComponent<T>() ?? obj.AddComponent<T>();
}
