using System.Collections.Concurrent;
using System.Reflection;

namespace Common.Utils;

/// <summary>One JSON member of a record: a public instance field, or a settable property of a math value type.</summary>
internal sealed class JsonMember
{
    private static readonly ConcurrentDictionary<Type, JsonMember[]> Cache = new();

    private readonly FieldInfo? field;
    private readonly PropertyInfo? property;

    private JsonMember(string name, FieldInfo? field, PropertyInfo? property)
    {
        Name = name;
        this.field = field;
        this.property = property;
        Type = field?.FieldType ?? property!.PropertyType;
        IsRequired = field?.IsDefined(typeof(Required), false) ?? false;
    }

    public string Name { get; }
    public Type Type { get; }
    public bool IsRequired { get; }

    public object? Get(object owner) => field != null ? field.GetValue(owner) : property!.GetValue(owner);

    /// <remarks>The owner of a struct member must be the boxed copy that is returned afterwards.</remarks>
    public void Set(object owner, object? value)
    {
        if (field != null) field.SetValue(owner, value);
        else property!.SetValue(owner, value);
    }

    /// <summary>The members of a type in declaration order; empty when it has none to write.</summary>
    public static JsonMember[] Of(Type type) => Cache.GetOrAdd(type, Build);

    private static JsonMember[] Build(Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        if (!IsMathType(type))
            return fields.Select(f => new JsonMember(f.Name, f, null)).ToArray();

        // Vectors, rotations and colours are saved with lower-case component names (x, y, z, w; r, g, b, a).
        if (fields.Length > 0)
            return fields.Select(f => new JsonMember(LowerFirst(f.Name), f, null)).ToArray();
        return type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.GetIndexParameters().Length == 0 && p.SetMethod is { IsPublic: true })
            .Select(p => new JsonMember(LowerFirst(p.Name), null, p))
            .ToArray();
    }

    private static bool IsMathType(Type type) =>
        type.IsValueType && type.Namespace is "System.Numerics" or "Platform.Mathematics";

    private static string LowerFirst(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
