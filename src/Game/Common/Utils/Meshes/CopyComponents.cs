/*
 * Copies state between objects by reflection. CopyFields and CopyProperties match public instance
 * members by name and work across different types, and CopySceneObjectComponents applies them to
 * each component of an object that passes the filter. GetCopyOf is the stricter route, used by
 * AddComponent: it demands identical types and includes non-public members. Reference values are
 * passed over as references, not cloned.
 */
using System.Reflection;

namespace Common.Utils;

/// <summary>Copies field and property values by name between objects, and whole sets of components.</summary>
public static class CopyComponents
{
    public static void CopyFields<TFrom, TTo>(TFrom copyFrom, TTo copyTo) where TFrom : notnull where TTo : notnull
    {
        // Uses the runtime type, so members of a derived class count even when TFrom names its
        // base.
        var sourceFields = copyFrom.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        foreach (var target in copyTo.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var source = Array.Find(sourceFields, f => string.Equals(f.Name, target.Name, StringComparison.Ordinal));
            if (source == null) continue;
            try
            {
                target.SetValue(copyTo, source.GetValue(copyFrom));
            }
            catch (ArgumentException)
            {
                // A member of another type is skipped; the others are still copied.
            }
        }
    }

    public static void CopyProperties<TFrom, TTo>(TFrom copyFrom, TTo copyTo) where TFrom : notnull where TTo : notnull
    {
        var sourceProperties = copyFrom.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance);
        foreach (var target in copyTo.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Indexers are left out because they cannot be read or written without index
            // arguments.
            if (!target.CanWrite || target.GetIndexParameters().Length > 0) continue;
            var source = Array.Find(sourceProperties, p => string.Equals(p.Name, target.Name, StringComparison.Ordinal));
            if (source == null || !source.CanRead || source.GetIndexParameters().Length > 0) continue;
            try
            {
                target.SetValue(copyTo, source.GetValue(copyFrom));
            }
            catch (Exception e) when (e is ArgumentException or TargetInvocationException)
            {
                // A property that refuses the value is skipped; the others are still copied.
            }
        }
    }

    /// <summary>
    /// Components already on copyTo that have no counterpart in copyFrom are left as they are; a
    /// null filter accepts every component.
    /// </summary>
    public static void CopySceneObjectComponents(GameObject copyFrom, GameObject copyTo, Func<Component, bool>? filter, bool copyProperties)
    {
        foreach (var component in copyFrom.GetComponents<Component>())
        {
            if (filter != null && !filter(component)) continue;
            var type = component.GetType();
            var target = copyTo.GetComponent(type) ?? copyTo.AddComponent(type);
            // Properties go first, so where a setter also changes a public field, the field copy
            // has the last word.
            if (copyProperties) CopyProperties(component, target);
            CopyFields(component, target);
        }
    }

    /// <summary>comp with the values of other when both are exactly one type, else null.</summary>
    public static T? GetCopyOf<T>(Component comp, Component other) where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType()) return null;
        // DeclaredOnly limits the copy to members the concrete type itself declares; inherited
        // values keep what comp had.
        const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var property in type.GetProperties(declared))
        {
            if (!property.CanWrite || !property.CanRead || property.GetIndexParameters().Length > 0) continue;
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception e) when (e is ArgumentException or TargetInvocationException)
            {
                // Properties that refuse the copy are skipped.
            }
        }
        // Runs after the setters and overwrites what they stored in these fields. It includes
        // private fields, and with them the backing fields of auto-properties that have no setter.
        foreach (var field in type.GetFields(declared)) field.SetValue(comp, field.GetValue(other));
        return comp as T;
    }

    /// <summary>
    /// The new component is exactly a T, so a toAdd of a derived type fails the type test and gives
    /// null, with the component already added to go.
    /// </summary>
    public static T? AddComponent<T>(GameObject go, T toAdd) where T : Component, new() => GetCopyOf<T>(go.AddComponent<T>(), toAdd);
}
