/*
 * Copies state by reflection: Copy walks the fields of the source's type, and CopyValue decides
 * value by value whether to remap, share or duplicate, calling itself for the contents of
 * containers. The remap passed in must be complete before the first Copy, because an engine object
 * missing from it is kept as the original reference. Cloner uses one instance per clone, so the
 * copies table spans all components of a tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Core;

// Copies the fields of one object onto another of the same type: references to engine objects inside the copied
// tree point at their copies, lists, arrays, dictionaries and [Serializable] classes are copied, readonly and
// [NonSerialized] fields keep what the new object's constructor gave them.
internal sealed class FieldCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();
    static readonly ConcurrentDictionary<Type, FieldInfo[]> plainFieldsByType = new();
    /// <summary>
    /// The field walk stops at these types, so the copy keeps its own name, destroyed flag and
    /// owning object.
    /// </summary>
    static readonly HashSet<Type> engineBases = [typeof(EngineObject), typeof(Component), typeof(Behaviour), typeof(Transform)];

    readonly Dictionary<EngineObject, EngineObject> remap;
    /// <summary>
    /// Keyed by reference, so a list held by two components becomes one shared list in the copy,
    /// while equal but separate objects stay separate.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public FieldCopier(Dictionary<EngineObject, EngineObject> remap) => this.remap = remap;

    public void Copy(object source, object target)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(target, CopyValue(field.GetValue(source)));
    }

    static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Each level is read on its own because GetFields on a derived type leaves out the private
        // fields of its bases.
        for (var at = t; at is not null && at != typeof(object) && !engineBases.Contains(at); at = at.BaseType)
            foreach (var f in at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly && !f.IsDefined(typeof(NonSerializedAttribute), false) && !f.FieldType.IsPointer && !f.FieldType.IsByRefLike) fields.Add(f);
        return fields.ToArray();
    });

    object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject obj:
                return remap.TryGetValue(obj, out var mapped) ? mapped : obj;
            case string or Delegate or Type:
                return value;
        }
        var type = value.GetType();
        // A struct is passed on whole; references inside it are not remapped.
        if (type.IsValueType) return value;
        if (copies.TryGetValue(value, out var done)) return done;

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // Registered before the elements are copied, so an array that contains itself finds
            // this copy instead of recursing without end.
            copies[value] = copy;
            for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && value is IList list)
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            copies[value] = copy;
            foreach (var item in list) copy.Add(CopyValue(item));
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && value is IDictionary map)
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            copies[value] = copy;
            foreach (DictionaryEntry entry in map) copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            return copy;
        }
        if (type.IsClass && type.IsDefined(typeof(SerializableAttribute), false))
        {
            // No constructor runs, so a class without a parameterless one can be copied too.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            copies[value] = copy;
            foreach (var field in FieldsOfPlain(type)) field.SetValue(copy, CopyValue(field.GetValue(value)));
            return copy;
        }
        // Instances of other classes, such as ones not marked [Serializable], stay shared by
        // original and copy.
        return value;
    }

    // A plain data class is copied whole, readonly fields included, since it was never constructed.
    static FieldInfo[] FieldsOfPlain(Type type) => plainFieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var at = t; at is not null && at != typeof(object); at = at.BaseType)
            fields.AddRange(at.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return fields.ToArray();
    });
}
